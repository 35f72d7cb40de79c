using ConnectDots.System.Input;
using Shared = Korvane.Common;

namespace ConnectDots.Common;

/// <summary>What the selector needs of the game. Levels count from 1.</summary>
public interface ILevelManagable : Shared.ILevelManagable
{
    /// <summary>Whoever builds the pages passes the number of levels, so the game names no limit here.</summary>
    int Shared.ILevelManagable.MaxLevel => int.MaxValue;
}

/// <summary>The shared selector, except that it builds every page at once and only hides those that are out of view.</summary>
public sealed class LevelSelector : Shared.LevelSelector, ICanvasInputable
{
    public static LevelSelector Build(ILevelManagable levelManager) => Theme.LevelPager(new LevelSelector
    {
        LevelManager = levelManager,
        levelsPerPage = Theme.LEVELS_PER_PAGE,
        pageTemplate = () => Theme.LevelPage(new LevelPagePanel { buttonTemplate = LevelButton.Build }),
        pageIndexText = Theme.Heading(""),
    });

    public override void Initialize(int currentLevel, int maxLevel) => GeneratePages(currentLevel, maxLevel);

    public void SetUpPositions() => SetUpProperties();

    /// <summary>Starts afresh on every call.</summary>
    public new void GeneratePages(int currentLevel, int maxLevel)
    {
        base.Initialize(currentLevel, maxLevel);
        for (var index = 0; index < NumberOfPage; index++)
            GetPage(index);
        RemoveRedundantPages();
    }

    public override void RemoveRedundantPages()
    {
        foreach (var page in levelPages)
            page.Node.SetActive(page.Index == currPageIndex);
    }
}
