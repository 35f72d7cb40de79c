namespace Engine;

/// <summary>One sine of a timbre: its pitch as a multiple of the note's, its level, and how much sooner than the note it dies away.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Damping = 0);

/// <summary>What a tone sounds like. Derive one with <c>with</c>.</summary>
public sealed record Timbre(params Overtone[] Overtones)
{
    public static readonly Timbre Sine = new(new Overtone(1, 1));
    public static readonly Timbre Marimba = new(new(1, 1), new(4, 0.3f, 14), new(9.9f, 0.06f, 30));
    public static readonly Timbre Bell = new(new(1, 1), new(2, 0.35f, 2), new(3.01f, 0.18f, 4), new(5.4f, 0.07f, 9));
    public static readonly Timbre Glass = new(new(1, 1), new(2.76f, 0.3f, 5), new(5.4f, 0.12f, 10));
    public static readonly Timbre Pluck = new(new(1, 1), new(2, 0.5f, 3), new(3, 0.28f, 6), new(4, 0.14f, 10), new(5, 0.07f, 14));
    public static readonly Timbre Keys = new(new(1, 1), new(2, 0.3f, 1.5f), new(3, 0.08f, 4), new(7, 0.025f, 18)) { Attack = 0.008f };
    public static readonly Timbre Wood = new(new(1, 1), new(2.57f, 0.45f, 5), new(4.3f, 0.2f, 10)) { Attack = 0.001f };
    public static readonly Timbre Bass = new(new(1, 1), new(2, 0.35f, 1.5f), new(3, 0.12f, 4)) { Attack = 0.012f, Decay = 2 };
    public static readonly Timbre Flute = new(new(1, 1), new(2, 0.2f), new(3, 0.06f)) { Attack = 0.04f, Decay = 1.2f, Vibrato = 0.004f };
    public static readonly Timbre Chip = new(new(1, 1), new(3, 0.3f, 1), new(5, 0.14f, 2), new(7, 0.06f, 3)) { Decay = 2.5f };
    public static readonly Timbre Brass = new(new(1, 1), new(2, 0.55f), new(3, 0.35f, 1), new(4, 0.18f, 2)) { Attack = 0.025f, Decay = 1.5f };
    public static readonly Timbre Pad = new(new(0.998f, 1), new(1.002f, 0.7f), new(2, 0.2f)) { Attack = 0.5f, Decay = 0.4f, Release = 0.7f };

    /// <summary>Noise through a filter that the tone's pitch tunes: low rumbles, high hisses.</summary>
    public static readonly Timbre Noise = new([]) { NoiseGain = 1, Attack = 0.002f };

    /// <summary>Seconds to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How steeply it dies away over its length: 0 holds, 5 is all but silent at the end.</summary>
    public float Decay { get; init; } = 5;

    /// <summary>Seconds of fade at its end.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>The depth of a slow wobble, as a share of the pitch.</summary>
    public float Vibrato { get; init; }

    public float NoiseGain { get; init; }

    /// <summary>How narrow the noise's filter is: 1 is a rush, 10 nearly a whistle.</summary>
    public float Resonance { get; init; } = 1;
}
