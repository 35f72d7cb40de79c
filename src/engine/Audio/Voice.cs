namespace Engine;

/// <summary>One play of a clip. Its level glides to where it should be, so that stopping or muting it never clicks.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool loops)
{
    const float GLIDE_PER_SAMPLE = 1f / 256;

    double position;
    float level = -1;
    volatile bool isEnding;

    /// <summary>A place to go on from, in samples, handed from the main thread to the mixing one; negative when none.</summary>
    long seekTo = -1;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOver => isEnding || (!loops && position >= clip.Length * AudioClip.SAMPLE_RATE - 1);

    public bool IsSpent => IsOver && (!isEnding || level <= 0);

    public void End() => isEnding = true;

    /// <summary>How far into the clip the play is, in seconds.</summary>
    public float Seconds => (float)((Interlocked.Read(ref seekTo) is >= 0 and var pending ? pending : position) / AudioClip.SAMPLE_RATE);

    /// <summary>Goes on from that far into the clip, from the next samples mixed.</summary>
    public void Seek(float seconds) => Interlocked.Exchange(ref seekTo, (long)(Math.Max(0, seconds) * AudioClip.SAMPLE_RATE));

    public void Skip(float seconds)
    {
        level = 0;
        if (Interlocked.Exchange(ref seekTo, -1) is >= 0 and var seek)
            position = seek;
        if (!source.IsPaused)
            position += seconds * AudioClip.SAMPLE_RATE * source.Pitch;
    }

    public void AddTo(Span<float> mix)
    {
        // A clip that is still being rendered starts late rather than in its middle.
        if ((isEnding && level <= 0) || clip.ReadySamples is not { } samples)
            return;
        if (Interlocked.Exchange(ref seekTo, -1) is >= 0 and var seek)
            position = loops ? seek % samples.Length : Math.Min(seek, samples.Length);

        var wanted = isEnding || source.IsPaused ? 0 : Math.Clamp(source.Volume * gain, 0, 1);
        var pitch = MathF.Max(0, source.Pitch);
        if (level < 0)
            level = wanted;
        foreach (ref var output in mix)
        {
            if (position >= samples.Length && loops)
                position %= samples.Length;
            if (position >= samples.Length)
                level = 0;
            if (level == 0 && (source.IsPaused || position >= samples.Length))
                return;

            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0], (float)(position - index));
            level += Math.Clamp(wanted - level, -GLIDE_PER_SAMPLE, GLIDE_PER_SAMPLE);
            output += sample * level / short.MaxValue;
            position += pitch;
        }
    }
}
