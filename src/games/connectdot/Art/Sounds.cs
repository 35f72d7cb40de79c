/*
 * Describes the game's audio as notes and tones in code: a background tune and three short
 * effects. All gathers them into Audio entries, each with its name, its volume and what it plays;
 * the tune goes in under MUSIC, so callers can name it without repeating the string.
 */
namespace ConnectDot;

/// <summary>The game's clips, all in the key of its music.</summary>
public static class Sounds
{
    public const string MUSIC = "ConnectDotsBackground";

    /// <summary>
    /// The parts line up by count: 16 chords stand against 16 melody bars of eight steps, and the
    /// arpeggio, bass and beat patterns are eight characters long. A bar added to the melody needs
    /// a chord too.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 80,
        Chords = "Gmaj7 Em7 Cmaj7 D | Gmaj7 Bm7 Am7 Dsus4 | Cmaj7 D Bm7 Em7 | Am7 Cmaj7 Dsus4 D",
        Melody = """
            B4 - D5 . F#5 - - . | E5 - D5 . B4 - - . | . . C5 E5 G5 - E5 . | D5 - - - A4 - . .
            B4 - D5 . G5 - F#5 . | F#5 - D5 . B4 - - . | C5 - E5 . G5 - E5 C5 | D5 - - - . . . .
            E5 - G5 . B5 - - . | A5 - F#5 . D5 - - . | . . D5 F#5 A5 - F#5 . | G5 - - - E5 - . .
            C5 - E5 . A5 - G5 . | E5 - - . G5 - E5 . | D5 - - - G4 - - . | A4 - - - . . . .
            """,
        Lead = Timbre.Bell,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.1.23.1",
        Bass = "0.....2.",
        Beat = "k...h..h",
    };

    /// <summary>
    /// FlowTap glides up from 392 to 587 Hz while FlowCut falls from 494 to 220.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, 0.6f, Background),
        Audio.Sound("FlowTap", 0.45f,
            new Tone(Timbre.Sine, 392, 0.09f) { EndHertz = 587 },
            new Tone(Timbre.Marimba, "D5", 0.12f) { Gain = 0.3f }),
        Audio.Sound("FlowCut", 0.55f,
            new Tone(Timbre.Pluck, 494, 0.14f) { EndHertz = 220 },
            new Tone(Timbre.Noise with { Resonance = 2 }, 4200, 0.05f) { Gain = 0.7f }),
        Audio.Sound("FlowConnected", 0.6f, new Echo(0.12f, 0.25f),
            [.. Tone.Run(Timbre.Marimba, "G4 D5", 0.05f, 0.2f), .. Tone.Chord(Timbre.Bell, "G5 B5", 0.45f, start: 0.1f, gain: 0.55f)]),
    ];
}
