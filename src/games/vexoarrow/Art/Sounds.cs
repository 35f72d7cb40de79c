/*
 * Defines the clips as notes and synthesised tones, not as recorded files. The music is one Tune
 * written as text patterns, and each sound effect layers several Tones under a name. All gathers
 * them, and the names are what a caller passes to play or stop a clip, as the editor does with
 * MUSIC.
 */
namespace VexoArrow;

/// <summary>The game's clips: a whoosh, a thunk into the target, a clash of arrows and the blast, in the key of its music.</summary>
public static class Sounds
{
    public const string MUSIC = "VexoArrowsBGM";

    /// <summary>
    /// The patterns agree in length: 16 chords stand against 16 melody bars, and each bar has 8
    /// steps, as do the arpeggio, bass and beat. A dash or a dot takes up a step just as a note
    /// does.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 96,
        Chords = "Am7 Fmaj7 C G | Am7 Fmaj7 Dm7 Esus4 | Fmaj7 G Em7 Am7 | Dm7 G Csus2 Esus4",
        Melody = """
            E5 . A5 . G5 - E5 . | C5 - - . A4 . C5 . | E5 . G5 . D5 - B4 . | D5 - - - . . . .
            E5 . A5 . C6 - B5 . | A5 - - . F5 . A5 . | F5 . D5 . A4 - C5 . | B4 - - - . . E5 .
            F5 . A5 . C6 - A5 . | G5 - - . D5 . G5 . | E5 . G5 . B5 - G5 . | A5 - - - . . . .
            F5 . E5 . D5 - A4 . | D5 - B4 . G4 - B4 . | C5 - E5 . G5 - E5 . | B4 - - - . . . .
            """,
        Lead = Timbre.Glass,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.12.21.",
        Bass = "0..0..2.",
        Beat = "k.h.s.h.",
    };

    /// <summary>
    /// Builds new clips on each call. EndHertz bends a tone's pitch as it sounds: the arrow's
    /// flight rises from 900 to 3400, the thud falls from 140 to 40.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, 0.55f, Background),
        Audio.Sound("ArrowFly", 0.5f,
            new Tone(Timbre.Noise with { Attack = 0.02f, Resonance = 2.5f, Decay = 3 }, 900, 0.16f) { EndHertz = 3400 },
            new Tone(Timbre.Sine with { Attack = 0.01f }, 300, 0.1f) { EndHertz = 620, Gain = 0.25f }),
        Audio.Sound("ArrowHitTarget", 0.55f,
            new Tone(Timbre.Wood, 190, 0.14f) { EndHertz = 130 },
            new Tone(Timbre.Noise with { Resonance = 2 }, 1800, 0.05f) { Gain = 0.5f },
            new Tone(Timbre.Marimba, "A4", 0.12f) { Gain = 0.25f }),
        Audio.Sound("ArrowHitArrow", 0.7f, new Echo(0.06f, 0.2f),
            new Tone(Timbre.Bell, 1480, 0.28f),
            new Tone(Timbre.Glass, 2210, 0.22f) { Gain = 0.5f, Start = 0.01f },
            new Tone(Timbre.Noise with { Resonance = 4 }, 5200, 0.06f) { Gain = 0.45f }),
        Audio.Sound("Thud", 0.9f, new Echo(0.14f, 0.25f),
        [
            new(Timbre.Sine with { Decay = 4 }, 140, 0.45f) { EndHertz = 40 },
            new(Timbre.Noise with { Attack = 0.004f, Decay = 4 }, 1400, 0.4f) { EndHertz = 300, Gain = 0.6f },
            .. Tone.Chord(Timbre.Bell, "A5 E6", 0.6f, start: 0.05f, gain: 0.3f),
        ]),
    ];
}
