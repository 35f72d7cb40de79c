namespace BaseSource;

/// <summary>How insistently a channel's notifications are shown.</summary>
public enum NotificationImportance { Low, Default, High }

/// <summary>A group of notifications that the player can switch off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message for a later local time.</summary>
public sealed record Notification(
    int Id, string ChannelId, string Title, string Message, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>The notification that opened the app, if one did.</summary>
    Notification? GetOpeningNotification();

    void Send(Notification notification);

    void CancelAllScheduled();
}
