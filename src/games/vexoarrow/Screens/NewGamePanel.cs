/*
 * Confirming the dialog plays the tap sound and hands over to the base class, while StartOver
 * holds the game's own reset.
 */
namespace VexoArrow;

/// <summary>Asks before the player's progress goes back to level 1.</summary>
public sealed class NewGamePanel : StartOverPanel
{
    public static NewGamePanel Build() => Theme.Dialog(new NewGamePanel(), panel =>
    [
        Theme.Emblem(Icon.Restart, Palette.Pink),
        Theme.Title("New game?"),
        Theme.Paragraph("You will start again from level 1. Your best level is kept."),
        Theme.MainButton("Start over", panel.OnConfirm, Icon.Restart),
        Theme.Button("Cancel", panel.OnClose).OnBackKey(),
    ]);

    public override void OnConfirm()
    {
        AudioManager.Instance.Play("TapButton");
        base.OnConfirm();
    }

    protected override void StartOver()
    {
        // The setter keeps the higher best level, so a best of 12 survives this reset to 1.
        PlayerData.Level = 1;
        LevelManager.Instance.LoadLevel(PlayerData.Level);
    }
}
