/*
 * Builds the controls around the board once, then shows whatever values it is handed. The panel
 * starts hidden; ShowLevel reveals it, enables the buttons and zeroes the clock, and from then on
 * each setter rewrites a single label. Nothing here counts or polls, so a label keeps its old text
 * until its setter is called again. Restart and hint pass their work on to the level and ad
 * singletons.
 */
using BaseSource;

namespace ConnectDot;

/// <summary>What stands around the board during play: pause, the level, its three counters, restart and hint.</summary>
public sealed class InGameUI : Component
{
    const float COUNTER_SIZE = 36;
    const float COUNTERS_TOP = 250;

    readonly Image frontground = new() { Color = Palette.Night.WithAlpha(0.15f) };
    readonly Label levelText = Theme.Text("", TextSize.TITLE);
    readonly Label difficultyText = Theme.Caption("");
    readonly Label flowCountText = Theme.Text("", COUNTER_SIZE);
    readonly Label moveCountText = Theme.Text("", COUNTER_SIZE);
    readonly Label durationCountText = Theme.Text("", COUNTER_SIZE);
    readonly List<Button> buttons;

    /// <summary>It stays hidden until there is a level to show.</summary>
    public InGameUI(Action onPause)
    {
        var pause = Theme.PauseButton(onPause);
        var reload = Theme.ToolButton(Icon.Refresh, "Restart", OnClickReload);
        var hint = Theme.ToolButton(Icon.LightbulbOn, "Hint", OnClickHint).WithAdMark();
        buttons = [pause, reload, hint];
        this.Stretched().Hidden().With(
            pause,
            Theme.TopTitle(levelText, difficultyText),
            Layout.Row(16, Theme.Pill(flowCountText, 280), Theme.Pill(moveCountText, 416), Theme.Pill(durationCountText, 272))
                .Pinned(Anchor.Top, y: COUNTERS_TOP),
            Theme.ToolBar(reload, hint),
            frontground.Stretched().Hidden());
    }

    /// <summary>
    /// False until first set, and the buttons are only touched by the setter, so ShowLevel must set
    /// it before the two can be relied on to agree.
    /// </summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            buttons.ForEach(button => button.Interactable = value);
        }
    }

    /// <summary>Hours are not shown.</summary>
    public static string Format(TimeSpan time) => $"{time.Minutes:D2}:{time.Seconds:D2}";

    /// <summary>
    /// Sets the level, mode and time only. The flow and move labels keep the previous level's text
    /// until their own setters are called.
    /// </summary>
    public void ShowLevel(int level, GameDifficulty difficulty)
    {
        Node.SetActive(true);
        Interactable = true;
        SetFrontgroundActive(false);
        SetLevelText(level);
        SetDifficultyText(difficulty);
        SetDurationCountText(TimeSpan.Zero);
    }

    public void SetLevelText(int level) => levelText.Text = $"Level {level}";

    public void SetDifficultyText(GameDifficulty difficulty) => difficultyText.Text = $"Mode: {difficulty}";

    /// <summary>
    /// The total is read from LevelHolder at the time of the call, so a later change of it shows
    /// only after another call.
    /// </summary>
    public void SetFlowCountText(int count) => flowCountText.Text = $"Flows: {count}/{LevelHolder.Instance.MaxFlowCount}";

    /// <summary>
    /// The pattern binds best only when a record exists: 12 moves with a record of 9 gives "Moves:
    /// 12 / Best: 9", and with NO_BEST it gives "Moves: 12 / Best: -".
    /// </summary>
    public void SetMoveCountText(int count) =>
        moveCountText.Text = $"Moves: {count} / Best: {(PlayerData.BestMoveCount is not PlayerData.NO_BEST and var best ? best : "-")}";

    public void SetDurationCountText(TimeSpan time) => durationCountText.Text = $"Time: {Format(time)}";

    public void SetFrontgroundActive(bool isActive) => frontground.Node.SetActive(isActive);

    public void OnClickHint() => MasterControl.Instance.ShowRewardedAd(isRewarded =>
    {
        AudioManager.Instance.Play("Hint");
        // The answer comes through a callback, by which time this component may be gone, so both
        // the reward and IsAlive are checked before the level is touched.
        if (!isRewarded || !IsAlive)
            return;
        AudioManager.Instance.Play("FlowConnected");
        FirebaseManager.Instance.LogReward();
        LevelHolder.Instance.ShowHint();
    });

    static void OnClickReload()
    {
        AudioManager.Instance.Play("TapButton");
        LevelManager.Instance.ReloadLevel();
    }
}
