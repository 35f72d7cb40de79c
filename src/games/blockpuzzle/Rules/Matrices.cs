namespace BlockPuzzle;

/// <summary>The geometry of boards and patterns: matrices of 0 and 1, with x from the left and y from the top.</summary>
public static class Matrices
{
    extension(int[,] matrix)
    {
        /// <summary>From the top-left corner to the last filled column and row.</summary>
        public Vector2Int Extent => matrix.FilledCells()
            .Aggregate(Vector2Int.Zero, (extent, cell) => new(Math.Max(extent.X, cell.X + 1), Math.Max(extent.Y, cell.Y + 1)));

        public bool IsFilled(Vector2Int cell) => matrix.Size.Contains(cell) && matrix.At(cell) == 1;

        public IEnumerable<Vector2Int> FilledCells() => matrix.Size.Cells().Where(cell => matrix.At(cell) == 1);

        public IEnumerable<Vector2Int> Column(int x) => Enumerable.Range(0, matrix.Size.Y).Select(y => new Vector2Int(x, y));

        public IEnumerable<Vector2Int> Row(int y) => Enumerable.Range(0, matrix.Size.X).Select(x => new Vector2Int(x, y));

        public bool HasFullLine() =>
            Enumerable.Range(0, matrix.Size.X).Any(x => matrix.Column(x).All(matrix.IsFilled))
            || Enumerable.Range(0, matrix.Size.Y).Any(y => matrix.Row(y).All(matrix.IsFilled));

        /// <summary>Only the pattern's filled cells matter, so its empty border may hang over the edge.</summary>
        public bool Fits(Vector2Int place, int[,] pattern) =>
            pattern.FilledCells().All(cell => matrix.Size.Contains(place + cell) && matrix.At(place + cell) == 0);

        /// <summary>Of the lines with these indices, those with the most filled cells, and how many that is.</summary>
        public (List<int> Lines, int Count) Fullest(int lines, Func<int, IEnumerable<Vector2Int>> cellsOf)
        {
            var fullest = Enumerable.Range(0, lines).GroupBy(line => cellsOf(line).Count(matrix.IsFilled)).MaxBy(group => group.Key)!;
            return ([.. fullest], fullest.Key);
        }
    }
}
