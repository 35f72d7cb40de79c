using Korvane.System.Input;
using Korvane.System.Pooling;

namespace Korvane.Common;

/// <summary>A game's levels on pages that slide sideways and wrap around. Swipes need an <see cref="InputReceiver"/> in the scene.</summary>
public class LevelSelector : Component, ICanvasInputable
{
    public required Func<LevelPage> pageTemplate;
    public required Label pageIndexText;
    public required int levelsPerPage;

    /// <summary>How far the pointer must travel for a swipe, in world units.</summary>
    public float minDistance = 0.2f;
    public float slidingDuration = 0.3f;

    readonly List<(int First, int Last)> levelPagesInfor = [];
    protected readonly List<LevelPage> levelPages = [];
    ObjectPool<LevelPage>? levelPagePool;
    protected int currPageIndex;
    int lastPageIndex;
    int lastInc;
    Vector2? lastMousePos;
    Vector2 leftPos;
    Vector2 rightPos;
    Tween? slide;

    public required ILevelManagable LevelManager { get; set; }

    /// <summary>Told after a button has started a level.</summary>
    public Action? OnLoadLevel { get; set; }

    /// <summary>Told on every page change.</summary>
    public Action? PlayTapSound { get; set; }

    public int NumberOfPage => levelPagesInfor.Count;

    static Vector2 CenterPos => Vector2.Zero;

    /// <summary>Builds the pages afresh and shows the one that holds the current level.</summary>
    public virtual void Initialize(int currentLevel, int maxLevel)
    {
        SetUpProperties();
        GeneratePages(currentLevel, maxLevel);
    }

    public void SetUpProperties()
    {
        slide?.Kill();
        (leftPos, rightPos) = (CenterPos - new Vector2(Node.Size.X, 0), CenterPos + new Vector2(Node.Size.X, 0));
        (lastInc, lastPageIndex) = (0, 0);
        levelPagePool ??= new(pageTemplate, this);
        levelPagePool.PushAll();
        levelPages.Clear();
        levelPagesInfor.Clear();
    }

    public void GeneratePages(int currentLevel, int maxLevel)
    {
        for (var first = 1; first <= maxLevel; first += levelsPerPage)
            levelPagesInfor.Add((first, Math.Min(maxLevel, first + levelsPerPage - 1)));
        SetFirstShowPage(levelPagesInfor.Count(page => page.Last < currentLevel));
    }

    public void SetFirstShowPage(int pageIndex)
    {
        currPageIndex = Math.Min(NumberOfPage - 1, pageIndex);
        if (NumberOfPage > 0)
            GetPage(currPageIndex).At(CenterPos).Node.SetActive(true);
        ShowPageText();
    }

    /// <summary>Slides to the previous page for -1 and to the next for +1.</summary>
    public virtual void MoveToRelativePage(int inc)
    {
        PlayTapSound?.Invoke();

        // A single page would be both the one that leaves and the one that comes, and end up out of view.
        if (NumberOfPage < 2)
            return;

        if (inc == lastInc)
            GetPage(lastPageIndex).Hidden();
        slide?.Kill();
        RemoveRedundantPages();
        ShowPageText();

        var targetIndex = (inc + currPageIndex + NumberOfPage) % NumberOfPage;
        var target = GetPage(targetIndex).At(inc < 0 ? leftPos : rightPos);
        target.Node.SetActive(true);
        slide = this.Sequence()
            .Join(target.TweenLocalPosition(CenterPos, slidingDuration))
            .Join(GetPage(currPageIndex).TweenLocalPosition(inc < 0 ? rightPos : leftPos, slidingDuration))
            .Unscaled()
            .Then(() =>
            {
                RemoveRedundantPages();
                ShowPageText();
            });
        (lastInc, lastPageIndex, currPageIndex) = (inc, currPageIndex, targetIndex);
    }

    public virtual void RemoveRedundantPages()
    {
        foreach (var page in levelPages.FindAll(page => page.Index != lastPageIndex && page.Index != currPageIndex))
        {
            levelPages.Remove(page);
            page.ReturnToPool();
        }
    }

    public void OnCanvasMouseDown(Vector2 mousePos) => lastMousePos = mousePos;

    public void OnCanvasMouseHold(Vector2 mousePos) { }

    public void OnCanvasMouseUp(Vector2 mousePos)
    {
        var travel = mousePos.X - lastMousePos?.X ?? 0;
        lastMousePos = null;
        if (MathF.Abs(travel) > minDistance)
            MoveToRelativePage(travel > 0 ? -1 : 1);
    }

    protected override void OnEnable()
    {
        InputReceiver.OnWorldspaceMouseDown += OnCanvasMouseDown;
        InputReceiver.OnWorldspaceMouseUp += OnCanvasMouseUp;
    }

    protected override void OnDisable()
    {
        InputReceiver.OnWorldspaceMouseDown -= OnCanvasMouseDown;
        InputReceiver.OnWorldspaceMouseUp -= OnCanvasMouseUp;
    }

    protected LevelPage GetPage(int index)
    {
        if (levelPages.Find(page => page.Index == index) is { } held)
            return held;

        var page = levelPagePool!.Pull();
        (page.LevelSelector, page.Index) = (this, index);
        page.InitializeButtons(levelPagesInfor[index]);
        levelPages.Add(page);
        return page;
    }

    void ShowPageText() => pageIndexText.Text = $"{currPageIndex + 1}/{NumberOfPage}";
}
