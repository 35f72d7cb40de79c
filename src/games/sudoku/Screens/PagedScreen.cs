/*
 * Builds a screen whose pages slide sideways inside a sheet, with a sky behind it. A derived
 * screen calls the constructor and then AddPages, which gives each page a dot and widens the
 * content; Sudoku_SnapScrollRect does the paging and lights the dots. SetUp opens the screen and
 * Close shuts it, and each kills the other's tweens first, as both animate the same parts.
 * LateUpdate switches pages on and off as they scroll.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>A screen of pages side by side, with dots and arrows below them. It scales in, and shrinks and fades away.</summary>
public abstract class PagedScreen<T> : SceneInstance<T> where T : PagedScreen<T>
{
    const float SECONDS = 0.3f;
    const float CONTENT_HEIGHT = 1480;
    const float FOOTER_Y = -756;
    const float FOOTER_MARGIN = 76;
    const int SNAP_SPEED = 130;

    public readonly Sudoku_SnapScrollRect scrollRect;

    protected readonly GridLayout gridLayoutContent = Layout.Row(0);

    readonly Node rectContent = new("Pages");
    readonly GridLayout dots = Layout.Row(18);

    /// <summary>What scales. The sky behind it only fades, so that its edges never show.</summary>
    readonly Node sheet = new Node("Sheet").Stretched();

    readonly Image sky = new Image(ThemeArt.Background(Palette.Violet)) { BlocksPointer = true }.Stretched();

    protected PagedScreen(string title, float pageHeight, float pageY)
    {
        scrollRect = new()
        {
            content = gridLayoutContent.Node,
            speed = SNAP_SPEED,
            previousButton = InFooter(Theme.IconButton(Icon.ChevronLeft, "Previous page", Previous), Anchor.Left),
            nextButton = InFooter(Theme.IconButton(Icon.ChevronRight, "Next page", Next), Anchor.Right),
        };
        var view = new ScrollView(rectContent.With(gridLayoutContent), isHorizontal: true) { FollowsWheel = false };
        // The snap component goes onto the view's own node, which is why originCanvas has the size
        // of one page.
        sheet.With(view.And(scrollRect).Sized(Screen.WIDTH, pageHeight).At(0, pageY), dots.At(0, FOOTER_Y));
        this.Hidden().Stretched().With(sky, sheet.With(Theme.BackButton(OnBack), Theme.TopTitle(title)));
    }

    /// <summary>Each page is as wide as this.</summary>
    protected Node originCanvas => scrollRect.Node;

    protected Node canvasGroup => sheet;

    public void Initialize() => Cached = (T)this;

    public virtual void SetUp()
    {
        // Close leaves the node deaf to the pointer and the sheet at zero opacity, so a second
        // opening has to put both back.
        this.KillTweens();
        (Node.IgnoresPointer, canvasGroup.Opacity, sky.Alpha) = (false, 1, 0);
        Node.SetActive(true);
        this.Sequence().Join(sheet.Scaled(0).TweenScale(1, SECONDS).Eased(Ease.OutBack)).Join(sky.TweenAlpha(1, SECONDS));
    }

    public virtual void Close()
    {
        Sounds.Tap();
        this.KillTweens();
        // Set at once, since the node stays active until the tweens end and would otherwise take
        // taps while it shrinks.
        Node.IgnoresPointer = true;
        this.Sequence()
            .Join(sheet.TweenScale(0, SECONDS).Eased(Ease.InOutSine))
            .Join(canvasGroup.TweenOpacity(0, SECONDS).Eased(Ease.OutCirc))
            .Join(sky.TweenAlpha(0, SECONDS).Eased(Ease.OutCirc))
            .Then(() => this.Hidden());
    }

    public void OnBack() => Close();

    public void Next()
    {
        Sounds.Tap();
        scrollRect.NextPage();
    }

    public void Previous()
    {
        Sounds.Tap();
        scrollRect.PreviousPage();
    }

    /// <summary>
    /// Has to run before the scroll's Awake, which counts the pages only once.
    /// </summary>
    protected void AddPages(params IEnumerable<ISceneObject> pages)
    {
        foreach (var page in pages)
        {
            var light = new Image(ThemeArt.Dot) { Color = Palette.Cyan }.Sized(28, 28);
            dots.With(new Image(ThemeArt.Dot) { Color = Palette.Line }.Sized(22, 22).With(light));
            scrollRect.indicators = [.. scrollRect.indicators, light.Node];
            // The page sits in a wrapper of full page width. LateUpdate switches off only what is
            // inside, so the row keeps its length and the page positions hold.
            gridLayoutContent.With(new Node("Page").Sized(originCanvas.Size).With(page));
        }
        rectContent.Sized(gridLayoutContent.Node.Children.Count * originCanvas.Size.X, CONTENT_HEIGHT);
    }

    protected void AddToSheet(ISceneObject part) => sheet.With(part);

    protected Node InFooter(Button button, Vector2 side) => button.Pinned(side, FOOTER_MARGIN, FOOTER_Y).In(sheet).Node;

    /// <summary>Shows just the pages that are at least partly in view.</summary>
    protected override void LateUpdate()
    {
        var pages = gridLayoutContent.Node.Children;
        // The position counted in pages: with 6 pages, 0.5 gives 2.5, so pages 2 and 3 show. At
        // rest on page 2, its neighbours are a whole page off and stay hidden.
        var position = scrollRect.scroll.NormalizedPosition * (pages.Count - 1);
        for (var i = 0; i < pages.Count; i++)
            pages[i].Children[0].SetActive(MathF.Abs(i - position) < 0.99f);
    }
}
