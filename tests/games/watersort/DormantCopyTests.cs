/*
 * Plays a second copy of the water-sorting game, reached through the alias Dormant, and checks
 * what it shares with the live game and what it keeps apart. Coins, hints, skins and the daily
 * gift live in common storage, while level progress and the switches have their own keys. A test
 * starts on a board with OpenDormant or at the home with StartDormant, often after a save callback
 * has filled the stored data, then taps and waits until Flow and Board report the level running.
 * Many of the copy's classes derive from live ones and sit in the live classes' Instance, so the
 * same object is read through either type.
 */
extern alias WaterSort;

using BaseSource;
using Talvern.Localize;
using Tools.WaterSortGame;
using static Tools.WaterSortGame.DormantPlayer;
using CoinManager = WaterSort::CoinManager;
using Dormant = WaterSort::Watersort;
using HintPanel = WaterSort::HintPanel;
using TubeController = WaterSort::TubeController;
using TubeSkin = WaterSort::TubeSkin;

namespace WaterSortGame.Tests;

/// <summary>The dormant copy, which no player reaches, played through its own scene.</summary>
public class DormantCopyTests
{
    /// <summary>
    /// Typed as the live controller, though the object behind it is the copy's own subclass, as the
    /// first test checks.
    /// </summary>
    static TubeController Board => TubeController.Instance;

    /// <summary>
    /// One list of units for each shown tube. Positions in it are the tube numbers that Pour takes
    /// and that the solver's moves refer to.
    /// </summary>
    static List<IReadOnlyList<int>> Contents => [.. Board.Shown.Select(tube => tube.Units)];

    static Dormant.GameController Flow => Dormant.GameController.Instance;

    [Fact]
    public void A_level_is_played_to_its_result_and_each_copy_keeps_its_own_progress()
    {
        // Gives the live game progress 7 and no hearts. The copy must still open its own level 1,
        // and neither number may change the other.
        using var app = OpenDormant(1, save: () =>
        {
            PlayerData.SetTotalUnlockedLevel(7, GameMode.WaterSort_Mode0);
            PlayerData.SetHeart(0);
        });
        Assert.Equal(1, Flow.currentLevel);
        // Its board is made of its own tubes and layers.
        Assert.IsType<Dormant.TubeController>(Board);
        // IsType demands the exact class, so a live tube or layer on this board would fail even
        // though its type is related.
        Assert.All(Board.listTube, tube => Assert.All(Assert.IsType<Dormant.Tube>(tube).listWaterElements, layer => Assert.IsType<Dormant.WaterElement>(layer)));

        app.Solve().WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen).AssertShows("Level 1 solved!");

        Assert.Equal(2, Dormant.PrefInfo.GetTotalUnlockedLevel(Dormant.GameMode.Mode0));
        Assert.Equal(7, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));

        // The chapters follow this copy's progress too, and ask for no hearts.
        app.Tap("Home").Tap("Chapters").AssertShows("Level 2").Tap("Play chapter").WaitUntil(() => Flow.currentLevel == 2 && Board is { IsRunning: true });
    }

    [Fact]
    public void Its_loading_cover_steps_its_dots_on_and_back_until_the_home_comes_up()
    {
        using var app = TestApp.Start(Options());
        var cover = ((Dormant.Home)WaterSort::Home.Instance).loadingCover;
        var caption = cover.Get<Dormant.GameLoader>()!.text;
        List<string> shown = [];
        // Looks at the caption every 0.05 seconds, at most 200 times or about 10 seconds, so a
        // cover that never goes ends the loop and fails the check below it.
        for (var frames = 0; cover.IsActive && frames < 200; frames++, app.Wait(0.05f))
        {
            if (shown.LastOrDefault() != caption.Text)
                shown.Add(caption.Text);
        }

        Assert.False(cover.IsActive);
        string[] cycle = ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];
        // More captions than one cycle holds are needed to prove that the steps wrap round.
        Assert.True(shown.Count > cycle.Length, string.Join(" ", shown));
        // The sighting may begin anywhere in the cycle, so the captions are sought as an unbroken
        // run in a repeated cycle. Seven captions give 7 / 6 + 2 = 3 repeats, or 18 steps, enough
        // for any starting point.
        Assert.Contains(string.Join("|", shown), string.Join("|", Enumerable.Repeat(cycle, shown.Count / cycle.Length + 2).SelectMany(steps => steps)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_win_screens_doubled_coins_are_credited_and_their_icons_pop_and_fade_with_no_counter_in_view()
    {
        using var app = OpenDormant(1);
        var result = Dormant.ResultPanel.Instance;
        app.Solve().WaitUntil(() => result.IsOpen);
        // A win that earned five coins, whose doubling the win screen offers.
        result.SetUp(1, 5, false);
        // Read after the win has been paid and the panel set up again, so the rise of 10, twice
        // the five coins, comes from this one tap.
        var coins = CoinManager.Instance.GetCoin();

        app.Tap("+10");
        Assert.Equal(coins + 10, CoinManager.Instance.GetCoin());
        var effect = Assert.IsType<Dormant.RewardEffect>(WaterSort::RewardEffect.Instance);
        // The effect reports itself finished before its icons need be gone, so the two are awaited
        // one after the other.
        app.WaitUntil(() => !effect.isActive, timeout: 3);
        Assert.Equal(15, effect.listCoinTransform.Count);
        app.WaitUntil(() => effect.listCoinTransform.All(icon => !icon.IsActive), timeout: 3);

        // With the coins in view, the next reward flies to them.
        var counter = WaterSort::CoinManager.Instance.coinPanels[0];
        counter.Node.Parent!.Parent!.SetActive(true);
        // The counter shows only when its ancestors are active too, which is why its grandparent
        // was switched on and the whole chain is checked here.
        Assert.True(counter.Node.IsActiveInScene);
        effect.SetUp(3, result.Node);
        app.Wait(2);
        Assert.All(effect.listCoinTransform.Take(3), icon => Assert.True(Vector2.Distance(counter.coinTransform.Position, icon.Position) < 0.01f));
    }

    [Fact]
    public void Coins_hints_and_skins_are_shared_with_the_live_copy()
    {
        using var app = OpenDormant(3, save: () =>
        {
            PlayerData.SetCoin(120);
            PlayerData.SetHint(4);
            PlayerData.SetUnlocked(2, true, 0);
            PlayerData.SetCurrentSkin(2, 0);
        });
        Assert.Equal((120, 4), (CoinManager.Instance.GetCoin(), CoinManager.Instance.GetHint()));
        Assert.All(Board.listTube, tube => Assert.Equal(TubeSkin.All[2], tube.Skin));

        // A skip pays two coins, which the live copy finds in its wallet; the progress it makes stays in this copy.
        Flow.QuickSkip();
        // Restarts into the live game on the same stored data. The wallet holds 120 + 2 coins
        // there, while the skip from level 3 to 4 shows up only in the copy's progress.
        app.Restart(GameIndex.WaterSort);

        Assert.Equal(122, CoinManager.Instance.GetCoin());
        Assert.Equal(1, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));
        Assert.Equal(4, Dormant.PrefInfo.GetTotalUnlockedLevel(Dormant.GameMode.Mode0));
    }

    [Fact]
    public void The_daily_gift_is_claimed_from_its_home_into_the_shared_wallet()
    {
        using var app = StartDormant(() => PlayerData.SetHint(2));

        app.Tap("Daily gift").Tap("Claim");

        // The copy's claim is read back through the live classes: one hint on top of the stored
        // two, and the gift moved on to index 1.
        Assert.Equal(3, CoinManager.Instance.GetHint());
        Assert.Equal(1, PlayerData.CurrentDailyIndex());
        Assert.False(app.CanTap("x2 reward"));
        app.Tap("Close").AssertShows("Play");

        // Its shop is the coin shop, which closes onto the home.
        app.Tap("Daily gift").Tap("Shop");
        Assert.True(CoinShop.IsOpen);
        app.Tap("Back").AssertShows("Play");
    }

    [Fact]
    public void The_weighted_wheel_spins_again_with_no_ad_and_pays_its_hints()
    {
        // Ads are available in this app, so the final check that none is shown means that the
        // second spin did not ask for one. Hints start at 0 so that the prize can be read straight
        // from the total.
        using var app = TestApp.StartWithAds(Options(), save: () => PlayerData.SetHint(0));
        app.WaitUntil(() => Dormant.Home.Instance is { Node.IsActive: true });
        // The older wheel is set up directly, not reached by a tap from the home.
        Dormant.SpinPanelOld.Instance.SetUp();

        app.Wait(0.3f).Tap("Free spin").WaitUntil(() => app.CanTap("Spin again"), timeout: 30);
        var afterFree = CoinManager.Instance.GetHint();
        Assert.InRange(afterFree, 1, 6);

        // The countdown to midnight is the bare time, under its heading.
        var wheel = Dormant.SpinPanelOld.Instance;
        app.AssertShows("Next free").Wait(1.1f);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", wheel.onCountdownText.Text);

        // Midnight in the middle of a spin: the countdown ends at 00:00:00, and the spin still lands and pays.
        app.Tap("Spin again");
        app.Host.StartTime = app.Host.StartTime.Date.AddDays(1).AddSeconds(-Clock.RealTime + 0.5);
        // StartTime was moved so that, with the running time added, it comes to half a second past
        // the next midnight. Both conditions are awaited because the prize and the return of the
        // button need not fall in the same frame.
        app.WaitUntil(() => CoinManager.Instance.GetHint() > afterFree && app.CanTap("Spin again"), timeout: 30);
        Assert.Equal("00:00:00", wheel.onCountdownText.Text);
        Assert.Null(app.ShownAd);
    }

    [Fact]
    public void Every_tool_is_free_even_where_the_live_copy_asks_for_an_ad()
    {
        // Sets up the state in which a tool would have to be paid for: no hints, no shuffles left,
        // the remote shuffle switch on and level 12 reached.
        using var app = TestApp.StartWithAds(Options(), save: () =>
        {
            Dormant.PrefInfo.SetTotalUnlockedLevel(12, Dormant.GameMode.Mode0);
            PlayerData.SetHint(0);
            Prefs.SetInt(Dormant.GameUI.REMOTE_SHUFFLE_KEY, 1);
            Prefs.SetInt(WaterSort::GameUI.SHUFFLE_KEY, 0);
        });
        app.WaitUntil(() => Dormant.Home.Instance is { Node.IsActive: true }).Tap("Play").WaitUntil(() => Board is { IsRunning: true }).Wait(0.3f);
        var start = Contents;
        // Pouring from the first filled tube into the first empty one is a legal move on any board
        // that has both.
        var target = start.FindIndex(tube => tube.Count == 0);
        var source = start.FindIndex(tube => tube.Count > 0);

        app.Pour(source, target).WaitForRest().Wait(1.6f).Tap("Undo").WaitForRest();
        // Undo has to bring back every tube exactly, so the full contents are compared and not
        // only the two tubes used.
        Assert.Equal(start, Contents);

        app.Tap("Add tube");
        Assert.True(Board.isShowSubTube);

        app.Tap("Hint");
        Assert.True(HintPanel.Instance.IsOpen);
        // The hint opened with a stock of 0 and the stock is still 0, so nothing was taken below
        // zero.
        Assert.Equal(0, PlayerData.TotalHint());

        app.Tap("Got it").Tap("Shuffle");
        Assert.True(Board.isShufling);
        // The empty shuffle stock is back at its full size after the tap, written under the live
        // game's key.
        Assert.Equal(WaterSort::GameUI.SHUFFLE_STOCK, Prefs.GetInt(WaterSort::GameUI.SHUFFLE_KEY));

        app.Tap("Pause").Tap("Shop").Tap("Free coins");
        Assert.Equal(200, CoinManager.Instance.GetCoin());
        Assert.Null(app.ShownAd);
    }

    [Fact]
    public void The_rating_is_asked_after_level_five_and_the_next_level_follows_the_answer()
    {
        using var app = OpenDormant(5);

        // Tapping Next after level 5 opens the prompt in place of level 6, which starts only once
        // the prompt is left.
        app.Solve().WaitUntil(() => app.CanTap("Next")).Tap("Next").WaitUntil(() => Dormant.RatePanel.Instance.IsOpen);
        var prompt = Dormant.RatePanel.Instance;
        // Before any star is chosen the button wears the sprite for an answer that cannot be sent
        // yet.
        Assert.Equal(prompt.notRateImg, prompt.submitBtn.Sprite);

        // A star lights the button and sends the hand to it.
        app.Tap("Star 3").Wait(0.3f);
        Assert.Equal((prompt.canRateImg, prompt.endHand.LocalPosition), (prompt.submitBtn.Sprite, prompt.hand.LocalPosition));
        app.Tap("Rate");

        // Short of five stars, the prompt asks again; the answer is kept all the same.
        Assert.True(Dormant.RatePanel.Instance.IsOpen);
        // Three stars were submitted, so the stored mark records that an answer was given, not how
        // many stars it had.
        Assert.Equal(1, Prefs.GetInt("Rate"));

        app.Tap("Later").WaitUntil(() => Flow.currentLevel == 6 && Board is { IsRunning: true });
        Assert.False(Dormant.RatePanel.Instance.IsOpen);
    }

    [Fact]
    public void The_back_key_closes_the_pause_and_takes_the_win_screen_home()
    {
        using var app = OpenDormant(1);

        // The pause is given 1.2 seconds to come up before the key is pressed. Closing it must
        // also leave the clock at normal speed, or the play that follows would stand still or run
        // wrong.
        app.Tap("Pause").Wait(1.2f).PressKey(Key.Escape, 0.5f);
        Assert.False(Dormant.PausePanel.Instance.Node.IsActive);
        Assert.Equal(1, Clock.Scale);

        // The win screen's settings are the pause, whose ways out take the win screen away too.
        app.Solve().WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen).Tap("Settings").Tap("Restart").WaitUntil(() => Board is { IsRunning: true });
        Assert.False(Dormant.ResultPanel.Instance.IsOpen);

        app.Wait(0.5f).Solve().WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen).Wait(1.2f).PressKey(Key.Escape, 0.5f);
        Assert.False(Dormant.ResultPanel.Instance.Node.IsActive);
        Assert.True(Dormant.Home.Instance.Node.IsActive);
    }

    [Fact]
    public void The_switches_keep_their_own_keys_and_the_developer_fields_jump_to_a_level()
    {
        using var app = OpenDormant(2, developer: true);

        app.Tap("Pause").Tap("Music").Tap("Sound");
        // The default passed is 1, so a 0 can only come from a value the switches have stored. The
        // live AudioManager stays on, which shows that its key is a different one.
        Assert.Equal((0, 0), (Prefs.GetInt(Dormant.Switches.MUSIC_ON, 1), Prefs.GetInt(Dormant.Switches.SOUND_ON, 1)));
        Assert.True(AudioManager.Instance.IS_SOUND_ON);

        app.Tap("Level").Type("9").Tap("APPLY").WaitUntil(() => Flow.currentLevel == 9 && Board is { IsRunning: true });
        // The jump is made from the pause, so the clock has to be back at normal speed once the
        // new level runs.
        Assert.Equal(1, Clock.Scale);

        app.Tap("Home").Tap("Settings").Tap("Vibration").Tap("Low resolution").AssertShows("Game will be restarted to apply new settings").Tap("OK");
        Assert.Equal((0, 1), (Prefs.GetInt(Dormant.Switches.VIBRATION, 1), Prefs.GetInt("LowSettings")));
        // The low setting halves the resolution, and the second confirmed tap brings it back to 1.
        Assert.Equal(0.5f, Screen.Resolution);
        app.Tap("Low resolution").Tap("OK");
        Assert.Equal(1, Screen.Resolution);

        app.Tap("Level").Type("4").Tap("APPLY").WaitUntil(() => Flow.currentLevel == 4 && Board is { IsRunning: true });
        // A jump made from the settings over the home must take the home away as well, not just
        // load the level beneath it.
        Assert.False(Dormant.Home.Instance.Node.IsActive);
    }

    [Fact]
    public void A_language_picked_is_stored_and_marked_but_the_app_keeps_speaking_its_own()
    {
        // A stored FirstLang of 0 makes the start choose a language: it stores en and sets the
        // mark to 1.
        using var app = StartDormant(() => Prefs.SetInt("FirstLang", 0));
        Assert.Equal(("en", 1), (Localization.StoredLanguage, Prefs.GetInt("FirstLang")));
        var spoken = Localization.Instance.CurrentLanguage;

        app.Tap("Settings").Tap("Language");
        var languages = Dormant.LanguagePanel.Instance;
        Assert.Equal(languages.pickC, languages.dict["en"].Color);
        // Emptied here so that the pick is heard as exactly one sound. It is not emptied again, so
        // closing the panel brings the count to 2.
        app.Sounds.Clear();
        app.Tap("Japanese");
        // Only the stored choice changes to jp; the language the app is speaking stays as it was
        // read before the tap.
        Assert.Equal(("jp", spoken), (Localization.StoredLanguage, Localization.Instance.CurrentLanguage));
        Assert.Equal(languages.pickC, languages.dict["jp"].Color);
        // Every other entry must be back in the default colour, en included, which was the marked
        // one until the tap.
        Assert.All(languages.texts.Where(text => text != languages.dict["jp"]), text => Assert.Equal(languages.defC, text.Color));
        Assert.Single(app.Sounds);

        app.Tap("Close");
        Assert.Equal(2, app.Sounds.Count);
        Assert.False(languages.IsOpen);
    }

    [Fact]
    public void A_pack_button_starts_its_next_open_level_and_keeps_still_while_locked_or_when_its_open_levels_are_played()
    {
        // The block disposes of this app before the next one starts with other progress.
        using (var app = StartDormant(() =>
        {
            Dormant.PrefInfo.SetTotalUnlockedLevel(16, Dormant.GameMode.Mode0);
            Dormant.PrefInfo.SetTotalUnlockedLevel(11, Dormant.GameMode.Mode2);
            Dormant.PrefInfo.SetTotalUnlockedLevel(11, Dormant.GameMode.Mode1);
        }))
        {
            app.Tap("ROADSLIP");
            Assert.True(Dormant.Home.Instance.Node.IsActive);
            Assert.False(Dormant.MessagePanel.Instance.IsOpen);

            // WRIGGLO has 11 stored here and stays still, but starts with the same 16 in Mode0 and
            // only 3 of its own below. What holds it here is therefore its own progress, not a
            // lock.
            app.Tap("WRIGGLO");
            Assert.True(Dormant.Home.Instance.Node.IsActive);
            Assert.False(Dormant.MessagePanel.Instance.IsOpen);
            Assert.False(Board is { IsRunning: true });
        }

        using (var app = StartDormant(() =>
        {
            Dormant.PrefInfo.SetTotalUnlockedLevel(16, Dormant.GameMode.Mode0);
            Dormant.PrefInfo.SetTotalUnlockedLevel(3, Dormant.GameMode.Mode1);
        }))
        {
            app.Sounds.Clear();
            app.Tap("WRIGGLO").WaitUntil(() => Flow.currentMode == GameMode.WaterSort_Mode1 && Flow.currentLevel == 3 && Board is { IsRunning: true });
            Assert.NotEmpty(app.Sounds);

            // Its level list starts any open level of the pack, a later one too.
            app.Tap("Pause").Tap("Home").Tap("WRIGGLO levels");
            Assert.True(Dormant.LevelChallengePanel.Instance.IsOpen);
            var levels = Dormant.LevelChallengePanel.Instance;
            // The buttons count from 0, so this one is level 2, behind the stored 3: a level
            // already passed can be chosen again from the list.
            levels.OnSelected(levels.buttons[1]);
            app.WaitUntil(() => Flow.currentMode == GameMode.WaterSort_Mode1 && Flow.currentLevel == 2 && Board is { IsRunning: true });
        }
    }

    [Fact]
    public void A_finished_pack_opens_with_a_firework_and_its_shop_is_the_coin_shop()
    {
        using var app = OpenDormant(3);
        app.Sounds.Clear();
        // The panel is set up directly, while the board of level 3 is still loaded. Going on to
        // its shop must stop that board, and Back then leads to the home, not to the level.
        Dormant.FinishChallengePanel.Instance.SetUp(GameMode.WaterSort_Mode2);
        app.Wait(0.4f).AssertShows("ROADSLIP");
        // Its own firework, then as in the live copy its clip, the fireworks' bang and the pop-up.
        Assert.Equal(4, app.Sounds.Count);

        app.Tap("Shop");
        Assert.IsType<Dormant.CoinShopPanel>(CoinShop);
        Assert.True(CoinShop.IsOpen);
        Assert.False(Board.IsRunning);
        app.Tap("Back").AssertShows("Play");
    }

    /// <summary>
    /// Read through the live type, though the panel found there is the copy's own subclass.
    /// </summary>
    static WaterSort::CoinShopPanel CoinShop => WaterSort::CoinShopPanel.Instance;

    [Fact]
    public void The_wheel_only_walks_its_highlight_and_leads_to_the_coin_shop_whose_free_hint_only_clicks()
    {
        using var app = StartDormant(() =>
        {
            PlayerData.SetLastSpinTime(new DateTime(2030, 3, 14, 8, 0, 0));
            PlayerData.SetHint(2);
        });
        var home = Dormant.Home.Instance;
        app.Tap("Spin");
        // Here SpinPanel is the wheel that the home opens; the one that spins and pays is
        // SpinPanelOld.
        var wheel = Dormant.SpinPanel.Instance;
        Assert.True(wheel.IsOpen);
        Assert.False(home.Node.IsActive);
        Assert.All(new[] { "Free spin", "Spin again", "Double reward", "No, thanks" }, button => Assert.False(app.CanTap(button)));

        // No spin is due nor can start, not even through the live handlers: the lit lane steps on, and the countdown writes nothing.
        var angle = wheel.Angle;
        var lit = wheel.highLightIndex;
        var coins = CoinManager.Instance.GetCoin();
        // The handlers are called directly because no button leads to them. None may turn the
        // wheel, start a countdown or touch the wallet.
        wheel.Spin();
        wheel.AdSpin();
        wheel.X2Reward();
        app.Wait(1.2f);
        Assert.NotEqual(lit, wheel.highLightIndex);
        // The angle is unchanged, the countdown text is still empty, canSpin is still true and
        // isSpinning false, so the calls left no trace in the wheel's state.
        Assert.Equal((angle, "", true, false), (wheel.Angle, wheel.timeText.Text, wheel.canSpin, wheel.isSpinning));
        Assert.Equal((coins, 2), (CoinManager.Instance.GetCoin(), CoinManager.Instance.GetHint()));

        app.Sounds.Clear();
        app.Tap("Store");
        Assert.NotEmpty(app.Sounds);
        Assert.False(wheel.IsOpen);
        Assert.True(CoinShop.IsOpen);

        app.Tap("Free hint");
        // Calls the reward handler directly as well, so the unchanged two hints cover both the tap
        // and the grant behind it.
        CoinShop.OnReward();
        Assert.Equal(2, CoinManager.Instance.GetHint());
        app.Tap("Back").AssertShows("Play");

        // The home's own way to the coin shop, and back.
        app.Tap("Store");
        Assert.True(CoinShop.IsOpen);
        app.Tap("Back").AssertShows("Play");
    }

    [Fact]
    public void A_chapter_level_plays_at_a_tap_locked_or_not_and_the_chapters_click_and_log_their_turns()
    {
        using var app = StartDormant(() => Dormant.PrefInfo.SetTotalUnlockedLevel(5, Dormant.GameMode.Mode0));
        // Each turn of the page gets half a second before the next tap.
        app.Tap("Chapters").Tap("Next chapter").Wait(0.5f).Tap("Previous chapter").Wait(0.5f);
        Assert.Contains("Next", app.LogLines);
        Assert.Contains("Previous", app.LogLines);

        app.Sounds.Clear();
        // Level 9 sits on the second page and is tapped as an object, not by its text. Single
        // fails the test if the page holds no such button or more than one.
        app.Tap(Dormant.SelectLevelPanel.Instance.listPages[1].listBtns.Single(button => button.level == 9)).WaitUntil(() => Flow.currentLevel == 9 && Flow.currentMode == GameMode.WaterSort_Mode0 && Board is { IsRunning: true });
        Assert.False(Dormant.SelectLevelPanel.Instance.Node.IsActive);
        // Starting level 9 with 5 stored leaves the progress at 5, so playing ahead does not
        // unlock anything by itself.
        Assert.Equal(5, Dormant.PrefInfo.GetTotalUnlockedLevel(Dormant.GameMode.Mode0));
        Assert.NotEmpty(app.Sounds);
    }

    [Fact]
    public void The_sound_and_vibration_buttons_of_the_pause_and_the_settings_look_switched_off_together()
    {
        using var app = OpenDormant(2);
        var manager = Dormant.PanelManager.Instance;
        // One image belongs to the pause and one to the settings, and each change has to reach
        // both, including the one on the panel that is closed.
        Assert.Equal(2, manager.imgSound.Length);

        app.Tap("Pause").Tap("Music").Tap("Vibration");
        // The sound images show off although only the music was switched off. Further down they
        // show off with music on and sound off, so either switch is enough.
        Assert.All(manager.imgSound.Concat(manager.imgVibra), image => Assert.Same(Dormant.PanelManager.Off, image.Sprite));
        // Each switch's icon shows it: music struck out, vibration struck out, sound still on.
        var pause = Dormant.PausePanel.Instance;
        // The pairs run music, vibration, sound, and in each the first object is the struck-out
        // icon. Just one of a pair may be active.
        Assert.Equal((true, false, true, false, false, true),
            (pause.muteMusicObj.IsActive, pause.unmuteMusicObj.IsActive, pause.unVibrationObj.IsActive, pause.vibrationObj.IsActive, pause.muteObj.IsActive, pause.unmuteObj.IsActive));

        app.Tap("Music").Tap("Continue").Tap("Home").Tap("Settings").Tap("Sound");
        Assert.All(manager.imgSound, image => Assert.Same(Dormant.PanelManager.Off, image.Sprite));
        Assert.All(manager.imgVibra, image => Assert.Same(Dormant.PanelManager.Off, image.Sprite));
        app.Tap("Vibration");
        // Vibration was switched off in the pause and comes on here in the settings, so both
        // images follow one stored value.
        Assert.All(manager.imgVibra, image => Assert.Same(Dormant.PanelManager.On, image.Sprite));
    }

    [Fact]
    public void The_settings_switches_click_first_and_sound_coming_on_clicks_again_and_the_shop_is_the_coin_shop()
    {
        using var app = StartDormant();
        var changes = 0;
        // Counts how often the settings announce a change. Five switch taps come first and the
        // count is still 1 after the first resolution change, so the switches do not raise it.
        Dormant.SettingPanel.onChangedListener += () => changes++;
        app.Tap("Settings");
        var settings = Dormant.SettingPanel.Instance;

        // Each switch clicks before it acts; sound going off clicks once, and coming on clicks once more as it is heard again.
        foreach (var (button, clicks) in new[] { ("Music", 1), ("Vibration", 1), ("Sound", 1), ("Sound", 2), ("Music", 1) })
        {
            app.Sounds.Clear();
            app.Tap(button);
            Assert.Equal(clicks, app.Sounds.Count(sound => sound == "Effects"));
        }

        // Music and sound were each tapped twice and are on again, which the later checks for a
        // click rely on; vibration stays off.
        Assert.True(settings.isSFXEnabled);
        app.Tap("Low resolution").Tap("OK");
        Assert.Equal((1, 0.5f), (changes, Screen.Resolution));
        app.Tap("Low resolution").Tap("OK");
        Assert.Equal((2, 1f), (changes, Screen.Resolution));

        app.Sounds.Clear();
        app.Tap("Shop");
        Assert.Contains("Effects", app.Sounds);
        Assert.False(settings.IsOpen);
        Assert.True(CoinShop.IsOpen);
        app.Tap("Back").AssertShows("Play");

        // The back stack's own way out clicks too.
        app.Tap("Settings");
        app.Sounds.Clear();
        // Leaves the panel through the live back controller instead of a button, then allows a
        // second for it to close.
        WaterSort::BackButtonController.Instance!.Back();
        app.Wait(1);
        Assert.Contains("Effects", app.Sounds);
        Assert.False(settings.IsOpen);
    }

    [Fact]
    public void The_last_gift_of_the_week_logs_the_week_complete_and_starts_it_again()
    {
        using var app = StartDormant(() =>
        {
            // The index counts from 0, so 6 is the seventh gift. A last login dated yesterday
            // makes that gift due today.
            Prefs.SetInt(PlayerData.CurrentDailyIndexStr, 6);
            PlayerData.SaveTimeLastLogin(WaterSort::DailyCycle.LongDateText(Clock.Now.AddDays(-1)));
        });

        app.Tap("Daily gift").Tap("Claim");

        Assert.Contains("Complete 7 day", app.LogLines);
        // The index wraps to 0 after the seventh gift and the finished week is kept as a mark of
        // its own.
        Assert.Equal((0, true), (Dormant.PrefInfo.CurrentDailyIndex(), Dormant.PrefInfo.Complete7Day()));
    }

    [Fact]
    public void Every_panel_of_the_copy_is_its_own_kind_of_panel_that_the_back_key_closes()
    {
        // Finds the panels by reflection, as the concrete types of the copy's namespace that
        // derive from the live Panel, so a panel added later is checked without being listed here.
        var panels = typeof(Dormant.Panel).Assembly.GetTypes()
            .Where(type => type.Namespace == "Watersort" && !type.IsAbstract && type.IsAssignableTo(typeof(WaterSort::Panel))).ToList();
        // Guards the search itself: if the filter found nothing, the next check would pass on an
        // empty list.
        Assert.Contains(typeof(Dormant.PausePanel), panels);
        Assert.Empty(panels.Where(type => !type.IsAssignableTo(typeof(Dormant.IBack))).Select(type => type.Name));
    }

    [Fact]
    public void A_child_of_the_panels_that_fails_to_start_is_logged_and_the_others_start()
    {
        var panel = Dormant.FinishEndlessPanel.Build();
        // The bare node stands before the real panel, so its failure comes first and must not stop
        // the loop that starts the rest.
        using var app = TestApp.Start(scene => scene.Ui.With(new Dormant.PanelManager().Named("Panels").With(new Node("Bare"), panel)));
        Assert.Same(panel, Dormant.FinishEndlessPanel.Instance);
        Assert.Contains(app.LogLines, line => line.Contains("Bare holds no panel"));
        Assert.Equal([panel], Dormant.PanelManager.Instance.panels);
    }

    [Fact]
    public void The_settings_show_no_version_and_their_configured_links_open_with_nothing_said_after()
    {
        using (var app = StartDormant())
        {
            Assert.DoesNotContain(app.Tap("Settings").Labels, label => label.PlainText.Contains(Device.Version));
            Assert.False(app.CanTap("Feedback") || app.CanTap("Fan page"));
            // The version is missing from the labels but is written to the log.
            Assert.Contains(app.LogLines, line => line.Contains($"Version {Device.Version}"));
        }

        // Links is static and would carry over to other tests, so it is set before the app starts
        // and put back in the finally block even when a check fails.
        WaterSort::EconomyScreens.Links = new("help@example.com", "", "", "https://example.com/page");
        try
        {
            using var app = StartDormant();
            app.Tap("Settings").Tap("Feedback");
            Assert.False(Dormant.MessagePanel.Instance.IsOpen);
            app.Tap("Fan page");
            Assert.Contains("Open fanpage", app.LogLines);
            // Compared by OriginalString, which keeps the text just as it was passed in, with the
            // space in the subject already escaped.
            Assert.Equal(
                ["mailto:help@example.com?subject=Feedback_Mini%20Games_Version" + Device.Version + "&body=", "https://example.com/page"],
                app.Host.OpenedLinks.Select(link => link.OriginalString));
        }
        finally
        {
            WaterSort::EconomyScreens.Links = new();
        }
    }

    [Fact]
    public void The_gift_days_show_only_their_amounts_a_skin_too()
    {
        using var app = StartDormant();
        app.Tap("Daily gift").AssertShows("x200").AssertShows("x5");
        Assert.DoesNotContain(app.Labels, label => label.PlainText is "Day 1" or "Free Hero");

        var day = new Dormant.DailyRewardButton
        {
            iconImg = new Image(),
            rewardText = new Label("Hero"),
            dayText = new Label(""),
            receiveMarkObj = new Node(),
            panelImg = new Image(),
            claimBtn = new Button(),
        };
        // A skin leaves the prepared text alone, so Hero stays and the 5 is not shown. This has to
        // be checked before the gold reward below overwrites the label with +40.
        day.SetUp(new(5, WaterSort::Currency.Skin), true, false, true, 3);
        Assert.Equal(("Hero", ""), (day.rewardText.Text, day.dayText.Text));
        day.SetUp(new(40, WaterSort::Currency.Gold), true, false, true, 3);
        Assert.Equal(("+40", ""), (day.rewardText.Text, day.dayText.Text));
    }

    [Fact]
    public void Its_own_panels_lead_on_to_a_level()
    {
        using var app = OpenDormant(3);
        app.Tap("Skip").WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen);

        // A full skin bar offers a skin to try, which the next level wears.
        Dormant.PrefInfo.SetSkinProgress(10);
        // Runs the step that fills the skin bar directly, with the progress just set to 10, so the
        // offer opens without ten levels being played.
        Dormant.ResultPanel.Instance.Run(Dormant.ResultPanel.Instance.DoIncreaseGift(2));
        app.WaitUntil(() => Dormant.TrialSkinPanel.Instance.IsOpen).AssertShows("New Skin!");
        app.Tap("Try It!").Tap("Next").WaitUntil(() => Flow.currentLevel == 4 && Board is { IsRunning: true });
        Assert.All(Board.listTube, tube => Assert.Equal(TubeSkin.All[2], tube.Skin));
        // While skin 2 is on trial, the skin worn before it, 0, is stored beside it so that it can
        // be put back.
        Assert.Equal((2, 0), (Dormant.PrefInfo.GetTrialSkin(0), Dormant.PrefInfo.GetBeforeTrialSkin(0)));

        // Its minutes run, the trial ends when a level is next set up, and the skin worn before comes back.
        Dormant.PrefInfo.SetLastTrialTime(0, Clock.Now.AddMinutes(-Dormant.PrefInfo.GetTimeTrial(0)));
        Dormant.NewChallengePanel.Instance.SetUp(GameMode.WaterSort_Mode1);
        app.Wait(0.3f).AssertShows("WRIGGLO").Tap("Play now").WaitUntil(() => Flow.currentMode == GameMode.WaterSort_Mode1 && Board is { IsRunning: true });
        Assert.All(Board.listTube, tube => Assert.Equal(TubeSkin.All[0], tube.Skin));
        // A trial skin of -1 stands for no trial. The end came with the set-up of a level in
        // another pack, so the check is not tied to the main levels.
        Assert.Equal((-1, 0), (Dormant.PrefInfo.GetTrialSkin(0), Dormant.PrefInfo.GetCurrentSkin(0)));

        Dormant.FinishEndlessPanel.Instance.SetUp("Every level is sorted.");
        app.Wait(0.3f).Tap("Play a random level").WaitUntil(() => Flow.currentMode == GameMode.WaterSort_Mode0 && Board is { IsRunning: true });
    }

    [Fact]
    public void The_pour_sound_takes_its_volume_from_the_switches_and_a_pour_leaves_it_so()
    {
        // The stored switch is off before the board is built, so the volume must be right from the
        // start and not only after a tap. This app is disposed of before the next one opens.
        using (var silent = OpenDormant(2, save: () => Prefs.SetInt(Dormant.Switches.SOUND_ON, 0)))
            Assert.Equal(0, Board.audio.Volume);

        using var app = OpenDormant(2);
        Assert.Equal(1, Board.audio.Volume);
        // Only the music is switched off, and that alone takes the pour sound to 0.
        app.Tap("Pause").Tap("Music").Tap("Continue").Wait(0.5f);
        Assert.Equal(0, Board.audio.Volume);

        // Takes the first move of a solution, which is sure to be legal on the board as it stands.
        var (from, to) = WaterSort::Solver.Solve(Contents)![0];
        var heard = false;
        // The condition is evaluated again and again while the pour runs, and |= keeps any moment
        // at which the sound was both playing and audible. Looking only at the end would miss a
        // volume raised for the pour and lowered afterwards.
        app.Pour(from, to).WaitUntil(() =>
        {
            heard |= Board.audio.IsPlaying && Board.audio.Volume > 0;
            return WaterSortPlayer.IsAtRest;
        });
        Assert.False(heard);
        Assert.Equal(0, Board.audio.Volume);
    }
}

/// <summary>The dormant copy's own small runtime: its dispatcher, its singleton base and its switchable log.</summary>
public class DormantUtilitiesTests
{
    /// <summary>
    /// Counts its updates, so that the calls can be compared with the number of frames run.
    /// </summary>
    sealed class Counter : Dormant.IUpdateable
    {
        public int Calls;

        public void OnUpdate(float dt) => Calls++;
    }

    [Fact]
    public void A_doubled_dispatcher_is_made_anew_and_steps_each_object_once_a_frame_until_it_leaves()
    {
        using var app = TestApp.Start(scene => scene.World.With(new Dormant.GameLogic(), new Dormant.GameLogic()));
        var logic = Dormant.GameLogic.Instance;
        // One frame is enough for the second dispatcher to go. The one that remains must be the
        // Instance read before that frame.
        app.Frames(1);
        Assert.Same(logic, Assert.Single(Scenes.Root.FindAll<Dormant.GameLogic>()));

        var counter = new Counter();
        logic.RegisterUpdateableObject(counter);
        // A second registration of the same object must not add a second call: three frames give 3
        // calls, not 6.
        logic.RegisterUpdateableObject(counter);
        app.Frames(3);
        Assert.Equal(3, counter.Calls);

        // One removal is enough in spite of the two registrations, and the count stays at 3
        // through three more frames.
        logic.DeregisterUpdateableObject(counter);
        app.Frames(3);
        Assert.Equal(3, counter.Calls);
    }
}
