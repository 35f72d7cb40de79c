namespace TicTacToe;

/// <summary>A winning run of stones, from one end to the other.</summary>
public readonly record struct WinningRun(Vector2Int Begin, Vector2Int End, Vector2Int Direction);

/// <summary>What wins: so many stones in a row, under a rule set.</summary>
public readonly record struct WinRule(int ConsecutivePiecesToWin, RuleSet RuleSet = RuleSet.Classic)
{
    const int BOTH_ENDS = 2;

    public static bool IsOutsideOfMatrix(Vector2Int mpos, Vector2Int matrixSize) => !matrixSize.Contains(mpos);

    public static bool IsDialogDirection(Vector2Int dir) => dir.X != 0 && dir.Y != 0;

    public static bool CheckPieceInMatrixPosition(int[,] binMatrix, Vector2Int pos, int player) =>
        !IsOutsideOfMatrix(pos, binMatrix.Size) && binMatrix.At(pos) == player;

    /// <summary>The player's stones beyond a cell. An opponent's stone that ends them adds to the blockade; the edge does not.</summary>
    public static int CountCPsFromMatrixPositionWithGivenDirection(
        int[,] binMatrix, Vector2Int pos, int player, Vector2Int dir, ref int blockade, out Vector2Int lastPos)
    {
        var count = 0;
        for (lastPos = pos; CheckPieceInMatrixPosition(binMatrix, lastPos + dir, player); lastPos += dir)
            count++;
        if (CheckPieceInMatrixPosition(binMatrix, lastPos + dir, -player))
            blockade++;
        return count;
    }

    public bool IsSatisfiedWinCondition(int consecutivePieces, int blockade) =>
        consecutivePieces >= ConsecutivePiecesToWin && (blockade < BOTH_ENDS || RuleSet == RuleSet.Classic);

    /// <summary>The first run through a stone that wins: across, down-right, down, then down-left.</summary>
    public WinningRun? FindRun(int[,] binMatrix, Move stone)
    {
        var (pos, player) = (stone.MatrixPos, stone.Player);
        foreach (var axis in Utilities.Directions.Skip(Utilities.AXES))
        {
            var blockade = 0;
            var back = CountCPsFromMatrixPositionWithGivenDirection(binMatrix, pos, player, axis * -1, ref blockade, out var begin);
            var forward = CountCPsFromMatrixPositionWithGivenDirection(binMatrix, pos, player, axis, ref blockade, out var end);
            if (IsSatisfiedWinCondition(back + 1 + forward, blockade))
                return new(begin, end, axis);
        }
        return null;
    }
}
