/*
 * Reads and writes the vibration choice in the stored preferences, where a missing entry counts as
 * on.
 */
using Korvane.System.General;

/// <summary>Holds the player's vibration switch.</summary>
public sealed class VibrationManager : Service<VibrationManager>
{
    public bool IS_VIBRATE_ON { get => Prefs.GetBool("EnableVibrate", true); set => Prefs.SetBool("EnableVibrate", value); }
}
