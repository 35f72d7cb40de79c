extern alias WaterSort;

using BaseSource;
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
    static TubeController Board => TubeController.Instance;

    static List<IReadOnlyList<int>> Contents => [.. Board.Shown.Select(tube => tube.Units)];

    static Dormant.GameController Flow => Dormant.GameController.Instance;

    [Fact]
    public void A_level_is_played_to_its_result_and_each_copy_keeps_its_own_progress()
    {
        using var app = OpenDormant(1, save: () =>
        {
            PlayerData.SetTotalUnlockedLevel(7, GameMode.WaterSort_Mode0);
            PlayerData.SetHeart(0);
        });
        Assert.Equal(1, Flow.currentLevel);

        app.Solve().WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen).AssertShows("Level 1 solved!");

        Assert.Equal(2, Dormant.PrefInfo.GetTotalUnlockedLevel(Dormant.GameMode.Mode0));
        Assert.Equal(7, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));

        // The chapters follow this copy's progress too, and ask for no hearts.
        app.Tap("Home").Tap("Chapters").AssertShows("Level 2").Tap("Play chapter").WaitUntil(() => Flow.currentLevel == 2 && Board is { IsRunning: true });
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

        Assert.Equal(3, CoinManager.Instance.GetHint());
        Assert.Equal(1, PlayerData.CurrentDailyIndex());
        Assert.False(app.CanTap("x2 reward"));
        app.Tap("Close").AssertShows("Play");

        // Its shop closes onto the home.
        app.Tap("Daily gift").Tap("Shop").Tap("Back").AssertShows("Play");
    }

    [Fact]
    public void The_weighted_wheel_spins_again_with_no_ad_and_pays_its_hints()
    {
        using var app = TestApp.StartWithAds(Options(), save: () => PlayerData.SetHint(0));
        app.WaitUntil(() => Dormant.Home.Instance is { Node.IsActive: true });
        Dormant.SpinPanelOld.Instance.SetUp();

        app.Wait(0.3f).Tap("Free spin").WaitUntil(() => app.CanTap("Spin again"), timeout: 30);
        var afterFree = CoinManager.Instance.GetHint();
        Assert.InRange(afterFree, 1, 6);

        app.Tap("Spin again").WaitUntil(() => CoinManager.Instance.GetHint() > afterFree && app.CanTap("Spin again"), timeout: 30);
        Assert.Null(app.ShownAd);
    }

    [Fact]
    public void Every_tool_is_free_even_where_the_live_copy_asks_for_an_ad()
    {
        using var app = TestApp.StartWithAds(Options(), save: () =>
        {
            Dormant.PrefInfo.SetTotalUnlockedLevel(12, Dormant.GameMode.Mode0);
            PlayerData.SetHint(0);
            Prefs.SetInt(Dormant.GameUI.REMOTE_SHUFFLE_KEY, 1);
            Prefs.SetInt(WaterSort::GameUI.SHUFFLE_KEY, 0);
        });
        app.WaitUntil(() => Dormant.Home.Instance is { Node.IsActive: true }).Tap("Play").WaitUntil(() => Board is { IsRunning: true }).Wait(0.3f);
        var start = Contents;
        var target = start.FindIndex(tube => tube.Count == 0);
        var source = start.FindIndex(tube => tube.Count > 0);

        app.Pour(source, target).WaitForRest().Wait(1.6f).Tap("Undo").WaitForRest();
        Assert.Equal(start, Contents);

        app.Tap("Add tube");
        Assert.True(Board.isShowSubTube);

        app.Tap("Hint");
        Assert.True(HintPanel.Instance.IsOpen);
        Assert.Equal(0, PlayerData.TotalHint());

        app.Tap("Got it").Tap("Shuffle");
        Assert.True(Board.isShufling);
        Assert.Equal(WaterSort::GameUI.SHUFFLE_STOCK, Prefs.GetInt(WaterSort::GameUI.SHUFFLE_KEY));

        app.Tap("Pause").Tap("Shop").Tap("Free coins");
        Assert.Equal(200, CoinManager.Instance.GetCoin());
        Assert.Null(app.ShownAd);
    }

    [Fact]
    public void The_rating_is_asked_after_level_five_and_the_next_level_follows_the_answer()
    {
        using var app = OpenDormant(5);

        app.Solve().WaitUntil(() => app.CanTap("Next")).Tap("Next").WaitUntil(() => Dormant.RatePanel.Instance.IsOpen);
        app.Tap("Star 3").Tap("Rate");

        // Short of five stars, the prompt asks again; the answer is kept all the same.
        Assert.True(Dormant.RatePanel.Instance.IsOpen);
        Assert.Equal(1, Prefs.GetInt("Rate"));

        app.Tap("Later").WaitUntil(() => Flow.currentLevel == 6 && Board is { IsRunning: true });
        Assert.False(Dormant.RatePanel.Instance.IsOpen);
    }

    [Fact]
    public void The_back_key_closes_the_pause_and_takes_the_win_screen_home()
    {
        using var app = OpenDormant(1);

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
        Assert.Equal((0, 0), (Prefs.GetInt(Dormant.Switches.MUSIC_ON, 1), Prefs.GetInt(Dormant.Switches.SOUND_ON, 1)));
        Assert.True(AudioManager.Instance.IS_SOUND_ON);

        app.Tap("Level").Type("9").Tap("APPLY").WaitUntil(() => Flow.currentLevel == 9 && Board is { IsRunning: true });
        Assert.Equal(1, Clock.Scale);

        app.Tap("Home").Tap("Settings").Tap("Vibration").Tap("Low resolution");
        Assert.Equal((0, 1), (Prefs.GetInt(Dormant.Switches.VIBRATION, 1), Prefs.GetInt("LowSettings")));
        Assert.Equal(0.5f, Screen.Resolution);
        app.Tap("Low resolution");
        Assert.Equal(1, Screen.Resolution);

        app.Tap("Level").Type("4").Tap("APPLY").WaitUntil(() => Flow.currentLevel == 4 && Board is { IsRunning: true });
        Assert.False(Dormant.Home.Instance.Node.IsActive);
    }

    [Fact]
    public void Its_own_panels_lead_on_to_a_level()
    {
        using var app = OpenDormant(3);
        app.Tap("Skip").WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen);

        // A full skin bar offers a skin to try, which the next level wears.
        Dormant.PrefInfo.SetSkinProgress(10);
        Dormant.ResultPanel.Instance.Run(Dormant.ResultPanel.Instance.DoIncreaseGift(2));
        app.WaitUntil(() => Dormant.TrialSkinPanel.Instance.IsOpen).AssertShows("New Skin!");
        app.Tap("Try It!").Tap("Next").WaitUntil(() => Flow.currentLevel == 4 && Board is { IsRunning: true });
        Assert.All(Board.listTube, tube => Assert.Equal(TubeSkin.All[2], tube.Skin));
        Assert.Equal((2, 0), (Dormant.PrefInfo.GetTrialSkin(0), Dormant.PrefInfo.GetBeforeTrialSkin(0)));

        Dormant.NewChallengePanel.Instance.SetUp(GameMode.WaterSort_Mode1);
        app.Wait(0.3f).AssertShows("WRIGGLO").Tap("Play now").WaitUntil(() => Flow.currentMode == GameMode.WaterSort_Mode1 && Board is { IsRunning: true });

        Dormant.FinishEndlessPanel.Instance.SetUp("Every level is sorted.");
        app.Wait(0.3f).Tap("Play a random level").WaitUntil(() => Flow.currentMode == GameMode.WaterSort_Mode0 && Board is { IsRunning: true });
    }
}

/// <summary>The dormant copy's own small runtime: its dispatcher, its singleton base and its switchable log.</summary>
public class DormantUtilitiesTests
{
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
        app.Frames(1);
        Assert.Same(logic, Assert.Single(Scenes.Root.FindAll<Dormant.GameLogic>()));

        var counter = new Counter();
        logic.RegisterUpdateableObject(counter);
        logic.RegisterUpdateableObject(counter);
        app.Frames(3);
        Assert.Equal(3, counter.Calls);

        logic.DeregisterUpdateableObject(counter);
        app.Frames(3);
        Assert.Equal(3, counter.Calls);
    }
}
