namespace TicTacToe;

/// <summary>The board sizes. Each is stored as its side.</summary>
public enum MatrixBuildSize { AnySize = 0, _3x3 = 3, _6x6 = 6, _9x9 = 9, _11x11 = 11 }

/// <summary>Two people on one device, or a person against the bot.</summary>
public enum GameMode { PlayerVesusPlayer, PlayerVesusEnvironment }

/// <summary>The sides, by the value of their stones: X opens, and the opponent of a side is its negative.</summary>
public enum Turn { First = 1, Second = -1 }

/// <summary>Under <see cref="Blockade"/>, a run with an opponent's stone at both ends does not win.</summary>
public enum RuleSet { Classic, Blockade }

/// <summary>How well the bot plays.</summary>
public enum GameDifficulty { Easy, Medium, Hard, Hell }

/// <summary>What follows from a board size.</summary>
public static class MatrixBuildSizes
{
    public static readonly IReadOnlyList<MatrixBuildSize> Offered =
        [MatrixBuildSize._3x3, MatrixBuildSize._6x6, MatrixBuildSize._9x9, MatrixBuildSize._11x11];

    extension(MatrixBuildSize size)
    {
        /// <summary>Its place among the offered sizes, from 1; 0 for any other.</summary>
        public int Number => Offered.Contains(size) ? Offered.Count(offered => offered <= size) : 0;

        public Vector2Int Grid => new((int)size, (int)size);

        /// <summary>Three on the smallest board, and one more on each larger one.</summary>
        public int? PiecesToWin => size.Number > 0 ? size.Number + 2 : null;

        public string Title => size.Number > 0 ? $"{size}"[1..] : "";
    }
}
