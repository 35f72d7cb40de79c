/// <summary>The pause of a game that goes on from level to level: time stands still until it closes, and a new game can be asked for.</summary>
public abstract class LevelPausePanel<TNewGame> : TimeStoppingPanel where TNewGame : StartOverPanel
{
    public required TNewGame newGamePanel;

    public override void OnOpen()
    {
        base.OnOpen();
        AudioManager.Instance.Play("TapButton");
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    public void OnNewGame() => newGamePanel.OnOpen(this);

    /// <summary>For a way out that plays its own sound.</summary>
    protected void CloseSilently() => base.OnClose();
}
