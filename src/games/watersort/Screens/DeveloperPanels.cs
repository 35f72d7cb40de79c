/*
 * Builds a dialog whose two-column grid holds one button for each name and action that Entries
 * yields. A tap goes through Open, which plays the sound, closes this list and then runs the
 * action.
 */
using BaseSource;

/// <summary>With the developer switch: opens each panel that no button of the game leads to.</summary>
public class DeveloperPanels : Panel
{
    public static DeveloperPanels Instance { get; private set; } = null!;

    public static DeveloperPanels Build() => Theme.Dialog(new DeveloperPanels(), panel =>
    [
        Theme.CloseButton(panel.Close),
        Theme.Heading("Panels"),
        Layout.Grid(2, new(Theme.GAP), Entries().Select(entry => Theme.HalfButton(entry.Name, () => panel.Open(entry.Show)))),
    ]);

    public override void PostInit() => Instance = this;

    /// <summary>
    /// Each action reads its panel's Instance when tapped, so those panels need not exist yet when
    /// this list is built.
    /// </summary>
    static IEnumerable<(string Name, Action Show)> Entries() =>
    [
        ("Weighted wheel", () => SpinPanelOld.Instance.SetUp()),
        ("Pack finished", () => FinishChallengePanel.Instance.SetUp(GameMode.WaterSort_Mode1)),
        ("Quit", () => QuitPanel.Instance.Show()),
        ("No connection", () => UINoInternetPanel.instance.SetUp()),
        ("Promotion", () => AdInterPanel.Instance.Show()),
        ("Failure", () => ResultPanelFail.Instance.Show()),
    ];

    void Open(Action show)
    {
        AudioManager.Instance.Play("TapButton");
        Deactive();
        show();
    }
}
