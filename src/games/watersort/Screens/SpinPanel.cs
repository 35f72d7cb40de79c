/*
 * Runs the wheel from its idle lights to a paid prize. SetUp shuffles the prizes and offers either
 * the free or the ad spin; Spin locks canSpin and starts two coroutines, of which DelaySpin resets
 * the motion and sets isSpinning. From then on Update calls Turn, which moves through four phases
 * held in check3, check2 and check, while FollowPointer keeps the lane under the pointer in
 * lastBlock. OnSpinSucceed pays that lane's prize, stores the time of a free spin and releases
 * canSpin. SpinLane shows one prize, and SpinNoticeCheck applies the same 24-hour rule to the home
 * screen's mark.
 */
using BaseSource;

/// <summary>
/// The lucky wheel of eight prizes. One spin a day is free; another costs a rewarded ad. A spin speeds up, holds its speed
/// for a random time, slows along a curve and coasts to a stop, and the lane under the pointer is the prize.
/// </summary>
public class SpinPanel : Panel
{
    public const float TOP_SPEED = 13;
    public const int SKIN_AS_COINS = 1000;
    /// <summary>
    /// Added each frame to startVel, which is itself added to the speed, so after n frames the
    /// speed is 0.03 * n * (n - 1) / 2. Frame 30 gives 13.05, which is cut to TOP_SPEED.
    /// </summary>
    const float ACCELERATION = 0.03f;
    const float SLOW_END = 0.9f;
    const float TICK_SECONDS = 0.08f;
    const float TICK_VOLUME = 0.4f;
    const int LANE_VIBRATION = 10;
    const int PRIZE_ICONS = 10;
    const float IDLE_STEP = 0.5f;
    const float LANE_RADIUS = EconomyArt.LANE_RADIUS;

    public List<RewardData> rewardDatas = [];
    public List<SpinLane> lanes = [];
    public Button freeSpinBtn = null!;
    public Button adSpinBtn = null!;
    public Button x2RewardBtn = null!;
    public Button noThankBtn = null!;
    public Node wheelTransform = null!;
    public Node arrow = null!;
    public AudioClip rollSFX = EconomySounds.Roll;
    public AudioClip winSFX = EconomySounds.Win;
    public AudioClip startSFX = EconomySounds.SpinStart;
    public AudioClip winSFX2 = EconomySounds.Win2;
    public AudioClip startSFX2 = EconomySounds.SpinStart2;
    public AudioClip musicSFX = EconomySounds.SpinMusic;
    public Label timeText = null!;
    public Sprite coinSprite = EconomyArt.Coin;

    public bool isSpinning;
    /// <summary>
    /// With check2 and check, this tells Turn its phase: check3 false is speeding up, then check2
    /// false is holding, then check false is slowing, and all three true is coasting.
    /// </summary>
    public bool check3;
    public bool check2 = true;
    public bool check;
    /// <summary>
    /// Only Z is used, in degrees per frame and not per second.
    /// </summary>
    public Vector3 velocity;
    public float startVel;
    public float x = 1.1f;
    public float rate = 1;
    public float check2Timer = 1;
    public float playSFXTimer = 0.3f;
    public int lastBlock = -1;
    public float timer;
    public bool isWaitingFreeSpin;
    public bool isStart;
    public int highLightIndex;
    public float waitTimer;
    /// <summary>
    /// False from Spin until OnSpinSucceed. Spin, AdSpin, Close and ToShop do nothing meanwhile, so
    /// a turning wheel can't be restarted or left before its prize is paid.
    /// </summary>
    public bool canSpin = true;
    /// <summary>
    /// Tells OnSpinSucceed that an ad paid for the running spin, so the free spin's 24 hours are
    /// not started again.
    /// </summary>
    public bool adSpin;
    public RewardData? currentResult;
    public int currentBlock = -1;

    public static SpinPanel Instance { get; private set; } = null!;

    /// <summary>The prizes of the wheel: coins, hints, gems and a skin that turns into coins once it is owned.</summary>
    public static List<RewardData> DefaultPrizes() =>
    [
        new(100, Currency.Gold), new(1, Currency.Hint), new(5, Currency.Gem), new(300, Currency.Gold),
        new(2, Currency.Hint), new(3, Currency.Skin), new(50, Currency.Gold), new(3, Currency.Hint),
    ];

    public static SpinPanel Build(ISceneObject counters) => Build(new SpinPanel(), counters, SpinLane.Build<SpinLane>);

    /// <summary>The wheel's page around <paramref name="wheel"/>, with the lanes that <paramref name="lane"/> makes from their index and radius.</summary>
    public static T Build<T>(T wheel, ISceneObject counters, Func<int, float, SpinLane> lane) where T : SpinPanel => Theme.Page(wheel, Palette.Violet, panel =>
    {
        panel.rewardDatas = DefaultPrizes();
        panel.lanes = [.. Enumerable.Range(0, EconomyArt.LANES).Select(i => lane(i, LANE_RADIUS))];
        panel.wheelTransform = new Image(EconomyArt.Wheel()).AtNativeSize().With(panel.lanes).Node;
        panel.arrow = new Image(EconomyArt.Pointer).AtNativeSize().At(0, EconomyArt.WHEEL_RADIUS + 30).Node;
        panel.timeText = Theme.Text("", 44, color: Palette.QuietText).Sized(Theme.CONTENT_WIDTH, 130);
        panel.freeSpinBtn = Theme.MainButton("Free spin", panel.Spin, Icon.Refresh).Says(Loc.ID.Spin.FreeSpin);
        panel.adSpinBtn = Theme.MainButton("Spin again", panel.AdSpin, Icon.Refresh).Says(Loc.ID.Spin.SpinAgain).WithAdMark();
        panel.x2RewardBtn = Theme.MainButton("Double reward", panel.X2Reward).Says(Loc.ID.Common.DoubleReward).WithAdMark();
        panel.noThankBtn = Theme.Button("No, thanks", panel.ChooseNo).Says(Loc.ID.Common.NoThank);
        return
        [
            Theme.BackButton(panel.Close),
            Theme.TopTitle("").Says(Loc.ID.Spin.FortuneWheel),
            counters.Node.Pinned(Anchor.Top, y: Theme.TOP_MARGIN + 150),
            new Node("Wheel").At(0, 200).With(panel.wheelTransform, panel.arrow),
            panel.timeText.At(0, -290),
            Layout.Column(Theme.GAP, panel.freeSpinBtn, panel.adSpinBtn, panel.x2RewardBtn, panel.noThankBtn).At(0, -520),
            Theme.ToolBar(Theme.ToolButton(Icon.Cart, "Store", panel.ToShop).Says(Loc.ID.Shop.Store)),
        ];
    });

    /// <summary>The wheel's angle in degrees, from 0 up to 360.</summary>
    public float Angle
    {
        // C# keeps the sign in a remainder, so 360 is added and the remainder taken again: a
        // rotation of -8 reads as 352.
        get => (wheelTransform.LocalRotation % 360 + 360) % 360;
        set => wheelTransform.LocalRotation = value;
    }

    /// <summary>
    /// A rolling 24 hours since the last free spin, not a calendar day. FreeSpinCountdown and
    /// SpinNoticeCheck hold the same limit in their own code, so the three have to change together.
    /// </summary>
    static bool FreeSpinIsDue => (Clock.Now - PlayerData.GetLastSpinTime()).TotalHours >= 24;

    public virtual void SetUp()
    {
        // Lets Idle walk its light around the lanes again until the next spin starts.
        isStart = false;
        SetItem();
        foreach (var button in new[] { adSpinBtn, noThankBtn, freeSpinBtn, x2RewardBtn })
            button.Node.SetActive(false);
        timeText.Text = "";
        isWaitingFreeSpin = !FreeSpinIsDue;
        (isWaitingFreeSpin ? adSpinBtn : freeSpinBtn).Node.SetActive(true);
        // Zero makes Idle write the countdown on its first pass instead of a second later.
        timer = 0;
        Show();
    }

    public virtual void Spin()
    {
        if (!canSpin)
            return;

        canSpin = false;
        freeSpinBtn.Node.SetActive(false);
        adSpinBtn.Node.SetActive(false);
        // DelaySpin prepares and starts the motion; DoPress only animates the arrow and switches
        // off the idle light.
        Run(DelaySpin());
        Run(DoPress());
        adSpin = false;
        timeText.Text = "";
    }

    /// <summary>Another spin, for a rewarded ad; it leaves the free spin's time as it was.</summary>
    public virtual void AdSpin()
    {
        if (!canSpin)
            return;

        RewardedAd.Watch(() =>
        {
            // Checked again because the reward comes later than the tap, when a spin may already
            // be running.
            if (!canSpin)
                return;
            Spin();
            // Has to come after Spin, which clears the flag.
            adSpin = true;
        });
    }

    /// <summary>The prize once more, for a rewarded ad.</summary>
    public virtual void X2Reward()
    {
        RewardedAd.Watch(() =>
        {
            // The reward comes later than the tap, so nothing is paid if the offer was closed in
            // the meantime. ChooseNo then hides the button, which keeps one win from being doubled
            // twice.
            if (currentResult is null || !x2RewardBtn.Node.IsActive)
                return;
            Reward(currentResult);
            ChooseNo();
        });
    }

    public void ChooseNo()
    {
        x2RewardBtn.Node.SetActive(false);
        noThankBtn.Node.SetActive(false);
        adSpinBtn.Node.SetActive(true);
    }

    public override void Close()
    {
        if (!canSpin)
            return;

        base.Close();
        Home.Instance.Show();
        Home.Instance.SetUp();
    }

    public virtual void ToShop()
    {
        // Checked here as well as in Close, because Close would return quietly and the coin shop
        // would still open during a spin.
        if (!canSpin)
            return;

        Close();
        CoinShopPanel.Instance.SetUp();
    }

    public override void PostInit() => Instance = this;

    /// <summary>Makes a thing swell and settle three times; nothing starts it.</summary>
    public IEnumerable<Wait> DoPopUp(Node target)
    {
        // Over three half waves the sine rises, dips and rises, so the scale goes from 1 to 1.2,
        // to 0.8, to 1.2 and back.
        for (var a = 0f; a < 3 * MathF.PI; a += MathF.PI / 16)
        {
            target.Scale = new(1 + MathF.Sin(a) / 5);
            yield return Wait.NextFrame;
        }

        target.Scale = Vector2.One;
    }

    protected override void Update()
    {
        if (isSpinning)
            Turn();
        else
            Idle();
    }

    /// <summary>Shuffles the prizes onto the lanes; a skin already owned becomes coins.</summary>
    void SetItem()
    {
        rewardDatas = WheelRules.Shuffled(rewardDatas, Chance.Range);
        for (var i = 0; i < lanes.Count; i++)
            lanes[i].Node.SetActive(i < rewardDatas.Count);
        // For a skin prize, amount is the skin's id and not a count. The prize object itself is
        // changed, so it stays coins in later shuffles, and its icon is replaced too because
        // SpinLane prefers that to the currency's own picture.
        foreach (var prize in rewardDatas.Where(prize => prize.currency == Currency.Skin && PlayerData.IsUnlocked(prize.amount, Skins.TUBE)))
            (prize.currency, prize.amount, prize.icon) = (Currency.Gold, SKIN_AS_COINS, coinSprite);
        for (var i = 0; i < Math.Min(lanes.Count, rewardDatas.Count); i++)
            lanes[i].SetUp(rewardDatas[i]);
    }

    IEnumerable<Wait> DelaySpin()
    {
        // Keeps Idle from writing the countdown back during the wait below, while isSpinning is
        // still false.
        isWaitingFreeSpin = false;
        timeText.Text = "";
        SoundManager.Instance.PlaySFX(startSFX, 1);
        foreach (var lane in lanes)
            lane.SetSelected(false);
        // The prizes are shuffled anew for each spin and before the wheel moves, so the order
        // stays fixed while it turns and lastBlock indexes what the lanes show.
        SetItem();
        yield return Wait.Seconds(0.35f);

        isSpinning = true;
        SoundManager.Instance.PlaySFX(startSFX2, 1);
        (check, check2, check3) = (false, true, false);
        check2Timer = Chance.Range(1f, 3f);
        rate = Chance.Range(0.85f, 1.1f);
        (x, startVel, velocity) = (1.1f, 0, Vector3.Zero);
        yield return Wait.Seconds(0.2f);
        SoundManager.Instance.PlaySFX(musicSFX, 1);
    }

    IEnumerable<Wait> DoPress()
    {
        isStart = true;
        var start = arrow.Scale;
        for (var a = 0f; a < MathF.PI; a += MathF.PI / 10)
        {
            // Half a sine wave over about ten frames: the arrow shrinks by at most 1/15 and grows
            // back.
            arrow.Scale = start - new Vector2(MathF.Sin(a) / 15);
            yield return Wait.NextFrame;
        }

        arrow.Scale = Vector2.One;
    }

    void Turn()
    {
        if (!check3)
        {
            velocity.Z = MathF.Min(velocity.Z + startVel, TOP_SPEED);
            startVel += ACCELERATION;
            Rotate();
            if (velocity.Z >= TOP_SPEED)
                (velocity.Z, check2, check3) = (TOP_SPEED, false, true);
        }
        else if (!check2)
        {
            if (check2Timer > 0)
                check2Timer -= Clock.Delta;
            else
                (check, check2) = (false, true);
            Rotate();
        }
        else if (!check)
        {
            // Equals 3 / (x - 1): 30 at x = 1.1, 3 at x = 2, and under SLOW_END once x passes
            // about 4.33. As x grows by rate each second, that takes about 3.2 seconds at rate 1.
            // x has to start above 1, where the curve is positive and finite.
            velocity.Z = (2 * x + 1) / (x - 1) - 2;
            Rotate();
            x += Clock.Delta * rate;
            if (velocity.Z < SLOW_END)
                check = true;
        }
        else
        {
            // The speed loses 1 per second from just under SLOW_END, so coasting lasts a little
            // less than a second.
            velocity.Z -= Clock.Delta;
            // The speed is zeroed before the Rotate below, so the wheel rests where FollowPointer
            // last saw it and the lastBlock that OnSpinSucceed reads matches the final angle.
            if (velocity.Z < 0)
            {
                (isSpinning, velocity) = (false, Vector3.Zero);
                OnSpinSucceed();
            }

            Rotate();
        }

        FollowPointer();
    }

    void Rotate() => Angle -= velocity.Z;

    void FollowPointer()
    {
        var lane = WheelRules.LaneAt(Angle, rewardDatas.Count);
        // Runs down even while the lane stays the same, which spaces the tick sounds by at least
        // TICK_SECONDS when lanes pass quickly. Vibration and light still follow each change of
        // lane.
        playSFXTimer -= Clock.Delta;
        if (lane == lastBlock)
            return;

        if (playSFXTimer <= 0)
        {
            playSFXTimer = TICK_SECONDS;
            SoundManager.Instance.PlaySFX(rollSFX, TICK_VOLUME);
        }

        Vibration.Vibrate(LANE_VIBRATION);
        lastBlock = lane;
        Highlight(lane);
    }

    void OnSpinSucceed()
    {
        canSpin = true;
        Log.Info($"BLOCK: {lastBlock} :{rewardDatas.Count}");
        (currentResult, currentBlock) = (rewardDatas[lastBlock], lastBlock);
        SoundManager.Instance.PlaySFX(winSFX2, 1);
        SoundManager.Instance.PlaySFX(winSFX, 1);
        if (!adSpin)
            PlayerData.SetLastSpinTime(Clock.Now);
        // Set after an ad spin too: Idle then goes on counting from the stored time, which that
        // spin left alone.
        isWaitingFreeSpin = true;
        EffectManager.Instance.PlayFireWork2();
        Log.Info($"REWARD: {currentResult.amount} {currentResult.currency}");
        // Owning a skin twice gives nothing more, so no doubling is offered and the next ad spin
        // shows at once. After other prizes that button waits for ChooseNo.
        if (currentResult.currency == Currency.Skin)
        {
            adSpinBtn.Node.SetActive(true);
        }
        else
        {
            x2RewardBtn.Node.SetActive(true);
            noThankBtn.Node.SetActive(true);
        }

        timeText.Text = "";
        Reward(currentResult);
        adSpin = false;
    }

    /// <summary>A skin prize is the skin itself, owned from now on.</summary>
    protected virtual void Reward(RewardData prize)
    {
        // Relies on currentBlock being set by OnSpinSucceed before this call; the icons set out
        // from the winning lane.
        var from = lanes[currentBlock].Node;
        switch (prize.currency)
        {
            case Currency.Gold:
                RewardEffect.Instance?.SetUp(Currency.Gold, PRIZE_ICONS, from);
                CoinManager.Instance.AddCoin(prize.amount);
                break;
            case Currency.Gem:
                // Gems pass their amount as the number of icons, so 5 gems show 5, while gold and
                // hints use the fixed PRIZE_ICONS.
                RewardEffect.Instance?.SetUp(Currency.Gem, prize.amount, from);
                CoinManager.Instance.AddGem(prize.amount);
                break;
            case Currency.Hint:
                RewardEffect.Instance?.SetUp(Currency.Hint, PRIZE_ICONS, from);
                CoinManager.Instance.AddHint(prize.amount);
                break;
            case Currency.Skin:
                PlayerData.SetUnlocked(prize.amount, true, Skins.TUBE);
                break;
        }
    }

    void Idle()
    {
        // The countdown pauses while the doubling offer is open, which noThankBtn being active
        // stands for.
        if (isWaitingFreeSpin && !noThankBtn.Node.IsActive)
        {
            Due.In(timer);
            timer -= Clock.Delta;
            if (timer <= 0)
            {
                timer = 1;
                OnCountdown(Clock.Now - PlayerData.GetLastSpinTime());
            }
        }

        // After a spin the walking light stays off until the next SetUp, so the winning lane
        // remains lit.
        if (isStart)
            return;

        Due.In(waitTimer);
        waitTimer -= Clock.Delta;
        if (waitTimer > 0)
            return;

        Highlight(highLightIndex);
        highLightIndex = (highLightIndex + 1) % lanes.Count;
        waitTimer = IDLE_STEP;
    }

    /// <summary>Once a second while the free spin waits: the time left, in <see cref="timeText"/>.</summary>
    protected virtual void OnCountdown(TimeSpan sinceLastSpin) => timeText.Text = FreeSpinCountdown(sinceLastSpin);

    /// <summary>Empty once the day has passed; otherwise the heading and the hours, minutes and seconds left.</summary>
    public static string FreeSpinCountdown(TimeSpan sinceLastSpin)
    {
        if (sinceLastSpin.TotalHours >= 24)
            return "";
        // With 5:00:10 gone, 86400 - 18010 leaves 68390 seconds: 18 hours, 1139 - 1080 = 59
        // minutes and 50 seconds, shown as 18:59:50. Dropping the fraction keeps at least 1 second
        // on show until the day is over.
        var left = 86400 - (int)sinceLastSpin.TotalSeconds;
        var heading = Localization.GetEntry(null, Loc.ID.Common.FreeSpinIn, "Free Spin in").Content;
        return heading + string.Format(CultureInfo.InvariantCulture, "\n{0}:{1}:{2}", Two(left / 3600), Two(left / 60 - 60 * (left / 3600)), Two(left % 60));

        static string Two(int n) => n < 10 ? $"0{n}" : $"{n}";
    }

    void Highlight(int lane)
    {
        for (var i = 0; i < lanes.Count; i++)
            lanes[i].SetSelected(i == lane);
    }
}

/// <summary>One lane of the wheel: its prize's amount and picture, lit while it passes the pointer.</summary>
public class SpinLane : Component
{
    public Label rewardText = null!;
    public Image rewardIcon = null!;
    public Image panelImg = null!;
    public Sprite? panelSprite;
    public Sprite selectPanelSprite = EconomyArt.LaneLight;

    /// <summary>Its node stands on the wheel at lane <paramref name="index"/>'s angle, reading outwards.</summary>
    public static T Build<T>(int index, float radius) where T : SpinLane, new()
    {
        // Lane 0 stands at the top under the pointer and the others follow clockwise: with eight
        // lanes, index 2 gives -90 degrees and a place at the right-hand edge.
        var degrees = -index * 360f / EconomyArt.LANES;
        var place = Vector2.Transform(new Vector2(0, radius), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        var lane = new T
        {
            rewardText = new Label("") { FontSize = 40, Color = Palette.Text, InlineSprites = EconomyArt.Inline }.Sized(150, 56),
            rewardIcon = new Image().Sized(92, 92),
            panelImg = new Image(EconomyArt.LaneLight).AtNativeSize(),
        };
        // The light is moved back by the radius because the lane's node stands out on the wheel,
        // while the light is centred on the wheel's middle.
        return new Node($"Lane {index}").At(place).Turned(degrees)
            .With(lane.panelImg.At(0, -radius), lane.rewardIcon.At(0, 56), lane.rewardText.At(0, -44)).Add(lane);
    }

    public void SetUp(RewardData data)
    {
        // A skin's amount is its id, so a caption stands in place of a number.
        rewardText.Text = data.currency == Currency.Skin
            ? Localization.GetEntry(rewardText, Loc.ID.Common.FreeHeroText, "Free Hero").Content
            : $"+{data.amount}{RewardData.InlineSprite(data.currency)}";
        rewardIcon.Sprite = data.icon ?? EconomyArt.IconOf(data.currency);
        Node.SetActive(true);
        SetSelected(false);
    }

    /// <summary>The light is as large as the wheel, so only the lit lane draws it.</summary>
    public void SetSelected(bool isSelected) => panelImg.Node.SetActive(isSelected);
}

/// <summary>The mark on the home screen's wheel button that a free spin is waiting.</summary>
public class SpinNoticeCheck : Component
{
    public required Node noticeObj;

    /// <summary>
    /// Checked only when enabled, so a free spin that comes due while the button stays on screen is
    /// marked the next time it is enabled.
    /// </summary>
    protected override void OnEnable() => noticeObj.SetActive((Clock.Now - PlayerData.GetLastSpinTime()).TotalHours >= 24);
}
