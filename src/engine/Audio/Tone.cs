namespace Engine;

/// <summary>One note of a recipe: a timbre at a pitch in hertz, for some seconds.</summary>
public sealed record Tone(Timbre Timbre, float Hertz, float Length)
{
    /// <summary>The pitch as a note name, such as C4, F#5 or Bb3.</summary>
    public Tone(Timbre timbre, string note, float length) : this(timbre, Pitch(note), length) { }

    public float Start { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The pitch that it glides to by its end.</summary>
    public float? EndHertz { get; init; }

    public static float Pitch(string note)
    {
        var letter = "C D EF G A B".IndexOf(note[0]);
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        if (letter < 0 || !char.IsAsciiDigit(note[^1]))
            throw new ArgumentException($"Not a note: {note}", nameof(note));
        return 440 * float.Exp2((letter + accidental - 9) / 12f + (note[^1] - '4'));
    }

    /// <summary>Notes one after the other, written with spaces between them; a dot is a rest.</summary>
    public static IEnumerable<Tone> Run(Timbre timbre, string notes, float step, float length, float start = 0, float gain = 1) =>
        notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(note => note.Item != ".")
            .Select(note => new Tone(timbre, note.Item, length) { Start = start + note.Index * step, Gain = gain });

    /// <summary>Notes together.</summary>
    public static IEnumerable<Tone> Chord(Timbre timbre, string notes, float length, float start = 0, float gain = 1) =>
        Run(timbre, notes, step: 0, length, start, gain);
}
