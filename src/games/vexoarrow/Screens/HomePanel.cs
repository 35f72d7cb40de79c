namespace VexoArrow;

/// <summary>The game's front page: continue where the player left off, or start from level 1, under the best level reached.</summary>
public sealed class HomePanel : LevelHomePanel<NewGamePanel>
{
    const float SECTION_GAP = 40;

    public readonly Node bestLevelTextHolder;
    public readonly Label bestLevelText = Theme.Text("", TextSize.HEADING, color: Palette.Gold);
    public int bestLevel;

    HomePanel() : base(onNewGame => Theme.MainButton("New game", onNewGame, Icon.Restart)) =>
        bestLevelTextHolder = Layout.Column(6, Theme.Caption("Best level"), Theme.Pill(bestLevelText, 300, Theme.Glyph(Icon.Crown, 52, Palette.Gold))).Node;

    public static HomePanel Build(NewGamePanel newGame) => Theme.Page(new HomePanel { newGamePanel = newGame }, Palette.Pink, home =>
    [
        Theme.BackButton(home.OnBackToHome),

        // One column, so that the page closes up and stays centred when the best level or the continue button is hidden.
        Layout.Column(Theme.GAP,
            Theme.Logo(GameIndex.VexoArrows),
            Layout.Space(SECTION_GAP),
            home.bestLevelTextHolder,
            Layout.Space(SECTION_GAP),
            Layout.Column(Theme.GAP, home.levelCaption, home.continueButton, home.newGameButton)).At(0, 40),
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
