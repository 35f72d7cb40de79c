namespace Korvane.Common;

/// <summary>What a level selector needs of a game. Levels count from 1.</summary>
public interface ILevelManagable
{
    /// <summary>The furthest level that may be played.</summary>
    int UnlockLevel { get; set; }

    int MaxLevel { get; }

    void LoadLevel(int levelIndex);
}
