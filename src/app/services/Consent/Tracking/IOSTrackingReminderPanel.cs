/*
 * Shows a dialog that sends the player to the app's page in the system's settings. Opening the
 * settings raises isSettingsOpenned, so the base class logs the outcome and hides the panel when
 * the focus returns.
 */
using BaseSource;

/// <summary>Asks the player to allow tracking in the system's settings.</summary>
public sealed class IOSTrackingReminderPanel(ITrackingService tracking) : TrackingPanel("ON FOCUS SETTINGS CHECK ")
{
    public bool isBackToSetting;

    public static IOSTrackingReminderPanel? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public static IOSTrackingReminderPanel Build(ServicePorts ports) => Theme.Dialog(new IOSTrackingReminderPanel(ports.Tracking), panel =>
    [
        Theme.Emblem(Icon.Cog, Palette.Cyan),
        Theme.Title("Tracking is off"),
        Theme.Paragraph("For ads that suit you better, allow tracking in your device's settings."),
        Layout.Space(4),
        Theme.MainButton("Open settings", panel.OpenSettings),
        Theme.Button("Not now", panel.OnBack).OnBackKey(),
    ]);

    public override void PostInit() => Instance = this;

    public void SetUp()
    {
        isSettingsOpenned = false;
        // Counted before the panel shows, so the event logged on return carries this showing's
        // number: the first showing stores 1.
        Prefs.SetInt(POPUP_COUNT, Prefs.GetInt(POPUP_COUNT) + 1);
        Show();
    }

    public void OpenSettings()
    {
        tracking.OpenSettings("app-settings:");
        isSettingsOpenned = true;
    }
}
