/// <summary>The keys of the game's own clip table.</summary>
public enum SFX
{
    clickSFX, theme, popUpOpen, popUpClose, firework, clap, show, menutheme, homeClick, beforeEnd, spin, endSpin, openGame, clickActive,
    clickDeactive, fullTube, buySucces,
}

/// <summary>One clip of the table and its key.</summary>
public record Sound(AudioClip? clip, SFX name);

/// <summary>The game's own clips: one per key, and lists to draw a coin, win or lose clip from.</summary>
public class SoundTable
{
    public List<Sound> clips = [];
    public AudioClip[] coinClips = [];
    public AudioClip[] winClips = [];
    public AudioClip[] loseClips = [];
    public AudioClip? clip;

    /// <summary>The clip of the last entry with that key.</summary>
    public AudioClip? GetClip(SFX name)
    {
        clip = null;
        foreach (var entry in clips)
        {
            if (entry.name == name)
                clip = entry.clip;
        }

        return clip;
    }

    public AudioClip? GetWinClip() => Draw(winClips);

    public AudioClip? GetLoseClip() => Draw(loseClips);

    public AudioClip? GetCoinClip() => Draw(coinClips);

    static AudioClip? Draw(AudioClip[] list) => list.Length == 0 ? null : list[Chance.Range(0, list.Length)];

    /// <summary>The recipes of the table.</summary>
    public static SoundTable Build()
    {
        AudioClip Chime(string notes, float gain = 1) => AudioClip.Effect(new Echo(0.1f, 0.2f), Tone.Run(Timbre.Bell, notes, 0.07f, 0.4f, gain: gain));
        var click = AudioClip.Effect(new Tone(Timbre.Wood, 600, 0.06f) { EndHertz = 820 });
        return new()
        {
            clips =
            [
                new(click, SFX.clickSFX),
                new(AudioClip.Effect(new Tone(Timbre.Sine with { Attack = 0.01f }, 320, 0.14f) { EndHertz = 600 }), SFX.popUpOpen),
                new(AudioClip.Effect(new Tone(Timbre.Sine with { Attack = 0.01f }, 600, 0.14f) { EndHertz = 320 }), SFX.popUpClose),
                new(Chime("D6 A6"), SFX.homeClick),
                new(Chime("A5 D6 F#6"), SFX.openGame),
                new(AudioClip.Effect(Tone.Run(Timbre.Wood, "E6 E6 E6 E6 E6 E6", 0.05f, 0.04f)), SFX.spin),
                new(Chime("D6 F#6 A6 D7"), SFX.endSpin),
                new(Chime("A5 E6 A6"), SFX.buySucces),
                new(Chime("F#5 A5 D6"), SFX.show),
                new(AudioClip.Effect(Tone.Run(Timbre.Glass, "A6 D7", 0.04f, 0.16f)), SFX.beforeEnd),
            ],
            coinClips = [AudioClip.Effect(Tone.Run(Timbre.Glass, "B6 E7", 0.05f, 0.2f))],
            winClips = [Chime("D5 F#5 A5 D6")],
            loseClips = [AudioClip.Effect(new Echo(0.12f, 0.2f), Tone.Run(Timbre.Keys, "A4 F4 D4", 0.16f, 0.4f))],
        };
    }
}

/// <summary>
/// The game's own player of effects and music, beside the app's <see cref="AudioManager"/>, which plays most of its named
/// clips. It honours the app's sound and music switches. The dormant copy plays everything through its own.
/// </summary>
public class SoundManager : Component
{
    const float DUCKED = 0.3f;
    const float FULL = 0.7f;
    const float DELAY_BOOST = 0.15f;

    public required AudioSource sfxPlayer;
    public required AudioSource musicPlayer;
    public required SoundTable soundTable;
    public bool isChanging;

    public static SoundManager Instance { get; private set; } = null!;

    /// <summary>The volume that music starts at when none is given; the dormant copy plays it louder.</summary>
    protected virtual float DefaultMusicVolume => DUCKED;

    protected virtual bool IsSoundOn => AudioManager.Instance.IS_SOUND_ON;

    protected virtual bool IsMusicOn => AudioManager.Instance.IS_MUSIC_ON;

    /// <summary>The music's volume while it is ducked, and at full.</summary>
    protected virtual float DuckedVolume => DUCKED;

    protected virtual float FullVolume => FULL;

    /// <summary>How loud the board's pour sound plays.</summary>
    public virtual float PourVolume => AudioManager.Instance.IS_SOUND_ON ? 0.6f : 0;

    /// <summary>
    /// Whether every pour sets the pour sound's volume. Where it does not, the board sets it once when it starts and the sound
    /// and music switches change it, so that a switch's silence lasts.
    /// </summary>
    public virtual bool SetsPourVolumeEachPour => true;

    /// <summary>A tube lifted as a source, or put down again.</summary>
    public virtual void PlayTubeClick(bool selected) => AudioManager.Instance.Play(selected ? "ClickActive" : "ClickDeactive", AudioManager.KEEP_VOLUME);

    /// <summary>A tube has become full of one colour.</summary>
    public virtual void PlayFullTube() => AudioManager.Instance.Play("FullTube", AudioManager.KEEP_VOLUME);

    /// <summary>A panel is shown.</summary>
    public virtual void PlayPopUp() => AudioManager.Instance.Play("PopUp", AudioManager.KEEP_VOLUME);

    /// <summary>The second group of fireworks goes up.</summary>
    public virtual void PlayFirework() => AudioManager.Instance.Play("Firework", AudioManager.KEEP_VOLUME);

    public static SoundManager Build() => Build(new SoundManager
    {
        sfxPlayer = new AudioSource().Named("Effects"),
        musicPlayer = new AudioSource { Loop = true }.Named("Music"),
        soundTable = SoundTable.Build(),
    });

    public static T Build<T>(T manager) where T : SoundManager => manager.With(manager.sfxPlayer, manager.musicPlayer);

    public void PlaySFX(SFX name, float vol = 1, float time = 0) => PlaySFX(soundTable.GetClip(name), vol, time);

    public void PlaySFX(AudioClip? clip, float vol, float time = 0)
    {
        if (clip is null || !IsSoundOn)
            return;
        if (time == 0)
            sfxPlayer.PlayOneShot(clip, vol);
        else
            Run(DoPlayDelay(clip, vol, time));
    }

    public void PlayMusic(SFX name, float vol = float.NaN)
    {
        vol = float.IsNaN(vol) ? DefaultMusicVolume : vol;
        if (!musicPlayer.IsPlaying)
        {
            PlayMusic(soundTable.GetClip(name), vol);
            return;
        }

        if (IsMusicOn)
        {
            musicPlayer.Resume();
            ChangeMusic(name, vol);
        }
    }

    public void PlayMusic(AudioClip? clip, float vol)
    {
        if (clip is null || musicPlayer.IsPlaying)
            return;
        (musicPlayer.Clip, musicPlayer.Volume) = (clip, vol);
        musicPlayer.Play();
        if (!IsMusicOn)
            musicPlayer.Pause();
    }

    public void ChangeMusic(SFX name, float vol = float.NaN, bool noFade = false, bool useTime = false)
    {
        vol = float.IsNaN(vol) ? DefaultMusicVolume : vol;
        if (!IsMusicOn)
            return;

        var clip = soundTable.GetClip(name);
        if (clip is null)
            return;
        if (musicPlayer.Clip != clip)
        {
            if (!noFade)
            {
                Run(FadeChangeMusic(clip, vol));
                return;
            }

            var time = musicPlayer.Time;
            (musicPlayer.Clip, musicPlayer.Volume) = (clip, vol);
            musicPlayer.Play();
            if (useTime)
                musicPlayer.Time = time;
            return;
        }

        musicPlayer.Volume = vol;
        if (!musicPlayer.IsPlaying)
            musicPlayer.Play();
    }

    public IEnumerable<Wait> FadeChangeMusic(AudioClip clip, float vol)
    {
        while (isChanging)
            yield return Wait.NextFrame;

        OnFadeStart();
        isChanging = true;
        var start = musicPlayer.Volume;
        while (musicPlayer.Volume > 0)
        {
            musicPlayer.Volume = MathF.Max(0, musicPlayer.Volume - start * 2 * Clock.Delta);
            yield return Wait.NextFrame;
        }

        musicPlayer.Clip = clip;
        musicPlayer.Play();
        while (musicPlayer.Volume < vol)
        {
            musicPlayer.Volume += vol * 2 * Clock.Delta;
            yield return Wait.NextFrame;
        }

        musicPlayer.Volume = vol;
        isChanging = false;
    }

    public bool IsMusicPlaying() => musicPlayer.IsPlaying;

    public void StopSFX() => sfxPlayer.Stop();

    public void StopMusic()
    {
        if (musicPlayer.IsPlaying)
            musicPlayer.Volume = DuckedVolume;
    }

    public void PauseMusic()
    {
        if (musicPlayer.IsPlaying)
            musicPlayer.Pause();
    }

    public void ContinueMusic()
    {
        if (musicPlayer.IsPlaying)
            musicPlayer.Volume = FullVolume;
        else
            musicPlayer.Resume();
    }

    public float ChangeVolumn(float vol)
    {
        var before = musicPlayer.Volume;
        musicPlayer.Volume = vol;
        return before;
    }

    /// <summary>Called as a cross-fade of the music begins.</summary>
    protected virtual void OnFadeStart() { }

    public virtual void PlayClickSfx() => AudioManager.Instance.Play("TapButton", AudioManager.KEEP_VOLUME);

    protected override void Awake()
    {
        if (Instance is not { IsAlive: true })
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    IEnumerable<Wait> DoPlayDelay(AudioClip clip, float vol, float time)
    {
        yield return Wait.Seconds(time);
        sfxPlayer.PlayOneShot(clip, vol + DELAY_BOOST);
    }
}

/// <summary>
/// Vibrations of the game through the phone's vibrator service, under the switch "Vibration". The switch stops the
/// vibrations only; a cancel always reaches the service.
/// </summary>
public static class Vibration
{
    static Handles? handles;

    /// <summary>The engine's player class.</summary>
    public static PlatformClass playerClass => Made.PlayerClass;

    /// <summary>The activity the app runs in, the player class's static field "currentActivity".</summary>
    public static PlatformObject currentActivity => Made.CurrentActivity;

    /// <summary>The activity's vibrator service.</summary>
    public static PlatformObject vibrator => Made.Vibrator;

    static bool IsOn => Prefs.GetInt("Vibration", 1) != 0;

    /// <summary>
    /// The three handles, made once when first used. A phone's runtime stays the same for the app's life; a test that runs
    /// the app on a runtime of its own gets handles into that one.
    /// </summary>
    static Handles Made
    {
        get
        {
            if (handles?.Runtime != PlatformRuntime.Current)
            {
                var player = new PlatformClass(PlatformRuntime.PLAYER_CLASS);
                var activity = player.GetStatic<PlatformObject>("currentActivity");
                handles = new(PlatformRuntime.Current, player, activity, activity.Call<PlatformObject>("getSystemService", "vibrator"));
            }

            return handles;
        }
    }

    public static void Vibrate()
    {
        if (IsOn)
            vibrator.Call("vibrate");
    }

    public static void Vibrate(long milliseconds)
    {
        if (IsOn)
            vibrator.Call("vibrate", milliseconds);
    }

    /// <summary>Pauses and pulses in turn, starting with a pause, repeated from the given index, or not at all for -1.</summary>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (IsOn)
            vibrator.Call("vibrate", pattern, repeat);
    }

    public static void Cancel() => vibrator.Call("cancel");

    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;

    sealed record Handles(PlatformRuntime Runtime, PlatformClass PlayerClass, PlatformObject CurrentActivity, PlatformObject Vibrator);
}
