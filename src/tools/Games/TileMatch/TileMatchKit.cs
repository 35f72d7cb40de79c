/*
 * Drives tile match for the tools: scripted pictures, a timed shuffle, random soak moves, a check
 * of the shipped levels, and two commands. Play goes through TestApp and the pick methods of
 * TileMatchPlayer, so moves reach the game as taps. The checks instead read the running scene
 * through LevelHolder, QueueBar and LevelManager, and therefore need a started app. CheckBoard
 * serves both the soak, through CheckInvariants, and Prove, which calls it after loading each
 * level.
 */
using System.CommandLine;
using Desktop;
using TileMatch;
using Command = System.CommandLine.Command;

namespace Tools.TileMatchGame;

/// <summary>Tile match in the gallery, the bench, the soak and the content commands.</summary>
public sealed class TileMatchKit : Kit
{
    public override GameIndex Game => GameIndex.TileMatch;

    /// <summary>What must hold whenever the soak looks: no icon short of a triple, blocking as the geometry says, and no tile pooled twice.</summary>
    public static void CheckBoard()
    {
        var (board, bar) = (LevelHolder.Instance, QueueBar.Instance);
        List<Tile> onBoard = board.GetOnBoardTiles();
        // Board and bar are counted together because a pick only moves a tile from one to the
        // other. Four tiles of an icon on the board and two on the bar make six, which passes;
        // four and one would fail.
        var counts = onBoard.Concat(bar.Tiles).CountBy(tile => tile.Index);
        Check.That(counts.All(count => count.Value % QueueBar.CONSECUTIVE_LIMIT == 0), "each icon's tiles on board and bar make whole triples");
        Check.That(bar.Tiles.All(tile => !tile.IsOnBoard && !tile.BeingRemoved), "a tile on the bar is off the board");

        foreach (var (index, layer) in board.Layers.Index())
        {
            foreach (var tile in layer.GetOnLayerTiles())
            {
                var offset = Overlap.HalfCellOffset(tile.GridPosition, layer.LayerSize);
                // Layers are listed from the bottom up, so skipping index + 1 of them leaves just
                // the higher ones. For the top layer nothing is left, and each of its tiles must
                // be free to pick. Offsets use each layer's own size, since layers may differ in
                // size.
                var covered = board.Layers.Skip(index + 1).Any(upper => upper.GetOnLayerTiles()
                    .Any(over => Overlap.BeOverlaped(offset, Overlap.HalfCellOffset(over.GridPosition, upper.LayerSize))));
                // The comparison fails in both directions: for a covered tile that can be picked,
                // and for a free tile that cannot.
                Check.That(tile.Interactable != covered, "a tile can be picked exactly when no higher tile lies over it");
            }
        }

        // OfType passes over a layer whose pool is null or of another class, so such a layer gets
        // no pool check.
        foreach (var pool in board.Layers.Select(layer => layer.TilePool).OfType<Korvane.System.Pooling.ObjectPool<Tile>>())
        {
            Check.That(pool.Pooled.Distinct().Count() == pool.Pooled.Count, "a tile is in its pool at most once");
            Check.That(!pool.Pooled.Intersect(pool.Released).Any(), "a pooled tile is not also in play");
        }
    }

    public override void Photograph(Gallery gallery)
    {
        // The shots form one continuous play-through. Each tap starts from the screen that the
        // last one left, so moving or dropping a step changes what the later ones find.
        using (var app = TestApp.Start(Game, save: () => PlayerData.SaveInt(PlayerData.DataName.UnlockLevel, 27)))
        {
            gallery.Shot(app, "levels");
            gallery.Shot(app.Tap("Previous page").Tap("1"), "first-level");
            gallery.Shot(app.PickWisely().PickWisely().Wait(0.5f), "two-on-the-bar");
            // PickWisely prefers an icon already on the bar, so this third pick can complete the
            // triple. With no settling time the strip starts right at the tap.
            gallery.Strip(app.PickWisely(settle: 0), "a-run-vanishes", 1.2f);
            gallery.Shot(app.PlayToTheEnd().Wait(0.4f), "cleared");
            gallery.Shot(app.Wait(1.5f), "win");
            gallery.Shot(app.Tap("Next"), "second-level");
            gallery.Shot(app.Tap("Pause"), "pause");
            gallery.Shot(app.Tap("Select level"), "levels-again");
        }

        using (var app = TileMatchPlayer.Open(300))
        {
            gallery.Shot(app, "covered-tiles");
            gallery.Strip(app.PickCarelessly(3).Tap("Hint", settle: 0), "hint", 1.2f);
            // Careless picks favour icons that are not yet on the bar, so it fills up without
            // clearing triples as long as such icons can be picked.
            gallery.Shot(app.PickCarelessly(QueueBar.MAX_CAPACITY - 2).Wait(0.6f), "nearly-full");
            gallery.Shot(app.PickCarelessly(3).Wait(2), "lose");
            gallery.Shot(app.Tap("Continue"), "continued");
            gallery.Shot(app.Tap("Add slot").Wait(0.5f), "extra-slot");
            gallery.Strip(app.Tap("Shuffle", settle: 0), "shuffle", 1);
        }

        using (var app = TileMatchPlayer.Open(1000))
            gallery.Shot(app, "last-level");

        using (var app = TestApp.Start(new LaunchOptions { Scene = Name, IsDeveloper = true }))
            gallery.Shot(app, "developer-levels");
    }

    public override void Measure(Bench bench) =>
        bench.Frames("A shuffle of the largest level", () => TileMatchPlayer.Open(Largest()).Wait(0.5f), app => app.Tap("Shuffle", settle: 1.2f));

    public override void PlayMove(TestApp app, Random random)
    {
        // With the controls off no tile can be played, so the move goes to a menu button instead.
        // The number is the label of the newest unlocked level.
        if (!PlayerControls.EnableControls)
        {
            app.TapAnyOf("Continue", "Next", $"{LevelManager.Instance.UnlockLevel}", "Replay", "Next page");
            return;
        }

        // Of twenty draws, one each goes to undo, hint and shuffle, and twelve to a wise pick. A
        // draw of 3 without an "Add slot" button falls through to the careless pick, which then
        // has five draws instead of four.
        _ = random.Next(20) switch
        {
            0 => app.Tap("Undo", settle: 0.2f),
            1 => app.Tap("Hint", settle: 0.2f),
            2 => app.Tap("Shuffle", settle: random.Next(2)),
            // The slot's button goes the moment a rewarded ad pays for it, which may be the frame after it was seen.
            3 when app.ControlNamed("Add slot") is { } addSlot => app.Tap(addSlot, settle: 0.2f),
            < 8 => app.PickCarelessly(1),
            _ => app.PickWisely(settle: random.Next(3) * 0.2f),
        };
    }

    public override void CheckInvariants(TestApp app) => CheckBoard();

    /// <summary>Deals every shipped level in the scene and checks its board.</summary>
    public override void Prove(int seed)
    {
        // One app serves all levels, loaded one after another, so tiles left over or pooled
        // wrongly by an earlier level can show up in the checks of a later one.
        using var app = TileMatchPlayer.Open(1, seed);
        for (var level = 1; level <= LevelManager.Instance.MaxLevel; level++)
        {
            LevelManager.Instance.LoadLevel(level);
            app.Frames(2);
            CheckBoard();
            // Level numbers start at 1 and list positions at 0, hence level - 1.
            Check.That(LevelHolder.Instance.GetOnBoardTiles().Count == LevelManager.Instance.levelDataList.list[level - 1].TileCount, "every slot has its tile");
        }
    }

    public override IEnumerable<Command> ContentCommands()
    {
        var command = new Command("tilematch", "The 1,000 levels of tile match, imported from their level texts");
        // WriteAll's result becomes the exit code, so a failed import ends the command with 1.
        command.SetAction(_ => LevelContent.WriteAll());
        return [command];
    }

    public override IEnumerable<Command> Commands()
    {
        var folder = new Argument<string>("dir");
        var command = new Command("tilematch-icons", "Import the tile-match icons from their folder and draw them, bright and dimmed") { folder };
        command.SetAction(given => IconSheet.Write(given.GetValue(folder)!));
        return [command];
    }

    /// <summary>
    /// Gives a level number as TileMatchPlayer.Open takes it, one more than the list position. On a
    /// tie MaxBy keeps the earliest level.
    /// </summary>
    static int Largest()
    {
        var levels = LevelDataList.Shipped().list;
        return levels.IndexOf(levels.MaxBy(level => level.TileCount)!) + 1;
    }
}
