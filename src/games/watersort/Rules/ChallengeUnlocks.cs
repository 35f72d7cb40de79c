using BaseSource;

/// <summary>When the challenge packs open: ten levels at a time, each time the player passes one of the main pack's fixed levels.</summary>
public static class ChallengeUnlocks
{
    public const int LEVELS_PER_UNLOCK = 10;
    const int COLUMNS = 18;
    const int NEVER = 1000;

    /// <summary>Row r belongs to pack r + 1: the main-pack levels whose passing opens ten more of its levels. The last row opens nothing.</summary>
    public static readonly int[,] levelChallengeUnlock = Build();

    /// <summary>How many levels of a challenge pack are open when the main pack's next level is <paramref name="mainUnlocked"/>.</summary>
    public static int GetMaxLevel(GameMode mode, int mainUnlocked, int packTotal)
    {
        if (mode == GameMode.WaterSort_Mode0)
            return packTotal;

        var row = (int)mode - 1;
        var passed = Enumerable.Range(0, COLUMNS).Count(column => levelChallengeUnlock[row, column] < mainUnlocked);
        return Math.Min(LEVELS_PER_UNLOCK * passed, packTotal);
    }

    /// <summary>The row of the pack that passing this main-pack level opens more of, or -1; and whether it is the first of its pair.</summary>
    public static int IsAtUnlockLevel(int currentLevel, out bool isFirst)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < COLUMNS; column++)
            {
                if (levelChallengeUnlock[row, column] != currentLevel)
                    continue;
                isFirst = column % 2 == 0;
                return row;
            }
        }

        isFirst = false;
        return -1;
    }

    /// <summary>Pairs five apart, pairs thirty apart; each pack's row ten after the one before.</summary>
    static int[,] Build()
    {
        const int FIRST = 15, IN_PAIR = 5, BETWEEN_PAIRS = 30, BETWEEN_PACKS = 10;
        var table = new int[4, COLUMNS];
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < COLUMNS; column++)
            {
                table[row, column] = row == 3
                    ? NEVER
                    : FIRST + BETWEEN_PACKS * row + BETWEEN_PAIRS * (column / 2) + IN_PAIR * (column % 2);
            }
        }

        return table;
    }
}
