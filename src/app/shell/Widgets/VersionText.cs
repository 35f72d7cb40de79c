/// <summary>Writes the app's version into the label on its node.</summary>
public sealed class VersionText : Component
{
    Label versionText = null!;

    protected override void Awake()
    {
        versionText = Node.Get<Label>()!;
        versionText.Text = "version " + Device.Version;
    }
}
