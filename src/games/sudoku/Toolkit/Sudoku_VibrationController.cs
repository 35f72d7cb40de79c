using Korvane.System.General;

namespace Sudoku;

/// <summary>A vibration switch of the game's own, apart from the app's.</summary>
public sealed class Sudoku_VibrationController : Unique<Sudoku_VibrationController>
{
    public static Sudoku_VibrationController instance => Instance;

    public static bool Vibration { get => Prefs.GetBool("Vibration", true); set => Prefs.SetBool("Vibration", value); }

    public bool IsEnable() => Vibration;

    public bool IsMute() => !Vibration;

    public void SetEnable(bool value)
    {
        if (value != Vibration)
            Vibration = value;
    }
}
