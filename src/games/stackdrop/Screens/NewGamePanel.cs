using BaseSource;

namespace Stackdrop;

/// <summary>Asks before a run is given up for a new one from level 1.</summary>
public sealed class NewGamePanel : Panel
{
    public Panel? parentPanel;

    public static NewGamePanel Build() => Theme.Dialog(new NewGamePanel(), panel =>
    [
        Theme.Title("New game?"),
        Theme.Paragraph("The run starts again from level 1 with no stars. Your best stays."),
        Theme.MainButton("Start over", panel.OnConfirm, Icon.Refresh),
        Theme.Button("Cancel", panel.OnClose).OnBackKey(),
    ]);

    public void OnOpen(Panel callPanel)
    {
        parentPanel = callPanel;
        AudioManager.Instance.Play("PopUp");
        OnOpen();
    }

    public void OnCancel() => base.OnClose();

    public override void OnClose()
    {
        AudioManager.Instance.Play("TapButton");
        base.OnClose();
    }

    public void OnConfirm()
    {
        parentPanel?.OnClose();
        base.OnClose();
        PlayerData.Level = 1;
        PlayerData.Star = 0;
        LevelManager.Instance.LoadLevel(PlayerData.Level);
        MasterControl.Instance.ShowInterstitialAd();
    }
}
