/*
 * Shows a dialog that leads to the system's tracking question, and starts attribution once the
 * player is back from it. Continue raises isSettingsOpenned and asks the system; the base class
 * takes the next return of focus as the answer, logs it, calls OnAnswered and hides the panel.
 */
using BaseSource;

/// <summary>Explains the system's tracking question before it is asked.</summary>
public sealed class IOSTrackingPanel(IAttributionService attribution) : TrackingPanel("ON FOCUS CHECK ")
{
    public static IOSTrackingPanel? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public static IOSTrackingPanel Build(ServicePorts ports) => Theme.Dialog(new IOSTrackingPanel(ports.Attribution), panel =>
    [
        Theme.Emblem(Icon.HeartOutline, Palette.Pink),
        Theme.Title("Keep it free"),
        Theme.Paragraph("Next, your device asks about tracking. Allow it for ads that suit you, and help keep our games free."),
        Layout.Space(4),
        Theme.MainButton("Continue", () =>
        {
            // Raised before the question takes the focus, because a return of focus without it is
            // ignored.
            panel.ShowDiaglog();
            ports.Tracking.AskPermission();
        }),
        Theme.CloseButton(panel.ClosePanel),
    ]);

    public override void PostInit() => Instance = this;

    public void SetUp()
    {
        isSettingsOpenned = false;
        Activate();
        Prefs.SetInt("ATT", 1);
    }

    public void ShowDiaglog() => isSettingsOpenned = true;

    protected override void OnAnswered() => attribution.StartManually();
}
