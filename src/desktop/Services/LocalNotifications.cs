using BaseSource;

namespace Desktop;

/// <summary>Appends the schedule to <c>notifications.jsonl</c>; none is ever shown. While it fails, it drops what it is sent.</summary>
public sealed class LocalNotifications(ServiceLoop loop, string dataFolder) : LocalService(loop), INotificationService
{
    readonly ServiceRecord record = new(dataFolder, "notifications");
    readonly List<Notification> scheduled = [];

    /// <summary>In this run, and not cancelled since.</summary>
    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) =>
        record.Add("channel", ("id", channel.Id), ("name", channel.Name), ("description", channel.Description));

    public Notification? GetOpeningNotification() => null;

    public void Send(Notification notification) => UnlessStalled(() =>
    {
        if (Condition == ServiceCondition.Failing)
            return;

        scheduled.Add(notification);
        record.Add("schedule",
            ("id", notification.Id), ("at", notification.FireTime.ToString("s")),
            ("title", notification.Title), ("message", notification.Message));
    });

    public void CancelAllScheduled() => UnlessStalled(() =>
    {
        scheduled.Clear();
        record.Add("cancel_all");
    });
}
