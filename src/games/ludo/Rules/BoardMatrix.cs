namespace Ludo;

/// <summary>The board as a table of cell codes: a cross of three-cell-wide arms around a centre, with a base in each corner.</summary>
public static class BoardMatrix
{
    public const int SIZE = 15;

    // As on screen: row 0 at the top. "." no cell, "o" way, "S" start, "T" star, "F" finish (turn-in), "H" home column.
    static readonly string[] ROWS =
    [
        "......oFo......",
        "......oHS......",
        "......THo......",
        "......oHo......",
        "......oHo......",
        "......oHo......",
        "oSoooo.H.oooToo",
        "FHHHHHH.HHHHHHF",
        "ooTooo.H.ooooSo",
        "......oHo......",
        "......oHo......",
        "......oHo......",
        "......oHT......",
        "......SHo......",
        "......oFo......",
    ];

    const string CODES = ".oSTFH";

    /// <summary>225 codes of <see cref="Cell.Type"/>, x-major: the code of column x and row y is element x * 15 + y.</summary>
    public static int[] Load()
    {
        var matrix = new int[SIZE * SIZE];
        for (var x = 0; x < SIZE; x++)
        {
            for (var y = 0; y < SIZE; y++)
                matrix[x * SIZE + y] = CODES.IndexOf(ROWS[y][x]);
        }
        return matrix;
    }
}
