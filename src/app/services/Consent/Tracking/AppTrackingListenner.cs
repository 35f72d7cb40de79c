/*
 * Builds both tracking panels and puts them on one canvas in the messages layer. When the service
 * is created it reads a saved counter and runs Init on each panel, which finds the panel's
 * animator and sets its static Instance. Later the panels come back here: when the focus returns
 * from a system screen, they call IsAllow to choose the ending of the event they log.
 */
using BaseSource;
using Korvane.System.General;

/// <summary>Holds the two tracking panels, which only an Apple device needs, and their state.</summary>
public sealed class AppTrackingListenner : Service<AppTrackingListenner>
{
    public required IOSTrackingPanel iosTrackingPanel;
    public required IOSTrackingReminderPanel iosReminderPanel;
    public int countingATT;
    public bool isFirst = true;
    public float lastTime;
    public float lastPlayCount;

    /// <summary>Acts as a device on which tracking is refused.</summary>
    public bool isTest;

    public static AppTrackingListenner Build(ServicePorts ports)
    {
        var (explainer, reminder) = (IOSTrackingPanel.Build(ports), IOSTrackingReminderPanel.Build(ports));
        return new AppTrackingListenner { iosTrackingPanel = explainer, iosReminderPanel = reminder }
            .With(new Canvas(Overlays.MESSAGES).With(explainer, reminder));
    }

    public bool IsAllow() => !isTest;

    public bool CheckVersionAbove145() => isTest;

    public void ShowPopUp() { }

    public void ShowAskPanel() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        countingATT = Prefs.GetInt("CountingATT");
        iosTrackingPanel.Init();
        iosReminderPanel.Init();
    }
}
