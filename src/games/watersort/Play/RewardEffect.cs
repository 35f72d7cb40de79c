/// <summary>
/// Icons that pop out of whatever gave a reward and fly along curves to a counter. Purely a picture: whoever gives the
/// reward credits it. The flights run on real time, so they go on under a panel that has stopped the game's clock.
/// </summary>
public class RewardEffect : Component
{
    const float QUICK_SPREAD = 0.3f;
    const float SLOW_SPREAD = 0.9f;
    const float OLD_SCATTER = 0.1f;
    const float NEW_SCATTER = 2;
    const float GROW_STEP = 0.14f;
    const float SHRINK_STEP = 0.5f;
    const float POP_SECONDS = 0.3f;
    const float BEFORE_FLIGHT = 0.4f;
    const float BETWEEN_ICONS = 0.02f;
    const float CURVE_DIP = 1;

    /// <summary>The places of the currencies' icons in <see cref="sprites"/>.</summary>
    public const int COIN_SPRITE = 0, GEM_SPRITE = 1, HINT_SPRITE = 2;

    public required Node holderCoin;
    public required Func<Image> coinTemplate;
    public required Node[] targets;
    public CoinManager? wallet;
    public required Sprite[] sprites;
    public readonly List<Image> listImg = [];
    public readonly List<Node> listCoinTransform = [];
    public bool isActive;

    public static RewardEffect? Instance { get; private set; }

    /// <summary>
    /// Launches <paramref name="amount"/> icons from <paramref name="from"/> to target <paramref name="target"/>; ignored while a
    /// launch is under way. With no such target set, they fly to the coins in view, or with none in view pop and fade where they are.
    /// </summary>
    public void SetUp(int amount, Node from, bool quick = false, int target = 0, float delay = 0, int sprite = 0, bool isOldFly = false)
    {
        if (isActive)
            return;

        isActive = true;
        Clean();
        var to = target >= 0 && target < targets.Length ? targets[target] : CoinsInView();
        Run(isOldFly ? DoGenerate(amount, from, quick, to, delay, sprite) : DoGenerate2(amount, from, to, delay, sprite));
    }

    Node? CoinsInView() => wallet?.coinPanels.FirstOrDefault(counter => counter.Node.IsActiveInScene)?.coinTransform;

    /// <summary>Icons of the currency, flying to the counter of it that is in view, or else to the coins in view.</summary>
    public void SetUp(Currency currency, int amount, Node from, bool isOldFly = false)
    {
        var (stock, sprite) = currency switch
        {
            Currency.Gem => (wallet?.gemPanels, GEM_SPRITE),
            Currency.Hint => (wallet?.hintPanels, HINT_SPRITE),
            _ => (wallet?.coinPanels, COIN_SPRITE),
        };
        static CoinPanel? InView(List<CoinPanel>? counters) => counters?.FirstOrDefault(counter => counter.Node.IsActiveInScene);
        if ((InView(stock) ?? InView(wallet?.coinPanels)) is not { } counter)
            return;

        targets = [counter.coinTransform];
        SetUp(amount, from, quick: true, target: 0, sprite: sprite < sprites.Length ? sprite : COIN_SPRITE, isOldFly: isOldFly);
    }

    public void Clean()
    {
        StopRoutines();
        this.KillTweensWithin();
        foreach (var icon in listCoinTransform)
            icon.SetActive(false);
    }

    public Node Get(int i)
    {
        while (listCoinTransform.Count <= i)
        {
            var image = coinTemplate().In(holderCoin);
            image.Node.SetActive(false);
            listImg.Add(image);
            listCoinTransform.Add(image.Node);
        }

        return listCoinTransform[i];
    }

    public static Vector2 CalculatePoint(float t, Vector2 a, Vector2 b, Vector2 o) => (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * o;

    protected override void Awake()
    {
        Instance = this;
        foreach (var child in holderCoin.Children)
        {
            listCoinTransform.Add(child);
            listImg.Add(child.Get<Image>() ?? child.FindAll<Image>(includeInactive: true)[0]);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    IEnumerable<Wait> DoGenerate(int amount, Node from, bool quick, Node? to, float delay, int sprite)
    {
        yield return Wait.RealSeconds(delay);
        var spacing = (quick ? QUICK_SPREAD : SLOW_SPREAD) / Math.Max(1, amount);
        Log.Info($"COIN: {from.Position} {to?.Position}");
        for (var i = 0; i < amount; i++)
        {
            var icon = Get(i);
            listImg[i].Sprite = sprites[sprite];
            Run(PopAndFly(icon, from.Position, to));
            yield return Wait.RealSeconds(spacing);
        }

        isActive = false;
    }

    IEnumerable<Wait> PopAndFly(Node icon, Vector2 from, Node? target)
    {
        icon.SetActive(true);
        var origin = from + Chance.InsideUnitCircle * OLD_SCATTER;
        (icon.Position, icon.Scale) = (origin, Vector2.Zero);
        while (icon.Scale.X < 1)
        {
            icon.Scale = StepTowards(icon.Scale, Vector2.One, GROW_STEP);
            yield return Wait.NextFrame;
        }

        icon.Scale = Vector2.One;
        yield return Wait.RealSeconds(BETWEEN_ICONS);
        if (target is not null)
        {
            foreach (var step in Fly(icon, origin, ControlPoint(origin, target.Position), target, Chance.Range(1.7f, 2f)))
                yield return step;
        }

        foreach (var step in Shrink(icon))
            yield return step;
    }

    IEnumerable<Wait> DoGenerate2(int amount, Node from, Node? to, float delay, int sprite)
    {
        yield return Wait.RealSeconds(delay);
        for (var i = 0; i < amount; i++)
        {
            var icon = Get(i);
            listImg[i].Sprite = sprites[sprite];
            DoPopup2(icon, from.Position);
            yield return Wait.Seconds(Chance.Range(0, BETWEEN_ICONS));
        }

        yield return Wait.Seconds(BEFORE_FLIGHT);
        for (var i = 0; i < amount; i++)
        {
            Run(DoPopup3(listCoinTransform[i], to));
            yield return Wait.Seconds(Chance.Range(0, BETWEEN_ICONS));
        }

        isActive = false;
    }

    /// <summary>Pops an icon out of the giver, scattered a little around it.</summary>
    static void DoPopup2(Node icon, Vector2 from)
    {
        icon.SetActive(true);
        (icon.Position, icon.Scale) = (from, Vector2.Zero);
        icon.TweenPosition(from + Chance.InsideUnitCircle * NEW_SCATTER, POP_SECONDS);
        icon.TweenScale(1, POP_SECONDS);
    }

    IEnumerable<Wait> DoPopup3(Node icon, Node? target)
    {
        if (target is not null)
        {
            var origin = icon.Position;
            foreach (var step in Fly(icon, origin, ControlPoint(origin, target.Position), target, Chance.Range(3.7f, 4f)))
                yield return step;
        }

        foreach (var step in Shrink(icon))
            yield return step;

        icon.Scale = Vector2.One;
    }

    /// <summary>Along the curve to the target's place in each frame, speeding up as it goes.</summary>
    static IEnumerable<Wait> Fly(Node icon, Vector2 origin, Vector2 control, Node target, float speed)
    {
        for (var t = 0f; t < 1; t += speed * Clock.STEP, speed += Clock.STEP)
        {
            icon.Position = CalculatePoint(t, origin, control, target.Position);
            yield return Wait.NextFrame;
        }

        icon.Position = target.Position;
    }

    static IEnumerable<Wait> Shrink(Node icon)
    {
        while (icon.Scale.X > 0)
        {
            icon.Scale = StepTowards(icon.Scale, Vector2.Zero, SHRINK_STEP);
            yield return Wait.NextFrame;
        }

        icon.SetActive(false);
    }

    static Vector2 ControlPoint(Vector2 origin, Vector2 target) =>
        new(Chance.Range(origin.X, target.X), Chance.Range(origin.Y, target.Y - CURVE_DIP));

    static Vector2 StepTowards(Vector2 from, Vector2 to, float step)
    {
        var left = to - from;
        return left.Length() <= step ? to : from + Vector2.Normalize(left) * step;
    }
}
