namespace Watersort;

/// <summary>
/// The dormant copy's player, which plays all of its sounds and its music from its own clip table: every effect by its
/// key, music louder, and the click from the table in place of the app's.
/// </summary>
public sealed class SoundManager : global::SoundManager
{
    const float FULL_TUBE_VOLUME = 0.9f;

    protected override float DefaultMusicVolume => 1;

    protected override float DuckedVolume => 0.1f;

    protected override float FullVolume => 1;

    public override float PourVolume => Prefs.GetInt(Switches.SOUND_ON, 1) == 1 ? 1 : 0;

    public override bool SetsPourVolumeEachPour => false;

    public static new SoundManager Instance => (SoundManager)global::SoundManager.Instance;

    public void PlaySFX(SFX name, float vol = 1, float time = 0) => PlaySFX((global::SFX)name, vol, time);

    public void PlayMusic(SFX name, float vol = 1) => PlayMusic((global::SFX)name, vol);

    public void ChangeMusic(SFX name, float vol = 1, bool noFade = false, bool useTime = false) => ChangeMusic((global::SFX)name, vol, noFade, useTime);

    public static new SoundManager Build() => Build(new SoundManager
    {
        sfxPlayer = new AudioSource().Named("Effects"),
        musicPlayer = new AudioSource { Loop = true }.Named("Music"),
        soundTable = Table(),
    });

    public override void PlayTubeClick(bool selected) => PlaySFX(selected ? SFX.clickActive : SFX.clickDeactive);

    public override void PlayFullTube() => PlaySFX(SFX.fullTube, FULL_TUBE_VOLUME);

    public override void PlayPopUp() => PlaySFX(SFX.popUpOpen, 0.5f);

    public override void PlayFirework() => PlaySFX(SFX.firework);

    public override void PlayClickSfx() => PlaySFX(SFX.clickSFX);

    protected override void OnFadeStart() => MyDebug.Log($"ISISIS:{isChanging}");

    /// <summary>The live copy's table, with the clips that the live copy plays by name added under their keys.</summary>
    static global::SoundTable Table()
    {
        var shared = global::SoundTable.Build();
        var table = new SoundTable { clips = shared.clips, coinClips = shared.coinClips, winClips = shared.winClips, loseClips = shared.loseClips };
        var named = Sounds.All().ToDictionary(audio => audio.name, audio => audio.clip);
        var music = AudioClip.Music(Sounds.Background);
        table.clips.AddRange(
        [
            new Sound(music, SFX.theme),
            new Sound(music, SFX.menutheme),
            new Sound(named["ClickActive"], SFX.clickActive),
            new Sound(named["ClickDeactive"], SFX.clickDeactive),
            new Sound(named["FullTube"], SFX.fullTube),
            new Sound(named["Clap"], SFX.clap),
            new Sound(named["Firework"], SFX.firework),
        ]);
        return table;
    }
}
