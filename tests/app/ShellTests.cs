/*
 * Tests the shell around the games: the home screen's order, entering a game, settings, languages,
 * dialogs and stored dates. Each test runs its own app and disposes of it at the end. Whatever a
 * start should find, a configuration file or saved preferences, is written before the app boots;
 * the test then taps through the screens and looks at what is shown, played or reported.
 */
using BaseSource;

namespace Shell.Tests;

public class ShellTests
{
    /// <summary>
    /// The last two rows expect the same order from 20 and -1, whereas 19 leaves Sudoku out of the
    /// first four.
    /// </summary>
    [Theory]
    [InlineData("""{"Game_Order4": 19}""", "Tic-Tac-Toe,Water Sort,Block Puzzle,Ludo")]
    [InlineData("""{"Game_Order4": 20}""", "Tic-Tac-Toe,Water Sort,Sudoku,Block Puzzle")]
    [InlineData("""{"Game_Order4": -1}""", "Tic-Tac-Toe,Water Sort,Sudoku,Block Puzzle")]
    public void The_home_screen_takes_its_order_from_the_remote_configuration(string configuration, string firstGames)
    {
        using var app = new TestApp(new());
        // Written between construction and Boot, so that the first fetch already finds it.
        File.WriteAllText(app.DataFile("remote-config.json"), configuration);
        // The fetch ends on another thread, hence the wait. The home screen built at boot may
        // predate the result, so the restart builds it again from the fetched values.
        app.Boot().WaitForThreads(() => FirebaseManager.Instance.IsFetchDone).Restart();

        Assert.Equal(firstGames.Split(','), app.Find<GameSelector>().selectButtonsHolder.Children.Take(4).Select(button => button.Name));
    }

    [Fact]
    public void A_malformed_configuration_is_a_failed_fetch_and_the_app_goes_on()
    {
        using var app = new TestApp(new());
        File.WriteAllText(app.DataFile("remote-config.json"), "{ nonsense");

        // The wait is half of the test: the fetch must count as done even though the file cannot
        // be parsed. Being able to tap a game shows that home still works.
        Assert.True(app.Boot().WaitForThreads(() => FirebaseManager.Instance.IsFetchDone).CanTap("Sudoku"));
    }

    [Fact]
    public void The_first_game_asked_for_is_entered_and_the_visit_is_reported()
    {
        using var app = TestApp.Start();

        app.Find<GameSelector>().OnEnterGame(GameIndex.BlockPuzzle.SceneID);
        // Asked for before the first request has changed the scene, as by two quick taps. It must
        // neither replace Block Puzzle nor add a second report.
        app.Find<GameSelector>().OnEnterGame(GameIndex.Ludo.SceneID);
        app.Wait(2);
        Assert.Equal("blockpuzzle", Scenes.Current.Name);

        // Leaving the game sends Time_game, and waiting for that name gives the reports time to
        // arrive before they are counted.
        app.PressKey(Key.Escape).WaitForThreads(() => app.AnalyticsNames.Contains("Time_game"));
        Assert.Equal("Playgame_004", Assert.Single(app.AnalyticsNames, name => name.StartsWith("Playgame", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_switches_silence_sound_and_music_and_are_kept()
    {
        using var app = TestApp.Start();
        app.Tap("Settings").Tap("Sound").Tap("Music").Restart();
        // Cleared after the restart, so that only what plays with the saved switches is counted.
        app.Sounds.Clear();

        app.Tap("Block Puzzle").Tap("New game").Tap("8 x 8");

        // Single proves that the three taps made no sound of their own: the one thing played is
        // the music, and it runs at volume 0. So effects are not played at all, while music is
        // played unheard.
        var music = AudioManager.Instance.audios.Single(audio => audio.name == Assert.Single(app.Sounds));
        Assert.Equal((AudioType.Music, 0), (music.audioType, music.source!.Volume));
    }

    [Fact]
    public void The_home_settings_and_the_no_connection_box_speak_the_chosen_language()
    {
        // The preferences are written by the save callback, so the app starts in French rather
        // than switching to it.
        using var app = TestApp.Start(save: () =>
        {
            Prefs.SetInt("FirstLang", 1);
            Talvern.Localize.Localization.StoredLanguage = "fr";
        });

        app.Tap("Settings").AssertShows("Réglages").AssertShows("Son").AssertShows("Musique").Tap("Terminé");
        MessageUI.Instance.ShowNoInternetMessage();
        app.Wait(Gestures.SETTLE).AssertShows("Pas de connexion").Tap("OK");
    }

    [Fact]
    public void The_other_boot_loader_reaches_the_home_screen_too()
    {
        using var app = TestApp.Start(GameLoader.Build);

        app.WaitUntil(() => app.CanTap("Sudoku"), timeout: 3);

        Assert.True(GameLoader.isLoadingDone);
    }

    /// <summary>
    /// The dialogs come in two kinds: null stands for a PopUp, built here by SettingUI, and the
    /// other rows for a Panel with that animation.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(PanelAnimationType.Float)]
    [InlineData(PanelAnimationType.Flip)]
    public void Opening_a_dialog_that_is_still_closing_keeps_it_open(PanelAnimationType? animation)
    {
        // An empty scene, so that the only Done button belongs to the dialog under test.
        using var app = TestApp.Start(_ => { });
        Action open, close;
        if (animation is { } type)
        {
            var panel = Theme.Dialog(new Panel { openType = type, closeType = type }, it => [Theme.MainButton("Done", it.OnClose)]).In(Scenes.Current.Ui);
            (open, close) = (panel.OnOpen, panel.OnClose);
        }
        else
        {
            var popUp = SettingUI.Build().In(Scenes.Current.Ui);
            (open, close) = (popUp.OnOpen, popUp.OnClose);
        }

        open();
        app.Wait(1);
        close();
        // Shows that closing has begun, five frames in, so that the next open really interrupts
        // it.
        Assert.False(app.Frames(5).CanTap("Done"));
        open();

        // The second is long enough for the interrupted closing to finish; if it still took
        // effect, Done would be gone and the tap would fail.
        app.Wait(1).Tap("Done");
        // The dialog was opened twice and closed twice, and the interrupted closing must not leave
        // the count of open dialogs off.
        Assert.Equal(0, Panel.NumberOfPanels + TicTacToe.PopUp.NumberOfOpeningPopUp);
    }

    [Fact]
    public void A_date_that_cannot_be_read_counts_as_absent()
    {
        using var app = TestApp.Start(save: () =>
        {
            Prefs.SetString("LastSpinTime", "last Tuesday");
            Prefs.SetString("LastDieTime", "");
        });

        // An unreadable spin date counts as yesterday's, which differs from today's.
        Assert.Equal(Clock.Now.Date.AddDays(-1), PlayerData.GetLastSpinTime().Date);
        // The die time falls back to the present and a trial time that was not stored to null.
        // Comparing with Clock.Now exactly works only while the app's clock stands still between
        // the two reads.
        Assert.Equal((Clock.Now, null), (PlayerData.GetLastDieTime(), PlayerData.GetLastTrialTime(0)));
    }
}
