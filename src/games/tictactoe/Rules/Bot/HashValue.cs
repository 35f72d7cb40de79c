namespace TicTacToe;

/// <summary>A position's value, and the depth of the pass that stored it.</summary>
public readonly record struct HashValue(float eval, int depth);

/// <summary>The hash keys of an X and of an O on one cell.</summary>
public readonly record struct EncodeSquare(long first, long second);
