/*
 * Makes a scroll view settle on whole pages. Awake gives each child of content a point between 0
 * and 1, and both MoveToPage and SetPage go through Aim, which sets index and target. MoveToPage
 * then sets lerp, and Update glides to the target frame by frame; SetPage jumps. A drag clears
 * lerp, and its end picks the nearest page or, after a quick swipe, one in the swipe's direction.
 * onPageChanged reports each choice.
 */
namespace Sudoku;

/// <summary>How the page in view may stand out from the others.</summary>
public sealed record Sudoku_ScaleItem(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);

/// <summary>Makes the scroll view on its node rest on whole pages.</summary>
public sealed class Sudoku_SnapScrollRect : Component
{
    const float QUICK_SWIPE_SECONDS = 0.15f;
    const float GLIDE_SECONDS = 0.1f;

    /// <summary>After a quick swipe, a page this share of a step away counts as reached.</summary>
    const float NEAR = 0.2f;

    const float TOLERANCE = 1e-5f;

    /// <summary>Its children are the pages.</summary>
    public required Node content;

    public int speed = 10;
    public IReadOnlyList<Node> indicators = [];
    public Label? tabName;
    public string tabNamePrefix = "";
    public Sudoku_ScaleItem scaleItem = new();
    public Action<int>? onPageChanged;
    public Node? previousButton;
    public Node? nextButton;

    /// <summary>Shown on the last page.</summary>
    public Node? skipButton;

    float[] points = [];
    float stepSize;
    float target;
    bool lerp;
    double beginDragTimer;
    int direction;

    public int screens => points.Length;

    public int index { get; private set; }

    public ScrollView scroll => field ??= Node.Get<ScrollView>()!;

    public void MoveToPage(int page)
    {
        Aim(page);
        lerp = true;
        var isLast = index > 0 && index == screens - 1;
        previousButton?.SetActive(index > 0);
        nextButton?.SetActive(!isLast);
        skipButton?.SetActive(isLast);
        onPageChanged?.Invoke(index);
    }

    /// <summary>Jumps there, and leaves the buttons as they are.</summary>
    public void SetPage(int page)
    {
        Aim(page);
        scroll.NormalizedPosition = target;
        onPageChanged?.Invoke(index);
    }

    public void NextPage() => MoveToPage(index + 1);

    public void PreviousPage() => MoveToPage(index - 1);

    public void UpdateIndicator()
    {
        foreach (var (page, indicator) in indicators.Index())
            indicator.SetActive(page == index);
        tabName?.Text = $"{tabNamePrefix}{index + 1}";
    }

    public void ScaleEffect(int page, bool immediate)
    {
        foreach (var (i, child) in content.Children.Index())
        {
            var scale = i == page ? scaleItem.scaleTo : scaleItem.scaleNormal;
            if (immediate)
                child.Scaled(scale);
            else
                child.TweenScale(scale, scaleItem.time);
        }
    }

    protected override void Awake()
    {
        InitPoints(content.Children.Count);
        scroll.DragBegan += () => (beginDragTimer, lerp) = (Clock.Time, false);
        scroll.DragEnded += OnEndDrag;
    }

    /// <summary>
    /// Enabling goes back to page 0 and reports it, so StatisticPanel has to keep its tab aside
    /// before it opens.
    /// </summary>
    protected override void OnEnable() => MoveToPage(0);

    protected override void Update()
    {
        if (!lerp || scroll.IsDragging)
            return;
        // Each frame covers a share of what is left, so the glide slows down. The clamp to 1 keeps
        // a long frame from overshooting, and within TOLERANCE the target is set exactly.
        var position = float.Lerp(scroll.NormalizedPosition, target, Math.Clamp(scroll.Elasticity * speed * Clock.Delta, 0, 1));
        lerp = MathF.Abs(position - target) > TOLERANCE;
        scroll.NormalizedPosition = lerp ? position : target;
    }

    void InitPoints(int count)
    {
        // With 5 pages the step is 0.25 and the points run 0, 0.25, 0.5, 0.75, 1. Max keeps a
        // single page from dividing by zero.
        stepSize = 1f / Math.Max(1, count - 1);
        points = [.. Enumerable.Range(0, count).Select(page => page * stepSize)];
    }

    void Aim(int page)
    {
        // Pages out of range land on the nearer end, so NextPage and PageAfterSwipe needn't check.
        // At least one page is needed: with none, Clamp throws.
        index = Math.Clamp(page, 0, screens - 1);
        target = points[index];
        UpdateIndicator();
    }

    void OnEndDrag()
    {
        if (Clock.Time - beginDragTimer > QUICK_SWIPE_SECONDS)
        {
            MoveToPage(Enumerable.Range(0, screens).MinBy(page => MathF.Abs(points[page] - scroll.NormalizedPosition)));
            return;
        }
        // Content moving right brings earlier pages into view, hence -1. The page is chosen only
        // after a short glide, from where the content is by then.
        direction = scroll.Velocity.X > 0 ? -1 : 1;
        Sudoku_Timer.DelayAndDoTask(this, GLIDE_SECONDS, () => MoveToPage(PageAfterSwipe(scroll.NormalizedPosition)));
    }

    /// <summary>The first page in the swipe's direction that is near or still ahead. It may lie one past either end.</summary>
    int PageAfterSwipe(float position)
    {
        // With a step of 0.25, index 1 and a swipe forward: at 0.28, page 1 is 0.03 behind, less
        // than 0.05, and is kept. At 0.32 it is 0.07 behind, so page 2 is taken.
        var page = index;
        for (; page >= 0 && page < screens; page += direction)
        {
            var ahead = (points[page] - position) * direction;
            if (ahead > 0 || (Math.Abs(page - index) <= 1 && -ahead < NEAR * stepSize))
                break;
        }
        return page;
    }
}
