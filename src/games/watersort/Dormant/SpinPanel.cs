namespace Watersort;

/// <summary>
/// The dormant copy's wheel. Nothing in it starts a spin, so it only walks its highlight round the prizes; it keeps its
/// close and its way to the coin shop. Its countdown only clears the time text once the day has passed.
/// </summary>
public sealed class SpinPanel : global::SpinPanel, IBack
{
    public static new SpinPanel Instance => (SpinPanel)global::SpinPanel.Instance;

    public static new SpinPanel Build(ISceneObject counters) => Build(new SpinPanel(), counters, SpinLane.Build<SpinLane>);

    /// <summary>
    /// As the live wheel opens, but with every button hidden: the free spin or the spin again that it would show could only do
    /// nothing here, a dead button.
    /// </summary>
    public override void SetUp()
    {
        base.SetUp();
        foreach (var button in new[] { freeSpinBtn, adSpinBtn, x2RewardBtn, noThankBtn })
            button.Node.SetActive(false);
    }

    // This copy has no spin, no spin for an ad and no doubling: the live handlers would turn the wheel and credit a prize.
    public override void Spin() { }

    public override void AdSpin() { }

    public override void X2Reward() { }

    protected override void OnCountdown(TimeSpan sinceLastSpin)
    {
        if (sinceLastSpin.TotalHours >= 24)
            timeText.Text = "";
    }

    protected override void Reward(global::RewardData prize)
    {
        if (prize.currency == global::Currency.Skin)
            MyDebug.Log("Show panel skin");
        else
            base.Reward(prize);
    }

    public override void ToShop()
    {
        SoundManager.Instance.PlayClickSfx();
        base.ToShop();
    }
}

/// <summary>One lane of the wheel.</summary>
public sealed class SpinLane : global::SpinLane;

/// <summary>The mark on the home's wheel button that a free spin is waiting.</summary>
public sealed class SpinNoticeCheck : global::SpinNoticeCheck;

/// <summary>The dormant coin shop: its free hint only clicks, as no reward is wired to it, and its close clicks too.</summary>
public sealed class CoinShopPanel : global::CoinShopPanel, IBack
{
    public static new CoinShopPanel Build(ISceneObject counters) => Build(new CoinShopPanel(), counters);

    public override void WatchAds() => SoundManager.Instance.PlayClickSfx();

    // This copy's coin shop gives nothing: the live reward would credit a hint.
    public override void OnReward() { }

    public override void Close()
    {
        SoundManager.Instance.PlayClickSfx();
        base.Close();
    }
}

/// <summary>A price on a button of the coin shop; here it keeps its font, and its sound is the copy's click.</summary>
public sealed class ShopCoinButton : global::ShopCoinButton
{
    public override void PlaySound() => SoundManager.Instance.PlayClickSfx();

    protected override void OnEnable() { }
}
