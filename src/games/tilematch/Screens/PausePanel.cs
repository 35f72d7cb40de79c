using BaseSource;

namespace TileMatch;

/// <summary>The pause. It stops the tiles, not time: a run flying off, or a result about to open, goes on behind it.</summary>
public sealed class PausePanel : Panel
{
    public LevelSelectPanel levelSelectPanel = null!;

    public static PausePanel Build() => Theme.Dialog(new PausePanel(), pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnContinue, Icon.Play).OnBackKey(),
        Theme.Button("Replay", pause.OnReplay, Icon.Refresh),
        Theme.Button("Select level", pause.OnSelectLevel, Icon.ViewGrid),
        Theme.Button("Home", pause.OnBackToHome, Icon.Home),
    ]);

    public override void OnOpen()
    {
        base.OnOpen();
        AudioManager.Instance.Play("TapButton");
        PlayerControls.EnableControls = false;
        InGameUI.Instance.Interactable = false;
    }

    public override void OnClose()
    {
        Close();
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>Closes without a sound, for the result that takes its place.</summary>
    public void Close() => base.OnClose();

    public void OnSelectLevel()
    {
        levelSelectPanel.OnOpen();
        OnClose();
    }

    public void OnReplay()
    {
        LevelManager.Instance.LoadLevel(LevelManager.Instance.LevelIndex);
        OnClose();
    }

    public void OnContinue()
    {
        OnClose();
        PlayerControls.EnableControls = true;
        InGameUI.Instance.Interactable = true;
    }

    public void OnBackToHome() => GameManager.BackToHome(offerInterstitial: true);
}
