namespace ConnectDot;

/// <summary>The level packs. Their names are part of the saved keys, the level files and the texts.</summary>
public enum GameDifficulty { Easy, Medium, Advanced, Hard, Expert }
