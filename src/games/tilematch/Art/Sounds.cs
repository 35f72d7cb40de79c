/*
 * Describes the game's audio as data: one tune for the music and short layers of tones and noise
 * for the effects. All gathers them into a list of named clips, and the name given first in each
 * entry is the clip's identity.
 */
namespace TileMatch;

/// <summary>The game's clips, in the key of its music: wooden knocks for tiles, glass for the runs that vanish.</summary>
public static class Sounds
{
    /// <summary>
    /// Shared by the clip in All and by code that plays it, so that the two names cannot drift
    /// apart.
    /// </summary>
    public const string MUSIC = "TileMatchBGM";

    /// <summary>
    /// The 16 chords stand against 16 melody bars of eight steps each, and the arpeggio, bass and
    /// beat patterns are eight steps long as well. A bar added to the melody therefore needs a
    /// chord to go with it, and a changed pattern should keep its eight steps.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 84,
        Chords = "Dmaj7 Bm7 Gmaj7 A | Dmaj7 F#m7 Em7 Asus4 | Gmaj7 A F#m7 Bm7 | Em7 Gmaj7 Asus4 A",
        Melody = """
            F#5 - A5 . E5 - D5 . | D5 - F#5 . B4 - - . | . . B4 D5 G5 - F#5 . | E5 - - - C#5 - . .
            F#5 - A5 . D6 - C#6 . | C#6 - A5 . F#5 - - . | G5 - E5 . B4 - D5 . | E5 - - - . . . .
            B5 - G5 . D5 - G5 . | A5 - E5 . C#5 - A4 . | . . C#5 E5 A5 - F#5 . | F#5 - - - D5 - . .
            E5 - G5 . B5 - A5 . | G5 - - . D5 - B4 . | A4 - - - D5 - - . | E5 - - - . . . .
            """,
        Lead = Timbre.Marimba,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.2.1.3.",
        Bass = "0...2.1.",
        Beat = "k..hs..h",
    };

    /// <summary>
    /// The shuffle is computed: its nine knocks cycle through 900, 1070 and 1240, start 0.045 apart
    /// from 0 to 0.36, and grow in gain from 0.5 to 0.9, so the rattle swells towards its end.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, 0.6f, Background),
        Audio.Sound("FlowTap", 0.5f,
            new Tone(Timbre.Wood, "A5", 0.08f),
            new Tone(Timbre.Noise with { Resonance = 3 }, 3600, 0.03f) { Gain = 0.3f }),
        Audio.Sound("FlowCut", 0.55f,
            new Tone(Timbre.Wood, "E5", 0.1f) { EndHertz = Tone.Pitch("A4") },
            new Tone(Timbre.Noise with { Attack = 0.03f }, 1800, 0.16f) { EndHertz = 600, Gain = 0.35f }),
        Audio.Sound("TileShuffle", 0.6f,
        [
            .. Enumerable.Range(0, 9).Select(i => new Tone(Timbre.Wood, 900 + 170 * (i % 3), 0.05f) { Start = 0.045f * i, Gain = 0.5f + 0.05f * i }),
            new Tone(Timbre.Noise with { Attack = 0.08f }, 2600, 0.45f) { Gain = 0.25f },
        ]),
        Audio.Sound("TileCollapse", 0.6f, new Echo(0.09f, 0.25f),
        [
            new(Timbre.Sine, 700, 0.07f) { EndHertz = 1400, Gain = 0.5f },
            .. Tone.Chord(Timbre.Glass, "D6 F#6 A6", 0.4f, start: 0.03f, gain: 0.45f),
            new(Timbre.Noise with { Resonance = 2 }, 5200, 0.12f) { Start = 0.02f, Gain = 0.3f },
        ]),
    ];
}
