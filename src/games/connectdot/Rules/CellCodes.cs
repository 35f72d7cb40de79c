namespace ConnectDot;

/// <summary>What the numbers of a level's matrix mean. Its first index is the column, and rows count from the top.</summary>
public static class CellCodes
{
    public const int MISSING = -1;
    public const int EMPTY = 0;

    /// <summary>The codes from 1 up to this one are dots.</summary>
    public const int COLORS = 12;

    public const int BLOCKADE = 13;

    public static bool IsPlayable(int code) => code is not (MISSING or BLOCKADE);

    public static bool IsDot(int code) => code > EMPTY && code != BLOCKADE;
}
