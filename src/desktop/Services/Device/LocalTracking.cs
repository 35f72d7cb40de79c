using BaseSource;

namespace Desktop;

/// <summary>Appends each visit to a system screen to <c>tracking.jsonl</c>, and comes back from it a moment later.</summary>
public sealed class LocalTracking(ServiceLoop loop, string dataFolder) : LocalService(loop), ITrackingService
{
    readonly ServiceRecord record = new(dataFolder, "tracking");

    public void AskPermission()
    {
        record.Add("ask");
        Answer(ComeBack);
    }

    public void OpenSettings(string url)
    {
        record.Add("settings", ("url", url));
        Answer(ComeBack);
    }

    /// <summary>A window that has really lost its focus comes back when the player does.</summary>
    static void ComeBack(ServiceError? error)
    {
        if (error is not null || !App.Current.HasFocus)
            return;

        App.Current.SetFocus(false);
        App.Current.SetFocus(true);
    }
}
