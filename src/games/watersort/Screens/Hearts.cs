/*
 * Shows the player's lives in two places that follow the static events of HeartManager: a small
 * counter and a dialog. Tapping the counter calls HeartPanel.Instance.SetUp, so the panel's
 * PostInit must have run by then. The dialog holds a counter of its own for the countdown and
 * switches between a refilling, a full and an unlimited view. Both read the count from
 * HeartManager, or from PlayerData while there is no manager, and both must take their handlers
 * off the events again.
 */
using BaseSource;

/// <summary>The heart counter: how many lives there are, and the time to the next one while they are not full.</summary>
public class HeartIcon : Component
{
    public Label amountText = null!;
    public Label? timeText;
    public Node? timePanel;
    public Node? unlimitedIcon;
    public Node? moreIcon;
    public Action? onClick;
    public bool isActive;
    public bool willHideWhenUnlimited;

    static string Lives => $"<size=34>{Words.Of(Loc.ID.Heart.Lives)}</size>";

    /// <summary>A pill with the heart and its count, and the countdown beside it; a tap opens the heart panel.</summary>
    public static Button Build(string name = "Hearts")
    {
        // The panel is looked up at the tap, not here, so a counter can be built before the panel
        // exists, as HeartPanel.Build itself does.
        var icon = new HeartIcon { onClick = () => HeartPanel.Instance.SetUp() };
        icon.amountText = Theme.Text("", 40, color: Palette.Text).Sized(70, 56);
        icon.timeText = Theme.Text("", 38).Sized(140, 56);
        icon.unlimitedIcon = Theme.Glyph(Icon.AllInclusive, 44, Palette.Gold).Node;
        icon.moreIcon = Theme.Glyph(Icon.PlusCircle, 36, Palette.Green).Node;
        var heart = new Image(EconomyArt.Heart).Sized(76, 76).With(icon.amountText.At(0, -2), icon.unlimitedIcon.Hidden());
        var button = Theme.CustomButton(name, new(270, 80), ThemeArt.Pill, icon.OnClick,
            heart.Pinned(Anchor.Left, -6), icon.timeText.At(36, 0), icon.moreIcon.Pinned(Anchor.Right, 10));
        icon.timePanel = icon.timeText.Node;
        button.Node.Add(icon);
        return button;
    }

    /// <summary>
    /// The count and the plus icon are written first; with unlimited lives ShowUnlimited then
    /// blanks the count and hides the plus again.
    /// </summary>
    public void OnUpdate(int totalHeart)
    {
        if (PlayerData.IsUnlimited() && willHideWhenUnlimited)
        {
            Node.SetActive(false);
            return;
        }

        amountText.Text = $"{totalHeart}";
        moreIcon?.SetActive(totalHeart < HeartManager.MAX_HEART);
        if (PlayerData.IsUnlimited())
            ShowUnlimited();
    }

    /// <summary>
    /// Time events keep arriving while the counter is disabled, because the subscription lasts
    /// until it is destroyed; isActive drops them.
    /// </summary>
    public void OnUpdateTime(TimeSpan span)
    {
        if (!isActive || timeText is null)
            return;

        // Without a manager the count is taken as full, so the label shows the lives text instead
        // of a countdown.
        var full = (HeartManager.Instance?.currentHeart ?? HeartManager.MAX_HEART) >= HeartManager.MAX_HEART;
        timePanel?.SetActive(true);
        timeText.Text = full ? Lives : HeartRefill.Countdown(span);
    }

    public void OnClick() => onClick?.Invoke();

    public void SetUp() { }

    protected override void Start()
    {
        if (willHideWhenUnlimited && PlayerData.IsUnlimited())
        {
            Node.SetActive(false);
            return;
        }

        // The events are static and would keep a destroyed counter referenced, so OnDestroy has to
        // remove both handlers.
        HeartManager.onUpdate += OnUpdate;
        HeartManager.onUpdateTime += OnUpdateTime;
    }

    protected override void OnEnable()
    {
        // Must be set before the refresh below, since OnUpdateTime returns at once while it is
        // false.
        isActive = true;
        if (PlayerData.IsUnlimited())
        {
            ShowUnlimited();
            return;
        }

        unlimitedIcon?.SetActive(false);
        // Catches up on enabling, because time events were dropped in the meantime.
        OnUpdate(HeartManager.Instance?.currentHeart ?? PlayerData.GetHeart());
        if (timeText is not null)
        {
            timeText.Text = Lives;
            OnUpdateTime(HeartManager.Instance?.span ?? TimeSpan.Zero);
        }
    }

    protected override void OnDisable() => isActive = false;

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a counter whose
        // Start returned before subscribing.
        HeartManager.onUpdate -= OnUpdate;
        HeartManager.onUpdateTime -= OnUpdateTime;
    }

    void ShowUnlimited()
    {
        amountText.Text = "";
        timeText?.Text = Lives;
        unlimitedIcon?.SetActive(true);
        moreIcon?.SetActive(false);
    }
}

/// <summary>What a player sees who wants to play without lives: when the next one comes, or that they are full or unlimited.</summary>
public class HeartPanel : Panel
{
    public Node fullObj = null!;
    public Node normalObj = null!;
    public Node unlimitedObj = null!;
    public AudioClip outOfHeartSFX = EconomySounds.OutOfHearts;

    /// <summary>While refilling, the panel says "out of lives" only when none is left; with some left it says how many.</summary>
    Node outTitle = null!;
    Node livesTitle = null!;
    Node outQuote = null!;

    public static HeartPanel Instance { get; private set; } = null!;

    public static HeartPanel Build() => Theme.Dialog(new HeartPanel(), panel =>
    {
        // Here the counter only shows the time: a tap on it would open this very panel.
        var countdown = HeartIcon.Build("Lives left").Untouchable();
        panel.outTitle = Theme.Title("").Says(Loc.ID.Heart.OutOfLives).Node;
        panel.livesTitle = Theme.Title("").Says(Loc.ID.Heart.Lives).Node;
        panel.outQuote = Theme.Paragraph("").Says(Loc.ID.Heart.NoLivesQuote).Node;
        panel.normalObj = Layout.Column(Theme.GAP,
            panel.outTitle,
            panel.livesTitle,
            new Image(EconomyArt.Heart).Sized(220, 220),
            Theme.Caption("").Says(Loc.ID.Heart.NextLifeIn),
            countdown,
            panel.outQuote).Node;
        panel.fullObj = Layout.Column(Theme.GAP,
            Theme.Title("").Says(Loc.ID.Heart.Lives),
            new Image(EconomyArt.Heart).Sized(220, 220),
            Theme.Paragraph("").Says(Loc.ID.Heart.FullLives)).Node;
        panel.unlimitedObj = Layout.Column(Theme.GAP,
            Theme.Title("").Says(Loc.ID.Common.Unlimited),
            new Image(EconomyArt.Heart).Sized(220, 220)).Node;
        // All three views are in the dialog together; ShowState leaves exactly one of them
        // visible.
        return [Theme.CloseButton(panel.Close), panel.normalObj, panel.fullObj, panel.unlimitedObj, Theme.MainButton("OK", panel.Close).Says(Loc.ID.Common.OkText)];
    });

    public void SetUp()
    {
        ShowState(playSound: true);
        // Removed before it is added, so calling SetUp again while the panel is open does not
        // subscribe twice.
        HeartManager.onUpdate -= OnUpdate;
        HeartManager.onUpdate += OnUpdate;
        Show();
    }

    /// <summary>
    /// The passed count is not used: ShowState reads the current one itself. It stays silent, so a
    /// change of lives while the panel is open does not repeat the sound.
    /// </summary>
    public void OnUpdate(int current) => ShowState(playSound: false);

    public override void Deactive()
    {
        // A closed panel stops listening until the next SetUp; OnDestroy covers a panel destroyed
        // while still open.
        HeartManager.onUpdate -= OnUpdate;
        base.Deactive();
    }

    /// <summary>Nothing starts it: it would close the panel shortly after a life came back and let the failed level retry.</summary>
    public IEnumerable<Wait> DoWait()
    {
        yield return Wait.RealSeconds(0.5f);
        Close();
        // Matches only if the failure panel exists and its node is active, so otherwise no level
        // is retried.
        if (ResultPanelFail.Instance is { Node.IsActive: true } failed)
            failed.Retry();
    }

    public void GetHeart() { }

    public override void PostInit() => Instance = this;

    protected override void OnDestroy() => HeartManager.onUpdate -= OnUpdate;

    void ShowState(bool playSound)
    {
        var hearts = HeartManager.Instance?.currentHeart ?? PlayerData.GetHeart();
        var unlimited = PlayerData.IsUnlimited();
        unlimitedObj.SetActive(unlimited);
        // Unlimited wins over the count; otherwise a count below MAX_HEART shows the refilling
        // view and a count at or above it the full one.
        normalObj.SetActive(!unlimited && hearts < HeartManager.MAX_HEART);
        fullObj.SetActive(!unlimited && hearts >= HeartManager.MAX_HEART);
        var isOut = hearts <= 0;
        // These three sit inside the refilling view: 0 hearts show the out-of-lives title and
        // quote, 1 or more the lives title instead.
        outTitle.SetActive(isOut);
        outQuote.SetActive(isOut);
        livesTitle.SetActive(!isOut);
        // Testing the refilling view as well keeps the sound from playing for a player with
        // unlimited lives whose count is 0.
        if (playSound && normalObj.IsActive && isOut)
            SoundManager.Instance.PlaySFX(outOfHeartSFX, 1);
        Layout.Refresh(this);
    }
}
