namespace ConnectDot;

// What the designer does to the level in play.
public sealed partial class LevelHolder
{
    /// <summary>Paints a cell. A solution that no longer fits is dropped.</summary>
    public void SetObject(Vector2Int cell, int code)
    {
        levelMatrix!.At(cell) = code;

        // A new list, since the old one is shared with the saved level.
        if (!WriteLevelData().HasSolution())
            levelHintPaths = [];
        BuildLevel();
    }

    /// <summary>Makes the paths on the board the level's solution.</summary>
    public void SetHintPaths() => levelHintPaths = paths.ConvertAll(path => new LevelData.Path { positions = [.. path.Positions] });

    public LevelData WriteLevelData() => LevelData.Of(LevelMatrix, levelHintPaths);
}
