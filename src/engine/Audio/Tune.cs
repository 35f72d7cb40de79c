namespace Engine;

/// <summary>A looping piece in four-four time, written as its chords and its melody; pad, bass, arpeggio and beat follow from the chords.</summary>
public sealed record Tune
{
    const int STEPS_PER_BAR = 8;

    static readonly Dictionary<string, int[]> CHORD_SHAPES = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["sus2"] = [0, 2, 7, 12],
        ["sus4"] = [0, 5, 7, 12],
        ["dim"] = [0, 3, 6, 12],
    };

    public required float BeatsPerMinute { get; init; }

    /// <summary>One to a bar: a root such as C, F# or Bb, then nothing or m, 7, m7, maj7, 6, sus2, sus4 or dim.</summary>
    public required string Chords { get; init; }

    /// <summary>Eight steps to a bar: a note, "-" to hold it or "." to rest. Bar lines "|" are for the reader.</summary>
    public required string Melody { get; init; }

    public Timbre Lead { get; init; } = Timbre.Marimba;

    public Timbre ArpeggioTimbre { get; init; } = Timbre.Keys;

    /// <summary>For each step of a bar, which note of the chord (0 to 3) is picked, or "." for none.</summary>
    public string Arpeggio { get; init; } = "0.2.1.2.";

    /// <summary>Like the arpeggio, for the bass.</summary>
    public string Bass { get; init; } = "0...2...";

    /// <summary>For each step of a bar: "k" a soft kick, "s" a brush, "h" a shaker, "." nothing.</summary>
    public string Beat { get; init; } = "........";

    /// <summary>
    /// How much louder than other music the piece is rendered, for a scene that plays its music below the usual volume;
    /// under 1, how much softer, for one that plays it above.
    /// </summary>
    public float Gain { get; init; } = 1;

    public int Bars => Words(Chords).Length;

    public float Length => Bars * STEPS_PER_BAR * Step;

    internal float Step => 30 / BeatsPerMinute;

    internal IEnumerable<Tone> Tones() => [.. MelodyTones(), .. Words(Chords).SelectMany((chord, bar) => Accompaniment(chord, bar * STEPS_PER_BAR * Step))];

    static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    IEnumerable<Tone> MelodyTones()
    {
        var steps = Words(Melody);
        if (steps.Length != Bars * STEPS_PER_BAR)
            throw new InvalidOperationException($"The melody has {steps.Length} steps, but {Bars} bars need {Bars * STEPS_PER_BAR}.");

        // A struck note rings on past its written length; a blown one does not.
        var ring = Lead.Decay > 3 ? 2.5f : 0.2f;
        return steps.Index().Where(step => step.Item is not ("-" or ".")).Select(step =>
            new Tone(Lead, step.Item, (1 + ring + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()) * Step) { Start = step.Index * Step });
    }

    IEnumerable<Tone> Accompaniment(string chord, float start)
    {
        var rootLength = chord.Length > 1 && chord[1] is '#' or 'b' ? 2 : 1;
        var root = Tone.Pitch(chord[..rootLength] + "3");
        var notes = CHORD_SHAPES[chord[rootLength..]].Select(semitones => root * float.Exp2(semitones / 12f)).ToArray();
        foreach (var note in notes)
            yield return new(Timbre.Pad, note, STEPS_PER_BAR * Step + Timbre.Pad.Release) { Start = start, Gain = 0.11f };

        for (var step = 0; step < STEPS_PER_BAR; step++)
        {
            var at = start + step * Step;
            if (char.IsAsciiDigit(Arpeggio[step]))
                yield return new(ArpeggioTimbre, notes[Arpeggio[step] - '0'] * 2, 4 * Step) { Start = at, Gain = 0.24f };
            if (char.IsAsciiDigit(Bass[step]))
                yield return new(Timbre.Bass, notes[Bass[step] - '0'] / 2, (1 + Bass.Skip(step + 1).TakeWhile(next => next == '.').Count()) * Step) { Start = at, Gain = 0.55f };
            if (Drum(Beat[step]) is { } drum)
                yield return drum with { Start = at };
        }
    }

    static Tone? Drum(char stroke) => stroke switch
    {
        'k' => new(Timbre.Sine, 120, 0.18f) { EndHertz = 42, Gain = 0.7f },
        's' => new(Timbre.Noise, 2200, 0.14f) { Gain = 0.22f },
        'h' => new(Timbre.Noise, 7000, 0.05f) { Gain = 0.09f },
        _ => null,
    };
}
