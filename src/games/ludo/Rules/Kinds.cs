namespace Ludo;

/// <summary>Where a turn stands. Taps on the die count only at its start, and taps on pieces only while one is to be chosen.</summary>
public enum GameState { TurnStart, Rolling, MoveSelect, Moving, TurnEnd }

/// <summary>One person against the bot on two seats, or two to four people on one device.</summary>
public enum GameMode { PlayerVesusEnvironment, PlayerVesusPlayer }
