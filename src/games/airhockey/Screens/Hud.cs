namespace AirHockey;

/// <summary>What stands over the table during play: the pause by the middle line, and how two people play.</summary>
public sealed class Hud : Component
{
    const float PAUSE_X = 92;
    /// <summary>Between where the mallets start and where the puck comes back after a goal.</summary>
    const float HOW_TO_Y = 330;
    const float HOW_TO_SECONDS = 4;
    const float FADE_SECONDS = 0.6f;

    readonly Node howTo = new("How two play");
    readonly Action onPause;

    public Hud(Action onPause)
    {
        this.onPause = onPause;
        this.Stretched().With(
            Theme.IconButton(Icon.Pause, "Pause", onPause).OnBackKey().Pinned(Anchor.Right, PAUSE_X),
            howTo.Hidden().With(
                Theme.Pill(Hint("W A S D, or a second finger", TableArt.TopColor), 620).At(0, HOW_TO_Y),
                Theme.Pill(Hint("Mouse, or a finger", TableArt.BottomColor), 620).At(0, -HOW_TO_Y)));
    }

    /// <summary>Between two people, the table tells each how to take a mallet.</summary>
    public void OnNewMatch(GameMode mode)
    {
        howTo.KillTweensWithin();
        howTo.SetActive(mode == GameMode.PlayerVersusPlayer);
        howTo.Opacity = 1;
        if (mode == GameMode.PlayerVersusPlayer)
            howTo.TweenOpacity(0, FADE_SECONDS).Delayed(HOW_TO_SECONDS).Then(() => howTo.SetActive(false));
    }

    /// <summary>A match left behind another window waits under the pause.</summary>
    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && LevelHolder.Instance.IsPlaying && BaseSource.Panel.NumberOfPanels == 0)
            onPause();
    }

    static Label Hint(string text, Color color)
    {
        var label = Theme.Caption(text);
        label.Color = color;
        return label;
    }
}
