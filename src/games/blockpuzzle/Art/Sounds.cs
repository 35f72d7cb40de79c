/*
 * Defines the block puzzle's music and sound effects as notes and tones rather than recordings.
 * All returns the complete set, with Combo and Praise giving each family one timbre, volume and
 * echo so that only the name and notes differ. The names are the clips' identifiers, so renaming
 * one means changing whatever plays it.
 */
namespace BlockPuzzle;

/// <summary>The game's clips. Combos climb the scale of the music as they grow, and each praise word adds a flourish on top.</summary>
public static class Sounds
{
    public const string MUSIC = "BlockPuzzleBackground";

    static readonly Echo HALL = new(0.13f, 0.25f);

    /// <summary>
    /// The parts line up bar by bar: 16 chords stand against 16 bars of melody, four to a line, and
    /// each bar has eight steps, as do the bass and beat patterns. Adding or dropping a single step
    /// in the melody would shift all that follows against the chords.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 92,
        Chords = "Fmaj7 Am7 Bb C | Fmaj7 Dm7 Gm7 C | Bb C Am7 Dm7 | Gm7 Bb Csus4 C",
        Melody = """
            A4 . C5 . E5 - D5 C5 | E5 - - . C5 . A4 . | D5 . F5 . D5 - C5 Bb4 | G4 - - - . . G4 Bb4
            A4 . C5 . F5 - E5 C5 | D5 - - . A4 . C5 . | Bb4 . D5 . F5 - E5 D5 | C5 - - - . . . .
            F5 - . D5 . Bb4 D5 . | G5 - . E5 . C5 E5 . | E5 . G5 . A5 - G5 E5 | F5 - - . D5 . . .
            D5 . F5 . G5 - F5 D5 | F5 - D5 . Bb4 . D5 . | C5 - - . F5 - - . | E5 - - - . . G4 .
            """,
        Bass = "0..0..2.",
        Beat = "k.h.s.hh",
    };

    /// <summary>
    /// Each call builds the whole list anew.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, 0.5f, Background),
        Audio.Sound("SelectBlock", 0.45f, new Tone(Timbre.Sine, 420, 0.09f) { EndHertz = 760 }),
        Audio.Sound("PlaceBlock", 0.7f, new Tone(Timbre.Wood, 230, 0.12f) { EndHertz = 170 }, new Tone(Timbre.Noise, 1500, 0.04f) { Gain = 0.4f }),
        Audio.Sound("PopBlock", 0.6f, new Tone(Timbre.Sine, 880, 0.06f) { EndHertz = 440 }, new Tone(Timbre.Noise, 3200, 0.05f) { Gain = 0.5f }),
        Audio.Sound("Scoring", 0.3f, Tone.Run(Timbre.Glass, "C6 F6 C6 F6 A6", 0.06f, 0.1f, start: 0.12f)),
        Audio.Sound("NoMoreMove", 0.75f, HALL,
            [.. Tone.Run(Timbre.Marimba, "C5 A4 F4 E4", 0.17f, 0.5f), .. Tone.Chord(Timbre.Keys, "D3 A3 D4 F4", 1.2f, start: 0.7f, gain: 0.5f)]),
        Audio.Sound("BreakBlockButton", 0.85f,
        [
            new(Timbre.Sine, 150, 0.3f) { EndHertz = 48 },
            new(Timbre.Noise, 2400, 0.35f) { EndHertz = 400, Gain = 0.7f },
            .. Tone.Run(Timbre.Glass, "F6 C6 A6", 0.05f, 0.25f, start: 0.05f, gain: 0.25f),
        ]),
        Combo("Combo1_1", "F4 A4 C5"),
        Combo("Combo1_2", "G4 C5 E5"),
        Combo("Combo2", "F4 A4 C5 F5"),
        Combo("Combo3", "A4 C5 F5 G5 A5"),
        Combo("Combo4", "F4 A4 C5 F5 A5 C6"),
        Combo("Combo5", "F4 A4 C5 F5 G5 A5 C6 F6"),
        Praise("Great", "C5 F5", "F4 A4"),
        Praise("Awesome", "C5 F5 A5", "F4 C5"),
        Praise("Excellent", "F5 G5 A5 C6", "F4 A4 C5"),
        Praise("Wonderful", "F5 A5 C6 . A5 F6", "F3 C4 A4 F5"),
    ];

    /// <summary>
    /// The runs lengthen with the combo: three notes for both Combo1 clips, then four, five, six
    /// and eight for Combo5. The spacing is the same for all, so a bigger combo also sounds longer.
    /// </summary>
    static Audio Combo(string name, string notes) => Audio.Sound(name, 0.6f, HALL, Tone.Run(Timbre.Marimba, notes, 0.05f, 0.35f));

    /// <summary>
    /// The bells and the brass chord both start at 0.25, so they enter together; change one start
    /// and the other must follow.
    /// </summary>
    static Audio Praise(string name, string notes, string chord) => Audio.Sound(name, 0.55f, HALL,
        [.. Tone.Run(Timbre.Bell, notes, 0.09f, 0.5f, start: 0.25f), .. Tone.Chord(Timbre.Brass, chord, 0.7f, start: 0.25f, gain: 0.25f)]);
}
