namespace Sudoku;

/// <summary>The game's own clips: slow music to think to, and the rub of an eraser.</summary>
public static class Sounds
{
    public const string MUSIC = "SudokuBackground";
    public const float FULL_VOLUME = 1;
    public const float RESULT_VOLUME = 0.5f;

    /// <summary>The music plays at full volume, where other games' stand back to about this: it is rendered so much softer.</summary>
    const float MUSIC_GAIN = 0.6f;
    const float FADE_SECONDS = 0.2f;

    static readonly Tune Background = new()
    {
        BeatsPerMinute = 72,
        Gain = MUSIC_GAIN,
        Chords = "Dmaj7 Bm7 Gmaj7 Asus4 | Dmaj7 F#m7 Gmaj7 A | Bm7 F#m7 Gmaj7 D | Em7 Gmaj7 Asus4 A",
        Melody = """
            F#5 - - . A4 . C#5 . | D5 - - - . . B4 . | B4 . D5 . F#5 - E5 . | E5 - - - . . . .
            F#5 - - . A5 . F#5 . | E5 - - - C#5 . . . | D5 . B4 . D5 - E5 . | C#5 - - - . . . .
            B4 . F#5 . A5 - - . | A5 . F#5 . E5 - - . | D5 . G5 . B5 - A5 . | F#5 - - - . . . .
            G5 - . E5 . . D5 . | B4 - . D5 . . F#5 . | E5 - - . D5 - - . | C#5 - - - . . E5 .
            """,
        Lead = Timbre.Keys,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.1.2.1.",
        Bass = "0.....2.",
    };

    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, FULL_VOLUME, Background),
        Audio.Sound("Delete", 0.5f,
            new Tone(Timbre.Noise with { Attack = 0.02f, Resonance = 2 }, 1400, 0.09f) { EndHertz = 2600 },
            new Tone(Timbre.Noise with { Attack = 0.02f, Resonance = 2 }, 2400, 0.12f) { EndHertz = 900, Start = 0.08f }),
    ];

    public static void Tap() => AudioManager.Instance.Play("TapButton");

    public static void FadeMusic(float volume) => AudioManager.Instance.ChangeVolume(MUSIC, volume, FADE_SECONDS);
}
