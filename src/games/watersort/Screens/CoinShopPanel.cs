/// <summary>The coin shop: for now it offers one free hint, for a rewarded ad.</summary>
public class CoinShopPanel : Panel
{
    public static CoinShopPanel Instance { get; private set; } = null!;

    public Button freeHintBtn = null!;

    public static CoinShopPanel Build(ISceneObject counters) => Build(new CoinShopPanel(), counters);

    public static T Build<T>(T coinShop, ISceneObject counters) where T : CoinShopPanel => Theme.Page(coinShop, Palette.Gold, shop =>
    {
        shop.freeHintBtn = Theme.MainButton("Free hint", shop.WatchAds, Icon.LightbulbOn).Says(Loc.ID.Shop.FreeHint).WithAdMark();
        const float CARD_WIDTH = Theme.CONTENT_WIDTH + 48;

        // The one offer stands as a card of the shop: its prize, what it gives, and the button that pays for it with an ad.
        var offer = new Image(ThemeArt.TintedCard(Palette.Cyan)).Sized(CARD_WIDTH, 820).With(
            Layout.Column(28,
                Theme.Heading("").Says(Loc.ID.Hint.NeedSomeHelp),
                new Image(EconomyArt.Hint).Sized(260, 260),
                Theme.Pill(new Label("").Says(Loc.ID.Result.HintPlus), 300, new Image(EconomyArt.Hint)),
                Theme.Caption("").Says(Loc.ID.Common.WatchAds),
                shop.freeHintBtn));
        return
        [
            Theme.BackButton(shop.Close),
            Theme.TopTitle("").Says(Loc.ID.Shop.CoinShop),
            counters.Node.Pinned(Anchor.Top, y: Theme.TOP_MARGIN + 150),
            offer.At(0, 20),
        ];
    });

    public void SetUp()
    {
        if (ShopPanel.Instance is { Node.IsActive: true } skins)
            skins.Close();
        GameController.Instance.Clear();
        Show();
    }

    /// <summary>The free hint costs a rewarded ad.</summary>
    public virtual void WatchAds()
    {
        RewardedAd.Watch(OnReward);
    }

    public virtual void OnReward()
    {
        MessagePanel.Instance.SetUp(Words.Of(Loc.ID.Common.YouReceived) + " " + Words.Of(Loc.ID.Result.HintPlus), Words.Of(Loc.ID.Common.CongratulationText));
        CoinManager.Instance.UpdateHint(CoinManager.Instance.currentHint + 1);
        RewardEffect.Instance?.SetUp(Currency.Hint, 1, freeHintBtn.Node);
    }

    public override void PostInit() => Instance = this;

    public override void Close()
    {
        Hide();
        Home.Instance.SetUp();
        Home.Instance.Show();
    }
}
