using BaseSource;

/// <summary>The wallet: coins, gems and hints, each written through to the player data at once, and every counter refreshed.</summary>
public class CoinManager : Component
{
    public int currentCoin;
    public int currentGem;
    public int currentHint;
    public List<CoinPanel> coinPanels = [];
    public List<CoinPanel> gemPanels = [];
    public List<CoinPanel> hintPanels = [];

    public static CoinManager Instance { get; private set; } = null!;

    public int GetCoin() => currentCoin;

    public int GetGem() => currentGem;

    public int GetHint() => currentHint;

    public void AddCoin(int amount) => UpdateCoin(currentCoin + amount);

    public void AddGem(int amount) => UpdateGem(currentGem + amount);

    public void AddHint(int amount) => UpdateHint(currentHint + amount);

    public void UpdateCoin(int coin)
    {
        currentCoin = coin;
        UpdateText();
        StoreCoin(coin);
    }

    public void UpdateGem(int gem)
    {
        currentGem = gem;
        UpdateText();
        StoreGem(gem);
    }

    public void UpdateHint(int hint)
    {
        currentHint = hint;
        UpdateText();
        StoreHint(hint);
    }

    public void UpdateText()
    {
        foreach (var panel in coinPanels)
            panel.UpdateData($"{currentCoin}");
        foreach (var panel in gemPanels)
            panel.UpdateData($"{currentGem}");
        foreach (var panel in hintPanels)
            panel.UpdateData($"{currentHint}");
    }

    public void Show(int index) { }

    public void Hide(int index) => ShowOnly(coinPanels, index, show: false);

    public void ShowGem(int index)
    {
        if (index == -1)
        {
            gemPanels.ForEach(panel => panel.Show());
            return;
        }

        gemPanels.ForEach(panel => panel.Hide());
        gemPanels[index].Show();
    }

    public void HideGem(int index) => ShowOnly(gemPanels, index, show: false);

    // Where the stocks are kept; the dormant copy keeps them through its own accessors.
    protected virtual (int Coin, int Gem, int Hint) Stored => (PlayerData.GetCoin(), PlayerData.GetGem(), PlayerData.TotalHint());

    protected virtual void StoreCoin(int coin) => PlayerData.SetCoin(coin);

    protected virtual void StoreGem(int gem) => PlayerData.SetGem(gem);

    protected virtual void StoreHint(int hint) => PlayerData.SetHint(hint);

    protected override void Awake()
    {
        Instance = this;
        (currentCoin, currentGem, currentHint) = Stored;
        UpdateText();
    }

    static void ShowOnly(List<CoinPanel> panels, int index, bool show)
    {
        if (index == -1)
            panels.ForEach(panel => panel.Node.SetActive(show));
        else
            panels[index].Node.SetActive(show);
    }
}

/// <summary>A counter of the wallet: a number beside an icon that pulses when the number changes.</summary>
public class CoinPanel : Component
{
    public required Label dataText;
    public required Node coinTransform;

    /// <summary>A pill with an icon, for a stock of the wallet.</summary>
    public static CoinPanel Build(Icon icon, Color color, float width = 220) =>
        Build(icon, color, width, (label, coin) => new CoinPanel { dataText = label, coinTransform = coin });

    /// <summary>The pill around the counter that <paramref name="make"/> makes from its number and its icon.</summary>
    public static T Build<T>(Icon icon, Color color, float width, Func<Label, Node, T> make) where T : CoinPanel
    {
        var label = Theme.Text("0", 40);
        // Coins are counted under the same starred coin that every price shows.
        var glyph = icon == Icon.Circle ? new Image(EconomyArt.Coin).Sized(52, 52) : Theme.Glyph(icon, 52, color);
        return make(label, glyph.Node).Named("Counter").Sized(width, 80).With(Theme.Pill(label, width, glyph));
    }

    public void UpdateData(string amount)
    {
        dataText.Text = amount;
        CoinEffect();
    }

    public void Show() => Active();

    public void Active() => Node.SetActive(true);

    public void Hide() => Deactive();

    public void Deactive() => Node.SetActive(false);

    public void CoinEffect()
    {
        if (Node.IsActiveInScene)
            Run(Pulse());
    }

    public void OpenShop() { }

    IEnumerable<Wait> Pulse()
    {
        for (var a = MathF.PI / 4; a < 3 * MathF.PI / 4;)
        {
            a += MathF.PI / 10;
            coinTransform.Scale = new(MathF.Sin(a) + 0.34f);
            yield return Wait.NextFrame;
        }

        coinTransform.Scale = Vector2.One;
    }
}
