namespace AirHockey;

/// <summary>Against the bot, or two people at one table.</summary>
public enum GameMode { PlayerVersusEnvironment, PlayerVersusPlayer }

public enum GameDifficulty { Easy, Medium, Hard }
