using BaseSource;
using Korvane.Common;

namespace TileMatch;

/// <summary>The game's front page: every level, on pages of twenty, with the furthest one open.</summary>
public sealed class LevelSelectPanel : Panel
{
    /// <summary>The developer's field for a level number stands between the title and the levels.</summary>
    const float DEVELOPER_ROW_TOP = 196;

    public required LevelSelector levelSelector;

    public static LevelSelectPanel Build(LevelManager levels)
    {
        var selector = Theme.LevelSelector(levels);
        var input = Theme.InputField("Level number", 300);
        if (DevelopementManager.Instance.IsDeveloper)
            levels.levelInput = input;
        var panel = Theme.Page(new LevelSelectPanel { levelSelector = selector }, GameInfo.Of(GameIndex.TileMatch).Accent, page =>
        [
            Theme.BackButton(page.OnBackToHome),
            Theme.TopTitle("Tile Match"),
            selector.At(0, 40),
            .. Theme.ForDevelopers(
                Theme.IconButton(Icon.LockOpenVariant, "Unlock all", page.OnUnlockAllLevel, Palette.Violet).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
                Layout.Row(Theme.GAP, input, Theme.Button("Go", page.OnGoToTypedLevel, width: 200, color: Palette.Violet))
                    .Pinned(Anchor.Top, y: DEVELOPER_ROW_TOP)),
        ]);
        selector.OnLoadLevel = panel.OnEnterGame;
        return panel;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        levelSelector.Node.IgnoresPointer = false;
        InitializeSelector();
    }

    public override void OnClose()
    {
        // The level buttons are made later than the panel, so it does not know to switch them off.
        levelSelector.Untouchable();
        base.OnClose();
    }

    public void OnEnterGame()
    {
        PlayTapSound();
        OnClose();
    }

    public void PlayTapSound() => AudioManager.Instance.Play("TapButton");

    public void OnBackToHome() => GameManager.BackToHome(offerInterstitial: false);

    /// <summary>The developer's field: a level that it loads takes the page away.</summary>
    public void OnGoToTypedLevel()
    {
        LevelManager.Instance.OnLoadLevelByInputField();
        if (PlayerControls.EnableControls)
            OnEnterGame();
    }

    public void OnUnlockAllLevel()
    {
        var levels = LevelManager.Instance;
        levels.UnlockLevel = levels.MaxLevel;
        InitializeSelector();
    }

    protected override void Start() => InitializeSelector();

    void InitializeSelector() => levelSelector.Initialize(LevelManager.Instance.UnlockLevel, LevelManager.Instance.MaxLevel);
}
