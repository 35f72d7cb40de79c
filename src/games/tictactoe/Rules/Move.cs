namespace TicTacToe;

/// <summary>One stone, and what the bot made of the position after it.</summary>
public sealed class Move
{
    /// <summary>The distance of a cell with no stone within two cells.</summary>
    public const int FAR = 3;

    public int Player;
    public Vector2Int MatrixPos;

    /// <summary>Positive is good for X.</summary>
    public float Eval;

    public int DistanceToClosestPiece = FAR;

    /// <summary>The priority of the mover's best pattern after the move.</summary>
    public int CurrPP;

    /// <summary>The priority of the opponent's best pattern before the move.</summary>
    public int PrevOP;

    /// <summary>The priority of the opponent's best pattern after the move.</summary>
    public int CurrOP;

    public bool IsForcing;

    public Move() { }

    public Move(int player, int x, int y) => (Player, MatrixPos) = (player, new(x, y));

    /// <summary>The value as the mover sees it: the higher, the better.</summary>
    public float Merit => Eval * Player;

    public Move Copy() => (Move)MemberwiseClone();
}
