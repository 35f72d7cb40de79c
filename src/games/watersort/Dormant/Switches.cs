namespace Watersort;

/// <summary>
/// The dormant copy's own sound, music and vibration switches, which its pause and settings panels share. They are on at 1;
/// the live copy's switches are the app's.
/// </summary>
public static class Switches
{
    public const string SOUND_ON = "SoundOn";
    public const string MUSIC_ON = "MusicOn";
    public const string VIBRATION = "Vibration";

    public static bool IsOn(string key) => Prefs.GetInt(key, 1) == 1;

    /// <summary>Flips a switch and answers its new state.</summary>
    public static bool Flip(string key)
    {
        var on = !IsOn(key);
        Prefs.SetInt(key, on ? 1 : 0);
        return on;
    }

    /// <summary>Sound off stops every effect and the pour; on, the pour is heard again. Answers whether it is on now.</summary>
    public static bool FlipSound()
    {
        var on = Flip(SOUND_ON);
        if (!on)
            SoundManager.Instance.StopSFX();
        if (global::TubeController.Instance is { IsAlive: true } board)
            board.audio.Volume = on ? 1 : 0;
        return on;
    }

    /// <summary>Music off pauses it and silences the pour; on, it goes on where it was.</summary>
    public static void FlipMusic()
    {
        if (Flip(MUSIC_ON))
        {
            SoundManager.Instance.ContinueMusic();
            return;
        }

        SoundManager.Instance.PauseMusic();
        if (global::TubeController.Instance is { IsAlive: true } board)
            board.audio.Volume = 0;
    }
}
