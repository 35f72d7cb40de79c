using Ludo;

namespace Tools.LudoGame;

/// <summary>
/// The soak's own count of the routes and blockades, made afresh from the pieces, and its watch that no move passes a blockade.
/// </summary>
sealed class BlockadeWatch
{
    /// <summary>The move being watched, and the cells that its rivals barred when it was first seen.</summary>
    Piece? mover;
    HashSet<Cell> barred = [];

    static GameHolder Holder => GameHolder.Instance;

    /// <summary>Up to 57 cells from the start cell, so that a broken link cannot hold the check forever.</summary>
    public static HashSet<Cell> RouteOf(Piece piece)
    {
        HashSet<Cell> route = [];
        for (var cell = piece.StartCell; cell is not null && route.Count <= Board.ROUTE_STEPS; cell = piece.GetNextCell(cell))
            route.Add(cell);
        return route;
    }

    /// <summary>
    /// Every piece offered for a move has a way free of blockades, counted here afresh; and a walking piece never stands on
    /// a cell that two rivals held when its walk was first seen.
    /// </summary>
    public void Watch()
    {
        var walking = GameHolder.GameState == GameState.Moving
            ? Holder.GetAllPieces().FirstOrDefault(piece => piece.SprRenderer.Order == Layers.MOVING_PIECE)
            : null;
        if (GameHolder.GameState is GameState.MoveSelect or GameState.Moving && Holder.CurrentPlayer is { } player)
        {
            var offered = player.movablePieces.Where(piece => piece != walking && piece.CurrentCell is not null);
            Check.That(offered.All(piece => IsWayFree(piece, player.diceResult)), "no move passes a blockade");
        }

        if (walking is null)
        {
            mover = null;
            return;
        }

        if (walking != mover)
            (mover, barred) = (walking, [.. RouteOf(walking).Where(cell => IsBarred(cell, walking))]);
        Check.That(walking.CurrentCell is null || !barred.Contains(walking.CurrentCell), "no move passes a blockade");
    }

    static bool IsWayFree(Piece piece, int steps)
    {
        var cell = piece.CurrentCell;
        for (var step = 0; step < steps && cell is not null; step++)
        {
            cell = piece.GetNextCell(cell);
            if (cell is not null && IsBarred(cell, piece))
                return false;
        }
        return cell is not null;
    }

    static bool IsBarred(Cell cell, Piece piece) =>
        cell.CellType is not (Cell.Type.Start or Cell.Type.Star) && Holder.GetAllPieces().Count(other => other.CurrentCell == cell && other.PieceTeam != piece.PieceTeam) >= 2;

    /// <summary>A roll that joins two pieces of the seat on a plain cell, or that runs one into a rivals' blockade.</summary>
    public static int? Scheme(Player player)
    {
        var onBoard = player.playerBase.pieces.Where(piece => piece.CurrentCell is not null).ToList();
        var faces = Enumerable.Range(1, 6);
        var joins = faces.Where(face => onBoard.Any(piece => Lands(piece, face) is { IsSafe: false } cell && onBoard.Any(other => other != piece && other.CurrentCell == cell)));
        var runsIn = faces.Where(face => onBoard.Any(piece => !IsWayFree(piece, face) && Lands(piece, face) is not null));
        return joins.Concat(runsIn).Cast<int?>().FirstOrDefault();
    }

    /// <summary>Where a walk of that many steps would end, ignoring blockades; none past the end of the home column.</summary>
    public static Cell? Lands(Piece piece, int steps)
    {
        var cell = piece.CurrentCell;
        for (var step = 0; step < steps && cell is not null; step++)
            cell = piece.GetNextCell(cell);
        return cell;
    }
}
