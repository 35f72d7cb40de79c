/*
 * Plays the water-sort game's economy from the player's side: shop, wheel, daily gift, lives,
 * settings, language and challenge packs. A test starts an app, mostly through Home with a
 * callback that seeds PlayerData or Prefs, then taps buttons by label and checks labels, panel
 * singletons and stored values. Restart launches again over the same saved data, which is how the
 * tests prove that something was kept. Moving Host.StartTime and then restarting stands for time
 * passing. Seeds belong in the callback, so that they are in place when the screens first read
 * them.
 */
extern alias WaterSort;

using BaseSource;
using Talvern.Localize;
using Tools.WaterSortGame;
using Currency = WaterSort::Currency;
using CoinManager = WaterSort::CoinManager;
using Controller = WaterSort::Controller;
using DailyRewardManager = WaterSort::DailyRewardManager;
using GameController = WaterSort::GameController;
using HeartManager = WaterSort::HeartManager;
using LanguagePanel = WaterSort::LanguagePanel;
using SettingPanel = WaterSort::SettingPanel;
using ShopPanel = WaterSort::ShopPanel;
using SpinPanel = WaterSort::SpinPanel;
using TubeController = WaterSort::TubeController;
using FinishChallengePanel = WaterSort::FinishChallengePanel;
using FirstPourTutorial = WaterSort::FirstPourTutorial;
using HandMove = WaterSort::HandMove;
using UINoInternetPanel = WaterSort::UINoInternetPanel;
using RatePanel = WaterSort::RatePanel;
using HeartPanel = WaterSort::HeartPanel;
using WheelRules = WaterSort::WheelRules;
using LevelChallengePanel = WaterSort::LevelChallengePanel;
using UIDailyGiftPanel = WaterSort::UIDailyGiftPanel;
using CoinPanel = WaterSort::CoinPanel;
using EffectManager = WaterSort::EffectManager;

namespace WaterSortGame.Tests;

public class EconomyPlayTests
{
    /// <summary>
    /// Without a callback the save is a fresh one, which the tests below count on as 0 coins and 1
    /// hint.
    /// </summary>
    static TestApp Home(Action? save = null) => TestApp.Start(GameIndex.WaterSort, save: save);

    /// <summary>
    /// Goes through Instance on every read, so it gives the running app's counter, also after a
    /// restart, and not the number in the save.
    /// </summary>
    static int Coins => CoinManager.Instance.currentCoin;

    static int Hints => CoinManager.Instance.currentHint;

    [Fact]
    public void A_skin_too_dear_is_refused_and_one_bought_with_the_last_coins_is_worn_and_kept()
    {
        // 200 coins are the exact price of skin 2 and too few for skin 3 at 300, so one balance
        // serves both the refusal and a purchase that must leave 0.
        using var app = Home(() => PlayerData.SetCoin(200));
        app.Tap("Skins");
        // Ids count from 0 and labels from 1: "Skin 1" is id 0 and "Skin 2" is id 1.
        Assert.Equal(0, ShopPanel.Instance.currentButton!.id);
        Assert.False(app.CanTap("Buy"));

        app.Tap("Skin 3").AssertShows("300");
        // Tapping a skin that is not owned shows its price but must not put it on.
        Assert.Equal(0, PlayerData.GetCurrentSkin(0));
        app.Tap("Buy").AssertShows("Not enough coin to buy this item!").Tap("OK");

        app.Tap("Skin 2").Tap("Buy");
        Assert.Equal((0, 1, true), (Coins, PlayerData.GetCurrentSkin(0), PlayerData.IsUnlocked(1, 0)));
        Assert.Contains("Firework", app.Sounds);

        // The restart makes the shop find the worn skin from the save instead of from memory.
        app.Restart().Tap("Skins");
        Assert.Equal(1, ShopPanel.Instance.currentButton!.id);
        app.Tap("Skin 1");
        Assert.Equal(0, PlayerData.GetCurrentSkin(0));
    }

    [Fact]
    public void A_stored_skin_that_does_not_exist_counts_as_the_first()
    {
        // The skin comes first and its kind second; 99 is an id with no skin behind it.
        using var app = Home(() => PlayerData.SetCurrentSkin(99, 0));
        app.Tap("Skins");
        Assert.Equal(0, ShopPanel.Instance.currentButton!.id);
        Assert.False(app.CanTap("Buy"));
    }

    [Fact]
    public void A_skin_worn_on_trial_offers_itself_for_sale_and_an_owned_one_ends_the_trial()
    {
        using var app = Home(() =>
        {
            // The argument orders differ: SetCurrentSkin takes the skin and then the kind,
            // SetTrialSkin the kind and then the skin. Both calls here name skin 3 of kind 0,
            // which the shop labels "Skin 4".
            PlayerData.SetCurrentSkin(3, 0);
            PlayerData.SetTrialSkin(0, 3);
        });
        app.Tap("Skins").AssertShows("400");
        Assert.True(app.CanTap("Buy"));

        app.Tap("Skin 1");
        // -1 stands for no trial. Choosing the owned first skin has to clear the trial as well as
        // change what is worn.
        Assert.Equal((-1, 0), (PlayerData.GetTrialSkin(0), PlayerData.GetCurrentSkin(0)));
    }

    [Fact]
    public void The_free_coins_and_the_free_hint_come_after_an_ad_and_fly_to_their_counters()
    {
        using var app = Home();
        // The wait gives the coins time to reach the counter before it is read.
        app.Tap("Skins").Tap("Free coins").Wait(1);
        Assert.Equal(ShopPanel.FREE_COINS, Coins);
        app.Tap("Back").Tap("Store").Tap("Free hint");
        // One hint from the fresh save plus the free one.
        Assert.Equal(2, Hints);
        app.AssertShows("Congratulations!");
    }

    [Fact]
    public void The_wheel_gives_its_free_spin_once_a_day_and_the_lane_under_the_pointer_is_the_prize()
    {
        using var app = Home();
        app.Tap("Spin").Tap("Free spin");
        // A non-null currentResult tells a finished spin from a wheel that has not been spun yet,
        // and the property pattern also fails while there is no panel.
        app.WaitUntil(() => SpinPanel.Instance is { canSpin: true, isSpinning: false, currentResult: not null }, 20);
        var wheel = SpinPanel.Instance;
        // Works the lane out again from the angle at which the wheel rests, so the lane drawn
        // under the pointer and the lane recorded as won cannot drift apart.
        Assert.Equal(WheelRules.LaneAt(wheel.Angle, 8), wheel.currentBlock);
        var prize = wheel.currentResult!;
        // The sums rest on the fresh save: coins and gems equal the prize itself, while hints
        // start from 1. For any other currency, amount is not a quantity but the id of the skin
        // that must now be unlocked.
        Assert.True(prize.currency switch
        {
            Currency.Gold => Coins == prize.amount,
            Currency.Hint => Hints == 1 + prize.amount,
            Currency.Gem => CoinManager.Instance.currentGem == prize.amount,
            _ => PlayerData.IsUnlocked(prize.amount, 0),
        });

        app.Tap("Back").Tap("Spin");
        Assert.False(app.CanTap("Free spin"));
        app.Wait(1.2f);
        // The prefix accepts 23:50 to 23:59, so the countdown must run from about a full day
        // without the test depending on the exact second.
        Assert.StartsWith("Free spin in\n23:5", SpinPanel.Instance.timeText.Text);
    }

    [Fact]
    public void A_clock_moved_a_day_on_brings_the_free_spin_back_and_one_moved_back_does_not()
    {
        using var app = Home(() => PlayerData.SetLastSpinTime(new DateTime(2030, 3, 14, 8, 0, 0)));
        app.Tap("Spin");
        Assert.False(app.CanTap("Free spin"));

        // 30 hours back puts the clock before the stored spin, and a negative gap must not count
        // as a day gone by.
        app.Host.StartTime = app.Host.StartTime.AddHours(-30);
        app.Restart().Tap("Spin");
        Assert.False(app.CanTap("Free spin"));

        // The shifts add up: -30 and then +60 leaves the clock 30 hours after its first setting,
        // more than a day past the stored spin.
        app.Host.StartTime = app.Host.StartTime.AddHours(60);
        app.Restart().Tap("Spin");
        Assert.True(app.CanTap("Free spin"));
    }

    [Fact]
    public void A_daily_gift_is_taken_once_a_date_and_doubling_gives_twice_the_gift()
    {
        using var app = Home();
        app.Tap("Daily gift").Tap("Claim");
        // The first gift is one hint, 1 + 1 = 2, and the index moves on to the second gift.
        Assert.Equal((2, 1), (Hints, PlayerData.CurrentDailyIndex()));
        app.Tap("x2 reward");
        // Doubling adds the gift once more, 2 + 1 = 3; it does not double the player's whole
        // stock.
        Assert.Equal(3, Hints);

        app.Restart().Tap("Daily gift");
        Assert.False(app.CanTap("Claim"));

        // One minute past midnight is enough for the next gift, because the calendar date decides
        // and not 24 hours since the last claim.
        app.Host.StartTime = app.Host.StartTime.Date.AddDays(1).AddMinutes(1);
        app.Restart().Tap("Daily gift").Tap("Claim");
        Assert.Equal((Coins, PlayerData.CurrentDailyIndex()), (DailyRewardManager.DefaultGifts()[1].amount, 2));

        // Unlike the wheel, the gift compares dates for being different: a clock set back to an
        // earlier date offers a claim too.
        app.Host.StartTime = app.Host.StartTime.AddDays(-3);
        app.Restart().Tap("Daily gift");
        Assert.True(app.CanTap("Claim"));
    }

    /// <summary>
    /// Each row spoils one half of the record: a date that cannot be parsed with a usable index,
    /// then a good date with an index beyond the seven gifts. Either must lead back to the first
    /// gift, one hint, with the index at 1 after the claim.
    /// </summary>
    [Theory]
    [InlineData("not a date", 3)]
    [InlineData("03/13/2030 10:00:00", 9)]
    public void An_unusable_gift_record_starts_the_cycle_afresh(string lastLogin, int index)
    {
        using var app = Home(() =>
        {
            PlayerData.SaveTimeLastLogin(lastLogin);
            Prefs.SetInt(PlayerData.CurrentDailyIndexStr, index);
        });
        app.Tap("Daily gift").Tap("Claim");
        Assert.Equal((2, 1), (Hints, PlayerData.CurrentDailyIndex()));
    }

    [Fact]
    public void After_the_seventh_gift_the_next_date_offers_the_first_again_even_after_a_restart()
    {
        using var app = Home(() =>
        {
            // Index 6 is the seventh gift, counted from 0. Claiming it wraps the index to 0 and
            // sets the completed flag, so index 0 alone does not mean that a gift is waiting.
            Prefs.SetInt(PlayerData.CurrentDailyIndexStr, 6);
            PlayerData.SaveTimeLastLogin("03/13/2030 10:00:00");
        });
        app.Tap("Daily gift").Tap("Claim");
        Assert.Equal((0, true), (PlayerData.CurrentDailyIndex(), PlayerData.Complete7Day()));

        app.Restart().Tap("Daily gift");
        Assert.False(app.CanTap("Claim"));

        app.Host.StartTime = app.Host.StartTime.Date.AddDays(1).AddHours(8);
        // The second restart checks that a launch in which nothing is claimed does not use up the
        // new cycle's first gift.
        app.Restart().Restart().Tap("Daily gift").Tap("Claim");
        Assert.Equal(1, PlayerData.CurrentDailyIndex());
    }

    [Fact]
    public void The_sound_switch_takes_music_with_it_and_the_switches_show_what_is_stored()
    {
        // Music is stored as off while sound stays on, so the switch has to show the save and not
        // a default.
        using var app = Home(() => Prefs.SetBool("EnableMusic", false));
        var audio = AudioManager.Instance;
        app.Tap("Settings");
        Assert.False(SettingPanel.Instance.musicToggle.IsOn);

        app.Tap("Sound");
        Assert.Equal((false, false), (audio.IS_SOUND_ON, audio.IS_MUSIC_ON));
        app.Tap("Sound");
        // Turning sound back on turns music on as well, even though it was off before; the earlier
        // music choice is not brought back.
        Assert.Equal((true, true), (audio.IS_SOUND_ON, audio.IS_MUSIC_ON));
        Assert.True(SettingPanel.Instance.musicToggle.IsOn);

        // The volume is read from the playing source itself, so the test notices a switch that
        // changes the setting without silencing anything.
        var music = Scenes.Root.FindAll<AudioSource>().Single(source => source.Node.Name == GameController.MUSIC);
        app.Tap("Music");
        Assert.Equal(0, music.Volume);
        app.Tap("Music");
        Assert.True(music.Volume > 0);

        app.Tap("Vibration");
        Assert.False(VibrationManager.Instance.IS_VIBRATE_ON);
        app.Tap("Low resolution");
        Assert.Equal(0.5f, Screen.Resolution);
        app.Tap("Low resolution");
        Assert.Equal(1f, Screen.Resolution);
    }

    [Fact]
    public void Unconfigured_links_have_no_buttons_and_configured_ones_open_escaped()
    {
        // This app is disposed before links are configured, so the second one builds its settings
        // panel with them.
        using (var app = Home())
        {
            app.Tap("Settings");
            Assert.False(app.CanTap("Feedback") || app.CanTap("Fan page"));
        }

        // Links is static and outlives an app. It is set before the start, and the finally block
        // puts the empty links back so that tests run later see no buttons.
        WaterSort::EconomyScreens.Links = new("help+games@example.com", "com.social.app", "social://page/42", "https://example.com/page?id=42&ref=game");
        try
        {
            using var app = Home();
            app.Tap("Settings").Tap("Feedback").Tap("OK").Tap("Fan page");
            // OriginalString keeps the escapes as they were passed, whereas Uri.ToString would
            // undo some of them. The plus sign must arrive as %2B, while the page link must stay
            // as configured.
            Assert.Equal(
                ["mailto:help%2Bgames@example.com?subject=Feedback_Mini%20Games_Version" + Device.Version + "&body=", "https://example.com/page?id=42&ref=game"],
                app.Host.OpenedLinks.Select(link => link.OriginalString));

            // The app's own link opens only when a package of exactly its name is installed.
            foreach (var (installed, opened) in new[] { ("com.social.app", "social://page/42"), ("com.social.app.lite", "https://example.com/page?id=42&ref=game") })
            {
                // The list of installed packages is replaced for this one tap and restored when
                // the scope ends. The second case has a name that merely begins with the wanted
                // one, so matching by prefix would fail here.
                using (PlatformRuntime.Use(PlatformRuntime.Desktop(["com.other", installed])))
                    app.Tap("Fan page");
                Assert.Equal(opened, app.Host.OpenedLinks[^1].OriginalString);
            }
        }
        finally
        {
            WaterSort::EconomyScreens.Links = new();
        }
    }

    [Fact]
    public void A_language_picked_is_stored_and_spoken_and_one_without_a_row_lights_none()
    {
        using var app = Home(() =>
        {
            Prefs.SetInt("FirstLang", 1);
            // A stored language with no row in the panel; the panel must open without an error and
            // highlight nothing.
            Localization.StoredLanguage = "cn";
        });
        app.Tap("Settings").Tap("Language");
        Assert.DoesNotContain(LanguagePanel.Instance.texts, text => text.Color == LanguagePanel.Instance.pickC);

        app.Tap("Japanese");
        Assert.Equal(("jp", "jp"), (Localization.StoredLanguage, Localization.Instance.CurrentLanguage));
        Assert.Equal(LanguagePanel.Instance.pickC, LanguagePanel.Instance.dict["jp"].Color);
        // The open panel is relabelled at once, without being closed and opened again.
        app.AssertShows("言語");

        app.Restart().AssertShows("設定");
    }

    [Fact]
    public void A_challenge_pack_opens_after_its_main_level_and_its_last_open_level_can_be_started()
    {
        // Until level 15 has been won.
        using (var app = Home(() => PlayerData.SetTotalUnlockedLevel(15, GameMode.WaterSort_Mode0)))
            app.Tap("WRIGGLO").AssertShows("Unlocks at level 15");

        using (var app = Home(() =>
        {
            // The stored number is the next level to play, not the last one won: 16 means that
            // level 15 has been won, which opens the pack, while the 15 used above does not.
            PlayerData.SetTotalUnlockedLevel(16, GameMode.WaterSort_Mode0);
            PlayerData.SetTotalUnlockedLevel(10, GameMode.WaterSort_Mode1);
        }))
        {
            Assert.Equal(10, Controller.Instance.GetMaxLevel(GameMode.WaterSort_Mode1));
            app.Tap("WRIGGLO").WaitUntil(() => TubeController.Instance is { IsRunning: true });
            Assert.Equal((10, GameMode.WaterSort_Mode1), (GameController.Instance.currentLevel, GameController.Instance.currentMode));
        }
    }

    [Fact]
    public void The_heart_counter_shows_the_lives_and_the_time_to_the_next()
    {
        using var app = Home(() =>
        {
            PlayerData.SetHeart(3);
            PlayerData.SetLastDieTime(new DateTime(2030, 3, 14, 8, 59, 30));
        });
        app.AssertShows("3");
        Assert.Equal(3, HeartManager.Instance!.currentHeart);
        // Two values are accepted because the clock may tick between the launch and the check.
        Assert.Matches("^00:(29|30)$", Scenes.Root.FindAll<WaterSort::HeartIcon>().Single(icon => icon.Node.Name == "Hearts").timeText!.Text);
    }

    [Fact]
    public void Winning_a_packs_last_level_shows_the_pack_finished_and_leads_on_to_the_main_levels()
    {
        using var app = Home(() =>
        {
            // The main progress is far past what the pack needs, and 70 is the pack's last level,
            // still to be won.
            PlayerData.SetTotalUnlockedLevel(300, GameMode.WaterSort_Mode0);
            PlayerData.SetTotalUnlockedLevel(70, GameMode.WaterSort_Mode1);
        });
        app.Tap("WRIGGLO").WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.5f);
        Assert.Equal(70, GameController.Instance.currentLevel);
        app.Solve().WaitUntil(() => app.CanTap("Next"), 5).Tap("Next", 1.5f);
        Assert.True(FinishChallengePanel.Instance.IsOpen);
        app.AssertShows("Pack complete!").Tap("Play the main levels").Wait(1);
        Assert.Equal(GameMode.WaterSort_Mode0, GameController.Instance.currentMode);
    }

    [Fact]
    public void Offline_an_ad_reward_tells_the_player_so_and_the_settings_lead_to_the_rating()
    {
        using var app = TestApp.Start(new Desktop.LaunchOptions { Scene = "watersort", BuildMode = DevelopementState.Lock });
        // The connection is cut after the start, so it is the request for the ad that meets it.
        app.Host.IsOnline = false;
        app.Tap("Skins").Tap("Free coins");
        Assert.True(UINoInternetPanel.instance.IsOpen);
        Assert.Equal(0, Coins);

        // Escape closes the notice first; the longer settling time lets it go before "Back" is
        // looked for.
        app.PressKey(Key.Escape, 1.2f).Tap("Back").Tap("Settings").Tap("Rate us");
        Assert.True(RatePanel.Instance.IsOpen);
    }

    [Fact]
    public void A_hand_shows_the_first_pour_of_level_one_once()
    {
        using var app = WaterSortPlayer.Open(1);
        var hand = Scenes.Root.FindAll<HandMove>().Single();
        app.Wait(1.5f);
        Assert.True(hand.Node.IsActive && hand.Node.Scale.X > 0.5f);

        // The first tap hides the hand and stores the tutorial as done; the stored 1 is what keeps
        // it away after the restart.
        app.TapAt(new(0, -5));
        Assert.False(hand.Node.IsActive);
        Assert.Equal(1, Prefs.GetInt(FirstPourTutorial.TUT_NAME));

        app.Restart().Tap("Play").Wait(1);
        // FindAll also returns inactive nodes, so the check is that no hand is active, not that
        // none exists.
        Assert.DoesNotContain(Scenes.Root.FindAll<HandMove>(), move => move.Node.IsActive);
    }

    [Fact]
    public void Without_lives_the_chapter_play_button_opens_the_heart_panel_and_starts_nothing()
    {
        using var app = Home(() =>
        {
            // The recent death time keeps a life from growing back before the button is tapped.
            PlayerData.SetHeart(0);
            PlayerData.SetLastDieTime(new DateTime(2030, 3, 14, 8, 59, 50));
        });
        app.Tap("Chapters").Tap("Play chapter");
        Assert.True(HeartPanel.Instance.IsOpen);
        Assert.False(GameController.Instance.isPlaying);
        app.AssertShows("Out of lives");
    }

    [Fact]
    public void With_the_developer_switch_each_panel_that_no_button_leads_to_can_be_opened()
    {
        using var app = TestApp.Start(new Desktop.LaunchOptions { Scene = "watersort", IsDeveloper = true });
        foreach (var (entry, shows) in new[] { ("Weighted wheel", "One free spin"), ("Pack finished", "Pack complete!"), ("No connection", "No connection") })
        {
            app.Tap("Panels").Tap(entry, 1).AssertShows(shows);
            // Starting again closes the panel just shown, so the next entry begins from the home
            // screen.
            app.Restart();
        }
    }

    [Fact]
    public void A_challenge_pack_s_ten_open_levels_end_at_home_however_the_next_is_asked_for()
    {
        using var app = Home(() =>
        {
            // With the main levels at 16 the pack has ten levels open, and the player stands on
            // the tenth.
            PlayerData.SetTotalUnlockedLevel(16, GameMode.WaterSort_Mode0);
            PlayerData.SetTotalUnlockedLevel(10, GameMode.WaterSort_Mode1);
        });
        app.Tap("WRIGGLO").WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.5f);
        app.Tap("Skip").Wait(2.5f).Tap("Next", 1.5f);
        // Skipping counts as solving, so the progress becomes 11 although level 11 may not be
        // started yet; the player gets a message at home instead.
        Assert.Equal(11, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode1));
        Assert.False(GameController.Instance.isPlaying);
        Assert.Contains(app.Labels, label => label.PlainText.StartsWith("You have played every open level.", StringComparison.Ordinal));
        app.Tap("OK");

        // A replayed main level that opens the pack offers it no more.
        Controller.Instance.PlayChallenge(15, GameMode.WaterSort_Mode0, false);
        app.WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.3f).Tap("Skip").Wait(2.5f).AssertShows("Level 15 solved!");
        // Level 15 is the one that opens the pack, but progress was already at 16, so replaying it
        // must neither offer the pack again nor move the progress.
        Assert.False(app.CanTap("Play WRIGGLO"));
        Assert.Equal(16, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));
    }

    /// <summary>
    /// Pages hold 20 levels, so the page is (next - 1) / 20 rounded down: 20 gives 0, 21 gives 1,
    /// 60 gives 2 and 70 gives 3. A finished pack stores 71, one past its last level, and stays on
    /// page 3 with 70 as the highest label.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(40, 1)]
    [InlineData(60, 2)]
    [InlineData(70, 3)]
    [InlineData(71, 3)]
    public void A_challenge_list_opens_on_the_page_of_the_pack_s_next_level(int next, int page)
    {
        using var app = Home(() =>
        {
            PlayerData.SetTotalUnlockedLevel(300, GameMode.WaterSort_Mode0);
            PlayerData.SetTotalUnlockedLevel(next, GameMode.WaterSort_Mode1);
        });
        app.Tap("WRIGGLO levels");
        Assert.Equal(page, LevelChallengePanel.Instance.current);
        app.AssertShows($"{Math.Min(next, 70)}");
    }

    [Fact]
    public void A_finished_pack_says_so_and_its_main_levels_go_on_at_random()
    {
        using var app = Home(() =>
        {
            // 276 lies beyond the 273 main levels and 71 beyond the pack's 70, so both count as
            // played through.
            PlayerData.SetTotalUnlockedLevel(276, GameMode.WaterSort_Mode0);
            PlayerData.SetTotalUnlockedLevel(71, GameMode.WaterSort_Mode1);
        });
        app.Tap("WRIGGLO").AssertShows("Pack complete!").Tap("OK");
        app.Tap("WRIGGLO levels").Tap("Play the main levels").WaitUntil(() => TubeController.Instance is { IsRunning: true });
        Assert.Equal(GameMode.WaterSort_Mode0, GameController.Instance.currentMode);
        // The level is drawn at random, so the test can check its bounds but not its value.
        Assert.InRange(GameController.Instance.currentLevel, 1, 273);
    }

    [Fact]
    public void Today_s_gift_taken_leaves_no_waiting_mark_at_the_next_launch()
    {
        // The manager lives in the panel, which has not been opened.
        static bool IsMarked() => UIDailyGiftPanel.Instance.manager.notiClaimReward.Single().IsActiveInScene;

        using var app = Home();
        Assert.True(IsMarked());
        app.Tap("Daily gift").Tap("Claim").Tap("Close");

        app.Restart();
        Assert.False(IsMarked());

        // The mark must come back with the new date, which shows that the claim hid it for that
        // day and not for good.
        app.Host.StartTime = app.Host.StartTime.Date.AddDays(1).AddMinutes(1);
        app.Restart();
        Assert.True(IsMarked());
    }

    [Fact]
    public void In_the_store_build_claiming_the_gift_keeps_the_counters_where_they_stand()
    {
        using var app = TestApp.Start(new Desktop.LaunchOptions { Scene = "watersort", BuildMode = DevelopementState.Product });
        // This build asks for consent before the home screen can be used.
        app.WaitUntil(() => app.CanTap("Accept")).Tap("Accept").Tap("Daily gift");
        var counters = UIDailyGiftPanel.Instance.Node.FindAll<CoinPanel>();
        // ToList takes the positions now. Left lazy, the query would run at the comparison and
        // measure the counters after the claim on both sides, so the test would pass whatever
        // moved.
        var before = counters.Select(counter => counter.Node.ScreenRect).ToList();
        app.Tap("Claim", settle: 1);
        Assert.True(app.CanTap("x2 reward"));
        Assert.Equal(before, counters.Select(counter => counter.Node.ScreenRect));
    }

    [Fact]
    public void The_fireworks_of_a_purchase_and_a_prize_are_drawn_over_the_shop_and_the_wheel()
    {
        using var app = Home(() => PlayerData.SetCoin(200));
        // The short settling time catches the fireworks while they are still active.
        app.Tap("Skins").Tap("Skin 2").Tap("Buy", settle: 0.2f);
        var shown = EffectManager.Instance.fireworks.Concat(EffectManager.Instance.fireworks2).Where(firework => firework.Node.IsActiveInScene).ToList();
        // Assert.All passes on an empty list, so without this check a purchase with no fireworks
        // would go unnoticed.
        Assert.NotEmpty(shown);
        // The canvas is the common root for comparing drawing order: among its children, a later
        // one is drawn over an earlier one.
        var ui = ShopPanel.Instance.Node.GetAbove<Canvas>()!.Node;
        Assert.All(shown, firework => Assert.True(DrawnAfter(firework.Node, ShopPanel.Instance.Node, ui)));
        // The wheel is not opened here; its place among the canvas's children is enough to tell
        // what would cover it.
        Assert.True(DrawnAfter(EffectManager.Instance.fireworks[0].Node, SpinPanel.Instance.Node, ui));

        // The index of the child of the root under which a node stands.
        static int Branch(Node node, Node root) => node.Parent == root ? root.Children.ToList().IndexOf(node) : Branch(node.Parent!, root);
        // Strictly greater, so two nodes under the same child of the root count as not drawn after
        // one another. Both must stand below the root, since Branch climbs parents until it meets
        // it.
        static bool DrawnAfter(Node a, Node b, Node root) => Branch(a, root) > Branch(b, root);
    }

    [Theory]
    [InlineData(0, "Out of lives", true)]
    [InlineData(3, "Lives", false)]
    public void The_heart_panel_says_out_of_lives_only_with_none_left(int hearts, string title, bool sound)
    {
        using var app = Home(() =>
        {
            PlayerData.SetHeart(hearts);
            PlayerData.SetLastDieTime(new DateTime(2030, 3, 14, 8, 59, 50));
        });
        // Drops the sounds of the launch, so that what is checked below comes from opening the
        // panel.
        app.Sounds.Clear();
        HeartPanel.Instance.SetUp();
        app.Wait(0.3f).AssertShows(title);
        // One flag covers both signs of having no lives, the title and the sound; with 3 hearts
        // neither may appear.
        Assert.Equal(sound, app.Shows("Out of lives"));
        Assert.Equal(sound, app.Sounds.Contains("Effects"));
    }
}
