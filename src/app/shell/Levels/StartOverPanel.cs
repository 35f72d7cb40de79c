using BaseSource;

/// <summary>
/// Asks before the player's progress goes back to level 1. It opens over the panel that asked, which closes with it when the player
/// confirms.
/// </summary>
public abstract class StartOverPanel : Panel
{
    public Panel? parentPanel;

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

    public virtual void OnConfirm()
    {
        parentPanel?.OnClose();
        base.OnClose();
        StartOver();
        MasterControl.Instance.ShowInterstitialAd();
    }

    /// <summary>Takes the progress back to level 1 and loads that level.</summary>
    protected abstract void StartOver();
}
