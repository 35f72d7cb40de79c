/*
 * Plays air hockey for the tools: a scripted photo session, a rally for the bench, single random
 * moves, rules to check on a running game, and a long run of pinning play. Moves are made with the
 * finger gestures of AirHockeyPlayer, Pinning and ScriptedOpponent, and their outcome is read from
 * Level, Puck and ScoreManager, which belong to the running app. Photograph and Prove boot and
 * dispose of their own app, while PlayMove and CheckInvariants work on the one they are given.
 */
using System.CommandLine;
using AirHockey;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace Tools.AirHockeyGame;

/// <summary>Air hockey in the gallery, the bench and the soak.</summary>
public sealed class AirHockeyKit : Kit
{
    public override GameIndex Game => GameIndex.AirHockey;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("1 Player"), "difficulty");
            gallery.Shot(app.Tap("Hard").Wait(0.6f), "table");
            gallery.Strip(app.Shoot(new(1.5f, 9)), "shot", 0.8f);
            gallery.Shot(app.Wait(1), "rally");
            gallery.Shot(app.Tap("Pause"), "pause");
            app.Tap("Continue");
            // LetIn waits until the last goal is no longer pending and the puck is live again, so
            // the loop does not hang on exact timing. A goal at the top counts for the bottom
            // player, hence the win.
            for (var goal = 0; goal < 5; goal++)
                app.LetIn(Player.LocateSide.Top).Wait(0.9f);
            gallery.Shot(app.Wait(1.5f), "win");
            gallery.Shot(app.Tap("Rematch").Wait(0.2f), "rematch");
            for (var goal = 0; goal < 5; goal++)
                app.LetIn(Player.LocateSide.Bottom).Wait(0.9f);
            gallery.Shot(app.Wait(1.5f), "lose");
            gallery.Shot(app.Tap("Mode"), "mode");
        }

        using (var app = Begin())
        {
            gallery.Shot(app, "two-players");
            app.LetIn(Player.LocateSide.Bottom);
            gallery.Strip(app, "goal", 1.2f);
            // The strip has already shown goal one, so four more make five. The wait comes before
            // LetIn here, which leaves only the shot's own 1.5 s after the last goal.
            for (var goal = 1; goal < 5; goal++)
                app.Wait(0.9f).LetIn(Player.LocateSide.Bottom);
            gallery.Shot(app.Wait(1.5f), "red-wins");
        }
    }

    public override void Measure(Bench bench) => bench.Frames("A rally on Hard", () => Begin(GameDifficulty.Hard), app =>
    {
        // Made anew from seed 1 inside the action, so its choices of aim start from the same
        // sequence. Its first Step only puts the finger down on the mallet.
        var opponent = new ScriptedOpponent(app, new(1));
        for (var frame = 0; frame < 12 * Clock.FRAMES_PER_SECOND; frame++)
            opponent.Step();
    });

    public override void PlayMove(TestApp app, Random random)
    {
        // Without a match in play, or with a panel over it, only buttons can carry the game on.
        // GetItems draws with repeats, so three draws may be Easy, Easy, Rematch.
        if (BaseSource.Panel.NumberOfPanels > 0 || !Level.IsPlaying)
        {
            app.TapAnyOf(random.GetItems(["Continue", "Rematch", "1 Player", "2 Players", "Easy", "Medium", "Hard"], 3));
            return;
        }

        var isTwo = Level.GameMode == GameMode.PlayerVersusPlayer;
        // Against the bot Next(3) gives 0 to 2, so the default case, which moves the top mallet,
        // comes up only between two people.
        switch (random.Next(isTwo ? 4 : 3))
        {
            case 0:
                // Aims at x from -3 to 3 on the line y = 9, in 2 to 7 frames; fewer frames over
                // the same way make a faster strike.
                app.Shoot(new(random.NextSingle() * 6 - 3, 9), frames: 2 + random.Next(6));
                break;
            case 1:
                new Pinning(app, random).Play(20 + random.Next(60));
                break;
            case 2:
                // The clamp keeps the target within the bottom mallet's area even while the puck
                // is in the other half.
                app.Stroke(Bottom, Bottom.RestrictArea.Clamp(Puck.Node.Position), frames: 1 + random.Next(8));
                break;
            default:
                new Pinning(app, random).Play(20 + random.Next(60), Top, fingerId: 7);
                break;
        }
    }

    public override void CheckInvariants(TestApp app)
    {
        if (!LevelHolder.Exists)
            return;

        if (Level.EnableDynamicObjects)
        {
            Pinning.CheckPuck();
            foreach (var mallet in new[] { Top, Bottom })
                Check.That(Vector2.Distance(mallet.RestrictArea.Clamp(mallet.Node.Position), mallet.Node.Position) < 1e-3f, $"the {mallet.side} mallet is in its area");
        }

        var scores = ScoreManager.Instance;
        Check.That(Math.Max(scores.TopPlayerScore, scores.BottomPlayerScore) <= Level.firstReachScoreToWin, "no side scores past the target");

        // A match that is left drops the goal that has not yet scored, so that it never scores in the next one.
        var isLeft = !Level.EnableDynamicObjects;
        // With the third goal still pending, GoalCount is 3 and the scores add up to 2, which is 3
        // - 1.
        Check.That(isLeft || scores.TopPlayerScore + scores.BottomPlayerScore == Level.GoalCount - (Level.IsGoalPending ? 1 : 0), "every goal counts once, in its own match");
        // Holds in both directions: a winner below the target fails, and so does a target reached
        // without a winner.
        Check.That((Level.Winner is null) == (Math.Max(scores.TopPlayerScore, scores.BottomPlayerScore) < Level.firstReachScoreToWin), "the match ends at the target");
        // A panel that is closing no longer counts, so the clock may already run while it goes
        // away.
        var isPanelUp = new MatchPanel[] { app.Find<PausePanel>(), app.Find<ResultPanel>() }.Any(panel => panel is { IsRunning: true, IsClosing: false });
        Check.That(!isPanelUp || Clock.Scale == 0, "play stands still behind the pause and the result");
    }

    /// <summary>A million steps of play that pins the puck against every wall and corner, in both halves.</summary>
    public override void Prove(int seed)
    {
        const int STEPS = 1_000_000, SPELL = 2_000;
        using var app = Begin(seed: seed);
        // Two generators from one seed: the choice of half does not shift with the number of draws
        // that Play makes.
        var (pinning, random) = (new Pinning(app, new(seed)), new Random(seed));
        // Steps adds up over the calls of Play, so 500 spells of 2,000 make the million. A match
        // won during a spell is only followed by a rematch once that spell is over.
        while (pinning.Steps < STEPS)
        {
            if (random.Next(2) == 0)
                pinning.Play(SPELL);
            else
                pinning.Play(SPELL, Top, fingerId: 7);
            if (Level.Winner is not null)
                app.Tap("Rematch");
        }

        Console.WriteLine($"{Name}: {pinning.Steps:#,0} steps of pinning play; the puck never left the table, and was set back on it {Puck.Rescues} times");
    }

    public override IEnumerable<Command> Commands() => [Duel.Command()];
}
