namespace BaseSource;

/// <summary>Lets a scene's button open a link through the ads facade.</summary>
public sealed class MasterControlListenner : Component
{
    public void OpenURL(string link) => MasterControl.Instance.OpenURL(link);
}
