using Korvane.System.General;

/// <summary>Plays, stops and fades clips by name for the shell and every game, within the player's sound and music switches.</summary>
public sealed class AudioManager : Service<AudioManager>
{
    public const string audioLinkerPath = "AudioLinker/Audio Linker";

    /// <summary>As a volume: leave the channel's as it is.</summary>
    public const float KEEP_VOLUME = -1;

    public required List<Audio> audios;

    /// <summary>The catalogue of clip names that an editing tool writes, where it writes it, and whether it is at it. The running app reads none of them.</summary>
    public AudioLinker? audioLinker;
    public string audioPath = audioLinkerPath;
    public bool isGenerating;

    public bool IS_SOUND_ON { get => Prefs.GetBool("EnableSound", true); set => Prefs.SetBool("EnableSound", value); }

    /// <summary>Switching it silences the music that is playing, or brings it back at its own volume.</summary>
    public bool IS_MUSIC_ON
    {
        get => Prefs.GetBool("EnableMusic", true);
        set
        {
            Prefs.SetBool("EnableMusic", value);
            foreach (var audio in audios.Where(audio => audio.audioType == AudioType.Music))
            {
                audio.source?.KillTweens();
                audio.source?.Volume = value ? audio.volume : 0;
            }
        }
    }

    public static AudioLinker? GetAudioLinkerDirectlyFromResource() =>
        Resources.TryText(audioLinkerPath + ".json") is { } text ? Json.Read(text, AudioJson.Default.AudioLinker) : null;

    public static AudioLink? FindAudioLinkByName(string name, AudioLinker? audioLinker) => audioLinker?.audioLinks.Find(link => link.name == name);

    /// <summary>Adds a game's clips for as long as its scene lasts. Call it while the scene is built.</summary>
    public void AddForScene(Scene scene, IEnumerable<Audio> entries)
    {
        List<Audio> added = [.. entries];
        added.ForEach(CreateChannel);
        audios.AddRange(added);
        scene.Root.Add(new SceneClips(() => added.ForEach(Remove)));
    }

    /// <summary>Music that is switched off starts all the same, silently, so that it can be unmuted.</summary>
    public void Play(string name, float volume = KEEP_VOLUME)
    {
        if (IsNoName(name) || Find(audio => audio.name == name) is not { } audio)
            return;

        if (IsSwitchedOn(audio))
            Start(audio, volume);
        else if (audio.audioType == AudioType.Music)
            Start(audio, 0);
    }

    public void Play(int ID)
    {
        if (Find(audio => audio.id == ID) is { } audio && IsSwitchedOn(audio))
            Start(audio, KEEP_VOLUME);
    }

    public void Stop(string name) => ChannelOf(Find(audio => audio.name == name))?.Stop();

    public void Stop(int ID) => ChannelOf(Find(audio => audio.id == ID))?.Stop();

    /// <summary>Fades a channel, in game time.</summary>
    public void ChangeVolume(string name, float volume, float duration)
    {
        if (IsNoName(name) || Find(audio => audio.name == name) is not { source: { } source } audio || !IsSwitchedOn(audio))
            return;

        source.KillTweens();
        source.TweenValue(source.Volume, volume, duration, value => source.Volume = value);
    }

    public void MuteAllLoopAudio() => SetLoopVolumes(_ => 0);

    public void UnmuteAllLoopAudio() => SetLoopVolumes(audio => audio.volume);

    /// <summary>Pauses or resumes every channel.</summary>
    public void SetMusicAndSoundAds(bool isActive)
    {
        foreach (var audio in audios)
        {
            if (isActive)
                audio.source?.Resume();
            else
                audio.source?.Pause();
        }
    }

    protected override void OnCreated()
    {
        audios.ForEach(CreateChannel);
        base.OnCreated();
    }

    static bool IsNoName(string name) => name is "" or "<empty>";

    static AudioSource? ChannelOf(Audio? audio)
    {
        if (audio is { source: null })
            Log.Warning($"Did not load audio [{audio.name}] yet");
        return audio?.source;
    }

    static void Start(Audio audio, float volume)
    {
        if (ChannelOf(audio) is not { } source)
            return;

        if (volume != KEEP_VOLUME)
            source.Volume = volume;
        source.Play();
    }

    bool IsSwitchedOn(Audio audio) => audio.audioType == AudioType.Music ? IS_MUSIC_ON : IS_SOUND_ON;

    Audio? Find(Predicate<Audio> match)
    {
        var audio = audios.Find(match);
        if (audio is null)
            Log.Warning("Can't find audio!");
        return audio;
    }

    /// <summary>A fade that is still running would undo the change, so it is ended.</summary>
    void SetLoopVolumes(Func<Audio, float> volume)
    {
        foreach (var audio in audios.Where(audio => audio.loop))
        {
            audio.source?.KillTweens();
            audio.source?.Volume = volume(audio);
        }
    }

    void CreateChannel(Audio audio) =>
        audio.source = new AudioSource(audio.clip) { Volume = audio.volume, Pitch = audio.pitch, Loop = audio.loop }.Named(audio.name).In(this);

    void Remove(Audio audio)
    {
        audios.Remove(audio);
        audio.source?.Node.Destroy();
        audio.clip.Unload();
    }

    sealed class SceneClips(Action remove) : Component
    {
        protected override void OnDestroy() => remove();
    }
}
