/// <summary>Writes the app's version into the label on its node.</summary>
public sealed class VersionText : Component
{
    protected override void Awake() => Node.Get<Label>()!.Text = "version " + Device.Version;
}
