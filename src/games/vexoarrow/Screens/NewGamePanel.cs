using BaseSource;

namespace VexoArrow;

/// <summary>Asks before the player's progress goes back to level 1.</summary>
public sealed class NewGamePanel : Panel
{
    public Panel? parentPanel;

    public static NewGamePanel Build() => Theme.Dialog(new NewGamePanel(), panel =>
    [
        Theme.Emblem(Icon.Restart, Palette.Pink),
        Theme.Title("New game?"),
        Theme.Paragraph("You will start again from level 1. Your best level is kept."),
        Theme.MainButton("Start over", panel.OnConfirm, Icon.Restart),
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
        AudioManager.Instance.Play("TapButton");
        parentPanel?.OnClose();
        base.OnClose();
        PlayerData.Level = 1;
        LevelManager.Instance.LoadLevel(PlayerData.Level);
        MasterControl.Instance.ShowInterstitialAd();
    }
}
