using BaseSource;

namespace Ludo;

/// <summary>What the pause and the result share: the same game again, another mode, or home, and a tap when it closes.</summary>
public abstract class GameMenuPanel : Panel
{
    public required HomePanel homePanel;

    /// <summary>The same teams and mode, from the start.</summary>
    public void OnResetGame()
    {
        GameHolder.Instance.StartGame();
        OnClose();
    }

    /// <summary>Back to the choice of players and colours.</summary>
    public void OnNewMode()
    {
        MasterControl.Instance.ShowInterstitialAd();
        homePanel.OnOpen();
        OnClose();
    }

    public void OnBackToHome() => homePanel.OnBackToHome();

    public override void OnClose()
    {
        AudioManager.Instance.Play("TapButton");
        base.OnClose();
    }
}
