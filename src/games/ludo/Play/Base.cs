namespace Ludo;

/// <summary>A seat's corner of the board: its four pieces wait here, and leave for the start cell that it names.</summary>
public sealed class Base : Component
{
    /// <summary>The four spots of the pieces around the base's middle, in cells, with y downward as on the board.</summary>
    public static readonly Vector2[] SPOTS = [new(-1.1f, -1.1f), new(1.1f, -1.1f), new(-1.1f, 1.1f), new(1.1f, 1.1f)];

    public required IReadOnlyList<Piece> pieces;
    public required SpriteData spriteData;
    public required OccupyEffect occupyEffect;

    /// <summary>One of the four start cells, matching the board's art.</summary>
    public Vector2Int startCellPosition;

    public Piece.Team team;
    public bool inited;

    public Cell? StartCell { get; set; }

    public Piece.Team Team
    {
        get => team;
        set
        {
            team = value;
            foreach (var piece in pieces)
                piece.PieceTeam = value;
            occupyEffect.Color = spriteData.color[(int)value];
        }
    }

    /// <summary>Under the first win rule all four pieces must finish; under the second, the first piece home wins.</summary>
    public bool HasWinGame => GameHolder.Instance.Ruleset switch
    {
        0 => HasAllPiecesFinishedRoute,
        1 => HasPieceFinishedRoute,
        _ => false,
    };

    public bool HasAllPiecesFinishedRoute => pieces.All(piece => piece.IsFinishedRoute);

    public bool HasPieceFinishedRoute => pieces.Any(piece => piece.IsFinishedRoute);

    public static Base Build(SpriteData spriteData, Vector2Int startCell, Vector2 position, float cellSide)
    {
        var flash = new SpriteRenderer(LudoArt.Ring) { Order = Layers.FOCUS, Color = Color.Clear };
        var occupy = new OccupyEffect { graphic = flash }.And(flash);
        Piece[] pieces = [.. SPOTS.Select(spot => Piece.Build(spriteData).At(new Vector2(spot.X, -spot.Y) * cellSide))];
        return new Base { pieces = pieces, spriteData = spriteData, occupyEffect = occupy, startCellPosition = startCell }
            .At(position).With(pieces).With(occupy);
    }

    /// <summary>Once a scene: tells each piece where its route begins and turns in, and where its spot is.</summary>
    public void Initialize()
    {
        if (inited)
            return;

        inited = true;
        foreach (var piece in pieces)
            (piece.StartCell, piece.TurnCell, piece.InitPosition) = (StartCell, StartCell?.Backward?.Backward, piece.Node.Position);

        // The flash of a finished piece stands on the last cell of the home column.
        var last = StartCell;
        for (var step = 0; step < Board.ROUTE_STEPS && pieces[0].GetNextCell(last) is { } next; step++)
            last = next;
        occupyEffect.Node.Position = last?.Node.Position ?? Node.Position;
    }

    public void ResetPiecesPosition()
    {
        foreach (var piece in pieces)
            piece.ResetToBase();
    }

    public List<Piece> GetMovablePieces(int steps) => [.. pieces.Where(piece => piece.IsMovable(steps))];

    public List<Piece> GetOnCellPieces(Cell cell) => [.. pieces.Where(piece => piece.CurrentCell == cell)];

    public void PlayOccupyLastCellEffect() => occupyEffect.Play();
}
