using BaseSource;

/// <summary>The first time level 1 is played, a hand shows its first pour: from the tube to lift to the tube that takes it. The first tap ends it.</summary>
public class FirstPourTutorial : Component
{
    public const string TUT_NAME = "Tutorial_FirstPour";
    const float TAP_HEIGHT = 1.2f;

    Node? hand;

    protected override void Update()
    {
        if (hand is not null)
        {
            // It shows level 1 only: leaving it for a pause, a result or another level puts it away.
            if (hand.IsAlive && !IsFirstLevel())
                hand.SetActive(false);
            return;
        }

        if (Prefs.GetInt(TUT_NAME) == 1 || !IsFirstLevel() || TubeController.Instance is not { IsAlive: true } board)
            return;

        var tubes = board.listWtInit.Select(tube => (IReadOnlyList<int>)tube.listID).ToList();
        if (Solver.Solve(tubes) is not [var (from, to), ..] || from >= board.listTube.Count || to >= board.listTube.Count)
            return;

        var start = new Node("Lift").At(board.listTube[from].Node.Position + new Vector2(0, TAP_HEIGHT));
        var end = new Node("Pour").At(board.listTube[to].Node.Position + new Vector2(0, TAP_HEIGHT));
        hand = new Node("Hand").With(new SpriteRenderer(TutorialArt.Hand) { Order = 1000 });
        hand.Add(new HandMove { a = start, b = end });
        hand.Add(new TutController { tutName = TUT_NAME });
        Scenes.Current.World.With(start, end, hand);
    }

    static bool IsFirstLevel() =>
        GameController.Instance is { isPlaying: true, currentLevel: 1, currentMode: GameMode.WaterSort_Mode0 };
}
