using BaseSource;

namespace ConnectDot;

/// <summary>The pause: back to the board, to the levels, or home. It stops the level's clock, not the game's time.</summary>
public sealed class PausePanel : Panel
{
    public required LevelSelectPanel levelSelectPanel;

    public static PausePanel Build(LevelSelectPanel levels) => Theme.Dialog(new PausePanel { levelSelectPanel = levels }, pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnContinue, Icon.Play).OnBackKey(),
        Theme.Button("Select level", pause.OnSelectLevel, Icon.ViewGrid),
        Theme.Button("Home", pause.OnBackToHome, Icon.Home),
    ]);

    public override void OnOpen()
    {
        // This ends a drag under way, which may win the level; then the result is due instead.
        PlayerControls.Instance.EnablePlayerControls = false;
        if (LevelHolder.Instance.IsWon)
            return;

        base.OnOpen();
        AudioManager.Instance.Play("PopUp");
        LevelHolder.Instance.StopCountDuration();
    }

    public void OnContinue()
    {
        OnClose();
        AudioManager.Instance.Play("TapButton");
        LevelHolder.Instance.ContinueCountDuration();
        PlayerControls.Instance.EnablePlayerControls = true;
    }

    public void OnSelectLevel()
    {
        AudioManager.Instance.Play("TapButton");
        levelSelectPanel.OnOpen();
        OnClose();
    }

    public void OnBackToHome()
    {
        AudioManager.Instance.Play("TapButton");
        GameManager.Instance.Leave();
        MasterControl.Instance.ShowInterstitialAd();
    }

    /// <summary>A hint whose ad was still on its way can win the level behind the pause.</summary>
    protected override void LateUpdate()
    {
        if (LevelHolder.Instance.IsWon && !IsClosing)
            OnClose();
    }
}
