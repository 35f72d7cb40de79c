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
    static SoundTable Table()
    {
        var table = SoundTable.Build();
        var named = Sounds.All().ToDictionary(audio => audio.name, audio => audio.clip);
        var music = AudioClip.Music(Sounds.Background);
        table.clips.AddRange(
        [
            new(music, SFX.theme),
            new(music, SFX.menutheme),
            new(named["ClickActive"], SFX.clickActive),
            new(named["ClickDeactive"], SFX.clickDeactive),
            new(named["FullTube"], SFX.fullTube),
            new(named["Clap"], SFX.clap),
            new(named["Firework"], SFX.firework),
        ]);
        return table;
    }
}
