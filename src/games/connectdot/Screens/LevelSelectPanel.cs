using BaseSource;
using ConnectDots.Common;

namespace ConnectDot;

/// <summary>The levels of the current difficulty.</summary>
public sealed class LevelSelectPanel : Panel
{
    /// <summary>The two pages open each other, so the scene sets this one afterwards.</summary>
    public HomePanel homePanel = null!;

    public required LevelSelector levelSelector;

    readonly Label difficlutyText = Theme.TopTitle("");

    public static LevelSelectPanel Build(ILevelManagable levels) =>
        Theme.Page(new LevelSelectPanel { levelSelector = LevelSelector.Build(levels) }, Palette.Green, page =>
        [
            Theme.BackButton(page.OnBackToHome),
            page.difficlutyText,
            page.levelSelector.At(0, 90),
        ]);

    public override void OnOpen()
    {
        var levels = LevelManager.Instance;
        base.OnOpen();
        difficlutyText.Text = $"{levels.Difficulty}";
        levelSelector.Node.IgnoresPointer = false;
        levelSelector.SetUpPositions();
        levelSelector.GeneratePages(levels.UnlockLevel, levels.GetMaxLevel(levels.Difficulty));
    }

    public override void OnClose()
    {
        // The level buttons are made later than the panel, so it does not know to switch them off.
        levelSelector.Untouchable();
        base.OnClose();
    }

    public void OnBackToHome()
    {
        AudioManager.Instance.Play("TapButton");
        OnClose();
        homePanel.OnOpen();
    }
}
