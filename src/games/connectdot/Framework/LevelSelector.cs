using ConnectDots.System.Input;
using Shared = Korvane.Common;

namespace ConnectDots.Common;

/// <summary>What the selector needs of the game. Levels count from 1.</summary>
public interface ILevelManagable : Shared.ILevelManagable
{
    /// <summary>Whoever builds the pages passes the number of levels, so the game names no limit here.</summary>
    int Shared.ILevelManagable.MaxLevel => int.MaxValue;
}

/// <summary>The shared selector, except that it builds every page at once, only hides those that are out of view, and slides them between places of its own.</summary>
public sealed class LevelSelector : Shared.LevelSelector, ICanvasInputable
{
    public required Func<LevelPagePanel> levelPageTemplate;
    float gapSizeSeperatePage;
    Vector2 centerPos;
    Vector2 leftPos;
    Vector2 rightPos;
    Vector2? templatePosition;
    int lastPageIndex;
    int lastInc;
    Tween? sq;

    public static LevelSelector Build(ILevelManagable levelManager)
    {
        static LevelPagePanel LevelPage() => Theme.LevelPage(new LevelPagePanel { buttonTemplate = LevelButton.Build });
        return Theme.LevelPager(new LevelSelector
        {
            LevelManager = levelManager,
            levelsPerPage = Theme.LEVELS_PER_PAGE,
            levelPageTemplate = LevelPage,
            pageTemplate = LevelPage,
            pageIndexText = Theme.Heading(""),
        });
    }

    public override void Initialize(int currentLevel, int maxLevel)
    {
        SetUpPositions();
        GeneratePages(currentLevel, maxLevel);
    }

    /// <summary>A shown page stands where the template makes one; its neighbours wait a selector's width to each side.</summary>
    public void SetUpPositions()
    {
        gapSizeSeperatePage = Node.Size.X;
        centerPos = templatePosition ??= levelPageTemplate().Node.LocalPosition;
        leftPos = centerPos - new Vector2(gapSizeSeperatePage, 0);
        rightPos = centerPos + new Vector2(gapSizeSeperatePage, 0);
    }

    /// <summary>Starts afresh on every call. A slide still running ends here, so no old page is left on its way.</summary>
    public new void GeneratePages(int currentLevel, int maxLevel)
    {
        sq?.Kill();
        (lastInc, lastPageIndex) = (0, 0);
        base.Initialize(currentLevel, maxLevel);
        for (var index = 0; index < NumberOfPage; index++)
            GetPage(index).Node.SetActive(false);
        SetFirstShowPage(currPageIndex);
    }

    public new void SetFirstShowPage(int pageIndex)
    {
        currPageIndex = Math.Min(NumberOfPage - 1, pageIndex);
        if (NumberOfPage > 0)
            GetPage(currPageIndex).At(centerPos).Node.SetActive(true);
        ShowPageText();
    }

    /// <summary>Slides to the previous page for -1 and to the next for +1, wrapping round. The slide runs on real time, so that it runs in a paused game's menus too.</summary>
    public override void MoveToRelativePage(int inc)
    {
        PlayTapSound?.Invoke();

        // A single page would be both the one that leaves and the one that comes, and end up out of view.
        if (NumberOfPage < 2)
            return;

        if (inc == lastInc)
            GetPage(lastPageIndex).Node.SetActive(false);
        ShowPageText();

        var targetIndex = (inc + currPageIndex + NumberOfPage) % NumberOfPage;
        var target = GetPage(targetIndex);
        target.Node.SetActive(true);

        sq?.Kill();
        sq = this.Sequence()
            .Join(target.At(inc < 0 ? leftPos : rightPos).TweenLocalPosition(centerPos, slidingDuration))
            .Join(GetPage(currPageIndex).TweenLocalPosition(inc < 0 ? rightPos : leftPos, slidingDuration))
            .Unscaled()
            .Then(() =>
            {
                RemoveRedundantPages();
                ShowPageText();
            });
        (lastInc, lastPageIndex, currPageIndex) = (inc, currPageIndex, targetIndex);
    }

    public override void RemoveRedundantPages()
    {
        foreach (var page in levelPages)
            page.Node.SetActive(page.Index == currPageIndex);
    }

    void ShowPageText() => pageIndexText.Text = $"{currPageIndex + 1}/{NumberOfPage}";
}
