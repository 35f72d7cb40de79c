/*
 * Describes the game's music and effects as synthesised tones and gives callers shortcuts to fade
 * the music or play a tap. All lists the clips under the names they are played by, so a renamed
 * clip must be renamed at its callers too: the board, for one, joins "PlacePiece" with "X" or "O".
 */
namespace TicTacToe;

/// <summary>The game's clips. An X is two quick strokes and an O one round sweep.</summary>
public static class Sounds
{
    public const string MUSIC = "BackgroundTicTacToe";
    public const float MUSIC_VOLUME = 0.4f;
    public const float QUIET_MUSIC_VOLUME = 0.2f;

    /// <summary>What most games play their music at. Rendered louder by as much, the tune is heard at 0.4 as theirs are.</summary>
    const float USUAL_MUSIC_VOLUME = 0.55f;

    const float FADE_SECONDS = 0.2f;

    static readonly Echo ALLEY = new(0.12f, 0.22f);
    static readonly Timbre SWELL = Timbre.Noise with { Attack = 0.5f, Decay = 0.5f, Resonance = 4, Release = 0.15f };

    /// <summary>
    /// Sixteen chords, one to a bar, lie under sixteen melody bars of eight steps, and the
    /// arpeggio, bass and beat patterns are eight steps long as well. Keep these lengths in step
    /// when editing. The gain comes to 0.55 / 0.4 = 1.375.
    /// </summary>
    static readonly Tune Background = new()
    {
        BeatsPerMinute = 84,
        Chords = "Am7 Fmaj7 Cmaj7 G | Am7 Dm7 Fmaj7 Em7 | Fmaj7 G Em7 Am7 | Dm7 Fmaj7 Esus4 Em7",
        Melody = """
            E5 - . C5 . A4 C5 . | A4 - - . . C5 E5 . | G5 - . E5 . D5 C5 . | D5 - - - . . B4 D5
            E5 - . G5 . A5 G5 . | F5 - . D5 . C5 D5 . | E5 - C5 . A4 - C5 . | B4 - - - . . . .
            A5 - . G5 . E5 C5 . | D5 - . G5 . D5 B4 . | E5 - G5 . B5 - G5 . | A5 - - . E5 . . .
            F5 - . E5 . D5 A4 . | C5 - E5 . A5 - G5 . | E5 - - . A4 - B4 . | B4 - - - . . G4 B4
            """,
        Lead = Timbre.Keys,
        ArpeggioTimbre = Timbre.Pluck,
        Arpeggio = "0.12.3.1",
        Bass = "0..0.2..",
        Beat = "k..hs.h.",
        Gain = USUAL_MUSIC_VOLUME / MUSIC_VOLUME,
    };

    /// <summary>
    /// Some timings depend on each other. In "GameDraw" four notes 0.14 apart end at 0.56, where
    /// the chord starts. In "DrawLine" ten steps of 0.08 fill the 0.8 seconds that the board takes
    /// to grow the winning line.
    /// </summary>
    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(MUSIC, MUSIC_VOLUME, Background),
        Audio.Sound("PlacePieceX", 0.55f, ALLEY, [.. Tone.Run(Timbre.Pluck, "A4 E5", 0.1f, 0.18f), Scratch(0), Scratch(0.1f)]),
        Audio.Sound("PlacePieceO", 0.55f, ALLEY,
            new Tone(Timbre.Sine with { Attack = 0.02f, Decay = 2.5f }, "E4", 0.26f) { EndHertz = Tone.Pitch("C5") },
            new Tone(Timbre.Marimba, "C5", 0.2f) { Start = 0.18f, Gain = 0.5f }),
        Audio.Sound("PlaceVirtualPiece", 0.45f, ALLEY, Tone.Run(Timbre.Bell, "E6 A6", 0.08f, 0.35f)),
        Audio.Sound("DrawLine", 0.65f, ALLEY,
        [
            new(SWELL, 500, 0.85f) { EndHertz = 4000, Gain = 0.4f },
            .. Tone.Run(Timbre.Glass, "A4 . . C5 . E5 G5 A5 C6 E6", 0.08f, 0.3f),
        ]),
        Audio.Sound("GameDraw", 0.75f, ALLEY,
        [
            .. Tone.Run(Timbre.Marimba, "E5 D5 E5 D5", 0.14f, 0.35f),
            .. Tone.Chord(Timbre.Keys, "A3 D4 E4 A4", 1, start: 0.56f, gain: 0.5f),
        ]),
    ];

    public static void FadeMusic(float volume) => AudioManager.Instance.ChangeVolume(MUSIC, volume, FADE_SECONDS);

    public static void PlayTap() => AudioManager.Instance.Play("TapButton");

    /// <summary>
    /// A short burst of noise falling an octave, from 3600 to 1800 hertz; "PlacePieceX" starts one
    /// with each of its two notes, 0.1 apart.
    /// </summary>
    static Tone Scratch(float start) =>
        new(Timbre.Noise with { Resonance = 2 }, 3600, 0.07f) { EndHertz = 1800, Start = start, Gain = 0.35f };
}
