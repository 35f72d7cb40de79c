namespace TicTacToe;

/// <summary>A grid's lines and segments as lists: the plain form of what <see cref="BotGrid"/> does with bits.</summary>
public static class Segments
{
    extension(int[,] binMatrix)
    {
        /// <summary>Every column, row and diagonal, as its cells in order.</summary>
        public IEnumerable<List<Vector2Int>> Lines() =>
            from axis in Utilities.Directions.Skip(Utilities.AXES)
            from first in binMatrix.Size.Cells()
            where !binMatrix.Size.Contains(first - axis)
            select Ray(first, axis).TakeWhile(binMatrix.Size.Contains).ToList();

        /// <summary>The player's segment through a cell on each of the four axes.</summary>
        public List<int[]> FindSelfPatternsInPosition(Vector2Int pos, int player) =>
        [
            .. Utilities.Directions.Take(Utilities.AXES).Select(axis => Framed(
                player,
                [.. Reach(binMatrix, pos, axis, player).Reverse(), binMatrix.At(pos), .. Reach(binMatrix, pos, axis * -1, player)])),
        ];

        /// <summary>The eight halves that a stone cuts its opponent's segments into.</summary>
        public List<int[]> FindOpponentPatternsInPosition(Vector2Int pos, int opponent) =>
            [.. Utilities.Directions.Select(direction => Framed(opponent, Reach(binMatrix, pos, direction, opponent)))];

        /// <summary>Never sees a draw coming; it only logs how many lines there are to look at.</summary>
        public bool DetectDrawPosition()
        {
            Log.Info($"{binMatrix.Lines().Count()}");
            return false;
        }
    }

    static int[] Framed(int player, IEnumerable<int> cells) => [-player, .. cells, -player];

    static IEnumerable<int> Reach(int[,] binMatrix, Vector2Int from, Vector2Int step, int player) =>
        Ray(from + step, step).TakeWhile(binMatrix.Size.Contains).Select(cell => binMatrix.At(cell)).TakeWhile(value => value != -player);

    static IEnumerable<Vector2Int> Ray(Vector2Int from, Vector2Int step) => Enumerable.InfiniteSequence(0, 1).Select(i => from + step * i);
}
