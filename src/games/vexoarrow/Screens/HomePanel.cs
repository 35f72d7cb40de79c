using BaseSource;

namespace VexoArrow;

/// <summary>The game's front page: continue where the player left off, or start from level 1.</summary>
public sealed class HomePanel : Panel
{
    public required NewGamePanel newGamePanel;
    public readonly Button continueButton;
    public readonly Button newGameButton;
    public readonly Image bestLevelTextHolder;
    public readonly Label bestLevelText = Theme.Text("", 46, TextAlign.Left);
    public int bestLevel;

    readonly Label levelCaption = Theme.Caption("");

    HomePanel()
    {
        (openType, direction) = (PanelAnimationType.None, PanelFloatDirection.Top);
        continueButton = Theme.MainButton("Continue", OnContinue, Icon.Play);
        newGameButton = Theme.MainButton("New game", OnNewGame, Icon.Restart);
        bestLevelTextHolder = Theme.Pill(bestLevelText, 400, Theme.Glyph(Icon.Crown, 52, Palette.Gold));
    }

    public static HomePanel Build(NewGamePanel newGame) => Theme.Page(new HomePanel { newGamePanel = newGame }, Palette.Pink, home =>
    [
        Theme.BackButton(home.OnBackToHome),
        Theme.Logo(GameIndex.VexoArrows).At(0, 420),
        home.bestLevelTextHolder.At(0, 40),
        Layout.Column(Theme.GAP, home.levelCaption, home.continueButton, home.newGameButton).At(0, -380),
    ]);

    public override void Init()
    {
        var level = PlayerData.Level;
        continueButton.Node.SetActive(level > 1);
        levelCaption.Node.SetActive(level > 1);
        levelCaption.Text = $"You are on level {level}";
        // With nothing to continue, starting is the main thing to do.
        (newGameButton.Label.Text, newGameButton.Glyph.Sprite) = level > 1 ? ("New game", ThemeArt.Glyph(Icon.Restart)) : ("Play", ThemeArt.Glyph(Icon.Play));
        newGameButton.Recolor(level > 1 ? Palette.Button : Palette.MainButton);
        bestLevel = PlayerData.BestLevel;
        bestLevelTextHolder.Node.SetActive(bestLevel > 0);
        bestLevelText.Text = $"Best level {bestLevel}";
    }

    public override void OnOpen()
    {
        Init();
        base.OnOpen();
    }

    public void OnContinue()
    {
        AudioManager.Instance.Play("TapButton");
        OnEnterGame();
    }

    public void OnEnterGame()
    {
        OnClose();
        LevelManager.Instance.LoadLevel(PlayerData.Level);
    }

    public void OnNewGame()
    {
        if (PlayerData.Level > 1)
        {
            newGamePanel.OnOpen(this);
            return;
        }

        AudioManager.Instance.Play("TapButton");
        OnEnterGame();
    }

    public void OnBackToHome()
    {
        Clock.Scale = 1;
        AudioManager.Instance.Play("TapButton");
        AudioManager.Instance.Stop(Sounds.MUSIC);
        MasterControl.Instance.ShowInterstitialAd();
        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
    }

    /// <summary>From a level in play: it is taken down first.</summary>
    public void OnBackToMenu()
    {
        AudioManager.Instance.Play("TapButton");
        LevelManager.Instance.LeaveLevel();
        OnOpen();
    }
}
