/// <summary>
/// The game's clips, all made from recipes: glassy clicks for lifting and setting down a tube, a bubbling loop for the
/// pour, a bright chord when a tube is full, and a calm loop of music in D major.
/// </summary>
public static class Sounds
{
    static readonly Echo ROOM = new(0.09f, 0.22f);

    internal static readonly Tune Background = new()
    {
        BeatsPerMinute = 84,
        Chords = "Dmaj7 Bm7 Gmaj7 A | Dmaj7 F#m7 Gmaj7 Asus4 | Bm7 Gmaj7 Em7 A | Dmaj7 Bm7 Em7 A",
        Melody = """
            F#5 . A5 . E5 - D5 . | D5 . F#5 . B4 - - . | B4 . D5 . G5 - F#5 E5 | E5 - - - . . C#5 .
            F#5 . A5 . B5 - A5 F#5 | A5 - F#5 . C#5 - - . | B4 . D5 . G5 - F#5 D5 | E5 - - - . . . .
            D5 - . B4 . D5 F#5 . | G5 - . F#5 . D5 B4 . | E5 . G5 . B5 - A5 G5 | A5 - - . E5 . . .
            F#5 . D5 . A4 - D5 . | F#5 - A5 . F#5 . D5 . | G5 - - . E5 - - . | D5 - - - . . A4 .
            """,
        Bass = "0..0.2..",
        Beat = "k..hs.h.",
    };

    /// <summary>Running water: soft noise that bubbles, to be played round and round.</summary>
    public static readonly AudioClip Pour = AudioClip.Loop(1.2f,
    [
        new Tone(Timbre.Noise with { Attack = 0.2f, Resonance = 2 }, 900, 1.2f) { Gain = 0.35f },
        .. Enumerable.Range(0, 12).Select(i => new Tone(Timbre.Sine with { Attack = 0.004f, Decay = 9 }, 500 + 97 * (i * 7 % 11), 0.07f)
        {
            Start = i * 0.1f, EndHertz = 800 + 113 * (i * 5 % 9), Gain = 0.3f,
        }),
    ]);

    public static IEnumerable<Audio> All() =>
    [
        Audio.Music(GameController.MUSIC, 0.55f, Background),
        Audio.Sound("ClickActive", 0.55f, new Tone(Timbre.Glass, "A5", 0.12f) { EndHertz = 1000 }, new Tone(Timbre.Wood, 340, 0.05f) { Gain = 0.4f }),
        Audio.Sound("ClickDeactive", 0.5f, new Tone(Timbre.Glass, "E5", 0.1f) { EndHertz = 560 }, new Tone(Timbre.Wood, 260, 0.05f) { Gain = 0.4f }),
        Audio.Sound("FullTube", 0.6f, ROOM, Tone.Run(Timbre.Bell, "D6 F#6 A6", 0.045f, 0.45f)),
        Audio.Sound("Clap", 0.85f, [.. Enumerable.Range(0, 9).Select(i =>
            new Tone(Timbre.Noise with { Attack = 0.002f, Decay = 30, Resonance = 1.5f }, 1400 + 150 * (i % 3), 0.08f) { Start = i * 0.085f + 0.02f * (i % 2), Gain = 0.8f })]),
        Audio.Sound("Firework", 0.5f, ROOM,
        [
            new(Timbre.Noise with { Attack = 0.01f }, 3000, 0.35f) { EndHertz = 600, Gain = 0.5f },
            new(Timbre.Sine, 200, 0.3f) { EndHertz = 60, Start = 0.3f },
            .. Tone.Run(Timbre.Glass, "A6 D7 F#6", 0.06f, 0.3f, start: 0.35f, gain: 0.35f),
        ]),
    ];
}
