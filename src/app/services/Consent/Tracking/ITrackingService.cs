namespace BaseSource;

/// <summary>The system's own screens about tracking. Each takes the app's focus and gives it back when the player is done.</summary>
public interface ITrackingService
{
    void AskPermission();

    void OpenSettings(string url);
}
