/// <summary>A short notice with a title, such as a locked pack or a full wallet.</summary>
public class MessagePanel : Panel
{
    public readonly Label messageText = Theme.Paragraph("");
    public readonly Label titleText = Theme.Title("");

    /// <summary>
    /// Null until PostInit runs. PanelManager initialises its panels at its start, hidden ones too,
    /// and static callers depend on that.
    /// </summary>
    public static MessagePanel Instance { get; private set; } = null!;

    public static MessagePanel Build() => Build(new MessagePanel());

    public static T Build<T>(T message) where T : MessagePanel => Theme.Dialog(message, panel =>
    [
        Theme.Emblem(Icon.InformationVariant, Palette.Cyan),
        panel.titleText,
        panel.messageText,
        Theme.MainButton("OK", panel.Close).Says(Loc.ID.Common.OkText),
    ]);

    public override void PostInit() => Instance = this;

    /// <summary>Without a title, the language's word for a message stands there.</summary>
    public virtual void SetUp(string message, string? title = null, bool overrideBack = false)
    {
        Localization.GetEntry(messageText, "");
        (messageText.Text, this.overrideBack) = (message, overrideBack);
        // Only null brings the default title; an empty string is shown as it is.
        titleText.Shows(title ?? Words.Of(Loc.ID.Message.Title));
        // overrideBack has to be set before this, because Active passes it to the back stack and
        // then clears it for the next opening.
        Show();
        GameController.Instance.canTap = false;
    }

    /// <summary>
    /// Reached at the end of the closing animation, so the tap that closes the notice does not also
    /// land on the board.
    /// </summary>
    public override void Deactive()
    {
        base.Deactive();
        GameController.Instance.canTap = true;
    }
}

/// <summary>A five-star rating prompt. The live game opens it from nowhere; a scene event may.</summary>
public class RatePanel : Panel
{
    const int STARS = 5;

    /// <summary>
    /// Made once and kept. SetUp and SetStar change only their sprites, so the list must hold STARS
    /// images.
    /// </summary>
    public readonly List<Image> starImgs = [.. Enumerable.Range(0, STARS).Select(_ => new Image(ThemeArt.Star).Sized(104, 104))];
    public Sprite starActiveSprite = ThemeArt.Star;
    public Sprite starDeactiveSprite = Dimmed;
    public Sprite starDeactivesSprite2 = Dimmed;
    public Button rateBtn = null!;
    public int currentStar;
    public Sprite canRateImg = ThemeArt.Button(Palette.MainButton);
    public Sprite notRateImg = ThemeArt.Button(Palette.Well);
    public Image submitBtn = null!;
    public Label tmpRate = null!;
    public Color colorActive = Palette.InkOn(Palette.MainButton);
    public Color colorDeactive = Palette.QuietText;
    public Node hand = null!;
    /// <summary>
    /// An unseen marker for where the hand comes to rest. It and the hand are both children of the
    /// rate button, so one's local position is valid for the other.
    /// </summary>
    public Node endHand = null!;

    const float HAND_SECONDS = 0.25f;

    /// <summary>Beside the rate button, by the last star, and then on the button's right end.</summary>
    static readonly Vector2 HAND_START = new(270, 120), HAND_END = new(280, -8);

    /// <summary>
    /// Drawn once and shared by all rating panels as the look of a star not chosen.
    /// </summary>
    static readonly Sprite Dimmed = new(100, 100, p => p.Fill(Figure.Star(5, 54, 27, rounding: 8).Moved(0, -4), Palette.Line));

    public static RatePanel Instance { get; private set; } = null!;

    public static RatePanel Build() => Build(new RatePanel());

    public static T Build<T>(T panel) where T : RatePanel
    {
        // Built ahead of the dialog, because the face and the label that SetUp and SetStar
        // recolour are taken from this button.
        panel.rateBtn = Theme.MainButton("Rate", panel.RateNow).Says(Loc.ID.Rate.RateText);
        (panel.submitBtn, panel.tmpRate) = (panel.rateBtn.Face, panel.rateBtn.Label);
        // The hand points at the stars until one is chosen, and then at the button.
        panel.endHand = new Node("Hand end").At(HAND_END);
        panel.hand = new Image(TutorialArt.Hand).Sized(86, 86).Untouchable().Node;
        // Each star passes its position from 0, which SetStar turns into a count from 1. The
        // button is a little larger than its picture.
        var stars = Layout.Row(16, panel.starImgs.Select((star, i) => Theme.CustomButton($"Star {i + 1}", new(110, 110), null, () => panel.SetStar(i), star)));
        return Theme.Dialog(panel, p =>
        [
            Theme.Title("").Says(Loc.ID.Rate.EnjoyingIt),
            stars,
            p.rateBtn.With(p.endHand, p.hand),
            Theme.Button("Later", p.Later).Says(Loc.ID.Rate.Later),
        ]);
    }

    public override void PostInit() => Instance = this;

    /// <summary>
    /// Clears the last visit: no stars chosen, the rate button off and grey, and the hand back
    /// beside the stars.
    /// </summary>
    public virtual void SetUp()
    {
        rateBtn.Interactable = false;
        currentStar = 0;
        foreach (var star in starImgs)
            star.Sprite = starDeactiveSprite;
        (submitBtn.Sprite, tmpRate.Color) = (notRateImg, colorDeactive);
        // A hand still moving from an earlier choice would pull away from the start position set
        // next, so its tween is stopped first.
        this.KillTweensWithin();
        hand.LocalPosition = HAND_START;
        Show();
    }

    /// <summary>
    /// The index counts from 0, and -1 stands for no star: it gives a count of 0 and keeps the
    /// button off.
    /// </summary>
    public virtual void SetStar(int index)
    {
        rateBtn.Interactable = index != -1;
        currentStar = index + 1;
        // Lights the stars up to the chosen one. Index 2 gives a count of 3: stars 0 to 2 are lit,
        // star 3 gets the common dim sprite and star 4 its own.
        for (var j = 0; j < STARS; j++)
            starImgs[j].Sprite = j <= index ? starActiveSprite : j == STARS - 1 ? starDeactivesSprite2 : starDeactiveSprite;
        (submitBtn.Sprite, tmpRate.Color) = (canRateImg, colorActive);
        // Runs in real time, so the hand also moves while the game clock stands still.
        hand.TweenLocalPosition(endHand.LocalPosition, HAND_SECONDS).Unscaled();
    }

    /// <summary>
    /// Closes the prompt and stores that the player has rated; the path is the same for any number
    /// of stars.
    /// </summary>
    public virtual void RateNow()
    {
        Close();
        Prefs.SetInt("Rate", 1);
    }

    /// <summary>
    /// Leaves the stored rating mark untouched, unlike RateNow.
    /// </summary>
    public virtual void Later() => Close();
}

/// <summary>A question before the app is left.</summary>
public class QuitPanel : Panel
{
    public static QuitPanel Instance { get; private set; } = null!;

    public static QuitPanel Build() => Theme.Dialog(new QuitPanel(), panel =>
    [
        Theme.Title("").Says(Loc.ID.Quit.QuitTitle),
        Theme.MainButton("Stay", panel.Close).Says(Loc.ID.Quit.Stay),
        Theme.Button("Quit", panel.Quit).Says(Loc.ID.Quit.QuitText),
    ]);

    public override void PostInit() => Instance = this;

    public void Quit() => App.Current.Quit();

    public override void Close() => Hide();

    public void SetUp() { }
}

/// <summary>A notice that there is no connection.</summary>
public class UINoInternetPanel : Panel
{
    public static UINoInternetPanel instance { get; private set; } = null!;

    public static UINoInternetPanel Build() => Build(new UINoInternetPanel());

    public static T Build<T>(T notice) where T : UINoInternetPanel => Theme.Dialog(notice, panel =>
    [
        Theme.Emblem(Icon.WifiOff, Palette.Orange),
        Theme.Title("").Says(Loc.ID.Message.NoConnectText),
        Theme.Paragraph("").Says(Loc.ID.Message.CheckConnection),
        Theme.MainButton("OK", panel.Close).Says(Loc.ID.Common.OkText),
    ]);

    public override void PostInit() => instance = this;

    public void SetUp()
    {
        Show();
        GameController.Instance.canTap = false;
    }

    /// <summary>
    /// Gives taps back after the closing animation, undoing what SetUp switched off.
    /// </summary>
    public override void Deactive()
    {
        base.Deactive();
        GameController.Instance.canTap = true;
    }
}

/// <summary>A pop-up for another of the maker's apps, with a button to its store page. Its link is a setting of the build.</summary>
public class AdInterPanel : Panel
{
    /// <summary>
    /// Empty means that there is no page to open, and the store button then only closes the pop-up.
    /// </summary>
    public string storeLink = "";

    public static AdInterPanel Instance { get; private set; } = null!;

    public static AdInterPanel Build(string link) => Build(new AdInterPanel { storeLink = link });

    public static T Build<T>(T advert) where T : AdInterPanel => Theme.Dialog(advert, panel =>
    [
        Theme.Title("").Says(Loc.ID.Promo.TryOtherGames),
        Theme.MainButton("Open the store", panel.OpenURL).Says(Loc.ID.Promo.OpenStore),
        Theme.Button("Close", panel.Close).Says(Loc.ID.Common.CloseText),
    ]);

    public override void PostInit() => Instance = this;

    /// <summary>
    /// Shows nothing and returns false, so a caller can go on as if no pop-up had come up.
    /// </summary>
    public bool SetUp() => false;

    public void OpenURL()
    {
        if (storeLink != "")
            BaseSource.MasterControl.Instance.OpenURL(storeLink);
        Close();
    }

    /// <summary>
    /// The close button, the back key and OpenURL all end here, so the clock is restarted and the
    /// time stored whichever way the pop-up is left.
    /// </summary>
    public override void Close()
    {
        Clock.Scale = 1;
        // Stores the moment of closing, not of opening.
        BaseSource.PlayerData.SetDate("TimeToShowAds", Clock.Now);
        Hide();
    }
}

/// <summary>An empty placeholder.</summary>
public class AdPanel : Component
{
    /// <summary>
    /// Has no setter and no starting value, so it stays null and callers must allow for that.
    /// </summary>
    public static AdPanel? Instance { get; }
}
