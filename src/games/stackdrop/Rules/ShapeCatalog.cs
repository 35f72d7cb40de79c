namespace Stackdrop;

/// <summary>
/// The base shapes that floors are cut into, from the single cell to every shape of four cells, and the text form in which
/// their allowed masks ship: one mask a line, as index, turns, mirror, size and bits column after column.
/// </summary>
public static class ShapeCatalog
{
    public const string FULL_MASKS_PATH = "Stackdrop/Shapes.txt";

    /// <summary>Entry k is base shape k, and the number of its piece template.</summary>
    public static IReadOnlyList<Shape.Mask> BaseShapes { get; } =
    [
        Shape.Mask.Parse(0, "#"),
        Shape.Mask.Parse(1, "##"),
        Shape.Mask.Parse(2, "###"),
        Shape.Mask.Parse(3, "##", "#."),
        Shape.Mask.Parse(4, "####"),
        Shape.Mask.Parse(5, "##", "##"),
        Shape.Mask.Parse(6, "###", ".#."),
        Shape.Mask.Parse(7, ".##", "##."),
        Shape.Mask.Parse(8, "###", "#.."),
    ];

    public static string Write(IEnumerable<Shape.Mask> masks) => string.Concat(masks.Select(mask =>
        $"{mask.index} {mask.rotated} {(mask.flipped ? 1 : 0)} {mask.size.X}x{mask.size.Y} {string.Concat(mask.savedBitBoard)}\n"));

    /// <summary>Null when any line is not one that <see cref="Write"/> makes, or names a base shape that does not exist.</summary>
    public static List<Shape.Mask>? Read(string text)
    {
        List<Shape.Mask> masks = [];
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Trim().Split(' ');
            if (fields is not [var index, var rotated, "0" or "1", var size, var bits]
                || !int.TryParse(index, out var shape) || shape < 0 || shape >= BaseShapes.Count
                || !int.TryParse(rotated, out var turns) || turns is < 0 or > 3
                || size.Split('x') is not [var width, var height] || !int.TryParse(width, out var x) || !int.TryParse(height, out var y)
                || x < 1 || y < 1 || bits.Length != x * y || bits.Any(bit => bit is not ('0' or '1')))
                return null;

            masks.Add(new Shape.Mask(new(x, y)) { index = shape, rotated = turns, flipped = fields[2] == "1", savedBitBoard = [.. bits.Select(bit => bit - '0')] });
        }

        return masks;
    }
}
