/*
 * Keeps a strip of tab buttons in step with the pages that share their indexes. A tap enters
 * through OnTabButtonClicked, which tells the listener and then calls Show. Show moves current and
 * previous, sets up the incoming page and restyles just those two tabs, since Awake has already
 * styled the whole strip. One index reads both arrays, so each button needs a page.
 */
using Sudoku;

namespace Brindle.Tabs;

/// <summary>Tells which tab was chosen.</summary>
public delegate void TabsUIEvent(int tabIndex);

/// <summary>A strip of tabs, each with a page at the same index.</summary>
public sealed class TabsUI : Component
{
    public const float ROW_HEIGHT = 100;
    const float INACTIVE_DARKENING = 0.3f;

    public required TabButtonUI[] tabBtns;
    public required TabContentUI[] tabContent;
    public TabsUIEvent? OnTabChange;
    public Color themeColor = Color.Grey(0.5f);
    public float tabSpacing = 2;
    public float tabHeightActive = ROW_HEIGHT;
    public float tabHeightInactive = 88;
    public Color activeBtnColor = Palette.Text;
    public Color inactiveBtnColor = Palette.QuietText;

    public int current { get; private set; }

    public int previous { get; private set; }

    public int tabBtnsNum => tabBtns.Length;

    public static Color DarkenColor(Color color, float amount)
    {
        // Brightness stops at zero: a value of 0.2 darkened by 0.3 gives 0, not -0.1.
        var (hue, saturation, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation, MathF.Max(0, value - amount));
    }

    public void SetUp() => SetContent();

    public void SetContent()
    {
        foreach (var (code, page) in tabContent.Index())
            page.SetUp(code);
    }

    public void OnTabButtonClicked(int tabIndex)
    {
        Sounds.Tap();
        if (tabIndex == current)
            return;
        // The listener runs before the switch, so it still finds the old tab in current.
        OnTabChange?.Invoke(tabIndex);
        Show(tabIndex);
    }

    /// <summary>Changes the tab, and tells no listener.</summary>
    public void Show(int tabIndex)
    {
        // Without this, previous would be overwritten with the current tab. As current starts at
        // 0, Show(0) on a fresh strip does nothing, and the first page depends on SetUp.
        if (tabIndex == current)
            return;
        (previous, current) = (current, tabIndex);
        tabContent[current].SetUp(tabBtns[current].gameMode);
        // Style compares with current, so both calls must follow the swap.
        Style(previous);
        Style(current);
    }

    public void UpdateThemeColor(Color color)
    {
        for (var i = 0; i < tabBtnsNum; i++)
            tabBtns[i].uiImage.Color = i == 0 ? color : DarkenColor(color, INACTIVE_DARKENING);
    }

    protected override void Awake()
    {
        for (var i = 0; i < tabBtnsNum; i++)
            Style(i);
    }

    void Style(int tabIndex)
    {
        var (tab, isChosen) = (tabBtns[tabIndex], tabIndex == current);
        tabContent[tabIndex].Node.SetActive(isChosen);
        tab.uiImage.Enabled = isChosen;
        (tab.text.Font, tab.text.Color) = isChosen ? (Font.ExtraBold, activeBtnColor) : (Font.Bold, inactiveBtnColor);
        tab.uiLayoutElement.Sized(tab.uiLayoutElement.Size.X, isChosen ? tabHeightActive : tabHeightInactive);
    }
}
