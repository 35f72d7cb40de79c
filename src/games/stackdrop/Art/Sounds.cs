/*
 * Describes the background tune and the sound effects as note strings, tones and bursts of noise,
 * and All gathers them into one list with a name and a level for each. Game code plays a clip by
 * passing the same name to AudioManager, so a name changed here must change at its callers too.
 * Only the music's name is shared as a constant; the others are repeated as plain strings.
 */
namespace Stackdrop;

/// <summary>The game's clips: glass that cracks and chimes, in the key of its music.</summary>
public static class Sounds
{
    /// <summary>
    /// LevelManager plays the music by this name on start and stops it by the same name when a
    /// level loads.
    /// </summary>
    public const string MUSIC = "StackdropBGM";

    /// <summary>
    /// Shared by the larger effects. The two plain break sounds, the star pickup and the music go
    /// without it.
    /// </summary>
    static readonly Echo HALL = new(0.14f, 0.28f);

    /// <summary>
    /// The parts line up by count: sixteen chords against sixteen melody bars of eight steps, with
    /// arpeggio, bass and beat patterns of eight steps each. A bar added to one needs its match in
    /// the other.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 96,
        Chords = "Dm7 Bbmaj7 F C | Dm7 Gm7 Bbmaj7 Asus4 | Bbmaj7 C Am7 Dm7 | Gm7 Bbmaj7 Csus4 C",
        Melody = """
            D5 . F5 . A5 - G5 F5 | D5 - - . F5 . C5 . | A4 . C5 . F5 - E5 C5 | E5 - - - . . C5 D5
            F5 . A5 . D6 - C6 A5 | G5 - - . Bb5 . G5 . | F5 . D5 . C5 - D5 E5 | E5 - - - . . . .
            D5 . F5 . Bb5 - A5 F5 | G5 - E5 . C5 . E5 . | E5 . C5 . A4 - C5 E5 | D5 - - . F5 . A5 .
            G5 . Bb5 . D6 - Bb5 G5 | F5 - D5 . Bb4 . D5 . | C5 - - . G5 - - . | E5 - - - . . A4 .
            """,
        Lead = Timbre.Glass,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.1.2.1.",
        Bass = "0..0..2.",
        Beat = "k..hs.h.",
    };

    /// <summary>
    /// Shape builds the name BreakShape1 or BreakShape2 from a random number, so a third variant
    /// needs a wider range there. AwesomeTheme and Awesome are started together on a perfect win,
    /// where the theme's last chord starts at 0.9 and lasts 1.1, ending at 2 seconds.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, 0.55f, Background),
        Audio.Sound("StakStart", 0.5f, HALL, [.. Tone.Run(Timbre.Marimba, "D4 F4 A4 D5", 0.05f, 0.25f), new(Timbre.Noise, 900, 0.25f) { EndHertz = 2400, Gain = 0.15f }]),
        Audio.Sound("BreakShape1", 0.55f, new Tone(Timbre.Glass, 1175, 0.12f) { EndHertz = 880 }, new Tone(Timbre.Noise with { Resonance = 3 }, 5200, 0.08f) { Gain = 0.6f }),
        Audio.Sound("BreakShape2", 0.55f, new Tone(Timbre.Glass, 1319, 0.12f) { EndHertz = 988 }, new Tone(Timbre.Noise with { Resonance = 3 }, 4600, 0.09f) { Gain = 0.6f }),
        Audio.Sound("BreakShiningShape", 0.6f, HALL,
        [
            new(Timbre.Noise with { Resonance = 3 }, 5000, 0.1f) { Gain = 0.5f },
            .. Tone.Run(Timbre.Bell, "A5 D6 F6 A6", 0.045f, 0.4f, gain: 0.6f),
        ]),
        Audio.Sound("HexagonBlast", 0.8f, HALL,
        [
            new(Timbre.Sine, 180, 0.45f) { EndHertz = 40 },
            new(Timbre.Noise, 2600, 0.5f) { EndHertz = 300, Gain = 0.8f },
            .. Tone.Run(Timbre.Glass, "F5 D5 A4", 0.06f, 0.3f, start: 0.05f, gain: 0.3f),
        ]),
        Audio.Sound("CollectStar", 0.5f, Tone.Run(Timbre.Glass, "A6 D7", 0.04f, 0.16f)),
        Audio.Sound("Succeed", 0.6f, HALL, [.. Tone.Run(Timbre.Bell, "D6 F6 A6 D7", 0.07f, 0.45f), .. Tone.Chord(Timbre.Pad, "D4 A4 F5", 0.8f, start: 0.1f, gain: 0.25f)]),
        Audio.Sound("AwesomeTheme", 0.7f, HALL,
        [
            .. Tone.Chord(Timbre.Brass, "D4 F4 A4", 0.5f, gain: 0.4f),
            .. Tone.Chord(Timbre.Brass, "Bb3 D4 F4", 0.5f, start: 0.45f, gain: 0.4f),
            .. Tone.Chord(Timbre.Brass, "C4 E4 G4 C5", 1.1f, start: 0.9f, gain: 0.45f),
            .. Tone.Run(Timbre.Bell, "A5 Bb5 C6 . E6 G6", 0.15f, 0.5f, gain: 0.45f),
        ]),
        Audio.Sound("Awesome", 0.6f, HALL, [.. Tone.Run(Timbre.Bell, "C6 F6 A6", 0.09f, 0.5f, start: 0.2f), .. Tone.Chord(Timbre.Keys, "F4 A4 C5", 0.8f, start: 0.2f, gain: 0.35f)]),
    ];
}
