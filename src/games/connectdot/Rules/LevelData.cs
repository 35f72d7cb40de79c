using System.Text.Json.Serialization;
using ConnectDots.Common;

namespace ConnectDot;

/// <summary>One level as it is stored: its size, the cells that are not empty, and a solution.</summary>
public sealed class LevelData
{
    public const int MAX_SIDE = 20;

    public Vector2Int size = new(1, 1);
    public List<Element> elements = [];
    public List<Path> paths = [];

    public LevelData() { }

    public LevelData(Vector2Int size) => this.size = size;

    /// <summary>Lists the cells column after column. The solution is shared, not copied.</summary>
    public static LevelData Of(int[,] matrix, List<Path> solution) => new(matrix.Size)
    {
        elements = [.. matrix.Size.Cells().Select(cell => new Element(matrix.At(cell), cell)).Where(each => each.index != CellCodes.EMPTY)],
        paths = solution,
    };

    public static bool IsValidSize(Vector2Int size) => size is { X: >= 1 and <= MAX_SIDE, Y: >= 1 and <= MAX_SIDE };

    public int[,] ToMatrix()
    {
        var matrix = new int[size.X, size.Y];
        foreach (var element in elements)
            matrix.At(element.position) = element.index;
        return matrix;
    }

    /// <summary>Whether a board can be built from it. A file may hold anything, nulls included.</summary>
    public bool IsWellFormed() =>
        IsValidSize(size)
        && elements?.All(each => size.Contains(each.position) && each.index is >= CellCodes.MISSING and <= CellCodes.BLOCKADE) == true
        && paths?.All(path => path?.Positions.All(size.Contains) == true) == true;

    /// <summary>Whether the stored paths join every pair, one to a colour, and cover every playable cell once.</summary>
    public bool HasSolution()
    {
        var matrix = ToMatrix();
        List<Vector2Int> covered = [.. paths.SelectMany(path => path.Positions)];
        HashSet<Vector2Int> playable = [.. size.Cells().Where(cell => CellCodes.IsPlayable(matrix.At(cell)))];
        return paths.Count > 0 && covered.Count == playable.Count && playable.SetEquals(covered)
            && paths.All(path => JoinsAPair(path.Positions))
            && paths.DistinctBy(path => matrix.At(path.Positions[0])).Count() == paths.Count;

        bool JoinsAPair(List<Vector2Int> cells) =>
            cells is [var first, .. var between, var last] && CellCodes.IsDot(matrix.At(first)) && matrix.At(first) == matrix.At(last)
            && between.All(cell => matrix.At(cell) == CellCodes.EMPTY)
            && cells.Zip(cells.Skip(1), BoardHelper.IsNeighbor).All(isStep => isStep);
    }

    /// <summary>A cell and its code; see <see cref="CellCodes"/>.</summary>
    public readonly record struct Element(int index, Vector2Int position);

    /// <summary>The cells from one dot of a colour to the other.</summary>
    public sealed class Path
    {
        public List<Vector2Int>? positions;

        [JsonIgnore]
        public List<Vector2Int> Positions => positions ??= [];
    }
}
