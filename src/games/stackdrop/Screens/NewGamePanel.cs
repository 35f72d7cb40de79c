namespace Stackdrop;

/// <summary>Asks before a run is given up for a new one from level 1.</summary>
public sealed class NewGamePanel : StartOverPanel
{
    public static NewGamePanel Build() => Theme.Dialog(new NewGamePanel(), panel =>
    [
        Theme.Title("New game?"),
        Theme.Paragraph("The run starts again from level 1 with no stars. Your best stays."),
        Theme.MainButton("Start over", panel.OnConfirm, Icon.Refresh),
        Theme.Button("Cancel", panel.OnClose).OnBackKey(),
    ]);

    protected override void StartOver()
    {
        PlayerData.Level = 1;
        PlayerData.Star = 0;
        LevelManager.Instance.LoadLevel(PlayerData.Level);
    }
}
