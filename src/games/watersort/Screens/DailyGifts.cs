using BaseSource;

/// <summary>
/// The gift of the day, in a cycle of seven. It decides at start whether today's gift waits, styles the days, credits a
/// claimed gift in any currency and moves on to the next day. A new day is a different date.
/// </summary>
public class DailyRewardManager : Component
{
    const int GIFT_ICONS = 10;

    public List<RewardData> dailyGiftsList = DefaultGifts();
    public List<UIDailyBtnGroup> groupRewardList = [];
    public Button clampBtn = null!;
    public Button x2RewardBtn = null!;
    public Sprite normalSprite = ThemeArt.Button(Palette.MainButton);
    public Sprite claimedSprite = ThemeArt.Button(Palette.Line);
    public List<Node> notiClaimReward = [];
    public List<Node> noGift = [];
    public List<Node> haveGift = [];
    public int currentDay;

    bool isStarted;

    public static DailyRewardManager Instance { get; private set; } = null!;

    public static List<RewardData> DefaultGifts() =>
    [
        new(1, Currency.Hint), new(100, Currency.Gold), new(2, Currency.Hint), new(5, Currency.Gem),
        new(200, Currency.Gold), new(3, Currency.Hint), new(5, Currency.Skin),
    ];

    static int StoredDay => PlayerData.CurrentDailyIndex();

    public void Setup()
    {
        var lastLogin = Prefs.HasKey(PlayerData.LastDayLoginStr) ? PlayerData.TimeLastDayLogin() : null;
        var day = StoredDay;
        switch (DailyCycle.Decide(day, PlayerData.Complete7Day(), lastLogin, Clock.Now))
        {
            case DailyState.FinishedToday:
                ShowTaken();
                break;
            case DailyState.ClaimedToday:
                ShowTaken();
                if (UIDailyGiftPanel.Instance is { Node.IsActiveInScene: true } panel)
                    panel.StartCountdown();
                x2RewardBtn.Node.SetActive(false);
                for (var i = 0; i < groupRewardList.Count; i++)
                {
                    if (i < day)
                        groupRewardList[i].DeactiveClaim();
                    else
                        groupRewardList[i].DeactiveNoClaimed();
                }

                break;
            case DailyState.Claimable:
                ShowClaimable();
                for (var i = 0; i < groupRewardList.Count; i++)
                {
                    if (i < day)
                        groupRewardList[i].DeactiveClaim();
                    else if (i == day)
                        groupRewardList[i].ActiveNoClaim(true);
                    else
                        groupRewardList[i].DeactiveNoClaimed();
                }

                break;
            default:
                StartAfresh();
                break;
        }
    }

    public void InitUI()
    {
        for (var i = 0; i < groupRewardList.Count; i++)
            groupRewardList[i].Setup(i, dailyGiftsList[i]);
    }

    public void ShowNoti(bool isShow)
    {
        Log.Info($"Show noti {isShow}");
        foreach (var mark in notiClaimReward)
            mark.SetActive(isShow);
        foreach (var icon in noGift)
            icon.SetActive(!isShow);
        foreach (var icon in haveGift)
            icon.SetActive(isShow);
    }

    public virtual void OnClickClaimBtn()
    {
        if (!clampBtn.Interactable)
            return;

        SoundManager.Instance.PlayClickSfx();
        currentDay = Math.Clamp(StoredDay, 0, DailyCycle.DAYS - 1);
        x2RewardBtn.Node.SetActive(dailyGiftsList[currentDay].currency != Currency.Skin);
        ShowTaken();
        groupRewardList[currentDay].DeactiveClaim();
        OnRewardClaim(currentDay, false);
        SaveClaim(DailyCycle.LongDateText(Clock.Now));
    }

    /// <summary>Notes the day of the claim and moves the cycle on a day.</summary>
    protected virtual void SaveClaim(string today)
    {
        PlayerData.SaveTimeLastLogin(today);
        PlayerData.SetCurrentDailyGiftIndex();
    }

    /// <summary>Credits the day's gift; the doubled half of a gift credits it once more, so a doubled gift is twice the gift in all.</summary>
    public virtual void OnRewardClaim(int currentDay, bool x2)
    {
        UIDailyGiftPanel.Instance.StartCountdown();
        var gift = dailyGiftsList[currentDay];
        var wallet = CoinManager.Instance;
        switch (gift.currency)
        {
            case Currency.Hint:
                wallet.UpdateHint(wallet.currentHint + gift.amount);
                break;
            case Currency.Gold:
                wallet.AddCoin(gift.amount);
                break;
            case Currency.Gem:
                wallet.AddGem(gift.amount);
                break;
            case Currency.Skin when !PlayerData.IsUnlocked(gift.amount, Skins.TUBE):
                PlayerData.SetUnlocked(gift.amount, true, Skins.TUBE);
                return;
            case Currency.Skin:
                wallet.AddCoin(SpinPanel.SKIN_AS_COINS);
                RewardEffect.Instance?.SetUp(Currency.Gold, GIFT_ICONS, clampBtn.Node);
                return;
        }

        RewardEffect.Instance?.SetUp(gift.currency, gift.currency == Currency.Gem ? gift.amount : GIFT_ICONS, x2 ? x2RewardBtn.Node : clampBtn.Node);
    }

    /// <summary>The doubling, once a rewarded ad has been watched.</summary>
    public void OnX2Reward()
    {
        if (!x2RewardBtn.Node.IsActive)
            return;

        x2RewardBtn.Node.SetActive(false);
        ShowTaken();
        OnRewardClaim(currentDay, true);
    }

    public virtual void OnClickX2RewardBtn()
    {
        RewardedAd.Watch(OnX2Reward);
    }

    public void CompleteAllGift()
    {
        foreach (var slot in groupRewardList)
            slot.DeactiveClaim();
        ShowNoti(false);
    }

    protected override void Awake()
    {
        if (Instance is { IsAlive: true } && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void Start() => StartOnce();

    /// <summary>
    /// The start's work, which the panel asks for when the scene starts: the manager lives in the hidden panel, and the home's
    /// marker must be right before the panel first opens.
    /// </summary>
    public void StartOnce()
    {
        if (isStarted)
            return;
        isStarted = true;
        InitUI();
        Setup();
    }

    void ShowTaken()
    {
        (clampBtn.Face.Sprite, clampBtn.Interactable) = (claimedSprite, false);
        ShowNoti(false);
    }

    void ShowClaimable()
    {
        (clampBtn.Face.Sprite, clampBtn.Interactable) = (normalSprite, true);
        ShowNoti(true);
    }

    /// <summary>
    /// Day 1 again. Its start is noted, unless a finished cycle is behind it: a note of today would then read as that cycle
    /// finished today, and keep day 1 from being taken until tomorrow.
    /// </summary>
    void StartAfresh()
    {
        Prefs.SetInt(PlayerData.CurrentDailyIndexStr, 0);
        if (PlayerData.Complete7Day())
            Prefs.Delete(PlayerData.LastDayLoginStr);
        else
            PlayerData.SaveTimeLastLogin(DailyCycle.GeneralText(Clock.Now));

        foreach (var slot in groupRewardList)
            slot.DeactiveNoClaimed();
        groupRewardList[0].ActiveNoClaim(true);
        ShowClaimable();
    }
}

/// <summary>The daily gift's panel: the seven days, the claim, the doubling and the time to the next gift.</summary>
public class UIDailyGiftPanel : Panel
{
    const float SLOT_WIDTH = 158;
    const float SLOT_HEIGHT = 200;
    const float HALF_WIDTH = (Theme.CONTENT_WIDTH - Theme.GAP) / 2;

    /// <summary>The wallet's counters stand over the card, where the gifts fly to.</summary>
    const float COUNTERS_ABOVE = -130;

    public Label countdownText = null!;
    public Label claimText = null!;
    public Node notiText = null!;
    public Button claimBtn = null!;
    public DateTime nextDay;
    public TimeSpan countdown;
    public DailyRewardManager manager = null!;

    public static UIDailyGiftPanel Instance { get; private set; } = null!;

    public static UIDailyGiftPanel Build(ISceneObject counters) => Build(new UIDailyGiftPanel(), counters, new DailyRewardManager());

    /// <summary>The panel with the manager of its days, which it fills in.</summary>
    /// <summary>A day slot of the panel.</summary>
    protected virtual UIDailyBtnGroup NewSlot(float width, float height) => UIDailyBtnGroup.Build(width, height);

    public static T Build<T>(T gifts, ISceneObject counters, DailyRewardManager manager) where T : UIDailyGiftPanel => Theme.Dialog(gifts, panel =>
    {
        var slots = Enumerable.Range(0, DailyCycle.DAYS).Select(i => panel.NewSlot(i == DailyCycle.DAYS - 1 ? 2 * SLOT_WIDTH + Theme.GAP : SLOT_WIDTH, SLOT_HEIGHT)).ToList();
        panel.claimBtn = Theme.MainButton("Claim", () => panel.manager.OnClickClaimBtn()).Says(Loc.ID.Common.ClaimText);
        panel.claimText = panel.claimBtn.Label;
        var x2 = Theme.Button("x2 reward", () => panel.manager.OnClickX2RewardBtn(), width: HALF_WIDTH, color: Palette.Gold).Says(Loc.ID.Daily.X2Reward).WithAdMark();
        panel.countdownText = Theme.Text("", 46, color: Palette.Cyan).Sized(300, 60);
        panel.notiText = Theme.Caption("", 36).Says(Loc.ID.Daily.NextGiftIn).Sized(360, 50).Node;
        panel.notiText.Get<Label>()!.Color = Palette.Text;

        // The wait stands over the button rather than on its face, so that it reads clearly while the faded button waits too.
        panel.claimBtn.Node.With(panel.notiText.Hidden().At(-150, ThemeArt.BUTTON_DEPTH / 2), panel.countdownText.Hidden().At(190, ThemeArt.BUTTON_DEPTH / 2));
        (manager.groupRewardList, manager.clampBtn, manager.x2RewardBtn) = (slots, panel.claimBtn, x2);
        panel.manager = manager;
        return
        [
            Theme.CloseButton(panel.ToHome),
            counters.Node.Pinned(Anchor.Top, y: COUNTERS_ABOVE),
            Theme.Title("").Says(Loc.ID.Daily.DailyReward),
            Theme.Caption("").Says(Loc.ID.Daily.Quote),
            Layout.Grid(4, new(Theme.GAP), slots),
            panel.claimBtn,
            // Side by side, so that the card keeps its height when the doubling comes and goes, and the counters above it stay in view.
            Layout.Row(Theme.GAP, x2.Hidden(), Theme.Button("Shop", panel.ToShop, Icon.Cart, HALF_WIDTH).Says(Loc.ID.Pause.Shop)),
            panel.manager,
        ];
    });

    public void SetUp()
    {
        if (Home.Instance.isStarted)
            return;

        Home.Instance.isQuitActive = true;
        manager.InitUI();
        Show();
        if (!claimBtn.Interactable && Node.IsActiveInScene)
        {
            StartCountdown();
            return;
        }

        countdownText.Node.SetActive(false);
        notiText.SetActive(false);
        claimText.Node.SetActive(true);
    }

    public void StartCountdown()
    {
        if (Node.IsActiveInScene)
            Run(UpdateTimer());
    }

    public IEnumerable<Wait> UpdateTimer()
    {
        nextDay = Clock.Now.Date.AddDays(1);
        countdownText.Node.SetActive(true);
        notiText.SetActive(true);
        claimText.Node.SetActive(false);
        while (countdownText.Node.IsActiveInScene)
        {
            countdown = nextDay - Clock.Now;
            if (countdown < TimeSpan.Zero)
            {
                countdownText.Node.SetActive(false);
                yield break;
            }

            countdownText.Text = DailyCycle.UntilMidnight(Clock.Now);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Back to the game's home screen, which the panel stood in front of.</summary>
    public void ToHome()
    {
        Close();
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.Close();
        Home.Instance.SetUp();
        Home.Instance.Show();
    }

    public virtual void ToShop()
    {
        SoundManager.Instance.PlayClickSfx();
        Close();
        CoinShopPanel.Instance.SetUp();
    }

    public override void PostInit()
    {
        Instance = this;
        manager.StartOnce();
    }

    protected override void OnDisable() => StopRoutines();
}

/// <summary>One day of the gift cycle: its number, its gift, and whether it is today's, taken or still to come.</summary>
public class UIDailyBtnGroup : Component
{
    public Label dayText = null!;
    public Label rewardText = null!;
    public Image dayImg = null!;
    public Image? rewardImg;
    public Node tickComplete = null!;
    public Node anim = null!;
    public Sprite todaySprite = EconomyArt.DaySlot(Palette.Violet);
    public Sprite doneSprite = EconomyArt.DaySlot(Palette.Well);
    public Sprite tomorrowSprite = EconomyArt.DaySlot(Palette.Button);
    public Color normalColorText = Palette.Text;
    public Color claimedColorText = Palette.QuietText;

    public static UIDailyBtnGroup Build(float width, float height) => Build(new UIDailyBtnGroup(), width, height);

    public static T Build<T>(T slot, float width, float height) where T : UIDailyBtnGroup
    {
        slot.dayText = Theme.Text("", 32, color: Palette.QuietText).Sized(width - 16, 44);
        slot.rewardText = Theme.Text("", 40).Sized(width - 16, 52);
        slot.rewardImg = new Image().Sized(76, 76);
        slot.dayImg = new Image(slot.tomorrowSprite).Sized(width, height);
        slot.anim = new Image(ThemeArt.Plate(Color.Clear, 34, Palette.Gold, 6)).Sized(width + 8, height + 8).Node;
        slot.tickComplete = Theme.Glyph(Icon.CheckCircle, 48, Palette.Green).Node;
        return slot.dayImg.With(
            slot.anim.Hidden(),
            slot.dayText.Pinned(Anchor.Top, y: 10),
            slot.rewardImg.At(0, 4),
            slot.rewardText.Pinned(Anchor.Bottom, y: 10),
            slot.tickComplete.Hidden().Pinned(Anchor.TopRight, -20, -20)).Node.Add(slot);
    }

    public virtual void Setup(int id, RewardData reward)
    {
        Node.Name = $"Day {id + 1}";
        rewardText.Font = dayText.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
        dayText.Text = Words.Of(Loc.ID.Daily.Day, id + 1);
        rewardText.Text = $"x{reward.amount}";
        if (reward.currency == Currency.Skin)
            rewardText.Text = Localization.GetEntry(rewardText, Loc.ID.Common.FreeHeroText, "Free Hero").Content;
        rewardImg?.Sprite = reward.icon ?? EconomyArt.IconOf(reward.currency);
    }

    public void ActiveNoClaim(bool isToday)
    {
        anim.SetActive(isToday);
        dayText.Color = isToday ? Palette.Text : Palette.QuietText;
        if (!isToday)
            tickComplete.SetActive(false);
        dayImg.Sprite = isToday ? todaySprite : doneSprite;
        rewardText.Color = isToday ? normalColorText : claimedColorText;
    }

    public void DeactiveNoClaimed()
    {
        anim.SetActive(false);
        dayText.Color = Palette.QuietText;
        tickComplete.SetActive(false);
        dayImg.Sprite = tomorrowSprite;
        rewardText.Color = normalColorText;
    }

    public void DeactiveClaim()
    {
        anim.SetActive(false);
        dayText.Color = Palette.QuietText;
        tickComplete.SetActive(true);
        dayImg.Sprite = doneSprite;
        rewardText.Color = claimedColorText;
    }
}
