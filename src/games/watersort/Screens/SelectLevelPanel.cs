/*
 * Lets the player browse the main pack by chapter and start the level reached. SetUp works out the
 * chapter from the player's progress and fills three pages: previous, current and next. Arrows and
 * swipes both end in Turn, which slides the row by one screen; when the slide ends, Done and
 * SetWait refill the pages and put the row back in the middle, so three pages serve any number of
 * chapters. PageController turns a chapter into level numbers, LevelBtn shows a level's state, and
 * SwiftController turns a drag into Next or Previous.
 */
using BaseSource;

/// <summary>
/// The chapters of the main pack: twelve levels a page, three pages laid side by side so that a turn slides the next one
/// in, and a play button for the level the player has reached.
/// </summary>
public class SelectLevelPanel : Panel
{
    public const int LEVELS_PER_PAGE = 12;
    public const string TO_LEFT = "ToLeft", TO_RIGHT = "ToRight";
    const float SLIDE_SECONDS = 0.3f;

    public SwiftController sController = null!;
    /// <summary>
    /// Index 0 lies to the left of the screen, 1 on it and 2 to the right; Turn, Done and SetWait
    /// rely on this order.
    /// </summary>
    public List<PageController> listPages = [];
    public GameMode mode;
    public readonly Label chapterTmp = Theme.Heading("");
    public Label levelPlayTmp = null!;
    public Animator anim = null!;

    /// <summary>The slide's two switches: set, the row of pages slides that way and then calls <see cref="Done"/> and <see cref="SetWait"/>.</summary>
    public readonly Dictionary<string, bool> slides = new() { [TO_LEFT] = false, [TO_RIGHT] = false };
    public int prevChap;
    public int chapter;
    public int nextChap;
    public int totalChap;
    /// <summary>
    /// Set from the start of a turn until SetWait; further turns are ignored meanwhile.
    /// </summary>
    public bool isWaitting;
    /// <summary>
    /// The level that the play button starts. SetUp fixes it, and turning pages doesn't change it.
    /// </summary>
    public int currentLevel;

    public static SelectLevelPanel Instance { get; private set; } = null!;

    static int Total => LevelManager.Instance.GetTotalLevel(GameMode.WaterSort_Mode0);

    public static SelectLevelPanel Build() => Build(new SelectLevelPanel(), LevelBtn.Build);

    /// <summary>The chapters over the given panel, their level buttons made by <paramref name="button"/>.</summary>
    public static T Build<T>(T panel, Func<LevelBtn> button) where T : SelectLevelPanel
    {
        // Offsets of -1, 0 and 1 screen widths, so that moving the row by one width brings a
        // neighbour exactly into view.
        List<PageController> pages = [.. Enumerable.Range(0, 3).Select(i => PageController.Build(button).At((i - 1) * Screen.WIDTH, 0))];
        var slider = new Node("Pages").With(pages);
        var swipe = new SwiftController().Sized(Screen.WIDTH, 900).At(0, 60);
        var anim = new Animator { IsUnscaled = true }
            .Define(TO_LEFT, () => slider.TweenLocalX(-Screen.WIDTH, SLIDE_SECONDS).Eased(Ease.InOutQuad))
            .Define(TO_RIGHT, () => slider.TweenLocalX(Screen.WIDTH, SLIDE_SECONDS).Eased(Ease.InOutQuad));
        // The animator sits on the row's own node, which is why SetUp and Done move the row
        // through anim.Node.
        slider.Add(anim);
        (panel.sController, panel.listPages, panel.anim) = (swipe, pages, anim);
        // The swipe area calls Next and Previous on this panel, so it must be linked before the
        // first swipe.
        swipe.panel = panel;
        var play = Theme.MainButton("Play", panel.OnClickPlayBtn, Icon.Play).Named("Play chapter");
        panel.levelPlayTmp = play.Label;
        return Theme.Page(panel, Palette.Blue, p =>
        [
            Theme.BackButton(p.OnClickBack),
            Theme.TopTitle("").Says(Loc.ID.Home.Chapters),
            swipe,
            slider.At(0, 60),
            Layout.Row(48,
                Theme.IconButton(Icon.ArrowLeftBold, "Previous chapter", p.OnClickPrevious),
                Theme.Pill(p.chapterTmp, 300),
                Theme.IconButton(Icon.ArrowRightBold, "Next chapter", p.OnClickNext)).At(0, -560),
            play.At(0, -760),
        ]);
    }

    public override void PostInit() => Instance = this;

    public virtual void SetUp(GameMode m)
    {
        // Rounds up, so a part-filled last chapter counts: 24 levels give (24 + 11) / 12 = 2
        // chapters, 25 give 3.
        totalChap = (Total + LEVELS_PER_PAGE - 1) / LEVELS_PER_PAGE;
        (isWaitting, sController.isClick, mode) = (false, false, m);
        // Capped at the pack's size, so neither the play button nor the chapter goes past the last
        // level.
        currentLevel = Math.Min(GameController.UnlockedLevel(GameMode.WaterSort_Mode0), Total);
        // The same rounding finds the level's chapter: level 12 gives 23 / 12 = 1, level 13 gives
        // 24 / 12 = 2.
        chapter = Math.Min(totalChap, (currentLevel + LEVELS_PER_PAGE - 1) / LEVELS_PER_PAGE);
        Neighbours();
        levelPlayTmp.Text = $"{Localization.GetEntry(levelPlayTmp, "/Common/LevelText", "Level").Content} {currentLevel}";
        WriteChapter();
        listPages[0].SetUp(prevChap, mode);
        listPages[1].SetUp(chapter, mode);
        listPages[2].SetUp(nextChap, mode);
        // Clears what a slide cut short by closing may have left: the animation, the switches and
        // the row's sideways offset. A switch left on would make Turn refuse every press.
        anim.Stop();
        slides[TO_LEFT] = slides[TO_RIGHT] = false;
        anim.Node.LocalPosition = new(0, anim.Node.LocalPosition.Y);
        Active();
        foreach (var page in listPages)
            page.Show();
    }

    public virtual void Next() => Turn(1);

    public virtual void Previous() => Turn(-1);

    public virtual void OnClickNext()
    {
        AudioManager.Instance.Play("TapButton");
        Next();
    }

    public virtual void OnClickPrevious()
    {
        AudioManager.Instance.Play("TapButton");
        Previous();
    }

    /// <summary>After a slide: both switches off, the middle page shows the new chapter and the row goes back to the middle.</summary>
    public void Done()
    {
        // The middle page takes the chapter that has just slid into view, and the row jumps back
        // in the same call, so the player sees no change.
        slides[TO_LEFT] = slides[TO_RIGHT] = false;
        listPages[1].SetUp(chapter, mode);
        anim.Node.LocalPosition = new(0, anim.Node.LocalPosition.Y);
    }

    /// <summary>
    /// Runs after Done: the outer pages are off screen again by then and can take their new
    /// chapters unseen.
    /// </summary>
    public void SetWait()
    {
        isWaitting = false;
        listPages[0].SetUp(prevChap, mode);
        listPages[2].SetUp(nextChap, mode);
    }

    /// <summary>
    /// Without hearts the panel stays open under whatever OnNoHeart shows. Otherwise the reached
    /// level starts, whichever chapter is on view.
    /// </summary>
    public virtual void OnClickPlayBtn()
    {
        if (!HasHearts())
        {
            OnNoHeart();
            return;
        }

        Controller.Instance.PlayChallenge(currentLevel, GameMode.WaterSort_Mode0, false);
        Close();
    }

    public virtual void OnClickHome()
    {
        Home.Instance.SetUp();
        Home.Instance.Show();
        Deactive();
    }

    public virtual void OnClickBack()
    {
        AudioManager.Instance.Play("TapButton");
        // With the game's own screen active behind it, the panel just uncovers that; otherwise
        // home has to be brought up.
        if (GameUI.Instance.Node.IsActive)
            Deactive();
        else
            OnClickHome();
    }

    public virtual void ToShop()
    {
        CoinShopPanel.Instance.Show();
        Deactive();
    }

    /// <summary>The neighbours of the chapter, with wrap-around, and its caption.</summary>
    public void SetInfo()
    {
        Neighbours();
        WriteChapter();
    }

    /// <summary>
    /// Reads the unlocked level afresh for the play caption, and doesn't touch the pages
    /// themselves.
    /// </summary>
    public void SetUpChap()
    {
        Neighbours();
        levelPlayTmp.Text = $"{Localization.GetEntry(levelPlayTmp, "/Common/LevelText", "Level").Content} {Math.Min(GameController.UnlockedLevel(GameMode.WaterSort_Mode0), Total)}";
        WriteChapter();
    }

    public override void Active() => Open();

    public override void Close()
    {
        BackButtonController.Instance?.UnRegister(this);
        Deactive();
    }

    /// <summary>Whether there is a heart to play with; a copy without hearts lets every play through.</summary>
    public Func<bool> HasHearts { get; set; } = () => HeartManager.CurrentHearts > 0;

    /// <summary>What a play without hearts opens: the heart panel, where there is one.</summary>
    public Action OnNoHeart { get; set; } = () => HeartPanel.Instance.SetUp();

    /// <summary>
    /// A positive direction goes to the next chapter, which means sliding the row left.
    /// </summary>
    void Turn(int direction)
    {
        if (isWaitting || slides[TO_LEFT] || slides[TO_RIGHT])
            return;
        isWaitting = true;
        // The new chapter is read off the page about to slide in, so the caption and that page
        // agree. Going on from chapter 5 of 5, page 2 holds 1; then prevChap becomes 5 and
        // nextChap 2. The pages wait for the slide's end, as refilling them now would change them
        // in full view.
        chapter = listPages[direction > 0 ? 2 : 0].chap;
        SetInfo();
        var slide = direction > 0 ? TO_LEFT : TO_RIGHT;
        slides[slide] = true;
        anim.Play(slide).Then(() =>
        {
            Done();
            SetWait();
        });
    }

    /// <summary>
    /// Wraps at both ends: with 5 chapters, chapter 1 has 5 before it and 2 after it. With a single
    /// chapter both neighbours are that chapter.
    /// </summary>
    void Neighbours()
    {
        prevChap = chapter == 1 ? totalChap : chapter - 1;
        nextChap = chapter == totalChap ? 1 : chapter + 1;
    }

    void WriteChapter() => chapterTmp.Text = $"{Localization.GetEntry(chapterTmp, "/Common/Page", "Page").Content} {chapter}";
}

/// <summary>One page of twelve level buttons.</summary>
public class PageController : Component
{
    public required List<LevelBtn> listBtns;
    /// <summary>
    /// The chapter last given to SetUp, which Turn reads to learn where a slide leads.
    /// </summary>
    public int chap;

    public static PageController Build() => Build(LevelBtn.Build);

    public static PageController Build(Func<LevelBtn> button)
    {
        List<LevelBtn> buttons = [.. Enumerable.Range(0, SelectLevelPanel.LEVELS_PER_PAGE).Select(_ => button())];
        var grid = new GridLayout { Columns = 3, Gap = new(44) }.With(buttons);
        return new PageController { listBtns = buttons }.Named("Page").With(grid);
    }

    /// <summary>
    /// Chapters count from 1: chapter 3 starts at 12 * 3 - 12 + 1 = 25 and ends at 36. Numbers
    /// beyond the pack are passed on too, and the button hides itself.
    /// </summary>
    public void SetUp(int chapter, GameMode mode)
    {
        chap = chapter;
        for (var i = 0; i < listBtns.Count; i++)
            listBtns[i].SetUp(SelectLevelPanel.LEVELS_PER_PAGE * chapter - SelectLevelPanel.LEVELS_PER_PAGE + 1 + i, mode);
    }

    /// <summary>Every button pops in.</summary>
    public void Show()
    {
        foreach (var button in listBtns)
        {
            button.Node.Scale = Vector2.Zero;
            button.TweenScale(1, 0.2f).Unscaled();
        }
    }
}

/// <summary>One level of a chapter: done, the current one, or locked. It only shows progress; the play button plays.</summary>
public class LevelBtn : Component
{
    const float SIDE = 190;

    public readonly Label levelDoneTmp = Theme.Text("", 64);
    public readonly Label levelCurrentTmp = Theme.Text("", 64, color: Palette.Well);
    public Node currentObj = null!;
    public Node doneObj = null!;
    public Node lockObj = null!;
    public bool isLock;
    public bool isBoss;
    public int level;
    public GameMode mode;

    public static LevelBtn Build() => Build(new LevelBtn());

    /// <summary>
    /// Stacks three faces of the same size in one square; SetUp then shows one of them.
    /// </summary>
    public static T Build<T>(T button) where T : LevelBtn
    {
        button.currentObj = new Image(ThemeArt.Button(Palette.Green)).Named("Current").Stretched().Node;
        button.doneObj = new Image(ThemeArt.Button(Palette.Button)).Named("Done").Stretched().Node;
        button.lockObj = new Image(ThemeArt.Plate(Palette.Well, 40, Palette.Line)).Named("Locked").Stretched().Node;
        button.currentObj.With(button.levelCurrentTmp.Sized(SIDE - 30, 90).At(0, 5));
        button.doneObj.With(button.levelDoneTmp.Sized(SIDE - 30, 90).At(0, 5));
        button.lockObj.With(Theme.Glyph(Icon.Lock, 70, Palette.Line));
        return button.Named("Level").Sized(SIDE, SIDE).With(button.currentObj, button.doneObj, button.lockObj);
    }

    public void SetUp(int levelNumber, GameMode levelMode)
    {
        var total = LevelManager.Instance.GetTotalLevel(levelMode);
        // Also switches a button back on that an earlier, shorter chapter had hidden: with 30
        // levels, chapter 3 shows 25 to 30 and hides the other six.
        Node.SetActive(levelNumber <= total);
        if (levelNumber > total)
            return;

        (level, mode) = (levelNumber, levelMode);
        levelDoneTmp.Text = levelCurrentTmp.Text = $"{levelNumber}";
        // Progress comes from the main pack whatever mode is passed, capped by the size of both
        // packs. With 14 unlocked, 13 shows as done, 14 as current and 15 as locked. In test mode
        // nothing is locked, so 15 shows as done.
        var unlocked = Math.Min(Math.Min(GameController.UnlockedLevel(GameMode.WaterSort_Mode0), LevelManager.Instance.GetTotalLevel(GameMode.WaterSort_Mode0)), total);
        isLock = unlocked < levelNumber && !Controller.Instance.isTest;
        // True for the last level of a full chapter: 12, 24, 36.
        isBoss = levelNumber % SelectLevelPanel.LEVELS_PER_PAGE == 0;
        lockObj.SetActive(isLock);
        currentObj.SetActive(!isLock && levelNumber == unlocked);
        doneObj.SetActive(!isLock && levelNumber != unlocked);
    }

    public virtual void OnClick() { }
}

/// <summary>The swipe area of the chapters: a swipe of more than 0.8 world units turns a page.</summary>
public class SwiftController : Control
{
    const float MIN_SWIPE = 0.8f;

    public SelectLevelPanel panel = null!;
    public bool isClick;
    public float prevPos;
    public float offsetX;

    public SwiftController() => Selectable = false;

    protected override void OnPress()
    {
        prevPos = Input.PointerWorldPosition.X;
        isClick = true;
    }

    protected override void Update()
    {
        // A drag counts only if it began on this area, and its end is polled here, by release or
        // by cancel.
        if (!isClick || !(Input.PointerReleased || Input.PointerCanceled))
            return;

        // Dragging right gives a positive offset and goes back a chapter: from 1.0 to 2.0 is 1.0,
        // above 0.8, so Previous runs. From 1.0 to 1.5 nothing turns.
        offsetX = Input.PointerWorldPosition.X - prevPos;
        isClick = false;
        if (offsetX > MIN_SWIPE)
            panel.Previous();
        else if (offsetX < -MIN_SWIPE)
            panel.Next();
    }
}
