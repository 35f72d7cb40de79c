using BaseSource;

namespace Stackdrop;

/// <summary>The game's front page: continue the run, or start a new one, under the best stars ever collected.</summary>
public sealed class HomePanel : LevelHomePanel<NewGamePanel>
{
    const float SECTION_GAP = 40;

    public readonly Label bestText = Theme.Text("", TextSize.HEADING, color: Palette.Gold);
    public readonly Node bestTextHolder;
    public int bestStar;

    HomePanel() : base(onNewGame => Theme.Button("New game", onNewGame, Icon.Refresh))
    {
        closeType = PanelAnimationType.None;
        bestTextHolder = Layout.Column(6, Theme.Caption("Best stars"), Theme.Pill(bestText, 300, new Image(ThemeArt.Star))).Node;
    }

    public static HomePanel Build(NewGamePanel newGame) => Theme.Page(new HomePanel { newGamePanel = newGame }, Palette.Violet, home =>
    [
        Theme.BackButton(home.OnBackToHome),

        // One column, so that the page closes up and stays centred when there is no run to continue.
        Layout.Column(Theme.GAP,
            Theme.Logo(GameIndex.Stackdrop),
            Layout.Space(SECTION_GAP),
            home.bestTextHolder,
            Layout.Space(SECTION_GAP),
            Layout.Column(Theme.GAP, Layout.Column(8, home.continueButton, home.levelCaption), home.newGameButton)).At(0, 40),
    ]);

    protected override int Level => PlayerData.Level;

    protected override string Music => Sounds.MUSIC;

    protected override void LoadLevel(int level) => LevelManager.Instance.LoadLevel(level);

    public override void Init()
    {
        base.Init();
        levelCaption.Text = $"Level {Level}";
        bestStar = PlayerData.BestStar;
        bestText.Text = $"{bestStar}";
    }
}
