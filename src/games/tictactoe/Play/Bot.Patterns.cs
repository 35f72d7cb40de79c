namespace TicTacToe;

// The bot's own grid and its judgement of it, as the bot answers for them. The work is done by the grid, the table and the evaluator.
public sealed partial class Bot
{
    public const int absoluteWinValue = Evaluator.absoluteWinValue;
    public const int predictableWinValue = Evaluator.predictableWinValue;

    Evaluator? evaluator;

    /// <summary>The bot's copy of the board: 0, 1 or -1 per cell.</summary>
    public int[,] binMatrix => Grid.binMatrix;

    public Vector2Int matrixSize => Grid.matrixSize;

    /// <summary>The classes of threat, the strongest first.</summary>
    public IReadOnlyList<PatternInfor> patternInfors => table!.patternInfors;

    /// <summary>The number of stones in a row that the table was made for.</summary>
    public int currentCP => table!.currentCP;

    /// <summary>X's segments per class of threat, counted from the empty grid.</summary>
    public int[] patternAmountMaxPlayer => Grid.GetPatternAmount(1);

    /// <summary>O's segments per class of threat, counted from the empty grid.</summary>
    public int[] patternAmountMinPlayer => Grid.GetPatternAmount(-1);

    /// <summary>The moves on the bot's grid.</summary>
    public IReadOnlyList<Move> moveLog => Grid.moveLog;

    Evaluator Judge => evaluator is { } judge && ReferenceEquals(judge.Grid, Grid) ? judge : evaluator = new(Grid);

    public int[] GetPatternAmount(int player) => Grid.GetPatternAmount(player);

    public List<int[]> FindSelfPatternsInPosition(Vector2Int pos, int player) => binMatrix.FindSelfPatternsInPosition(pos, player);

    public List<int[]> FindOpponentPatternsInPosition(Vector2Int pos, int opponent) => binMatrix.FindOpponentPatternsInPosition(pos, opponent);

    public int NumberizePattern(ReadOnlySpan<int> pattern, int player) => table!.NumberizePattern(pattern, player);

    public int NumberizeNormalizedPattern(ReadOnlySpan<int> pattern, int player, bool block1, bool block2) =>
        table!.NumberizeNormalizedPattern(pattern, player, block1, block2);

    public int GetHighestPriorityInList(int[] patternAmount) => Judge.GetHighestPriorityInList(patternAmount);

    public float GetActivityValueInList(int player, int[] patternAmount) => Judge.GetActivityValueInList(player, patternAmount);

    public float GetPriorityValueInList(int player, int[] patternAmount) => Judge.GetPriorityValueInList(player, patternAmount);

    public float EvaluateListPatterns(int player, int[] patternAmount) => Judge.EvaluateListPatterns(player, patternAmount);

    public static float EvaluatePriority(int player, int playerPriority, int opponentPriority) =>
        Evaluator.EvaluatePriority(player, playerPriority, opponentPriority);

    /// <summary>The grid must already hold the move, which is given both sides' priorities.</summary>
    public float EvaluateBoard(Move lastMove) => Judge.EvaluateBoard(lastMove);

    public bool DetectDrawPosition() => binMatrix.DetectDrawPosition();
}
