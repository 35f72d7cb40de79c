/*
 * Plays the game through its screens, by taps, pours, keys and waits, and checks the board, the
 * saved progress and the texts shown. Open starts an app at a level, app.Solve plays it to its
 * end, and Solver works out on plain lists what the board on screen should hold. Pours are
 * animated, so a test calls WaitForRest before it reads a settled board, or passes a short settle
 * time to act while water is still moving. Board and Contents read the current TubeController each
 * time they are used, so a value kept for comparison has to be taken before the next action.
 */
extern alias WaterSort;

using BaseSource;
using Desktop;
using Talvern.Localize;
using static Tools.WaterSortGame.WaterSortPlayer;
using GameController = WaterSort::GameController;
using HintPanel = WaterSort::HintPanel;
using OverHintPanel = WaterSort::OverHintPanel;
using Solver = WaterSort::Solver;
using TubeController = WaterSort::TubeController;

namespace WaterSortGame.Tests;

public class PlayTests
{
    static TubeController Board => TubeController.Instance;

    static List<IReadOnlyList<int>> Contents => [.. Board.Shown.Select(tube => tube.Units)];

    /// <summary>
    /// Holds for a board at rest in any state of play: no tube goes over capacity, and every colour
    /// still has exactly one tubeful of units. The second check finds lost or doubled units that
    /// the first would let through.
    /// </summary>
    static void AssertSound()
    {
        var tubes = Board.listTube;
        Assert.All(tubes, tube => Assert.InRange(tube.waterList.Count, 0, Solver.CAPACITY));
        Assert.All(tubes.SelectMany(tube => tube.waterList).CountBy(color => color), color => Assert.Equal(Solver.CAPACITY, color.Value));
    }

    /// <summary>
    /// Units are listed from the bottom up, so the top is the last one: 1, 2, 2 has a run of two,
    /// and an empty tube a run of zero.
    /// </summary>
    static int RunOnTop(IReadOnlyList<int> tube) => tube.Count == 0 ? 0 : tube.Reverse().TakeWhile(unit => unit == tube[^1]).Count();

    [Fact]
    public void A_pour_moves_the_top_run_as_far_as_it_fits_and_undo_gives_back_what_it_moved()
    {
        using var app = Open(12);
        var start = Contents;
        // The longest top run, poured into an empty tube, makes sure that the whole run has room
        // and must move together.
        var source = Enumerable.Range(0, start.Count).MaxBy(tube => RunOnTop(start[tube]));
        var target = start.FindIndex(tube => tube.Count == 0);

        app.Pour(source, target).WaitForRest();

        var run = RunOnTop(start[source]);
        Assert.Equal(Enumerable.Repeat(start[source][^1], run), Contents[target]);
        Assert.Equal(start[source].Take(start[source].Count - run), Contents[source]);
        Assert.Contains("ClickActive", app.Sounds);

        // Undo waits until the latest pour began a while ago.
        app.Wait(1).Tap("Undo").WaitForRest();
        Assert.Equal(start, Contents);
        // The only recorded pour has been taken back, so the button has nothing left to undo.
        Assert.False(app.CanTap("Undo"));
    }

    [Fact]
    public void A_second_tap_on_the_lifted_tube_or_a_full_one_puts_it_down_and_a_wrong_colour_records_nothing()
    {
        using var app = Open(12);
        var start = Contents;
        var full = start.FindIndex(tube => tube.Count == Solver.CAPACITY);
        // Both tubes are full and their top colours differ, so a pour between them has to be
        // refused.
        var other = start.FindIndex(tube => tube.Count == Solver.CAPACITY && tube != start[full] && tube[^1] != start[full][^1]);

        app.TapTube(full, 0.4f).TapTube(full, 0.4f);
        Assert.False(Board.isClick);
        Assert.Contains("ClickDeactive", app.Sounds);

        app.TapTube(other, 0.4f).TapTube(full, 0.4f);
        Assert.False(Board.isClick);
        // A refused pour must leave no record, or the next undo would be spent on a move that
        // never happened.
        Assert.Empty(Board.stackMove);
        Assert.Equal(start, Contents);
    }

    [Fact]
    public void The_solver_s_pours_played_by_taps_win_and_the_next_level_is_kept_after_a_restart()
    {
        using var app = Open(6);
        app.Solve().Wait(2.5f);

        app.AssertShows("Level 6 solved!");
        // Finishing level 6 stores 7 as the highest unlocked level; the restart below shows that
        // this number was saved and not just held in memory.
        Assert.Equal(7, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));
        app.Tap("Next").Wait(0.5f).AssertShows("LEVEL 7");

        app.Restart().AssertShows("Level 7");
    }

    [Fact]
    public void A_result_that_is_due_never_opens_over_a_level_started_since()
    {
        using var app = Open(1);
        // Home is tapped 0.1 seconds after the win, before the result is due. The wait of 3
        // seconds in level 2 is longer than the 2.5 after which other tests expect a result, so a
        // late one would show here.
        app.Solve().Tap("Home", settle: 0.1f).Tap("Play").Wait(3);

        Assert.False(app.Shows("Level 1 solved!"));
        app.AssertShows("LEVEL 2");
        Assert.False(GameController.Instance.isLevelDone);
    }

    [Fact]
    public void A_shuffle_settles_pours_under_way_and_wins_when_that_sorts_the_board()
    {
        using var app = Open(1);
        var (from, to) = Solver.Solve(Contents)![0];

        // The shuffle is tapped 0.05 seconds into the pour, while its water is still moving. The
        // pour has to be completed and counted, or the units would not add up and the win would be
        // missed.
        app.Pour(from, to, settle: 0.05f).Tap("Shuffle", settle: 2.5f);

        AssertSound();
        app.AssertShows("Level 1 solved!");
    }

    [Fact]
    public void A_shuffle_drops_the_lifted_tube_keeps_each_run_whole_and_never_leaves_the_old_top_on_top()
    {
        using var app = Open(30);
        // A tube is lifted first, because a shuffle begun with one in hand must put it down before
        // tubes can be chosen.
        app.TapTube(0, 0.4f).Tap("Shuffle");
        Assert.False(Board.isClick);
        Assert.All(Board.listTube, tube => Assert.False(tube.IsRaised));

        var chosen = Board.listTube.First(tube => tube.isReadyShufle);
        var (runsBefore, unitsBefore) = (Runs(chosen.Units), chosen.Units);
        app.Tap(chosen).WaitForRest();

        // Compares the top runs by colour and length, so a shuffle that left the same run on top
        // would fail. The sorted units on the next line show that the tube holds the same water in
        // another order.
        Assert.NotEqual(runsBefore[^1], Runs(chosen.Units)[^1]);
        Assert.Equal(unitsBefore.Order(), chosen.Units.Order());
        Assert.Equal(1, Prefs.GetInt("Shufle"));
        AssertSound();

        // Groups neighbouring units from the bottom up: 1, 1, 2 becomes (1, 2) and (2, 1). A
        // colour that comes back higher up starts a run of its own.
        static List<(int Color, int Length)> Runs(IReadOnlyList<int> units)
        {
            List<(int Color, int Length)> runs = [];
            foreach (var unit in units)
            {
                if (runs.Count > 0 && runs[^1].Color == unit)
                    runs[^1] = (unit, runs[^1].Length + 1);
                else
                    runs.Add((unit, 1));
            }

            return runs;
        }
    }

    [Fact]
    public void Undo_after_a_shuffle_never_takes_from_an_empty_tube_or_overfills_one()
    {
        using var app = Open(30);
        var start = Contents;
        // The source needs at least two runs, so that some water stays in it after the pour and
        // there is still something to shuffle.
        var source = Enumerable.Range(0, start.Count).First(tube => start[tube].Count > 0 && RunOnTop(start[tube]) < start[tube].Count);
        var target = start.FindIndex(tube => tube.Count == 0);
        app.Pour(source, target).WaitForRest();

        app.Tap("Shuffle");
        // Not every board has a tube that can be shuffled, so the tap is made only if one is
        // ready.
        if (Board.listTube.FirstOrDefault(tube => tube.isReadyShufle) is { } chosen)
            app.Tap(chosen);
        app.Wait(1).Tap("Undo").WaitForRest();

        // Which tube was shuffled varies with the board, so no exact contents are expected, only
        // that undo kept the units and capacities right.
        AssertSound();
    }

    [Fact]
    public void An_undone_pour_that_moved_nothing_moves_nothing()
    {
        // A level where two tubes can pour onto a third whose room the first one fills.
        var (level, target, first, second) = FirstLevelWithRace();
        using var app = Open(level, GameMode.WaterSort_Mode2);
        var board = Contents;

        // With no settle and no lift time the second pour starts while the first is still on its
        // way. The first fills the target, so the second arrives at a full tube and has nothing to
        // give.
        app.Pour(first, target, settle: 0).Pour(second, target, lift: 0).WaitForRest();
        Assert.Equal(board[second], Contents[second]);
        app.Wait(1).Tap("Undo").WaitForRest();
        // The first undo takes back the empty pour and must leave the target full; only the second
        // undo brings back the starting board.
        Assert.Equal(Solver.CAPACITY, Contents[target].Count);
        AssertSound();

        app.Wait(1.6f).Tap("Undo").WaitForRest();
        Assert.Equal(board, Contents);
    }

    /// <summary>
    /// Searches the pack's text for the first level with such a start, with no app running. The
    /// target must be partly full, and two other tubes must have its top colour on top.
    /// </summary>
    static (int Level, int Target, int First, int Second) FirstLevelWithRace()
    {
        var reader = new WaterSort::ReadFileTextTest();
        reader.CreateLevel(File.ReadAllText(Repository.Resource(WaterSort::LevelManager.PackFile("WaterSort_Mode2"))));
        foreach (var (index, level) in reader.Levels.Index())
        {
            var board = level.Board;
            for (var target = 0; target < board.Count; target++)
            {
                // An empty target takes any colour and a full one takes none, so neither gives the
                // race.
                if (board[target].Count is 0 or Solver.CAPACITY)
                    continue;
                var sources = Enumerable.Range(0, board.Count).Where(tube => tube != target && board[tube].Count > 0 && board[tube][^1] == board[target][^1]).ToList();
                // The first source must fill the room alone: if the target lacks two units, its
                // top run must have at least two. The default is -1 because 0 is a valid tube
                // index.
                if (sources.FirstOrDefault(tube => RunOnTop(board[tube]) >= Solver.CAPACITY - board[target].Count, -1) is var first and >= 0
                    && sources.FirstOrDefault(tube => tube != first, -1) is var second and >= 0)
                    return (reader.FirstLevel + index, target, first, second);
            }
        }

        throw new InvalidOperationException("No level has such a race.");
    }

    [Fact]
    public void The_extra_tube_joins_the_board_once_and_the_others_make_room()
    {
        using var app = Open(40);
        var before = Board.Shown.Select(tube => tube.Node.Position).ToList();
        // The stored places are relative to the tubes' parent, so they are turned into world
        // positions to compare with the ones above. The list also has a place for the new tube,
        // which Take leaves out.
        var after = Board.listPosAfterShow.Take(before.Count).Select(place => Board.listTube[0].Node.Parent!.ToWorld(place)).ToList();
        // Some tubes may hardly move, so one that travels more than 0.3 is chosen to measure the
        // slide.
        var moved = Enumerable.Range(0, before.Count).First(i => Vector2.Distance(before[i], after[i]) > 0.3f);

        // The others slide over to make room, and the new tube grows in, rather than all of it at once.
        app.Tap("Add tube", settle: 0).Wait(0.15f);
        var halfway = Board.listTube[moved].Node.Position;
        // At least 0.02 from either end means that the tube is really on its way, neither still at
        // the start nor already there.
        Assert.InRange(Vector2.Distance(halfway, before[moved]), 0.02f, Vector2.Distance(before[moved], after[moved]) - 0.02f);
        Assert.True(Board.listTube[^1].Node.Scale.X < 0.9f);

        app.Wait(0.5f);
        Assert.Equal(before.Count + 1, Board.Shown.Count());
        Assert.All(Enumerable.Range(0, before.Count), i => Assert.True(Vector2.Distance(after[i], Board.listTube[i].Node.Position) < 1e-3f));
        Assert.Equal(1, Board.listTube[^1].Node.Scale.X, 3);
        Assert.False(app.CanTap("Add tube"));
        // The level must still be winnable with the tube added, which also shows that taps find
        // the tubes at their new places.
        app.Solve().Wait(2.5f).AssertShows("Level 40 solved!");
    }

    [Fact]
    public void Either_level_selector_starts_a_level_and_the_pause_leads_home_through_the_levels()
    {
        using var app = TestApp.Start(GameIndex.WaterSort, save: () => PlayerData.SetTotalUnlockedLevel(14, GameMode.WaterSort_Mode0));
        // The level is picked by number, and 12 lies below the highest unlocked one, 14; returning
        // home must offer 14 again, not the level just played.
        app.Tap("Levels").Tap("12").Wait(0.5f).AssertShows("LEVEL 12");

        app.Tap("Pause").Tap("Home").AssertShows("1/14").Tap("Back").AssertShows("Level 14");
        app.Tap("Chapters").AssertShows("Page 2");
        // A drag to the left turns to the next page and one to the right turns back.
        app.Drag(new(3, 0), new(-3, 0)).Wait(0.5f).AssertShows("Page 3");
        app.Drag(new(-3, 0), new(3, 0)).Wait(0.5f).AssertShows("Page 2");
        app.Tap("Play chapter").Wait(0.5f).AssertShows("LEVEL 14");
        Assert.Equal(GameMode.WaterSort_Mode0, GameController.Instance.currentMode);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_skin_pours_from_its_own_lip_and_comes_to_rest(int skin)
    {
        using var app = TestApp.Start(GameIndex.WaterSort, save: () =>
        {
            PlayerData.SetCurrentSkin(skin, 0);
            PlayerData.SetTotalUnlockedLevel(12, GameMode.WaterSort_Mode0);
        });
        // The board is read only once the controller exists and is running, since it is not there
        // at the moment of the tap.
        app.Tap("Play").WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.3f);
        var before = Contents;
        var (from, to) = Solver.Solve(before)![0];
        var source = Board.listTube[from];
        var lipX = WaterSort::TubeSkin.All[skin].LipX;

        app.Pour(from, to, settle: 0.5f);
        // The lip is on the side that faces the target: to the right the sign is 1, to the left
        // -1. The small addition makes it 1 when both tubes stand at the same x, where a sign of 0
        // would put the lip in the middle.
        var lip = source.Node.ToWorld(new(Math.Sign(Board.listTube[to].startPos.X - source.startPos.X + 1e-3f) * lipX, WaterSort::TubeSkin.LIP));
        Assert.True(source.isPouring);
        Assert.InRange(MathF.Abs(source.Tilt), 30, 89);
        // The pouring lip has to be level with or above the target's lip, or the water would have
        // to run upwards.
        Assert.InRange(lip.Y, Board.listTube[to].Node.ToWorld(new(0, WaterSort::TubeSkin.LIP)).Y, 9);

        app.WaitForRest();
        Assert.Equal(Solver.Play(before, [(from, to)]), Contents);
        Assert.Equal(0, source.Tilt);
    }

    [Fact]
    public void A_skip_wins_the_level_and_opens_the_next()
    {
        using var app = Open(9);
        app.Tap("Skip").Wait(2.5f).AssertShows("Level 9 solved!");
        Assert.Equal(10, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));
        // A skip goes through a reward, so the win must come with its analytics event.
        Assert.Contains("Ads_reward", app.AnalyticsNames);
    }

    [Fact]
    public void A_missing_level_says_so_and_goes_home()
    {
        // With this setting stored, level 1 can't be loaded, so Play runs into the missing level.
        using var app = TestApp.Start(GameIndex.WaterSort, save: () => Prefs.SetInt("Optimize_Remote", 1));
        app.Tap("Play").Wait(1);

        app.AssertShows("Level 1 could not be found.");
        // The player must land on a working home screen, not on an empty board behind the message.
        Assert.True(app.Find<WaterSort::Home>().Node.IsActive);
        app.Tap("OK");
    }

    [Fact]
    public void The_screens_of_a_level_speak_the_stored_language()
    {
        using var app = TestApp.Start(GameIndex.WaterSort, save: () =>
        {
            PlayerData.SetTotalUnlockedLevel(2, GameMode.WaterSort_Mode0);
            Prefs.SetInt("FirstLang", 1);
            // The language is stored before the app starts, so the very first screen has to use
            // it. The taps below still name buttons in English while the expected texts are
            // Russian, so a button is not found by its shown words alone.
            Localization.StoredLanguage = "ru";
        });
        app.AssertShows("Главы").Tap("Play").Wait(0.5f).AssertShows("УРОВЕНЬ 2").AssertShows("Отмена");
        app.Tap("Hint").AssertShows("Понятно").Tap("Got it").Tap("Pause").AssertShows("Пауза");
        app.Tap("Start over").AssertShows("Начать сначала?").AssertShows("Основные уровни снова начнутся с уровня 1, а наборы испытаний снова закроются, пока вы не пройдёте их уровни.");
        app.Tap("Cancel").Tap("Continue");

        app.Solve().Wait(2.5f).AssertShows("Уровень 2 пройден!");
    }

    [Fact]
    public void The_developer_key_and_the_data_eraser_work_only_with_the_developer_switch()
    {
        // The braces dispose the first app before the second starts with the developer switch.
        using (var app = Open(5))
        {
            app.PressKey(Key.F10, settle: 2);
            Assert.False(GameController.Instance.isLevelDone);
        }

        using (var app = TestApp.Start(new LaunchOptions { Scene = "watersort", IsDeveloper = true }))
        {
            Assert.True(app.CanTap("Delete all data"));
            app.Tap("Play").Wait(0.5f).PressKey(Key.F10, settle: 2).AssertShows("Level 1 solved!");
        }
    }

    [Fact]
    public void A_hint_is_paid_once_a_level_and_none_left_says_so()
    {
        using var app = Open(8);
        Assert.Equal(1, PlayerData.TotalHint());
        // The second tap on Hint in the same level is free: the count goes from 1 to 0 and the
        // panel still opens.
        app.Tap("Hint").Tap("Got it").Tap("Hint");
        Assert.Equal(0, PlayerData.TotalHint());
        // A restart of the level keeps it paid, so the hint opens again with none left. The next
        // level has not been paid for, and there the player is told so.
        app.Tap("Got it").Tap("Pause").Tap("Restart").Tap("Hint").Tap("Got it");

        app.Solve().Wait(2.5f).Tap("Next").Wait(0.5f).Tap("Hint").AssertShows("No hints left");
    }

    [Fact]
    public void After_the_last_level_of_a_challenge_pack_the_main_pack_follows()
    {
        // Level 60 is the last of this pack, so Next has no following level and must offer the
        // main pack instead.
        using var app = Open(60, GameMode.WaterSort_Mode3);
        app.Solve().Wait(2.5f).Tap("Next").AssertShows("Pack complete!").Tap("Play the main levels").Wait(1);

        Assert.Equal(GameMode.WaterSort_Mode0, GameController.Instance.currentMode);
        Assert.InRange(GameController.Instance.currentLevel, 1, 275);
    }

    [Fact]
    public void A_pause_stands_a_pour_still_and_continuing_sets_it_going()
    {
        using var app = Open(5);
        var before = Contents;
        var (from, to) = Solver.Solve(before)![0];
        app.Pour(from, to, settle: 0.15f).Tap("Pause", settle: 0);
        // The position is taken after the pause, in the middle of the pour, to compare it after
        // the wait.
        var (source, where) = (Board.listTube[from], Board.listTube[from].Node.Position);

        app.Wait(1.5f);
        // The pause sets the clock's scale to zero; the pour then stays unfinished rather than
        // being cancelled, so isPouring remains true.
        Assert.Equal(0, Clock.Scale);
        Assert.True(source.isPouring);
        Assert.Equal(where, source.Node.Position);

        app.Tap("Continue").WaitForRest();
        Assert.Equal(1, Clock.Scale);
        // The resumed pour must end just as an uninterrupted one would.
        Assert.Equal(Solver.Play(before, [(from, to)]), Contents);
    }

    /// <summary>
    /// The win is decided as soon as the last pour is made, but the result opens later. An undo in
    /// between would unsort a level already won, and a hint would be charged for nothing.
    /// </summary>
    [Fact]
    public void Between_the_winning_pour_and_the_result_undo_and_hint_do_nothing()
    {
        using var app = Open(8);
        app.Solve();
        Assert.True(GameController.Instance.isLevelDone);
        var solved = Contents;

        app.Tap("Hint", settle: 0.05f);
        // Once the pour's own latch has let go, the result is still on its way.
        app.WaitUntil(() => !WaterSort::Controller.Instance.isPouring);
        Assert.False(app.Shows("Level 8 solved!"));
        app.Tap("Undo", settle: 0);
        Assert.Equal(solved, Contents);
        Assert.Equal(1, PlayerData.TotalHint());
        Assert.False(HintPanel.Instance.IsOpen);
        app.Wait(2.5f).AssertShows("Level 8 solved!");
    }

    [Fact]
    public void The_back_key_closes_the_panels_that_stand_the_game_still_and_leaves_the_end_screens()
    {
        using var app = Open(8);
        // With the count at 0 the hint button opens the panel for no hints; the second half sets
        // it to 1 to reach the hint itself.
        WaterSort::CoinManager.Instance.UpdateHint(0);
        app.Tap("Hint").AssertShows("No hints left").Wait(1.2f).PressKey(Key.Escape, 0.6f);
        Assert.False(OverHintPanel.Instance.IsOpen);

        WaterSort::CoinManager.Instance.UpdateHint(1);
        app.Tap("Hint").Wait(1.2f).PressKey(Key.Escape, 0.6f);
        Assert.False(HintPanel.Instance.IsOpen);
        // The hint panel stops the clock, so closing it by key must start the clock again.
        Assert.Equal(1, Clock.Scale);

        // The win screen goes home.
        app.Solve().Wait(2.5f).AssertShows("Level 8 solved!").Wait(1.2f).PressKey(Key.Escape, 1);
        Assert.False(app.Shows("Level 8 solved!"));
        Assert.True(WaterSort::Home.Instance.Node.IsActive);

        // The end of the main pack goes on to a random level.
        using var last = Open(275);
        last.Solve().Wait(2.5f).Tap("Next").AssertShows("All done!").Wait(1.2f).PressKey(Key.Escape, 1);
        Assert.False(last.Shows("All done!"));
        Assert.True(GameController.Instance.isPlaying);
        // Leaving by key here must end in a running game, so both the playing flag and the level's
        // range are checked.
        Assert.InRange(GameController.Instance.currentLevel, 1, 273);
    }

    [Fact]
    public void Undo_puts_a_lifted_tube_of_the_undone_pour_down()
    {
        using var app = Open(12);
        var start = Contents;
        var source = Enumerable.Range(0, start.Count).MaxBy(tube => RunOnTop(start[tube]));
        var target = start.FindIndex(tube => tube.Count == 0);
        // The tube that received the water is lifted just before the undo, which will take its
        // water away and must not leave it raised and empty.
        app.Pour(source, target).WaitForRest().Wait(1).TapTube(target, 0.4f);
        Assert.True(Board.listTube[target].IsRaised);

        app.Tap("Undo").WaitForRest().Wait(0.5f);
        Assert.False(Board.isClick);
        // The tube's name is passed as the message, so a failure tells which tube was left up.
        Assert.All(Board.listTube, tube => Assert.False(tube.IsRaised, tube.Node.Name));
        Assert.Equal(start, Contents);
    }

    [Fact]
    public void Once_the_main_pack_is_done_every_visit_goes_on_at_random()
    {
        // Progress of 276 is one past the last main level, 275, so there is no next level to open
        // and a random one is chosen.
        using var app = Open(276);
        for (var played = 0; played < 3; played++)
        {
            var level = GameController.Instance.currentLevel;
            Assert.InRange(level, 1, 273);
            app.Tap("Skip").Wait(2.5f).Tap("Next").Wait(0.5f);
            // The random choice has to go on after each win, not fall back to counting up from the
            // level just played.
            Assert.NotEqual(level + 1, GameController.Instance.currentLevel);
        }

        // Winning random levels must not change the stored progress, or the pack would no longer
        // count as done.
        Assert.Equal(276, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));
    }

    [Fact]
    public void Start_over_asks_first_and_only_a_confirmation_takes_the_main_pack_back_to_level_1()
    {
        using var app = Open(30);
        app.Tap("Pause").Tap("Start over").AssertShows("Start over?");
        app.Tap("Cancel").AssertShows("Paused");
        Assert.Equal(30, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));
        Assert.Equal(30, GameController.Instance.currentLevel);

        // The back key closes only the question and leaves the pause beneath it open, with
        // progress untouched.
        app.Tap("Start over").Wait(1.2f).PressKey(Key.Escape, 0.5f).AssertShows("Paused");
        Assert.False(app.Shows("Start over?"));
        Assert.Equal(30, PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0));

        // The first tap opens the question and the second, on the button with the same words,
        // confirms it.
        app.Tap("Start over").Tap("Start over", settle: 1.5f);
        // Stored progress and the level being played must both return to 1, and the clock must run
        // again although the game was paused.
        Assert.Equal((1, 1), (PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0), GameController.Instance.currentLevel));
        Assert.Equal(1, Clock.Scale);
        app.AssertShows("LEVEL 1");
    }
}
