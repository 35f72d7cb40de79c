/*
 * Runs the bar above the board and leads from a running game to the pause, the help and the
 * results. Pause and OnClickTutorial return at once while IsResultDue, so a tap in the delay
 * before a result opens nothing. ShowResult and ShowResultFail each start that delay, after which
 * DoShowResult or DoShowResultFail hides the bar and opens its panel.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>The bar above the board, with pause and help. It also opens the results, a moment after the last move.</summary>
public sealed class GameUI : SceneInstance<GameUI>
{
    public required PausePanel pausePanel;
    public required ResultPanel resultPanel;
    public required ResultPanelFail resultPanelFail;
    public readonly Button stopTimeButton;
    public float timeActiveResultPanel = 0.5f;

    public GameUI(Label title)
    {
        stopTimeButton = Theme.PauseButton(Pause);
        var help = Theme.IconButton(Icon.Help, "How to play", OnClickTutorial).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN);
        this.Hidden().Stretched().With(stopTimeButton, title, help);
    }

    /// <summary>While a result is on its way, nothing else may open: closing that would set an ended game going again.</summary>
    static bool IsResultDue => GameController.Instance.isLevelDone;

    public void Initialize() => Cached = this;

    public void SetUp()
    {
        Show();
        StopRoutines();
        stopTimeButton.Node.SetActive(true);
    }

    public void Show() => Node.SetActive(true);

    public void Active() => Show();

    public void Hide() => Node.SetActive(false);

    public void Close() => Hide();

    public void Deactive()
    {
        Sounds.Tap();
        Hide();
    }

    /// <summary>
    /// Toggles by opacity alone: exactly 0 becomes 1, and anything else becomes 0. The node stays
    /// active throughout, unlike with Hide.
    /// </summary>
    public void HideUI() => Node.Opacity = Node.Opacity == 0 ? 1 : 0;

    public void Pause()
    {
        if (IsResultDue)
            return;
        AudioManager.Instance.Play("PopUp");
        pausePanel.OnOpen();
    }

    public void OnClickTutorial()
    {
        if (IsResultDue)
            return;
        Sounds.Tap();
        TutorialPanel.Instance.SetUp();
        Hide();
        GameController.Instance.HideGamePlay();
    }

    public void Skip()
    {
        if (!Sudoku_LevelMap.instance.isFinished)
            Sounds.Tap();
    }

    /// <summary>
    /// Clears the continue flag at once and not after the delay, so a player who leaves within that
    /// half second isn't offered the solved game again. ShowResultFail leaves the flag alone.
    /// </summary>
    public void ShowResult()
    {
        PrefInfo.IsContinue = false;
        this.AfterSeconds(timeActiveResultPanel, DoShowResult);
    }

    public void ShowResultFail() => this.AfterSeconds(timeActiveResultPanel, DoShowResultFail);

    void DoShowResult()
    {
        Deactive();
        resultPanel.OnOpen();
    }

    void DoShowResultFail()
    {
        Deactive();
        resultPanelFail.OnOpen();
    }
}
