namespace BlockPuzzle;

/// <summary>What stands around the board during play: pause, the two scores, the power-up, and room for the effect texts.</summary>
public sealed class Hud : ISceneObject
{
    /// <summary>While there are ads, the score stands a little back from the power-up and its mark.</summary>
    const float SCORE_X_WITH_ADS = -12;

    public Hud(Action onPause, Action onPowerUp)
    {
        DestroyBlockButton = Theme.ToolButton(Icon.Hammer, "Break", onPowerUp, Palette.Orange).WithAdMark();
        var best = Theme.Text("", 44).And(new Score { isHighScore = true });
        var score = Theme.Text("", TextSize.HUGE).And(new Score());
        Node = new Node("Hud").Stretched().With(
            Theme.PauseButton(onPause),
            Theme.Pill(best, 300, Theme.Glyph(Icon.Crown, 52, Palette.Gold)).Pinned(Anchor.Top, y: Theme.TOP_MARGIN + 12),
            new Node("Score").With(score).Pinned(Anchor.Top, SCORE_X_WITH_ADS, 256),
            DestroyBlockButton.Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
            EffectTextHolder);
    }

    public Node Node { get; }

    public Button DestroyBlockButton { get; }

    public Node EffectTextHolder { get; } = new("Effect texts");
}
