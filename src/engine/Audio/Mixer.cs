namespace Engine;

/// <summary>Adds up what is playing. The host reads it from its sound thread, or skips ahead when nobody listens.</summary>
public sealed class Mixer
{
    const int MAX_VOICES = 48;

    /// <summary>Above this level the sum is bent softly towards full scale, so that a pile of sounds never clips.</summary>
    const float KNEE = 0.7f;

    readonly List<Voice> voices = [];

    internal Mixer() { }

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    /// <summary>Set by a host that plays sound; without it no clip is rendered ahead of time.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Whether nothing plays, so that a host may stop feeding its device until something does.</summary>
    public bool IsSilent
    {
        get
        {
            lock (voices)
                return voices.Count == 0;
        }
    }

    /// <summary>Renders a clip in the background if there is anyone to hear it.</summary>
    public void Prepare(AudioClip clip)
    {
        if (IsHeard)
            clip.Prepare();
    }

    /// <summary>Fills the buffer with the next samples, in mono at <see cref="AudioClip.SAMPLE_RATE"/>.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.IsSpent);
        }

        foreach (ref var sample in buffer)
        {
            if (MathF.Abs(sample) > KNEE)
                sample = MathF.CopySign(KNEE + (0.99f - KNEE) * MathF.Tanh((MathF.Abs(sample) - KNEE) / (1 - KNEE)), sample);
        }
    }

    /// <summary>Lets time pass without making samples.</summary>
    public void Skip(float seconds)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                voice.Skip(seconds);
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (voices)
        {
            if (voices.Count(static playing => !playing.IsOver) < MAX_VOICES)
                voices.Add(voice);
            else
                voice.End();
        }

        Started?.Invoke(voice.Source, voice.Clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices.Where(voice => voice.Source == source))
                voice.End();
        }
    }
}
