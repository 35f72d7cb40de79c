namespace Engine;

/// <summary>Repeats that follow a sound, each this many seconds later and this much quieter.</summary>
public readonly record struct Echo(float Delay, float Gain);

/// <summary>A sound given as a recipe. It is rendered on a worker when first wanted, at the same loudness as every other clip.</summary>
public sealed class AudioClip
{
    public const int SAMPLE_RATE = Synthesiser.SAMPLE_RATE;

    const float EFFECT_LOUDNESS = 0.16f;
    const float MUSIC_LOUDNESS = 0.13f;

    readonly Func<CancellationToken, short[]> render;
    readonly Lock starting = new();
    volatile Rendering? rendering;

    AudioClip(float length, Func<CancellationToken, short[]> render) => (Length, this.render) = (length, render);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Null until they are rendered; asking starts that.</summary>
    internal short[]? ReadySamples => Prepare() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public static AudioClip Effect(params IEnumerable<Tone> tones) => Effect(default, tones);

    public static AudioClip Effect(Echo echo, params IEnumerable<Tone> tones)
    {
        Tone[] recipe = [.. tones];
        var length = recipe.Max(tone => tone.Start + tone.Length) + Synthesiser.EchoTail(echo);
        return new(length, until => Synthesiser.Render(recipe, length, echo, EFFECT_LOUDNESS, until));
    }

    /// <summary>An effect that is played round and round, such as running water. Tones that ring past its length wrap to its start.</summary>
    public static AudioClip Loop(float length, params IEnumerable<Tone> tones) =>
        new(length, until => Synthesiser.Render(tones, length, default, EFFECT_LOUDNESS, until));

    public static AudioClip Music(Tune tune) =>
        new(tune.Length, until => Synthesiser.Render(tune.Tones(), tune.Length, new(3 * tune.Step, 0.22f), MUSIC_LOUDNESS * tune.Gain, until));

    /// <summary>Starts the rendering unless that is done, so that the first play is not late.</summary>
    public Task<short[]> Prepare()
    {
        if (rendering is { } started)
            return started.Samples;

        lock (starting)
        {
            if (rendering is null)
            {
                var stop = new CancellationTokenSource();
                rendering = new(Task.Run(() => render(stop.Token), stop.Token), stop);
            }

            return rendering.Samples;
        }
    }

    /// <summary>Gives the samples' memory back, and stops a rendering that is under way; they are rendered again if wanted.</summary>
    public void Unload()
    {
        lock (starting)
        {
            rendering?.Stop.Cancel();
            rendering = null;
        }
    }

    sealed record Rendering(Task<short[]> Samples, CancellationTokenSource Stop);
}
