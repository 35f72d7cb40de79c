using BaseSource;

/// <summary>
/// The older wheel, of six hint prizes: the prize is drawn first from a weighted bag, and the wheel then turns to it. One
/// spin is free each calendar day; another costs a rewarded ad.
/// </summary>
public class SpinPanelOld : Panel
{
    const float CLOCK_RATE = 2.5f;
    const int PRIZE_ICONS = 10;
    const float SEGMENT_RADIUS = 250;

    public Label onCountdownText = null!;
    public Button freeSpin = null!;
    public Button adsSpin = null!;
    public Node maskBtn1 = null!;
    public Node maskBtn2 = null!;
    public Node spinObj = null!;
    public List<int> rewardList = [1, 2, 5, 3, 4, 10];
    public List<Label> coinTextList = [];

    public List<WeightedValue> PricesWithWeights = [new(1, 0), new(2, 64.8f), new(3, 0.2f), new(4, 10), new(5, 20), new(6, 5)];
    public float SpinDuration = 5;
    public float upSpeed = 0.1f;
    public float downSpeed = 0.3f;
    public float timeDelay = 0.2f;

    public List<int> _weightedList = [];
    public bool _spinning;
    public float _anglePerItem;
    public int coinReward;
    public float timer;
    public DateTime nextDay;
    public TimeSpan countdown;

    public static SpinPanelOld Instance { get; private set; } = null!;

    public static SpinPanelOld Build(ISceneObject counters) => Build(new SpinPanelOld(), counters);

    public static T Build<T>(T wheel, ISceneObject counters) where T : SpinPanelOld => Theme.Page(wheel, Palette.Blue, panel =>
    {
        var segments = panel.PricesWithWeights.Count;
        panel.coinTextList = [.. Enumerable.Range(0, segments).Select(_ => new Label("") { FontSize = 52, Color = Palette.Text, GlowColor = Palette.Well.WithAlpha(0.8f) }.Sized(180, 70))];
        panel.spinObj = new Image(EconomyArt.Wheel(segments)).AtNativeSize().With(panel.coinTextList.Select((text, i) =>
        {
            var degrees = i * 360f / segments;
            var place = Vector2.Transform(new Vector2(0, SEGMENT_RADIUS), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
            return new Node($"Segment {i}").At(place).Turned(degrees).With(new Image(EconomyArt.Hint).Sized(80, 80).At(0, 50), text.At(0, -30));
        })).Node;
        // The countdown writes only the time; the heading above it, which shows and hides with it, says what the time is.
        panel.onCountdownText = Theme.Text("", 48, color: Palette.QuietText).With(Theme.Text("", 36, color: Palette.QuietText).Says(Loc.ID.Common.NextFree).At(0, 56));
        panel.freeSpin = Theme.MainButton("Free spin", panel.OnClickFreeSpin, Icon.Refresh).Says(Loc.ID.Spin.FreeSpin);
        panel.adsSpin = Theme.MainButton("Spin again", panel.OnClickAdsSpin, Icon.Refresh).Says(Loc.ID.Spin.SpinAgain).WithAdMark();
        panel.maskBtn1 = new Node("Free spin used").Sized(Theme.CONTENT_WIDTH, 144);
        panel.maskBtn2 = new Node("Spinning").Sized(Theme.CONTENT_WIDTH, 144);
        return
        [
            Theme.BackButton(panel.Close),
            Theme.TopTitle("").Says(Loc.ID.Spin.OneFreeSpin),
            counters.Node.Pinned(Anchor.Top, y: Theme.TOP_MARGIN + 150),
            new Node("Wheel").At(0, 200).With(panel.spinObj, new Image(EconomyArt.Pointer).AtNativeSize().At(0, EconomyArt.WHEEL_RADIUS + 30)),
            panel.onCountdownText.At(0, -290),
            new Node("Buttons").At(0, -440).With(panel.freeSpin, panel.adsSpin, panel.maskBtn1, panel.maskBtn2),
            Theme.ToolBar(Theme.ToolButton(Icon.Cart, "Store", panel.OnclickShopCoin).Says(Loc.ID.Shop.Store)),
        ];
    });

    static DateTime LastSpin => PlayerData.GetDate("LastSpin") ?? DateTime.MinValue;

    public void SetUp()
    {
        _spinning = false;
        _anglePerItem = 360f / PricesWithWeights.Count;
        maskBtn2.SetActive(false);
        maskBtn1.SetActive(false);
        adsSpin.Interactable = true;
        Show();
        var usedToday = Clock.Now.Date - LastSpin < TimeSpan.FromDays(1);
        maskBtn1.SetActive(usedToday);
        freeSpin.Interactable = !usedToday;
        freeSpin.Node.SetActive(!usedToday);
        adsSpin.Node.SetActive(usedToday);
        onCountdownText.Node.SetActive(usedToday);
        if (usedToday)
            Run(UpdateTimer());
    }

    public void OnClickFreeSpin() => OnSpin(true);

    /// <summary>Another spin for a rewarded ad; it leaves the day's free spin as it was.</summary>
    public virtual void OnClickAdsSpin()
    {
        if (_spinning)
            return;

        RewardedAd.Watch(() => OnSpin(false));
    }

    public void OnSpin(bool isFree)
    {
        if (_spinning)
            return;

        timer = 0;
        timeDelay = 0.2f;
        maskBtn2.SetActive(true);
        maskBtn1.SetActive(true);
        adsSpin.Interactable = false;
        freeSpin.Interactable = false;
        var turns = Chance.Range(6, 8);
        var number = GetRandomNumber();
        var index = PricesWithWeights.FindIndex(price => price.Value == number);
        coinReward = rewardList[index];
        OnDrawn(turns, number, index);
        var fromAngle = (spinObj.LocalRotation % 360 + 360) % 360;
        var toAngle = -(_anglePerItem * index + turns * 360);
        Run(SpinTheWheel(fromAngle, toAngle, SpinDuration * turns, isFree));
    }

    public int GetRandomNumber() => _weightedList[Chance.Range(0, _weightedList.Count)];

    public override void Close()
    {
        Home.Instance.SetUp();
        Home.Instance.Show();
        base.Close();
    }

    public virtual void OnclickShopCoin()
    {
        Deactive();
        CoinShopPanel.Instance.SetUp();
    }

    public void ResetOnNextDay() => StopRoutines();

    public override void PostInit() => Instance = this;

    /// <summary>A spin has drawn its prize: the turns, the drawn number and its segment.</summary>
    protected virtual void OnDrawn(int turns, int number, int index) { }

    /// <summary>A tick of the turning wheel; the live wheel keeps them silent.</summary>
    protected virtual void OnTick() { }

    /// <summary>The wheel has come to rest on its prize.</summary>
    protected virtual void OnStopped() { }

    protected override void Start()
    {
        _weightedList = WheelRules.BuildBag(PricesWithWeights);
        for (var i = 0; i < rewardList.Count && i < coinTextList.Count; i++)
            coinTextList[i].Text = $"x{rewardList[i]}";
    }

    protected override void OnDisable() => StopRoutines();

    /// <summary>Twice-smoothed from the start angle through the turns to the drawn segment.</summary>
    IEnumerable<Wait> SpinTheWheel(float fromAngle, float toAngle, float withinSeconds, bool isFree)
    {
        _spinning = true;
        Run(StartTimer());
        Run(PlaySpinSound());
        static float Smooth(float u) => u * u * (3 - 2 * u);
        for (var passed = 0f; passed < withinSeconds; passed += Clock.Delta * CLOCK_RATE)
        {
            var eased = Smooth(Smooth(Math.Clamp(passed / withinSeconds, 0, 1)));
            spinObj.LocalRotation = fromAngle + eased * (toAngle - fromAngle);
            yield return Wait.NextFrame;
        }

        spinObj.LocalRotation = toAngle;
        OnStopped();
        RewardEffect.Instance?.SetUp(Currency.Hint, PRIZE_ICONS, spinObj);
        CoinManager.Instance.AddHint(coinReward);
        if (isFree)
        {
            Run(UpdateTimer());
            PlayerData.SetDate("LastSpin", Clock.Now.Date);
            freeSpin.Node.SetActive(false);
            adsSpin.Node.SetActive(true);
        }

        _spinning = false;
        yield return Wait.Seconds(1);
        maskBtn2.SetActive(false);
        adsSpin.Interactable = true;
    }

    IEnumerable<Wait> UpdateTimer()
    {
        onCountdownText.Node.SetActive(true);
        nextDay = Clock.Now.Date.AddDays(1);
        while (onCountdownText.Node.IsActiveInScene)
        {
            countdown = nextDay - Clock.Now;
            if (countdown < TimeSpan.Zero)
            {
                onCountdownText.Text = "00:00:00";
                EndRoutines();
                yield break;
            }

            onCountdownText.Text = $"{(int)countdown.TotalHours:00}:{countdown.Minutes:00}:{countdown.Seconds:00}";
            yield return Wait.Seconds(1);
        }

        EndRoutines();
    }

    /// <summary>
    /// The countdown's end stops the panel's routines, but not a spin under way (its buttons still covered): that one lands
    /// and pays, as stopping it would freeze the wheel and lose the prize.
    /// </summary>
    void EndRoutines()
    {
        if (!maskBtn2.IsActive)
            StopRoutines();
    }

    IEnumerable<Wait> StartTimer()
    {
        for (timer = 0; timer < SpinDuration; timer += Clock.Delta / CLOCK_RATE)
            yield return Wait.NextFrame;
    }

    /// <summary>The ticks quicken to the shortest interval and then slow; the live wheel keeps them silent.</summary>
    IEnumerable<Wait> PlaySpinSound()
    {
        while (timer < SpinDuration - 1)
        {
            yield return Wait.Seconds(Math.Max(timeDelay, upSpeed));
            OnTick();
            timeDelay = Math.Max(timeDelay - 0.01f, upSpeed);
        }

        while (timer < SpinDuration)
        {
            yield return Wait.Seconds(Math.Max(timeDelay, downSpeed));
            OnTick();
            timeDelay = Math.Max(timeDelay + 0.1f, downSpeed);
        }

        (timer, timeDelay) = (0, 0.2f);
    }
}
