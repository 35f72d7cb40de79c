using ConnectDot;
using Cells = System.Collections.Generic.List<Engine.Vector2Int>;

namespace Tools.ConnectDotGame;

/// <summary>
/// Covers a board with paths that never run alongside themselves. Every cell starts as a path of its own; then ends keep
/// taking over a piece of a neighbouring path, which first lowers the number of paths and then improves their shapes.
/// </summary>
public sealed class PathWeaver
{
    public const int MIN_LENGTH = 3;
    const int JOINING_STEPS_PER_CELL = 1500;
    const int SHAPING_STEPS_PER_CELL = 600;

    /// <summary>How much duller a step may make the paths at the start of the shaping; it falls to nothing.</summary>
    const int TOLERANCE = 60;

    public static readonly Vector2Int[] DIRECTIONS = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    readonly Random random;
    readonly int wanted;
    readonly Cells?[,] owners;
    readonly List<Cells> paths = [];

    PathWeaver(int[,] matrix, int wanted, Random random)
    {
        (this.wanted, this.random, owners) = (wanted, random, new Cells?[matrix.Size.X, matrix.Size.Y]);
        foreach (var cell in matrix.Size.Cells().Where(cell => CellCodes.IsPlayable(matrix.At(cell))))
            paths.Add(owners.At(cell) = [cell]);
    }

    /// <summary>That many paths over the playable cells, or null if this attempt found none.</summary>
    public static List<Cells>? Weave(int[,] matrix, int count, Random random)
    {
        var weaver = new PathWeaver(matrix, count, random);
        for (var step = 0; weaver.paths.Count > count; step++)
        {
            if (step == JOINING_STEPS_PER_CELL * matrix.Length)
                return null;
            weaver.TryStep(allowance: int.MaxValue);
        }

        var steps = SHAPING_STEPS_PER_CELL * matrix.Length;
        for (var left = steps; left > 0; left--)
            weaver.TryStep(random.Next(1 + TOLERANCE * left / steps));
        return weaver.paths.All(path => path.Count >= MIN_LENGTH) ? weaver.paths : null;
    }

    /// <summary>Short and straight paths give themselves away, and a very long one leaves the others no room.</summary>
    int Dullness(Cells path)
    {
        var isStraight = Enumerable.Range(1, path.Count - 1).All(i => path[i] - path[i - 1] == path[1] - path[0]);
        var shortness = path.Count switch { < MIN_LENGTH => 50, MIN_LENGTH => 14, MIN_LENGTH + 1 => 6, _ => 0 };
        return shortness + (isStraight ? 8 : 0) + path.Count * path.Count / (4 * owners.Size.X);
    }

    void TryStep(int allowance)
    {
        var taker = paths[random.Next(paths.Count)];
        if (random.Next(2) == 0)
            taker.Reverse();

        var joint = taker[^1] + DIRECTIONS[random.Next(DIRECTIONS.Length)];
        if (OwnerOf(joint) is not { } giver || giver == taker)
            return;
        if (random.Next(2) == 0)
            giver.Reverse();

        var index = giver.IndexOf(joint);
        var piece = giver[index..];
        if ((index == 0 && paths.Count == wanted) || piece.Sum(cell => DIRECTIONS.Count(way => OwnerOf(cell + way) == taker)) > 1)
            return;
        if (index > 0 && Dullness([.. taker, .. piece]) + Dullness(giver[..index]) - Dullness(taker) - Dullness(giver) > allowance)
            return;

        taker.AddRange(piece);
        piece.ForEach(cell => owners.At(cell) = taker);
        giver.RemoveRange(index, piece.Count);
        if (index == 0)
            paths.Remove(giver);
    }

    Cells? OwnerOf(Vector2Int cell) => owners.Size.Contains(cell) ? owners.At(cell) : null;
}
