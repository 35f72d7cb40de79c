/*
 * Turns a list of tones into 16-bit mono samples, all static and with no state kept between calls.
 * Render sums the tones into one float buffer, lays the echo over it, then measures the result and
 * scales it to the wanted loudness. The order matters: the echo adds energy, so the gain can only
 * be worked out after it. Positions are taken modulo the buffer length in both the tones and the
 * echo, so the caller's choice of length decides what wraps.
 */
namespace Engine;

/// <summary>Renders tones to samples. In a loop, whatever rings past the end wraps round to the start, so the join cannot be heard.</summary>
static class Synthesiser
{
    public const int SAMPLE_RATE = 44_100;

    const float MAX_PEAK = 0.9f;
    const float HIGHEST_HERTZ = 14_000;
    const float VIBRATO_HERTZ = 5.2f;
    const int ECHO_REPEATS = 3;

    /// <summary>Envelopes and glides are worked out once per block of this many samples.</summary>
    const int BLOCK = 16;

    /// <summary>Loudness is judged over stretches this long, about as the ear does.</summary>
    const int LOUDNESS_WINDOW = SAMPLE_RATE / 8;

    /// <summary>
    /// An effect's length includes this, so that its last repeat falls before the end: a delay of
    /// 0.2 s adds 0.6 s. Music leaves it out, and its repeats wrap to the start.
    /// </summary>
    public static float EchoTail(Echo echo) => echo.Gain > 0 ? ECHO_REPEATS * echo.Delay : 0;

    /// <param name="until">Ends the work early, for a sound that is no longer wanted.</param>
    public static short[] Render(IEnumerable<Tone> tones, float seconds, Echo echo, float loudness, CancellationToken until = default)
    {
        var mix = new float[Math.Max(1, (int)MathF.Ceiling(seconds * SAMPLE_RATE))];
        // A fixed seed, so a clip unloaded and rendered again gets the same noise.
        var noise = new Random(1);
        foreach (var tone in tones)
        {
            until.ThrowIfCancellationRequested();
            Add(mix, tone, noise);
        }

        var sound = WithEcho(mix, echo);
        // The smaller factor wins: a target of 0.16 over a measured 0.4 gives 0.4, while a peak of
        // 1.2 would allow 0.75. Silence divides by zero, and the infinite gain is turned into zero
        // samples below.
        var gain = short.MaxValue * MathF.Min(loudness / Loudness(sound), MAX_PEAK / sound.Max(MathF.Abs));
        return Array.ConvertAll(sound, sample => float.IsFinite(gain) ? (short)(sample * gain) : (short)0);
    }

    static void Add(float[] mix, Tone tone, Random noise)
    {
        var timbre = tone.Timbre;
        var (first, count) = ((int)(tone.Start * SAMPLE_RATE), (int)(tone.Length * SAMPLE_RATE));
        // Short tones shrink their fades: a 0.5 s attack on a 0.1 s tone becomes 0.07 s.
        var (attack, release) = (MathF.Min(timbre.Attack, tone.Length * 0.7f), MathF.Min(timbre.Release, tone.Length / 2));
        Span<Complex> phases = stackalloc Complex[timbre.Overtones.Length];
        phases.Fill(Complex.One);
        Span<float> block = stackalloc float[BLOCK];
        float low = 0, band = 0;
        for (var done = 0; done < count; done += BLOCK)
        {
            var (time, share) = ((float)done / SAMPLE_RATE, (float)done / count);
            // The glide covers equal intervals in equal times, not equal hertz: from 120 to 42 it
            // passes 71 halfway.
            var hertz = tone.Hertz * MathF.Pow((tone.EndHertz ?? tone.Hertz) / tone.Hertz, share)
                * (1 + timbre.Vibrato * float.SinPi(2 * VIBRATO_HERTZ * time));
            block.Clear();
            for (var i = 0; i < phases.Length; i++)
                AddOvertone(block, ref phases[i], timbre.Overtones[i], hertz, share);
            if (timbre.NoiseGain > 0)
                AddNoise(block, ref low, ref band, timbre, hertz, noise);

            var level = tone.Gain * MathF.Exp(-timbre.Decay * share);
            for (var i = 0; i < BLOCK && done + i < count; i++)
            {
                // Worked out per sample, unlike the level, so fades have no steps. The added 1
                // keeps a zero attack or release from dividing by zero.
                var edge = MathF.Min((done + i) / (attack * SAMPLE_RATE + 1), (count - done - i) / (release * SAMPLE_RATE + 1));
                mix[(first + done + i) % mix.Length] += block[i] * level * MathF.Min(1, edge);
            }
        }
    }

    static void AddOvertone(Span<float> block, ref Complex phase, Overtone overtone, float hertz, float share)
    {
        if (hertz * overtone.Ratio > HIGHEST_HERTZ)
            return;

        // Each sample turns the phase by one step instead of computing a sine. The phase outlives
        // the block, so a changing pitch bends the wave without a jump.
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz * overtone.Ratio / SAMPLE_RATE);
        var gain = overtone.Gain * MathF.Exp(-overtone.Damping * share);
        foreach (ref var sample in block)
            sample += gain * (float)(phase *= turn).Imaginary;
    }

    /// <summary>White noise through a state-variable band-pass filter.</summary>
    static void AddNoise(Span<float> block, ref float low, ref float band, Timbre timbre, float hertz, Random noise)
    {
        // The cap, about 6785 Hz, keeps the filter stable; higher pitches all sound as that one.
        var tuning = 2 * float.SinPi(MathF.Min(hertz, SAMPLE_RATE / 6.5f) / SAMPLE_RATE);
        var damping = 1 / MathF.Max(1, timbre.Resonance);
        // Evens out the level, since a narrow or low-tuned band lets less of the noise through.
        var gain = timbre.NoiseGain * MathF.Sqrt(damping / tuning);
        foreach (ref var sample in block)
        {
            low += tuning * band;
            band += tuning * (2 * noise.NextSingle() - 1 - low - damping * band);
            sample += gain * band;
        }
    }

    /// <summary>Adds the repeats in place. Going from the last sample to the first, every sample read is still dry,
    /// except those that wrap round from the end, which are kept aside first.</summary>
    static float[] WithEcho(float[] sound, Echo echo)
    {
        if (echo.Gain <= 0)
            return sound;

        var length = sound.Length;
        var delays = new int[ECHO_REPEATS];
        var gains = new float[ECHO_REPEATS];
        for (var repeat = 1; repeat <= ECHO_REPEATS; repeat++)
            (delays[repeat - 1], gains[repeat - 1]) = ((int)(repeat * echo.Delay * SAMPLE_RATE) % length, MathF.Pow(echo.Gain, repeat));

        // Holds the last samples while still dry. An index of -1 reads the final one, and the
        // longest delay reaches back exactly to the tail's first.
        var tail = sound[(length - delays.Max())..];
        for (var i = length - 1; i >= 0; i--)
        {
            var dry = sound[i];
            for (var repeat = 0; repeat < ECHO_REPEATS; repeat++)
            {
                var from = i - delays[repeat];
                // With a delay of zero, or a whole number of lengths, the source is this very
                // sample, which earlier repeats have already changed; hence the copy.
                sound[i] += gains[repeat] * (from == i ? dry : from >= 0 ? sound[from] : tail[from + tail.Length]);
            }
        }

        return sound;
    }

    static float Loudness(float[] sound)
    {
        float loudest = 0, energy = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            // A running sum: the sample entering the window is added and the one leaving it is
            // taken off.
            energy += sound[i] * sound[i] - (i < LOUDNESS_WINDOW ? 0 : sound[i - LOUDNESS_WINDOW] * sound[i - LOUDNESS_WINDOW]);
            loudest = MathF.Max(loudest, energy);
        }

        // Divides by the full window even for shorter sounds, so a brief click measures quieter
        // and is raised more.
        return MathF.Sqrt(loudest / LOUDNESS_WINDOW);
    }
}
