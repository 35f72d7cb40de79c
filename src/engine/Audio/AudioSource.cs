namespace Engine;

/// <summary>A channel that plays a clip. It falls silent when its node stops being active.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => voice is { IsOver: false } && !IsPaused;

    /// <summary>How far the play under way is into its clip, in seconds; 0 when nothing plays. Setting it goes on from there.</summary>
    public float Time
    {
        get => voice is { IsOver: false } playing ? playing.Seconds : 0;
        set => voice?.Seek(value);
    }

    /// <summary>Plays the clip from its start, in place of any play under way.</summary>
    public void Play()
    {
        voice?.End();
        IsPaused = false;
        voice = Clip is null ? null : App.Current.Mixer.Start(new(this, Clip, gain: 1, Loop));
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip oneShot, float volume = 1) => App.Current.Mixer.Start(new(this, oneShot, volume, loops: false));

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => App.Current.Mixer.Stop(this);

    protected override void Awake()
    {
        if (Clip is not null)
            App.Current.Mixer.Prepare(Clip);
    }

    protected override void OnDisable() => Stop();
}
