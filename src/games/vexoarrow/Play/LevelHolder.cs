using Korvane.System.General;
using Korvane.System.Pooling;

namespace VexoArrow;

/// <summary>Builds a level and takes it down, and counts the arrows still to stick. A level ends once: won or lost, not both.</summary>
public sealed class LevelHolder : Singleton<LevelHolder>
{
    public required Func<Arrow> arrowTemplate;
    public required Target target;
    public required Thrower thrower;
    public required Label arrowsText;
    public InGameUI? inGameUI;
    public SpriteData spriteData = SpriteData.Default;

    public Action? onLevelCompleted;
    public Action? onLevelFailed;

    ObjectPool<Arrow> arrowPool = null!;
    int startArrows;
    int arrows;
    MapSettings mapSettings = MapSettings.Default;
    List<OrbitKeyframe> orbitSettings = [];
    List<int> colorIndexs = [];

    /// <summary>The arrows still to stick.</summary>
    public int Arrows
    {
        get => arrows;
        set
        {
            arrows = value;
            arrowsText.Text = $"{value}";
            if (value != 0 || IsEnded)
                return;

            IsEnded = true;
            onLevelCompleted?.Invoke();
            target.PlayBlastEffect();
        }
    }

    public int StartArrows => startArrows;

    /// <summary>Won or lost, or taken down: nothing that happens after can end it again.</summary>
    public bool IsEnded { get; private set; } = true;

    /// <summary>The arrows handed out: stuck, waiting, flying and falling.</summary>
    public IReadOnlyList<Arrow> ArrowsInPlay => arrowPool.Released;

    public MapSettings MapSettings => mapSettings;

    public List<OrbitKeyframe> OrbitSettings => orbitSettings;

    public void BuildLevel(LevelData levelData) => BuildLevel(levelData.mapSettings, levelData.orbitSettings);

    public void BuildLevel(MapSettings mapSettings, List<OrbitKeyframe> orbitSettings)
    {
        (this.mapSettings, this.orbitSettings) = (mapSettings, orbitSettings);
        BuildLevel();
    }

    public void RestartLevel() => BuildLevel();

    public void BuildLevel()
    {
        inGameUI?.Interactable = true;
        colorIndexs = FastMath.Shuffle(colorIndexs);
        (thrower.ColorIndex, target.ColorIndex) = (colorIndexs[0], colorIndexs[1]);
        arrowPool.PushAll();
        IsEnded = false;
        target.Initialize(mapSettings, orbitSettings);
        thrower.NumberOfArrows = mapSettings.arrows;
        thrower.Node.SetActive(true);
        thrower.CreateArrow();
        startArrows = mapSettings.arrows;
        Arrows = mapSettings.arrows;
    }

    public void DestroyLevel()
    {
        arrowPool.PushAll();
        IsEnded = true;
        target.StopSpin();
        target.Core.LocalRotation = 0;
        thrower.StopThrowArrow();
        thrower.Node.SetActive(false);
        arrowsText.Text = "";
    }

    public Arrow CreateArrow()
    {
        var arrow = arrowPool.Pull();
        (arrow.TargetPositon, arrow.Target) = (target.HitPosition, target);
        return arrow;
    }

    /// <summary>A bounce: the waiting arrow can't be thrown and the buttons wait for the result. Arrows in flight still land.</summary>
    public void OnLevelFailed()
    {
        thrower.StopThrowArrow();
        inGameUI?.Interactable = false;
        if (IsEnded)
            return;

        IsEnded = true;
        onLevelFailed?.Invoke();
    }

    protected override void OnInitialization()
    {
        arrowPool = new(arrowTemplate, this);
        colorIndexs = [.. Enumerable.Range(0, spriteData.arrow.Count)];
    }
}
