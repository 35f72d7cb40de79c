using Korvane.System.General;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>Builds a level: its floors from the ground up, the hexagon on top and the star count. Its results are in the other file.</summary>
public sealed partial class LevelHolder : Singleton<LevelHolder>
{
    /// <summary>How far above the top floor the hexagon starts, as a share of its height.</summary>
    const float HEXAGON_START = 0.45f;

    public Vector2 cellSize = new(PieceArt.CELL);

    /// <summary>Where the lowest floor stands, in the world.</summary>
    public float groundLine;

    public required Func<Floor> floorTemplate;
    public required Hexagon hexagon;
    public required InGameUI inGameUI;
    public required ResultPanel resultPanel;
    public required GrayscaleEffect grayscaleEffect;
    public required ColorData colorData;
    public required RoundEnd roundEnd;

    public LevelData levelData = new();
    public ObjectPool<Floor> floorPool = null!;
    public int totalStars;

    public Vector2 CellSize => cellSize;

    /// <summary>Pieces take taps only while it is true.</summary>
    public bool Interactable { get; set; }

    /// <summary>The floors of the level in play, from the bottom.</summary>
    public IReadOnlyList<Floor> Floors => floorPool.Released;

    public void BuildLevel(LevelData levelData)
    {
        this.levelData = levelData;
        inGameUI.SetLevelText(levelData.Index);
        BuildLevel();
    }

    /// <summary>Builds the stored level anew, with fresh cuts. What the level before still had waiting ends here.</summary>
    public void BuildLevel()
    {
        roundEnd.Begin();
        StopRoutines();
        grayscaleEffect.Clear();
        inGameUI.Show();
        StarManager.Instance.ClearStars();
        AudioManager.Instance.Play("StakStart");

        ShapeManager.Instance.ClearAllShapes();
        floorPool.PushAll();
        var y = groundLine;
        totalStars = 0;
        foreach (var size in levelData.FloorSizes)
        {
            CreateFloor(new(0, y + cellSize.Y * size.Y / 2), size);
            y += cellSize.Y * size.Y;
        }

        hexagon.Renew();
        hexagon.Node.Position = new(0, y + HEXAGON_START * hexagon.Size.Y);
        StarManager.Instance.SetTotalStars(totalStars);
        Interactable = true;
        inGameUI.Interactable = true;
    }

    public Floor CreateFloor(Vector2 position, Vector2Int size)
    {
        var floor = floorPool.Pull();
        floor.Node.Position = position;
        totalStars += floor.Generate(size);
        return floor;
    }

    protected override void OnInitialization() => floorPool = new(floorTemplate, this);
}
