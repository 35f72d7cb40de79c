/// <summary>The clips that the economy's panels hold and play through the game's sound manager: the wheel, the shop, the hearts and the gifts.</summary>
public static class EconomySounds
{
    static readonly Echo ROOM = new(0.1f, 0.22f);

    /// <summary>The wheel's tick as a lane passes the pointer.</summary>
    public static readonly AudioClip Roll = AudioClip.Effect(new Tone(Timbre.Wood, 1250, 0.04f) { EndHertz = 900, Gain = 0.8f });

    public static readonly AudioClip SpinStart = AudioClip.Effect(ROOM, new Tone(Timbre.Noise with { Attack = 0.05f, Resonance = 2 }, 500, 0.35f) { EndHertz = 2400, Gain = 0.5f });

    public static readonly AudioClip SpinStart2 = AudioClip.Effect(ROOM, Tone.Run(Timbre.Pluck, "D5 F#5 A5", 0.05f, 0.2f, gain: 0.6f));

    /// <summary>A bright run while the wheel turns.</summary>
    public static readonly AudioClip SpinMusic = AudioClip.Effect(ROOM, Tone.Run(Timbre.Marimba, "D5 E5 F#5 A5 B5 A5 F#5 E5 D5 F#5 A5 D6", 0.18f, 0.3f, gain: 0.45f));

    public static readonly AudioClip Win = AudioClip.Effect(ROOM, [.. Tone.Run(Timbre.Bell, "D5 F#5 A5 D6", 0.08f, 0.7f), .. Tone.Chord(Timbre.Keys, "D4 F#4 A4", 0.9f, start: 0.3f, gain: 0.5f)]);

    public static readonly AudioClip Win2 = AudioClip.Effect(ROOM, new Tone(Timbre.Noise with { Attack = 0.01f }, 2500, 0.25f) { EndHertz = 700, Gain = 0.35f });

    public static readonly AudioClip Buy = AudioClip.Effect(ROOM, [.. Tone.Run(Timbre.Glass, "A5 C#6 E6 A6", 0.05f, 0.35f), new Tone(Timbre.Noise, 6000, 0.08f) { Gain = 0.25f }]);

    public static readonly AudioClip Coins = AudioClip.Effect(ROOM, Tone.Run(Timbre.Glass, "E6 B6 E6 G#6 B6", 0.045f, 0.18f, gain: 0.6f));

    public static readonly AudioClip OutOfHearts = AudioClip.Effect(ROOM, Tone.Run(Timbre.Keys, "E4 C4 A3", 0.16f, 0.5f, gain: 0.7f));

    public static readonly AudioClip PackDone = AudioClip.Effect(ROOM,
        [.. Tone.Run(Timbre.Brass, "D4 F#4 A4 D5", 0.12f, 0.5f, gain: 0.6f), .. Tone.Chord(Timbre.Pad, "D4 F#4 A4 D5", 1.4f, start: 0.5f, gain: 0.5f)]);
}
