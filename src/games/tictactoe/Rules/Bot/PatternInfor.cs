namespace TicTacToe;

/// <summary>The names of the four most urgent priorities. Weaker patterns have higher numbers.</summary>
public enum Priority { Absolutely, UnstoppableThreat, StrongThreat, WeakThreat }

/// <summary>One class of threat: how urgent it is, what each segment of it is worth, and what it is worth in a double threat.</summary>
public readonly record struct PatternInfor(int priority, float singleValue, float multiValue);
