namespace Ludo;

/// <summary>Ludo: roll, leave the base on a six, walk the loop and the home column, and send rivals home, against the bot or each other.</summary>
public static class LudoScene
{
    /// <summary>The corners' middles, in cells from the top left, in seat order: bottom left, then clockwise.</summary>
    static readonly Vector2[] BASE_CENTRES = [new(2.5f, 11.5f), new(2.5f, 2.5f), new(11.5f, 2.5f), new(11.5f, 11.5f)];

    /// <summary>The start cell in front of each corner, as the art has it.</summary>
    static readonly Vector2Int[] START_CELLS = [new(6, 13), new(1, 6), new(8, 1), new(13, 8)];

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Cyan);
        var spriteData = SpriteData.Shipped;

        var cellSide = LudoArt.CELL / Sprite.ART_UNITS_PER_WORLD_UNIT;
        var origin = new Vector2(0, Hud.BOARD_Y / Sprite.ART_UNITS_PER_WORLD_UNIT);
        Base[] bases = [.. BASE_CENTRES.Select((centre, seat) => Base.Build(spriteData, START_CELLS[seat], origin + WorldOf(centre, cellSide), cellSide))];
        var seats = bases.Select(playerBase => SeatCard.Build(playerBase, spriteData)).ToArray();

        HomePanel home = null!;
        var picker = ColorPickerPanel.Build(spriteData, () => home.OnEnterGame());
        home = HomePanel.Build(picker);
        var pause = PausePanel.Build(home);
        var result = ResultPanel.Build(home, pause, spriteData);
        var hud = Hud.Build(pause.OnOpen, [.. seats.Select(seat => seat.Seat)], [.. seats.Select(seat => seat.ForcedRolls)]);
        scene.Ui.With(hud, home.Shown(), picker, pause, result);

        var content = new SpriteRenderer(LudoArt.Board) { Order = Layers.BOARD };
        var board = new Board { cellTemplate = Cell.Build, content = content.Node, inGameContainer = hud.inGameContainer, bases = bases }.With(content);
        scene.World.With(
            new GameManager { EnableTestingFeatures = DevelopementManager.Instance.IsDeveloper },
            board,
            new GameHolder
            {
                board = board,
                players = [.. seats.Select(seat => seat.Seat)],
                resultPanel = result,
                rulesetDropdown = picker.rulesetDropdown,
            });
        scene.World.With(bases);
    }

    /// <summary>A point of the board, given in cells from its top left corner, as an offset from the board's middle.</summary>
    static Vector2 WorldOf(Vector2 cells, float cellSide) => new((cells.X - 7) * cellSide, (7 - cells.Y) * cellSide);
}
