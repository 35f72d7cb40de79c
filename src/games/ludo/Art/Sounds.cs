/*
 * Describes the game's audio as notes and tones in code instead of recorded clips. All gathers the
 * music and the effects into one list, which the scene hands to AudioManager when it is built.
 * Each entry carries a name, a volume and its tones, some of them with the shared ROOM echo. The
 * names are plain strings, so renaming one means changing the code that plays it too.
 */
namespace Ludo;

/// <summary>The game's clips: a rattling die, wooden hops, a chime for a safe cell, a knock for a capture, and a calm loop.</summary>
public static class Sounds
{
    public const string MUSIC = "LudoBGM";
    const float MUSIC_VOLUME = 0.55f;

    static readonly Echo ROOM = new(0.09f, 0.2f);

    /// <summary>
    /// The parts must stay in step: 32 chords match 32 melody bars, four to a line, and each bar
    /// has 8 slots, as do the arpeggio, bass and beat patterns. Adding a bar to the melody
    /// therefore calls for another chord.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 96,
        Chords = "C Am F G | C Em F G | Am Em F C | Dm G C G | F G Em Am | Dm G C C | F C Dm G | F G C C",
        Melody = """
            E5 . G5 . C6 - G5 . | A5 - E5 . C5 . E5 . | F5 . A5 . C6 - A5 . | G5 - - . D5 . G4 .
            E5 . G5 . C6 - B5 . | G5 - E5 . B4 . E5 . | F5 . A5 . G5 - F5 . | D5 - - - . . G4 .
            A4 . C5 . E5 - C5 . | B4 - G4 . B4 . E5 . | A5 - F5 . C5 . F5 . | E5 - - - . . G4 .
            F5 . D5 . A4 - D5 . | B4 - D5 . G5 . B4 . | C5 - E5 . G5 - E5 . | D5 - - - . . . .
            A5 . F5 . C5 - F5 . | G5 - D5 . B4 . D5 . | E5 . G5 . B5 - G5 . | A5 - - . E5 . C5 .
            D5 . F5 . A5 - F5 . | G5 - B5 . D6 . B5 . | C6 - G5 . E5 . G5 . | C6 - - - . . G4 .
            A4 . C5 . F5 - C5 . | G4 . C5 . E5 - C5 . | F5 . D5 . A4 . D5 . | B4 - - - . . G4 B4
            A4 . C5 . F5 - A5 . | B4 . D5 . G5 - D5 . | E5 - C5 . G5 . E5 . | C5 - - - . . . .
            """,
        Lead = Timbre.Marimba,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.2.1.2.",
        Bass = "0...2.1.",
        Beat = "k.h.s.h.",
    };

    /// <summary>
    /// TileShuffle layers seven knocks from Rattle. Their pitches climb in threes and then drop
    /// back: 300, 357, 414, then 336, 393, 450, then 372. Gain falls from 1 to 0.4 and would reach
    /// zero at knock 10, which limits how far the range can grow.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, MUSIC_VOLUME, Background),
        Audio.Sound("TileShuffle", 0.55f, [.. Enumerable.Range(0, 7).Select(Rattle)]),
        Audio.Sound("PieceMove", 0.5f, new Tone(Timbre.Wood, "A4", 0.12f) { EndHertz = Tone.Pitch("E4") }, new Tone(Timbre.Noise, 1800, 0.03f) { Gain = 0.25f }),
        Audio.Sound("PieceStable", 0.55f, ROOM, Tone.Run(Timbre.Glass, "E5 B5", 0.07f, 0.35f)),
        Audio.Sound("PieceCapture", 0.75f, ROOM,
            new Tone(Timbre.Sine with { Decay = 4 }, 220, 0.28f) { EndHertz = 70 },
            new Tone(Timbre.Noise with { Resonance = 2 }, 900, 0.16f) { EndHertz = 300, Gain = 0.6f },
            new Tone(Timbre.Wood, "C4", 0.2f) { Start = 0.05f, Gain = 0.7f }),
        Audio.Sound("PieceCompleted", 0.7f, ROOM, [.. Tone.Run(Timbre.Bell, "C5 E5 G5 C6", 0.07f, 0.5f)]),
        Audio.Sound("Switch", 0.5f, new Tone(Timbre.Sine with { Attack = 0.01f }, 440, 0.12f) { EndHertz = 560 }, new Tone(Timbre.Marimba, "E5", 0.14f) { Start = 0.04f, Gain = 0.4f }),
        Audio.Sound("Bonus", 0.6f, ROOM, Tone.Run(Timbre.Bell, "G5 C6 E6", 0.06f, 0.3f)),
        Audio.Sound("Wrong2", 0.55f, new Tone(Timbre.Chip, "D3", 0.1f), new Tone(Timbre.Chip, "C3", 0.14f) { Start = 0.09f }),
    ];

    /// <summary>One knock of the die against the table, each a little softer and higher than the one before.</summary>
    static Tone Rattle(int knock) => new(Timbre.Wood, 300 + 45 * (knock % 3) + 12 * knock, 0.06f)
    {
        Start = 0.07f * knock + 0.012f * (knock % 2),
        Gain = 1 - 0.1f * knock,
    };
}
