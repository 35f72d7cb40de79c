namespace BlockPuzzle;

/// <summary>One slot as it is saved.</summary>
public readonly record struct SavedPiece(bool IsPlaced, BlockColor Color, int StructID);

/// <summary>The two strings that a game is saved as. Reading answers null for a string that writing could not have made.</summary>
public static class SavedGame
{
    const char EMPTY = '-';

    /// <summary>One character to a cell, column after column.</summary>
    public static string WriteBoard(IEnumerable<BlockColor?> cells) => string.Concat(cells.Select(cell => cell is { } color ? (char)('0' + (int)color) : EMPTY));

    public static string WritePieces(IEnumerable<SavedPiece> pieces) =>
        string.Join('|', pieces.Select(piece => $"{(piece.IsPlaced ? 1 : 0)},{(int)piece.Color},{piece.StructID}"));

    /// <summary>The blocks on the board.</summary>
    public static List<(Vector2Int Cell, BlockColor Color)>? ReadBoard(string text, GameMode mode)
    {
        var filled = new int[mode.Side, mode.Side];
        if (text.Length != filled.Length || !text.All(mark => mark == EMPTY || IsPieceColor(mark - '0')))
            return null;

        List<(Vector2Int Cell, BlockColor Color)> blocks =
            [.. filled.Size.Cells().Zip(text).Where(cell => cell.Second != EMPTY).Select(cell => (cell.First, (BlockColor)(cell.Second - '0')))];
        blocks.ForEach(block => filled.At(block.Cell) = 1);
        return filled.HasFullLine() ? null : blocks;
    }

    public static List<SavedPiece>? ReadPieces(string text, int slots, int structCount)
    {
        List<SavedPiece> pieces = [];
        foreach (var entry in text.Split('|'))
        {
            var numbers = Array.ConvertAll(entry.Split(','), field => int.TryParse(field, out var number) ? number : -1);
            if (numbers is not [0 or 1, var color, >= 0 and var structID] || !IsPieceColor(color) || structID >= structCount)
                return null;
            pieces.Add(new(numbers[0] == 1, (BlockColor)color, structID));
        }
        return pieces.Count == slots ? pieces : null;
    }

    static bool IsPieceColor(int color) => color is >= 0 and < (int)BlockColor.Suggest;
}
