using System.Runtime.InteropServices;

namespace TicTacToe;

/// <summary>A position's value, and the depth of the pass that stored it.</summary>
public readonly record struct HashValue(float eval, int depth);

/// <summary>Lists the candidate moves with their values. A list and its moves are reused by the next call at the same ply.</summary>
public sealed class MoveGenerator(BotGrid grid, Evaluator evaluator, Dictionary<long, HashValue> hashTable, Random random)
{
    readonly Ply?[] plies = new Ply?[grid.binMatrix.Length + 1];

    /// <summary>The empty cells near a stone, in random order, so that ties are broken at random.</summary>
    public List<Move> GenerateMoves(Move lastMove, bool onlyCentreOpens = false)
    {
        if (!grid.matrixSize.Contains(lastMove.MatrixPos))
            return GenerateFirstMoves(onlyCentreOpens);

        var ply = BeginPly();
        var prevOP = evaluator.GetHighestPriorityInList(grid.GetPatternAmount(lastMove.Player));
        var radius = grid.moveLog.Count == 1 ? 1 : 2;
        for (var x = 0; x < grid.matrixSize.X; x++)
        {
            for (var y = 0; y < grid.matrixSize.Y; y++)
            {
                if (grid.binMatrix[x, y] == 0 && grid.DistanceToClosestPiece(x, y) is var distance && distance <= radius)
                    Rate(ply.Add(-lastMove.Player, new(x, y), distance, prevOP));
            }
        }
        random.Shuffle(CollectionsMarshal.AsSpan(ply.Moves));
        return ply.Moves;
    }

    /// <summary>The four middle cells of an even board; the centre of an odd one, and perhaps its neighbours.</summary>
    public List<Move> GenerateFirstMoves(bool onlyCentreOpens)
    {
        var (width, height) = grid.matrixSize;
        var (first, side) = width % 2 == 0 ? (-1, 2) : onlyCentreOpens ? (0, 1) : (-1, 3);
        var ply = BeginPly();
        foreach (var offset in new Vector2Int(side, side).Cells())
        {
            // With an earlier priority of 0 these count as answers to a threat, which takes them through the cut.
            var cell = new Vector2Int(width / 2 + first, height / 2 + first) + offset;
            if (WinRule.CheckPieceInMatrixPosition(grid.binMatrix, cell, 0))
                Rate(ply.Add(1, cell, Move.FAR, prevOP: 0));
        }
        return ply.Moves;
    }

    Ply BeginPly()
    {
        var ply = plies[grid.moveLog.Count] ??= new();
        ply.Moves.Clear();
        return ply;
    }

    /// <summary>A value from an earlier pass has looked further ahead than a fresh one.</summary>
    void Rate(Move move)
    {
        grid.MakeMoveInSelfMatrix(move);
        var value = evaluator.EvaluateBoard(move);
        move.Eval = hashTable.TryGetValue(grid.GenerateHashKey(), out var stored) ? stored.eval : value;
        grid.UndoMoveInSelfMatrix(move);
    }

    sealed class Ply
    {
        public readonly List<Move> Moves = [];
        readonly List<Move> made = [];

        public Move Add(int player, Vector2Int cell, int distance, int prevOP)
        {
            if (made.Count == Moves.Count)
                made.Add(new());
            var move = made[Moves.Count];
            (move.Player, move.MatrixPos, move.IsForcing) = (player, cell, false);
            (move.DistanceToClosestPiece, move.PrevOP) = (distance, prevOP);
            Moves.Add(move);
            return move;
        }
    }
}
