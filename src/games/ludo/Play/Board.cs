using Korvane.Common;
using Korvane.System.Pooling;

namespace Ludo;

/// <summary>
/// The board: a cell for every code of the matrix, linked into one loop of 52 cells that all teams share, with a home column of
/// six cells for each arm. Only its art turns, so that the first team's colours sit at the first seat.
/// </summary>
public sealed class Board : Component
{
    /// <summary>From a start cell to the last cell of its home column: 50 steps to the turn-in cell and 6 into the column.</summary>
    public const int ROUTE_STEPS = 56;

    /// <summary>Straight cells on each side of an arm's corner.</summary>
    const int ARM_RUN = 5;

    /// <summary>The left turn-in cell, where linking starts, heading up.</summary>
    static readonly Vector2Int FIRST_FINISH = new(0, 7);

    public required Func<Cell> cellTemplate;

    /// <summary>The board's art, which turns.</summary>
    public required Node content;

    /// <summary>The interface rectangle that the board is centred in.</summary>
    public required Node inGameContainer;

    /// <summary>The four bases, in seat order.</summary>
    public required IReadOnlyList<Base> bases;

    public int[] matrix = [];
    public Vector2Int matrixSize = new(BoardMatrix.SIZE, BoardMatrix.SIZE);

    readonly Grider grider = new();
    ObjectPool<Cell>? cellPool;
    Cell?[,] cellMatrix = new Cell?[0, 0];

    public Grider Grider => grider;

    public bool IsBuilt => cellPool is not null;

    /// <summary>The cell at a grid position, if there is one.</summary>
    public Cell? CellAt(Vector2Int position) => IsInMatrix(position.X, position.Y) ? cellMatrix[position.X, position.Y] : null;

    /// <summary>Every cell, in x-major order.</summary>
    public IEnumerable<Cell> Cells => cellMatrix.Cast<Cell?>().OfType<Cell>();

    /// <summary>Once a visit: the cells stay, and every new game only turns the art.</summary>
    public void Initialize()
    {
        var corners = UIToolkits.CornersOfRect(inGameContainer);
        (Node.Position, Node.Depth) = ((corners[0] + corners[2]) / 2, 0);
        matrix = BoardMatrix.Load();

        grider.WorldSpaceSize = new(LudoArt.BOARD_SIDE);
        grider.Initialize(InitType.FromWorldSpaceSize, Node.Position, matrixSize);

        cellPool = new ObjectPool<Cell>(cellTemplate, this);
        cellMatrix = new Cell?[matrixSize.X, matrixSize.Y];
        var pitch = grider.CellSize + grider.GapSize;
        foreach (var position in matrixSize.Cells())
        {
            var code = matrix[position.X * matrixSize.Y + position.Y];
            if (code == (int)Cell.Type.Empty)
                continue;

            var cell = cellMatrix[position.X, position.Y] = cellPool.Pull();
            cell.Node.Position = grider.TopLeftCellPosition + new Vector2(pitch.X * position.X, -pitch.Y * position.Y);
            cell.Size = grider.CellSize;
            (cell.CellType, cell.GridPosition) = ((Cell.Type)code, position);
        }

        LinkRoute();
        foreach (var playerBase in bases)
            playerBase.StartCell = CellAt(playerBase.startCellPosition);
    }

    /// <summary>Turns the art so that the team's colours stand at the first seat, the bottom left.</summary>
    public void Rotate(Piece.Team team)
    {
        float? angle = team switch
        {
            Piece.Team.Green => 180,
            Piece.Team.Yellow => 270,
            Piece.Team.Blue => 0,
            Piece.Team.Red => 90,
            _ => null,
        };
        if (angle is { } degrees)
            Rotate(degrees);
    }

    /// <summary>Counter-clockwise, in degrees.</summary>
    public void Rotate(float angle) => content.LocalRotation = angle;

    public bool IsInMatrix(int x, int y) => matrixSize.Contains(new(x, y));

    /// <summary>Links that many cells on from the position, in a straight line, and answers the last of them.</summary>
    public Vector2Int LinkInLineCells(Vector2Int position, Vector2Int direction, int count)
    {
        for (var i = 0; i < count; i++)
        {
            LinkForward(CellAt(position)!, CellAt(position + direction)!);
            position += direction;
        }
        return position;
    }

    /// <summary>One pass for each arm: its home column, then the loop on to the next arm's turn-in cell.</summary>
    void LinkRoute()
    {
        var (position, direction) = (FIRST_FINISH, XYMatrix.Up);
        for (var arm = 0; arm < 4; arm++)
        {
            var inward = XYMatrix.Rotate(direction, XYMatrix.Degree._P90);
            LinkHome(CellAt(position)!, CellAt(position + inward)!);
            LinkInLineCells(position + inward, inward, ARM_RUN);

            position = LinkInLineCells(position, direction, 1);
            position = LinkInLineCells(position, direction = XYMatrix.Rotate(direction, XYMatrix.Degree._P90), ARM_RUN);
            position = LinkInLineCells(position, direction = XYMatrix.Rotate(direction, XYMatrix.Degree._N45), 1);
            position = LinkInLineCells(position, direction = XYMatrix.Rotate(direction, XYMatrix.Degree._N45), ARM_RUN);
            position = LinkInLineCells(position, direction = XYMatrix.Rotate(direction, XYMatrix.Degree._P90), 1);
        }
    }

    static void LinkForward(Cell from, Cell to) => (from.Forward, to.Backward) = (to, from);

    static void LinkHome(Cell from, Cell to) => (from.Home, to.Backward) = (to, from);
}
