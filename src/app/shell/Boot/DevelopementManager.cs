using Korvane.System.General;

/// <summary>The build modes. <see cref="Unlock"/> has no ads and grants rewards at once; the others run the ads.</summary>
public enum DevelopementState { Unlock, Lock, Product }

/// <summary>Holds the build mode and the developer switch.</summary>
public sealed class DevelopementManager : Service<DevelopementManager>
{
    public DevelopementState developementState;
    public bool isTrackAdRevenue;

    public DevelopementState DevelopementState => developementState;

    /// <summary>Whether cheat keys, debug controls and overlays exist at all.</summary>
    public bool IsDeveloper { get; init; }

    public bool IsTrackAdRevenue => isTrackAdRevenue || DevelopementState == DevelopementState.Product;

    public void Initial() { }

    public void ClearPlayerPrefs()
    {
        Prefs.DeleteAll();
        Log.Info("Clear succeeded!");
    }
}
