using BaseSource;

namespace Stackdrop;

/// <summary>The game's front page: continue the run, or start a new one, under the best stars ever collected.</summary>
public sealed class HomePanel : Panel
{
    public required NewGamePanel newGamePanel;
    public Button continueButton = null!;
    public Button newGameButton = null!;
    public readonly Label bestText = Theme.Text("", TextSize.HEADING, color: Palette.Gold);
    public readonly Label levelCaption = Theme.Caption("");
    public Node bestTextHolder = null!;
    public int bestStar;

    HomePanel() => (openType, closeType) = (PanelAnimationType.None, PanelAnimationType.None);

    public static HomePanel Build(NewGamePanel newGame)
    {
        var home = new HomePanel { newGamePanel = newGame };
        home.continueButton = Theme.MainButton("Continue", home.OnContinue, Icon.Play);
        home.newGameButton = Theme.Button("New game", home.OnNewGame, Icon.Refresh);
        home.bestTextHolder = Layout.Column(6, Theme.Caption("Best stars"), Theme.Pill(home.bestText, 300, new Image(ThemeArt.Star))).Node;
        return Theme.Page(home, Palette.Violet, page =>
        [
            Theme.BackButton(page.OnBackToHome),
            Theme.Logo(GameIndex.Stackdrop).At(0, 470),
            page.bestTextHolder.At(0, 40),
            Layout.Column(Theme.GAP, Layout.Column(8, page.continueButton, page.levelCaption), page.newGameButton).At(0, -330),
        ]);
    }

    public override void Init()
    {
        var level = PlayerData.Level;
        continueButton.Node.SetActive(level > 1);
        levelCaption.Node.SetActive(level > 1);
        levelCaption.Text = $"Level {level}";
        newGameButton.Recolor(level > 1 ? Palette.Button : Palette.MainButton);
        bestStar = PlayerData.BestStar;
        bestText.Text = $"{bestStar}";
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
}
