/*
 * Builds the settings dialog, whose switches take their state from AudioManager's flags when it is
 * built and write each change straight back, so closing has nothing to save. Done and the back key
 * both lead to OnClose. Opening and closing each run the base pop-up's step first, then ask
 * MasterControl for the ad placed at that passage.
 */
using BaseSource;
using Loc;

/// <summary>The home screen's settings: the sound and music switches.</summary>
public sealed class SettingUI : TicTacToe.PopUp
{
    public static SettingUI Build() => Theme.Dialog(new SettingUI(), popUp =>
    [
        Theme.Title("Settings").Localized(ID.Settings.SettingsText),
        Theme.SwitchRow(Icon.VolumeHigh, "Sound", AudioManager.Instance.IS_SOUND_ON, isOn => AudioManager.Instance.IS_SOUND_ON = isOn).Localized(ID.Settings.SoundText),
        Theme.SwitchRow(Icon.Music, "Music", AudioManager.Instance.IS_MUSIC_ON, isOn => AudioManager.Instance.IS_MUSIC_ON = isOn).Localized(ID.Settings.MusicText),
        Layout.Space(4),
        Theme.MainButton("Done", popUp.OnClose).Localized(ID.Settings.DoneText).OnBackKey(),
    ]);

    public override void OnOpen()
    {
        base.OnOpen();
        MasterControl.Instance.TryShowCollapsibleFullContent(CollapsibleAdPlace.HomeToSettings);
    }

    public override void OnClose()
    {
        base.OnClose();
        MasterControl.Instance.TryShowCollapsibleFullContent(CollapsibleAdPlace.SettingsToHome);
    }
}
