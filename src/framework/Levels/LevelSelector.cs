using Korvane.System.Input;
using Korvane.System.Pooling;

namespace Korvane.Common;

/// <summary>A game's levels on pages that slide sideways and wrap around. Swipes need an <see cref="InputReceiver"/> in the scene.</summary>
public class LevelSelector : Component, ICanvasInputable
{
    Node self = null!;
    ILevelManagable levelManager = null!;
    public required Func<LevelPage> pageTemplate;
    public required Label pageIndexText;
    public required int levelsPerPage;
    Action? onLoadLevel;
    Action? playTapSound;
    ObjectPool<LevelPage>? levelPagePool;
    readonly List<(int First, int Last)> levelPagesInfor = [];
    protected readonly List<LevelPage> levelPages = [];
    protected int currPageIndex;
    int lastPageIndex;
    int numberOfPage;

    /// <summary>How far the pointer must travel for a swipe, in world units.</summary>
    public float minDistance = 0.2f;
    public float slidingDuration = 0.3f;
    Vector2 lastMousePos;
    Vector2 currMousePos;
    Vector2 centerPos;
    Vector2 leftPos;
    Vector2 rightPos;
    int lastInc;
    Tween? sq;

    public required ILevelManagable LevelManager { get => levelManager; init => levelManager = value; }

    /// <summary>Told after a button has started a level.</summary>
    public Action? OnLoadLevel { get => onLoadLevel; set => onLoadLevel = value; }

    /// <summary>Told on every page change.</summary>
    public Action? PlayTapSound { get => playTapSound; set => playTapSound = value; }

    public int NumberOfPage => numberOfPage;

    /// <summary>Builds the pages afresh and shows the one that holds the current level.</summary>
    public virtual void Initialize(int currentLevel, int maxLevel)
    {
        SetUpProperties();
        GeneratePages(currentLevel, maxLevel);
    }

    /// <summary>A slide still running when the pages are built again ends here, so no old page is left on its way.</summary>
    public void SetUpProperties()
    {
        sq?.Kill();
        self = Node;
        // Each page is made at the middle of the selector, which is where a shown page stands.
        centerPos = Vector2.Zero;
        (leftPos, rightPos) = (centerPos - new Vector2(self.Size.X, 0), centerPos + new Vector2(self.Size.X, 0));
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
        numberOfPage = levelPagesInfor.Count;
        SetFirstShowPage(levelPagesInfor.Count(page => page.Last < currentLevel));
    }

    public void SetFirstShowPage(int pageIndex)
    {
        currPageIndex = Math.Min(numberOfPage - 1, pageIndex);
        if (numberOfPage > 0)
            GetPage(pageIndex).At(centerPos).Node.SetActive(true);
        ShowPageText();
    }

    /// <summary>Slides to the previous page for -1 and to the next for +1. The slide runs on real time, so that it runs in a paused game's menus too.</summary>
    public virtual void MoveToRelativePage(int inc)
    {
        playTapSound?.Invoke();

        // A single page would be both the one that leaves and the one that comes, and end up out of view.
        if (numberOfPage < 2)
            return;

        if (inc == lastInc)
            GetPage(lastPageIndex).Node.SetActive(false);
        ShowPageText();

        var targetIndex = (inc + currPageIndex + numberOfPage) % numberOfPage;
        GetPage(targetIndex).Node.SetActive(true);
        if (sq is not null)
        {
            sq.Kill();
            RemoveRedundantPages();
            ShowPageText();
        }

        var target = GetPage(targetIndex).At(inc < 0 ? leftPos : rightPos);
        target.Node.SetActive(true);
        sq = this.Sequence()
            .Join(target.TweenLocalPosition(centerPos, slidingDuration))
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
        currMousePos = mousePos;
        var dx = currMousePos.X - lastMousePos.X;
        if (dx > minDistance)
            MoveToRelativePage(-1);
        if (dx < -minDistance)
            MoveToRelativePage(1);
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

    /// <summary>The held page of that index, or else one from the pool, filled.</summary>
    protected LevelPage GetPage(int index)
    {
        if (levelPages.Find(page => page.Index == index) is { } held)
            return held;

        var page = levelPagePool!.Pull();
        (page.LevelSelector, page.Index) = (this, Math.Min(index, numberOfPage - 1));
        page.InitializeButtons(levelPagesInfor[page.Index]);
        levelPages.Add(page);
        return page;
    }

    void ShowPageText() => pageIndexText.Text = $"{currPageIndex + 1}/{numberOfPage}";
}
