using Brindle.Tabs;

namespace Sudoku;

/// <summary>The statistics: a page for each mode, reached by its tab, by the arrows or by a swipe.</summary>
public sealed class StatisticPanel : PagedScreen<StatisticPanel>
{
    const float TABS_Y = 630;

    public readonly TabsUI tabUI;

    public StatisticPanel() : base("Statistics", pageHeight: 1180, pageY: -84)
    {
        var codes = Enumerable.Range(0, GameMode.numberOfModes);
        tabUI = new()
        {
            tabBtns = [.. codes.Select(code => new TabButtonUI(code, () => tabUI!.OnTabButtonClicked(code)))],
            tabContent = [.. codes.Select(_ => new TabContentUI())],
            OnTabChange = scrollRect.MoveToPage,
        };
        scrollRect.onPageChanged = tabUI.Show;

        AddPages(tabUI.tabContent);
        AddToSheet(Layout.Column(12, tabUI.tabBtns.Chunk(GameMode.numberOfDifficulties).Select(TabRow)).And(tabUI).At(0, TABS_Y));
    }

    public override void SetUp()
    {
        tabUI.SetContent();
        AudioManager.Instance.Play("PopUp");

        // The scroll starts from its first page, but the tab that was chosen last stays chosen.
        var tab = tabUI.current;
        base.SetUp();
        scrollRect.SetPage(tab);
        scrollRect.MoveToPage(tab);
    }

    public override void Close()
    {
        base.Close();
        Home.Instance.OnOpen();
        BoardController.Instance.Active();
    }

    static GridLayout TabRow(TabButtonUI[] tabs, int board) =>
        Layout.Row(12, [Theme.Text(((GameBoard)board).Title, align: TextAlign.Left).Sized(104, TabsUI.ROW_HEIGHT), .. tabs]);
}
