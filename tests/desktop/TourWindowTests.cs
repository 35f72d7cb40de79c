/*
 * Takes one real window through ten games in turn, making a move in each, and ends with the
 * settings and the closing of the window. Where to click is read from the games' own objects in
 * world units, while the area handed first to Move is in screen units. Each visit must end back at
 * the home screen, since the next begins by tapping a game's name there.
 */
extern alias WaterSort;

using Tools.AirHockeyGame;
using Tools.ConnectDotGame;
using Tools.LudoGame;
using Tools.StackdropGame;
using Tools.TileMatchGame;
using Tools.VexoArrowGame;

namespace Desktop.Tests;

public class TourWindowTests
{
    [Fact]
    public void In_the_real_window_every_game_is_entered_played_and_left()
    {
        using var tour = new Tour();

        tour.Tap("Block Puzzle", "New game", "8 x 8");
        var slot = BlockPuzzle.BlockGroupController.Instance.blockGroups[1].Node.Position;
        // A dragged group floats off the pointer by LIFT, so LIFT is taken from the spot where the
        // group is to land.
        tour.Move(Rect.Around(new(0, 90), new(360)), slot, new Vector2(0.2f, 1) - BlockPuzzle.BlockGroup.LIFT).Tap("Pause", "Home");

        tour.Tap("Tic-Tac-Toe", "2 Players");
        tour.Click(TicTacToe.Board.Instance.CellPosition(new(1, 1))).Tap("Pause", "Home");

        tour.Tap("Sudoku", "9x9", "Easy", "Next page", "Next page", "Play");
        // The first open cell starts selected, so the last is chosen.
        var cell = Sudoku.BoardController.Instance.cells.Last(cell => !cell.IsFixed);
        // Digits start at 1 and the buttons at 0, so a 5 is on button 4; the answer shows in the
        // cell, not on the button.
        var digit = Sudoku.BoardController.Instance.dataSolutions[cell.Index];
        tour.Click(cell.Node.Position)
            .Click(Sudoku.Sudoku_NumberButtonController.instance.selectNumberButtons[digit - 1].Node.Position, answer: cell.Node.Position)
            .Tap("Pause", "Home");

        tour.Tap("Connect Dots", "Easy", "1");
        var path = ConnectDot.LevelHolder.Instance.CopyHintPaths()[0];
        var points = path.Select(ConnectDotPlayer.PositionOf).ToArray();
        tour.Move(Rect.Around(Camera.Main.WorldToScreen(points[1]), new(100)), points).Tap("Pause", "Home");

        tour.Tap("Water Sort", "Play");
        var tubes = WaterSort::TubeController.Instance.listTube;
        // Only the first move of the solution is made, as level 1 is solved by a single pour.
        var (from, to) = WaterSort::Solver.Solve([.. tubes.Select(tube => tube.Units)])![0];
        // A lifted tube shows at its lip, above the water.
        var lip = tubes[from].Node.ToWorld(new(0, WaterSort::TubeSkin.LIP));
        tour.Click(tubes[from].Node.Position, answer: lip).Click(tubes[to].Node.Position).Expect("Level 1 solved!").Tap("Home", "Back");

        tour.Tap("Tile Match", "1");
        tour.Click(TileMatchPlayer.Pickable.First().Node.Position).Tap("Pause", "Home");

        tour.Tap("Stackdrop", "New game");
        // A shining piece shimmers all the time, so a plain one is broken.
        tour.Click(StackdropPlayer.PointOf(StackdropPlayer.Pieces.First(piece => !piece.Shining))).Tap("Pause", "Home");

        tour.Tap("Ludo", "2 Players", "Play");
        var die = LudoPlayer.Current.dice.Node.ScreenRect;
        tour.Move(die, Camera.Main.ScreenToWorld(die.Center)).Tap("Pause", "Home");

        tour.Tap("Vexo Arrows", "Play");
        // The count of arrows left stands on the target, which turns but looks the same at every turn.
        tour.Move(VexoArrow.LevelHolder.Instance.arrowsText.Node.ScreenRect, VexoArrowPlayer.TAP_POINT).Tap("Pause", "Menu", "Back");

        tour.Tap("Air Hockey", "1 Player", "Easy");
        // Read before the drag, as the mallet is to be driven to where the puck lies now.
        var puck = AirHockeyPlayer.Puck.Node.Position;
        tour.Move(Rect.Around(Camera.Main.WorldToScreen(puck), new(150)), AirHockeyPlayer.Bottom.Node.Position, puck).Tap("Pause", "Home");

        tour.Tap("Settings", "Done");
        Assert.Equal((0, ""), tour.Window.Close());
    }
}
