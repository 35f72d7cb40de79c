namespace VexoArrow;

/// <summary>The game's front page: continue where the player left off, or start from level 1, under the best level reached.</summary>
public sealed class HomePanel : LevelHomePanel<NewGamePanel>
{
    public readonly Node bestLevelTextHolder;
    public readonly Label bestLevelText = Theme.Text("", TextSize.HEADING, color: Palette.Gold);
    public int bestLevel;

    HomePanel() : base(onNewGame => Theme.MainButton("New game", onNewGame, Icon.Restart)) =>
        bestLevelTextHolder = Layout.Column(6, Theme.Caption("Best level"), Theme.Pill(bestLevelText, 300, Theme.Glyph(Icon.Crown, 52, Palette.Gold))).Node;

    public static HomePanel Build(NewGamePanel newGame) => Theme.Page(new HomePanel { newGamePanel = newGame }, Palette.Pink, home =>
    [
        Theme.BackButton(home.OnBackToHome),
        Theme.Logo(GameIndex.VexoArrows).At(0, 420),
        home.bestLevelTextHolder.At(0, 40),
        Layout.Column(Theme.GAP, home.levelCaption, home.continueButton, home.newGameButton).At(0, -380),
    ]);

    protected override int Level => PlayerData.Level;

    protected override string Music => Sounds.MUSIC;

    protected override void LoadLevel(int level) => LevelManager.Instance.LoadLevel(level);

    public override void Init()
    {
        base.Init();
        var level = Level;
        levelCaption.Text = $"You are on level {level}";
        (newGameButton.Label.Text, newGameButton.Glyph.Sprite) = level > 1 ? ("New game", ThemeArt.Glyph(Icon.Restart)) : ("Play", ThemeArt.Glyph(Icon.Play));
        bestLevel = PlayerData.BestLevel;
        bestLevelTextHolder.SetActive(bestLevel > 0);
        bestLevelText.Text = $"{bestLevel}";
    }

    /// <summary>From a level in play: it is taken down first.</summary>
    public void OnBackToMenu()
    {
        AudioManager.Instance.Play("TapButton");
        LevelManager.Instance.LeaveLevel();
        OnOpen();
    }
}
