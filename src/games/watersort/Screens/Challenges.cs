/*
 * Offers the challenge packs from the home screen, lists their levels and closes a pack once it is
 * done. A tap on a pack's button goes through ModeButton.OnSelected to ModeButtonManager, which
 * has the Controller start the pack's next level; the small grid button on the same card opens
 * LevelChallengePanel, where a level can be picked by hand. All of them judge progress by
 * GameController.UnlockedLevel, the next level to win counted from 1, against the Controller's
 * open and total counts. The two panels are reached through their static Instance, which PostInit
 * sets, so it must run before any button is tapped.
 */
using BaseSource;

/// <summary>A challenge pack's button on the home screen: locked until the main pack gets far enough, marked while a level of it is open.</summary>
public class ModeButton : Component
{
    /// <summary>The packs' own names, which their buttons are known by whatever the language.</summary>
    public static readonly IReadOnlyList<string> PACK_NAMES = ["MINDLOOP", "WRIGGLO", "ROADSLIP", "LINKORA"];

    public GameMode mode;
    public Label text = null!;
    /// <summary>
    /// Found by name inside the finished button rather than built here, so it is set only after
    /// WithBadge has run.
    /// </summary>
    public Node notiObj = null!;
    /// <summary>
    /// Written by OnEnable as the opposite of the lock at that moment; OnSelected asks IsLocked
    /// afresh instead of reading it.
    /// </summary>
    public bool canSelect;
    public int levelToUnlockMode = 15;
    public Image currentSprite = null!;
    public Sprite lockSprite = ThemeArt.TintedCard(Palette.Line);
    public Sprite unlockSprite = ThemeArt.TintedCard(Palette.Violet);
    public Node lockMark = null!;
    public Node emblem = null!;
    public ModeButtonManager manager = null!;

    /// <summary>
    /// Indexed by the pack's number less one, as pack 0 is the main pack and has no button: pack 1
    /// is pink, pack 3 orange.
    /// </summary>
    static Color[] Accents => [Palette.Pink, Palette.Cyan, Palette.Orange];

    /// <summary>
    /// The next main level to win, not the last one won. With a button's level at 15, a value of 15
    /// still means locked, and 16, reached by winning level 15, unlocks it.
    /// </summary>
    static int MainUnlocked => GameController.UnlockedLevel(GameMode.WaterSort_Mode0);

    public static ModeButton Build(ModeButtonManager manager, GameMode mode, int levelToUnlock) => Build<ModeButton>(manager, mode, levelToUnlock);

    /// <summary>
    /// Takes packs 1 to 3 only, since mode 0 would index the accents at -1. The type parameter lets
    /// a subclass of the button go through the same building.
    /// </summary>
    public static T Build<T>(ModeButtonManager manager, GameMode mode, int levelToUnlock) where T : ModeButton, new()
    {
        var accent = Accents[(int)mode - 1];
        var modeButton = new T { manager = manager, mode = mode, levelToUnlockMode = levelToUnlock, unlockSprite = ThemeArt.TintedCard(accent) };
        modeButton.text = Theme.Text(Controller.MODE_NAMES[(int)mode], 36).Sized(260, 52);
        var badgeText = new Label("").Says(Loc.ID.Challenge.NewText);
        modeButton.emblem = new Image(ChallengeArt.Preview(mode)).Sized(100, 100).At(0, 30).Node;
        var button = Theme.CustomButton(PACK_NAMES[(int)mode], new(290, 184), modeButton.unlockSprite, modeButton.OnSelected, modeButton.emblem, modeButton.text.At(0, -56));
        button.WithBadge(badgeText, Palette.Gold);
        // Looks the badge up by the node name "Badge", inactive nodes included. First throws if
        // that name is missing, so renaming the badge breaks the building of every pack button.
        modeButton.notiObj = button.Face.Node.FindAll<GridLayout>(includeInactive: true).First(node => node.Node.Name == "Badge").Node;
        modeButton.lockMark = Theme.Glyph(Icon.Lock, 60, Palette.QuietText).At(0, 30).Node;
        modeButton.currentSprite = button.Face;
        // Opens the list directly, without the lock check of OnSelected, so a locked pack's levels
        // can be looked at too. Instance is read at the tap, which lets the buttons be built
        // before the panel.
        var levels = Theme.IconButton(Icon.ViewGrid, $"{PACK_NAMES[(int)mode]} levels", () => LevelChallengePanel.Instance.SetUp(mode), accent.Darker(0.3f), size: 68);
        button.Face.With(modeButton.lockMark.Hidden(), levels.Pinned(Anchor.TopLeft, 6, 6));
        button.Node.Add(modeButton);
        return modeButton;
    }

    /// <summary>Locked until the main level it names has been won: the pack's first levels open with that win.</summary>
    public bool IsLocked => MainUnlocked <= levelToUnlockMode;

    /// <summary>Whether every level of the pack has been won.</summary>
    public bool IsFinished => GameController.UnlockedLevel(mode) > Controller.Instance.GetTotalLevel(mode);

    /// <summary>
    /// Ends one of three ways: a message naming the main level that unlocks the pack, the start of
    /// its next level, or a message on why nothing is open.
    /// </summary>
    public virtual void OnSelected()
    {
        if (IsLocked)
        {
            AudioManager.Instance.Play("TapButton");
            MessagePanel.Instance.SetUp(Words.Of(Loc.ID.Common.UnlockEmojiMode, levelToUnlockMode), Words.Of(Loc.ID.Common.MessageText));
            return;
        }

        var next = GameController.UnlockedLevel(mode);
        // An unlocked pack can still have nothing to play. With 5 levels open, a next level of 5
        // starts, while 6 falls through to the message below.
        if (next <= Controller.Instance.GetMaxLevel(mode))
        {
            manager.OnSelected(mode);
            AudioManager.Instance.ChangeVolume(GameController.MUSIC, 0.3f, 0.2f);
            AudioManager.Instance.Play("TapButton");
            return;
        }

        AudioManager.Instance.Play("TapButton");
        ShowNothingOpen();
    }

    /// <summary>Why a tap starts no level: the pack is done, or its next levels wait for more main levels.</summary>
    protected void ShowNothingOpen()
    {
        // Being finished is tested first because both cases look alike to the caller: the next
        // level lies past the open ones either way.
        if (IsFinished)
            MessagePanel.Instance.SetUp(Words.Of(Loc.ID.Challenge.PackDoneQuote), Words.Of(Loc.ID.Challenge.PackDone));
        else
            MessagePanel.Instance.SetUp(Words.Of(Loc.ID.FinishMode.KeepPlayingText), Words.Of(Loc.ID.Common.MessageText));
    }

    /// <summary>The badge stands while the pack's next level is open.</summary>
    protected override void OnEnable()
    {
        // Read once, so that the card, padlock, emblem and canSelect agree with one another.
        var locked = IsLocked;
        text.Text = Controller.MODE_NAMES[(int)mode];
        // Set again at each enabling, so a font that changed with the language is picked up;
        // ExtraBold serves when the language names none.
        text.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
        currentSprite.Sprite = locked ? lockSprite : unlockSprite;
        lockMark.SetActive(locked);
        emblem.SetActive(!locked);
        // Held to the pack's size, so a count of open levels beyond the last real one can't keep
        // the badge up on a finished pack.
        var open = Math.Min(Controller.Instance.GetMaxLevel(mode), Controller.Instance.GetTotalLevel(mode));
        canSelect = !locked;
        // UnlockedLevel less one is the number of levels won. With 10 open and 7 won the badge
        // shows; with 10 open and 10 won it hides, as it does when none are open.
        notiObj.SetActive(open > 0 && open > GameController.UnlockedLevel(mode) - 1);
    }
}

/// <summary>The challenge packs' buttons, and the start of a pack at its next level.</summary>
public class ModeButtonManager : Component
{
    /// <summary>The main-pack level count below which each pack's button is locked: the first of its unlock levels.</summary>
    static readonly int[] unlockAt = [15, 25, 35];

    public Node holder = null!;
    public ModeButton[] buttons = [];

    public static ModeButtonManager Build(GridLayout row) => Build<ModeButton>(row);

    /// <summary>
    /// The manager exists before the row is filled because each button keeps a reference to it for
    /// its taps.
    /// </summary>
    public static ModeButtonManager Build<T>(GridLayout row) where T : ModeButton, new()
    {
        var manager = new ModeButtonManager { holder = row.Node };
        // Packs count from 1 and unlockAt from 0, hence the shift: pack 2 unlocks by the entry 25.
        // A further pack needs an entry here, an accent and a name as well.
        row.With(Enumerable.Range(1, 3).Select(pack => ModeButton.Build<T>(manager, (GameMode)pack, unlockAt[pack - 1])));
        return manager.In(row);
    }

    public void SetUp()
    {
        // Gathers the buttons from the row once; later calls leave a filled array alone. Children
        // without a ModeButton are dropped.
        if (buttons.Length == 0)
            buttons = [.. holder.Children.Select(child => child.Get<ModeButton>()).OfType<ModeButton>()];
    }

    /// <summary>
    /// Starts the level without checking that it is open; ModeButton.OnSelected has done so before
    /// calling.
    /// </summary>
    public void OnSelected(GameMode mode) => Controller.Instance.PlayChallenge(GameController.UnlockedLevel(mode), mode, true);

    protected override void Start() => SetUp();
}

/// <summary>A challenge pack's levels, twenty to a page: the open ones can be played, the rest wait for the main pack.</summary>
public class LevelChallengePanel : Panel
{
    public LevelButton[] buttons = [];
    public Label nextText = null!;
    public Label previousText = null!;
    public Label modeNameText = null!;
    public Label lockText = null!;
    public Label normalLevelText = null!;
    public Node unlockObj = null!;
    public Node lockObj = null!;
    public Node nextBtn = null!;
    public Node prevBtn = null!;
    public Sprite[] modeSprites = [];
    public Sprite[] panelSprites = [];
    public Sprite[] modeDisableSprites = [];
    public Image modePreviewImg = null!;
    public Image modeNamePanel = null!;
    /// <summary>
    /// Sets how many buttons Build makes as well as the page arithmetic, so it must have its final
    /// value before Build runs.
    /// </summary>
    public int levelPerPage = 20;
    public GameMode currentMode;
    /// <summary>
    /// The page on view, counted from 0; SetText shows it plus one.
    /// </summary>
    public int current;

    Label pageText = null!;

    public static LevelChallengePanel Instance { get; private set; } = null!;

    int Total => Controller.Instance.GetTotalLevel(currentMode);

    public static LevelChallengePanel Build() => Build(new LevelChallengePanel());

    public static T Build<T>(T levels) where T : LevelChallengePanel => Theme.Dialog(levels, panel =>
    {
        panel.buttons = [.. Enumerable.Range(0, panel.levelPerPage).Select(_ => ChallengeLevelButton(panel))];
        panel.modeNameText = Theme.Title("");
        panel.modePreviewImg = new Image().Sized(140, 140);
        panel.modeNamePanel = new Image(ThemeArt.Well).Sized(Theme.CONTENT_WIDTH, 110);
        panel.pageText = Theme.Caption("").Sized(300, 60);
        panel.nextText = new Label("");
        panel.previousText = new Label("");
        panel.lockText = Theme.Caption("").Says(Loc.ID.Challenge.LockedText);
        panel.normalLevelText = Theme.Text("");
        var previous = Theme.IconButton(Icon.ChevronLeft, "Previous page", panel.Previous, size: 96);
        var next = Theme.IconButton(Icon.ChevronRight, "Next page", panel.Next, size: 96);
        (panel.prevBtn, panel.nextBtn) = (previous.Node, next.Node);
        panel.unlockObj = Layout.Grid(5, new(20), panel.buttons).Node;
        panel.lockObj = panel.lockText.Node;
        return
        [
            Theme.CloseButton(panel.OnClickQuitBtn),
            panel.modeNamePanel.With(panel.modePreviewImg.Pinned(Anchor.Left, 10), panel.modeNameText.Sized(500, 100).At(50, 0)),
            panel.unlockObj,
            Layout.Row(Theme.GAP, previous, panel.pageText, next),
            Theme.Button("Play the main levels", panel.PlayNormalLevel, Icon.Play).Says(Loc.ID.Common.PlayNormalModeText),
        ];
    });

    /// <summary>
    /// Does nothing while the home screen's isStarted is set. The next level is capped at the total
    /// when choosing the page: a finished pack of 40 has 41 as its next level, and (40 - 1) / 20
    /// opens page 1, where 41 would give an empty page 2.
    /// </summary>
    public virtual void SetUp(GameMode mode)
    {
        if (Home.Instance.isStarted)
            return;

        AudioManager.Instance.Play("TapButton");
        // Must come before the page is worked out, because Total reads currentMode and would
        // otherwise count the previously shown pack.
        currentMode = mode;
        // Stays set while the panel is open; Deactive clears it.
        Home.Instance.isQuitActive = true;
        // The page that holds the pack's next level; levels count from 1 and pages from 0.
        current = (Math.Min(GameController.UnlockedLevel(mode), Total) - 1) / levelPerPage;
        SetText(mode);
        modeNameText.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
        PrepareButton(mode);
        Show();
    }

    public void SetText(GameMode mode)
    {
        // A pack that fits on one page has no use for the arrows, so both are hidden.
        var paged = Total > levelPerPage;
        prevBtn.SetActive(paged);
        nextBtn.SetActive(paged);
        modePreviewImg.Sprite = ChallengeArt.Preview(mode);
        modeNameText.Text = Controller.MODE_NAMES[(int)mode];
        pageText.Text = Words.Of(Loc.ID.Common.Page, current + 1);
    }

    /// <summary>
    /// Fills the fixed set of buttons for the current page, so it must be called again whenever
    /// current or the pack changes.
    /// </summary>
    public void PrepareButton(GameMode mode)
    {
        var next = GameController.UnlockedLevel(mode);
        var open = Controller.Instance.GetMaxLevel(mode);
        for (var i = 0; i < buttons.Length; i++)
        {
            // Counts from 0 across the pack: the first button of page 1 gets 20 and is captioned
            // 21.
            var level = i + levelPerPage * current;
            // On a last page that isn't full, the buttons beyond the pack's end are hidden and
            // left as they were.
            var shown = Total >= level + 1;
            buttons[i].Node.SetActive(shown);
            if (!shown)
                continue;

            // Open levels must still be won in order, so the smaller of the two limits decides.
            // With next 8 and open 10, levels 1 to 7 are played, 8 is playable, 9 and 10 are
            // locked. With next 11 and open 10, level 11 is next yet locked.
            var (isNext, isOpen) = (level + 1 == next, level + 1 <= Math.Min(next, open));
            buttons[i].SetUp(level, isNext, isOpen);
            buttons[i].levelText.Text = $"{level + 1}";

            // One mark each: played, the next to play, or locked.
            buttons[i].lockStage.SetActive(!isOpen);
            buttons[i].completeStage.SetActive(isOpen && !isNext);
            buttons[i].questionStage.SetActive(isNext && isOpen);
        }
    }

    public void Next()
    {
        AudioManager.Instance.Play("TapButton");
        // Wraps from the last page to the first. Taking one from Total keeps full pages exact: 40
        // levels end at page 39 / 20 = 1, and 50 at page 2.
        current = current + 1 > (Total - 1) / levelPerPage ? 0 : current + 1;
        PrepareButton(currentMode);
        SetText(currentMode);
    }

    public void Previous()
    {
        AudioManager.Instance.Play("TapButton");
        // The mirror of Next: going back from page 0 lands on the last page.
        current = current - 1 < 0 ? (Total - 1) / levelPerPage : current - 1;
        PrepareButton(currentMode);
        SetText(currentMode);
    }

    public void OnSelected(LevelButton button)
    {
        // A locked level keeps the panel open and only selects the button.
        if (button.isLocked)
        {
            AudioManager.Instance.Play("TapButton");
            button.Select();
            return;
        }

        Close();
        // Buttons hold the level counted from 0, while PlayChallenge takes it counted from 1.
        Controller.Instance.PlayChallenge(button.level + 1, currentMode, true);
    }

    public void PlayNormalLevel()
    {
        Close();
        Controller.Instance.PlayChallenge(GameController.Instance.NextMainLevel(), GameMode.WaterSort_Mode0, true);
    }

    public void OnClickQuitBtn() => Close();

    public override void PostInit() => Instance = this;

    public override void Deactive()
    {
        base.Deactive();
        // Undoes what SetUp set, whichever way the panel is deactivated.
        Home.Instance.isQuitActive = false;
    }

    /// <summary>A level button of the list, over its caption, face and marks.</summary>
    protected virtual LevelButton NewButton(Label levelText, Image panelImg, Node lockStage, Node completeStage, Node questionStage) =>
        new() { levelText = levelText, panelImg = panelImg, lockStage = lockStage, completeStage = completeStage, questionStage = questionStage };

    static LevelButton ChallengeLevelButton(LevelChallengePanel panel)
    {
        // Declared ahead of the button because the tap handler captures the variable; it is filled
        // in below, once the face and marks that the level button needs exist.
        LevelButton levelButton = null!;
        var label = Theme.Text("", 44).Sized(110, 60);
        var button = Theme.CustomButton("Challenge level", new(116, 116), ThemeArt.Button(Palette.Button), () => panel.OnSelected(levelButton), label);
        // The marks keep to the corner, below the number, so that two digits stay whole.
        label.At(0, 12);
        var lockStage = Theme.Glyph(Icon.Lock, 30, Palette.QuietText).Pinned(Anchor.BottomRight, 4, 4).Node;
        var completeStage = Theme.Glyph(Icon.CheckBold, 30, Palette.Green).Pinned(Anchor.BottomRight, 4, 4).Node;
        var questionStage = Theme.Glyph(Icon.Play, 30, Palette.Well).Pinned(Anchor.BottomRight, 4, 4).Node;
        button.Face.With(lockStage, completeStage, questionStage);
        levelButton = panel.NewButton(label, button.Face, lockStage, completeStage, questionStage);
        button.Node.Add(levelButton);
        return levelButton;
    }
}

/// <summary>The end of a challenge pack: fireworks, and the ways on to the main levels, home or the shop.</summary>
public class FinishChallengePanel : Panel
{
    public Label modeText = null!;
    public Label playText = null!;
    public Image previewImg = null!;
    /// <summary>
    /// Holds packs 1 to 3 from index 0, so SetUp looks a pack up by its number less one.
    /// </summary>
    public Sprite[] previewSprites = [.. Enumerable.Range(1, 3).Select(pack => ChallengeArt.Preview((GameMode)pack))];
    public AudioClip clip = EconomySounds.PackDone;

    public static FinishChallengePanel Instance { get; private set; } = null!;

    public static FinishChallengePanel Build() => Build(new FinishChallengePanel());

    public static T Build<T>(T finish) where T : FinishChallengePanel => Theme.Dialog(finish, panel =>
    {
        panel.modeText = Theme.Title("");
        panel.previewImg = new Image().Sized(260, 260);
        var play = Theme.MainButton("Play the main levels", panel.PlayNormalLevel, Icon.Play).Says(Loc.ID.Common.PlayNormalModeText);
        panel.playText = play.Label;
        return
        [
            Theme.ResultIcon(),
            panel.modeText,
            Theme.Heading("").Says(Loc.ID.Challenge.PackDone),
            panel.previewImg,
            Theme.Paragraph("").Says(Loc.ID.Challenge.PackDoneQuote),
            play,
            Layout.Row(Theme.GAP,
                Theme.HalfButton("Home", panel.OnClickHome, Icon.Home).Says(Loc.ID.Pause.Home),
                Theme.HalfButton("Shop", panel.OnClickShop, Icon.Cart).Says(Loc.ID.Pause.Shop)),
        ];
    });

    public virtual void SetUp(GameMode mode)
    {
        EffectManager.Instance.PlayFireWork();
        modeText.Text = Controller.MODE_NAMES[(int)mode];
        SoundManager.Instance.PlaySFX(clip, 1);
        EffectManager.Instance.PlayFireWork2();
        previewImg.Sprite = previewSprites[(int)mode - 1];
        Show();
    }

    /// <summary>On to the main pack, unless there are no lives left to play it with.</summary>
    public void PlayNormalLevel()
    {
        // Closed before the hearts are counted, since both ways on leave this panel.
        Close();
        if (PlayerData.GetHeart() <= 0)
        {
            // Without a heart the game screen is closed and home is set up before it is shown.
            GameController.Instance.Close();
            Home.Instance.SetUp();
            Home.Instance.Show();
            return;
        }

        GameController.Instance.SetUp(GameController.Instance.NextMainLevel(), GameMode.WaterSort_Mode0);
    }

    public void OnClickHome()
    {
        GameController.Instance.Clear();
        Deactive();
        Home.Instance.SetUp();
        Home.Instance.Show();
    }

    /// <summary>
    /// Home isn't shown here, as closing the coin shop brings it up. The shop is opened with Show
    /// alone because the clearing that its SetUp would do is already done.
    /// </summary>
    public virtual void OnClickShop()
    {
        GameController.Instance.Clear();
        Deactive();
        CoinShopPanel.Instance.Show();
    }

    /// <summary>
    /// Going back counts as playing on, with the same check for hearts, so the player isn't left on
    /// the finished level.
    /// </summary>
    public override void OnBack() => PlayNormalLevel();

    public override void PostInit() => Instance = this;
}
