/*
 * Defines the game's audio as data: one background tune, three knocks and a goal sound, the
 * effects built from layered tones. AirHockeyScene.Build hands the whole list to the AudioManager
 * before play. Ball then asks for knocks by name, HockeyHit1 for a mallet and a randomly numbered
 * one for a wall, so renaming a knock here means changing the strings there.
 */
namespace AirHockey;

/// <summary>The game's clips: hard knocks of plastic on plastic, a roar for a goal, and a driving loop.</summary>
public static class Sounds
{
    public const string MUSIC = "AirHockeyBGM";

    static readonly Echo ARENA = new(0.09f, 0.2f);
    static readonly Timbre KNOCK = Timbre.Wood with { Decay = 40 };
    static readonly Timbre CLICK = Timbre.Noise with { Decay = 60, Resonance = 3 };
    static readonly Timbre ROAR = Timbre.Noise with { Attack = 0.08f, Decay = 2.5f, Resonance = 1.5f, Release = 0.3f };

    /// <summary>
    /// The sixteen chords match the melody's sixteen groups of eight steps, and the arpeggio, bass
    /// and beat patterns are eight steps long too, so edits must keep these counts equal.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 104,
        Chords = "Em7 Cmaj7 G D | Em7 Cmaj7 Am7 Bm7 | Cmaj7 D Em7 G | Am7 Cmaj7 Dsus4 D",
        Melody = """
            B4 . E5 . G5 - F#5 E5 | E5 - - . B4 . C5 . | D5 . G5 . B5 - A5 G5 | F#5 - - - . . D5 F#5
            G5 . E5 . B4 - E5 G5 | G5 - E5 . C5 . E5 . | A5 . G5 . E5 - C5 A4 | B4 - - - . . . .
            C5 . E5 . G5 - E5 C5 | D5 - F#5 . A5 - F#5 . | G5 . B5 . E5 - G5 B5 | D5 - - . B4 . . .
            A4 . C5 . E5 - C5 A4 | G4 . C5 . E5 - G5 . | A5 - G5 . D5 - E5 . | F#5 - - - . . B4 .
            """,
        Lead = Timbre.Pluck,
        ArpeggioTimbre = Timbre.Keys,
        Arpeggio = "0.1.2.1.",
        Bass = "0.0..0.2",
        Beat = "k.h.s.hk",
    };

    /// <summary>
    /// In the goal sound the chord's start follows from the run's: 0.08 plus four notes at 0.07
    /// gives 0.36, so change them together.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, 0.55f, Background),
        Audio.Sound("HockeyHit1", 0.7f,
            new Tone(KNOCK, 240, 0.09f) { EndHertz = 190 },
            new Tone(CLICK, 3400, 0.03f) { Gain = 0.5f },
            new Tone(Timbre.Sine with { Decay = 30 }, 110, 0.08f) { EndHertz = 70, Gain = 0.6f }),
        Audio.Sound("HockeyHit2", 0.7f, new Tone(KNOCK, 520, 0.07f) { EndHertz = 430 }, new Tone(CLICK, 4200, 0.025f) { Gain = 0.4f }),
        Audio.Sound("HockeyHit3", 0.7f, new Tone(KNOCK, 470, 0.07f) { EndHertz = 400 }, new Tone(CLICK, 3800, 0.025f) { Gain = 0.4f }),
        Audio.Sound("Goal", 0.85f, ARENA,
        [
            new(Timbre.Sine with { Decay = 6 }, 150, 0.35f) { EndHertz = 45 },
            new(ROAR, 900, 1.1f) { EndHertz = 1500, Gain = 0.35f, Start = 0.05f },
            .. Tone.Run(Timbre.Brass, "E4 G4 B4 E5", 0.07f, 0.45f, start: 0.08f, gain: 0.5f),
            .. Tone.Chord(Timbre.Bell, "B5 E6", 0.7f, start: 0.36f, gain: 0.35f),
        ]),
    ];
}
