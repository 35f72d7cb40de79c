/*
 * Checks the hint by comparing what the panel shows with what Solver finds for the same board.
 * Open starts a level, taps and pours bring the board into the wanted state, and the map's
 * hintPours hold the pours that the picture stands for. Boards with no way on are not stored
 * anywhere: StuckBoard searches for one by random play, and the test then replays its pours by
 * hand. That search needs a running app for its level data, so the tests open a probe app first
 * and dispose it before the real one.
 */
extern alias WaterSort;

using static Tools.WaterSortGame.WaterSortPlayer;
using HintArt = WaterSort::HintArt;
using HintPanel = WaterSort::HintPanel;
using LevelManager = WaterSort::LevelManager;
using MindloopLevelMap = WaterSort::MindloopLevelMap;
using Solver = WaterSort::Solver;
using TubeController = WaterSort::TubeController;

namespace WaterSortGame.Tests;

/// <summary>The picture hint: the next pours from the board as it stands, or a plain word when there is no way on.</summary>
public class HintTests
{
    static List<IReadOnlyList<int>> Contents => [.. TubeController.Instance.Shown.Select(tube => tube.Units)];

    static MindloopLevelMap Map => (MindloopLevelMap)LevelManager.Instance.selectedLevelMap!;

    /// <summary>
    /// Lists the legal pours by source and then by target, so the same board gives the same list
    /// and a seeded choice from it can be repeated.
    /// </summary>
    static List<(int From, int To)> Moves(List<List<int>> board) =>
        [.. from source in Enumerable.Range(0, board.Count)
            from target in Enumerable.Range(0, board.Count)
            where source != target && Solver.CanPour(board[source], board[target])
            select (source, target)];

    /// <summary>Random pours from a level's start, with the extra tube or without it, until the board is stuck; without it, stuck where the tube would help.</summary>
    static (int Level, List<(int From, int To)> Pours) StuckBoard(bool withTube)
    {
        // The fixed seed makes every run try the same pours.
        var random = new Random(7);
        for (var level = 4; level <= 80; level++)
        {
            var start = LevelManager.Instance.Content($"WaterSort_Mode0/Level {level}")!.Board;
            for (var attempt = 0; attempt < 20; attempt++)
            {
                // The tubes are copied into new lists, so each attempt begins from the level's own
                // start. The extra tube goes last, and the pours found can be replayed by index on
                // a board where it has been added.
                List<List<int>> board = [.. start.Select(tube => tube.ToList()), .. withTube ? [new List<int>()] : Enumerable.Empty<List<int>>()];
                List<(int From, int To)> pours = [];
                for (var step = 0; step < 30 && Moves(board) is { Count: > 0 } moves; step++)
                {
                    var pour = moves[random.Next(moves.Count)];
                    (board, pours) = (Solver.Play(board, [pour]), [.. pours, pour]);
                    // No answer within the hint's own node limit counts as stuck, so the search
                    // judges a board with the limit that the picture test also uses.
                    if (Solver.Solve(board, MindloopLevelMap.HINT_NODE_LIMIT) is not null)
                        continue;
                    // Without the extra tube, a stuck board is of use only if one more empty tube
                    // would make it solvable. If not, the attempt is dropped, because further
                    // pours would not suit this search.
                    if (withTube || Solver.Solve([.. board, []], MindloopLevelMap.HINT_NODE_LIMIT) is not null)
                        return (level, pours);
                    break;
                }
            }
        }

        throw new InvalidOperationException("No level gets stuck so.");
    }

    [Theory]
    [InlineData(12)]
    [InlineData(275)]
    public void The_picture_shows_the_next_pours_from_the_board_as_it_stands_and_they_lead_to_the_win(int level)
    {
        using var app = Open(level);
        var start = Solver.Solve(Contents)!;
        // Any legal pour other than the solver's first takes the board off the start's solution,
        // so a hint worked out from the level's start would no longer match.
        var wrong = Moves([.. Contents.Select(tube => tube.ToList())]).First(move => move != start[0]);
        app.Pour(wrong.From, wrong.To).WaitForRest();
        var board = Contents;

        app.Tap("Hint");
        Assert.True(HintPanel.Instance.IsOpen);
        Assert.True(HintPanel.Instance.hintImg.Node.IsActive);
        Assert.Equal(Solver.Solve(board, MindloopLevelMap.HINT_NODE_LIMIT)!.Take(HintArt.StepsFor(board.Count)), Map.hintPours);
        // The line above would also pass with a solution shorter than the picture; this one
        // requires the full number of steps.
        Assert.Equal(HintArt.StepsFor(board.Count), Map.hintPours.Count);

        app.Tap("Got it").PlayPours(Map.hintPours).WaitForRest();
        Assert.Equal(Solver.Play(board, Map.hintPours), Contents);
        app.Solve().Wait(2.5f).AssertShows($"Level {level} solved!");
    }

    [Fact]
    public void A_board_stuck_for_want_of_a_tube_says_so_and_the_extra_tube_brings_the_pictures_back()
    {
        using var probe = Open(4);
        var (level, pours) = StuckBoard(withTube: false);
        // The using declaration disposes the probe again at the end of the test, so Dispose has to
        // bear a second call.
        probe.Dispose();

        using var app = Open(level);
        app.PlayPours(pours).WaitForRest().Tap("Hint");
        Assert.False(HintPanel.Instance.hintImg.Node.IsActive);
        app.AssertShows("This board can't be sorted as it stands. Add a tube, or undo a few pours.");

        // The added tube makes the same board solvable, as StuckBoard checked, so the next hint is
        // a picture again.
        app.Tap("Got it").Wait(0.3f).Tap("Add tube").Wait(0.6f).Tap("Hint");
        Assert.True(HintPanel.Instance.hintImg.Node.IsActive);
        app.Tap("Got it").PlayPours(Map.hintPours).Solve().Wait(2.5f).AssertShows($"Level {level} solved!");
    }

    [Fact]
    public void A_board_stuck_even_with_the_extra_tube_says_so_plainly()
    {
        using var probe = Open(4);
        var (level, pours) = StuckBoard(withTube: true);
        probe.Dispose();

        using var app = Open(level);
        // The tube is added before the pours are replayed, because they were found on a board that
        // had it and may use its index.
        app.Tap("Add tube").Wait(0.6f).PlayPours(pours).WaitForRest().Tap("Hint");
        Assert.False(HintPanel.Instance.hintImg.Node.IsActive);
        app.AssertShows("This board can no longer be sorted. Undo a few pours, or start the level again.");
    }

    [Fact]
    public void A_text_hint_keeps_the_lines_that_its_author_broke_it_into()
    {
        using var app = Open(2);
        app.Tap("Hint").AssertShows("Water pours only onto its own colour\nor into an empty tube.");
        var text = HintPanel.Instance.messageText;

        // Wrapping is off, so the text has to fit the node's width by itself, and a height of 1.5
        // to 3 font sizes shows that it stands on two lines.
        Assert.False(text.Wraps);
        Assert.True(text.TextSize.X <= text.Node.Size.X + 0.5f);
        Assert.InRange(text.TextSize.Y, 1.5f * text.ShownFontSize, 3 * text.ShownFontSize);
    }
}
