/*
 * Sells and equips tube skins from a grid of cards. Build makes one ShopBtn card per TubeSkin, and
 * SetUp goes through ActiveTab, which fills the cards from the controller's tube list and selects
 * the equipped one. A tap runs from ShopBtn.OnSelected to ShopPanel.SetSelected, which either
 * equips the skin or shows its price; a purchase stores its result and calls ActiveTab again. The
 * cards read ownership and the worn skin through Skins, so a change has to be written through
 * PlayerData before they are refreshed.
 */
using BaseSource;

/// <summary>The tube skins: look through them, wear any that is owned, and buy the others with coins.</summary>
public class ShopPanel : Panel
{
    public const int FREE_COINS = 200;
    /// <summary>
    /// Only sets how many coin icons the effect is given; the balance grows by FREE_COINS.
    /// </summary>
    const int FREE_COIN_ICONS = 15;
    const float BUY_VOLUME = 0.7f;
    const float COIN_VOLUME = 0.85f;
    const int COLUMNS = 3;
    static readonly Vector2 CARD = new(300, 372);

    /// <summary>
    /// A card's index has to equal the id of the item it shows, because SetSelected looks the card
    /// up by id.
    /// </summary>
    public ShopBtn[] buttons = [];
    public Button buyBtn = null!;
    public Button getCoinBtn = null!;
    public Label priceText = null!;
    public int type;
    /// <summary>
    /// The equipped card after ActiveTab, then the last one tapped. It may be a skin that is not
    /// owned, and it is the one BuyWithCoinReward buys. Null when the equipped index has no card.
    /// </summary>
    public ShopBtn? currentButton;
    public AudioClip buySfx = EconomySounds.Buy;
    public int remainSkin;
    public Node? buyObj;
    public Node? inTrialObj;
    /// <summary>
    /// The skin type used instead of Skins.TUBE when ActiveTab is called with 1.
    /// </summary>
    public int currentWeaponType = 1;

    public static ShopPanel Instance { get; private set; } = null!;

    static List<ItemInShop> Items => Controller.Instance.waterData.listTubes;

    public static ShopPanel Build(ISceneObject coins) => Build(new ShopPanel(), coins);

    public static T Build<T>(T skins, ISceneObject coins) where T : ShopPanel => Theme.Page(skins, Palette.Cyan, shop =>
    {
        shop.buttons = [.. TubeSkin.All.Select((_, i) => ShopBtn.Build(shop, CARD))];
        shop.priceText = Theme.Text("", 52, color: Palette.Well).Sized(300, 70);
        shop.buyBtn = Theme.CustomButton("Buy", new(460, 144), ThemeArt.Button(Palette.MainButton), shop.BuySelected,
            new Image(EconomyArt.Coin).Sized(64, 64).At(-150, ThemeArt.BUTTON_DEPTH / 2), shop.priceText.At(40, ThemeArt.BUTTON_DEPTH / 2));
        shop.getCoinBtn = Theme.Button("Free coins", shop.WatchAds, width: 460, color: Palette.Gold).Says(Loc.ID.Shop.FreeCoins).WithAdMark();
        return
        [
            Theme.BackButton(shop.Close),
            Theme.TopTitle("").Says(Loc.ID.Shop.Skins),
            coins.Node.Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN + 18),
            Layout.Grid(COLUMNS, new(Theme.GAP), shop.buttons).At(0, 180),
            new Node("Buying").At(0, -560).With(shop.buyBtn),
            shop.getCoinBtn.At(0, -730),
        ];
    });

    /// <summary>
    /// The cards are filled before Show, so the page opens with the present ownership and not with
    /// that of an earlier visit.
    /// </summary>
    public void SetUp()
    {
        ActiveTab(0);
        Show();
        CoinManager.Instance.Show(-1);
    }

    public void ActiveTab(int type)
    {
        this.type = type;
        var skinType = type == 1 ? currentWeaponType : Skins.TUBE;
        var equipped = Skins.Equipped(skinType, Items.Count);
        currentButton = buttons.ElementAtOrDefault(equipped);
        for (var i = 0; i < buttons.Length; i++)
        {
            // There is a card for each TubeSkin but the items come from another list, so surplus
            // cards are hidden: with 12 cards and 9 items, indexes 9 to 11 go dark.
            var shown = i < Items.Count;
            buttons[i].Node.SetActive(shown);
            if (!shown)
                continue;
            buttons[i].SetUp(Items[i].id, skinType, Items[i]);
            // Has to follow the card's SetUp, which clears the tick and stores the id and type
            // that this call compares with the worn skin.
            buttons[i].SetSelected(buttons[i] == currentButton);
        }

        getCoinBtn.Node.SetActive(true);
        ShowBuy(currentButton is { isUnlocked: false });
        var trial = Skins.OnTrial(Skins.TUBE, Items.Count);
        Log.Info($"TRial:: {trial}");
        // -1 means no trial. A skin on trial can still be bought, so its price shows while its
        // card is the selected one.
        if (trial != -1 && currentButton?.id == trial)
            ShowBuy(true);
    }

    /// <summary>A skin was tapped: an owned one is worn at once, another shows its price.</summary>
    public void SetSelected(ShopBtn button)
    {
        currentButton = buttons[button.id];
        if (button.isUnlocked)
        {
            ShowBuy(false);
            // Stored before the loop below, because each card's SetSelected reads the worn skin
            // back to place its tick.
            Equip(button.id, button.type);
        }
        else
        {
            ShowBuy(true);
        }

        // Clearing the cards first leaves a single gold one; cards past the end of the item list
        // are hidden and skipped.
        foreach (var other in buttons.Where(other => other.Node.IsActive))
            other.SetSelected(false);
        currentButton.SetSelected(true);
    }

    public void BuySelected() => BuyWithCoinReward();

    /// <summary>The coins are taken and the skin is owned and worn in one frame, so both are saved together or neither is.</summary>
    public void BuyWithCoinReward()
    {
        if (currentButton is not { } button)
            return;

        var price = button.item.price;
        // A balance equal to the price is enough: 500 coins buy a skin priced at 500, while 499
        // only bring up the message.
        if (CoinManager.Instance.currentCoin < price)
        {
            AudioManager.Instance.Play("TapButton");
            MessagePanel.Instance.SetUp(Words.Of(Loc.ID.Shop.NotEnoughCoin), Words.Of(Loc.ID.Shop.Oops));
            return;
        }

        CoinManager.Instance.AddCoin(-price);
        PlayerData.SetUnlocked(button.id, true, button.type);
        PlayerData.SetCurrentSkin(button.id, button.type);
        // Runs after both writes above, so the bought card loses its lock and gains the tick, and
        // the buy button hides because the selected skin is now owned.
        ActiveTab(button.type);
        SoundManager.Instance.PlaySFX(buySfx, BUY_VOLUME);
        EffectManager.Instance.PlayFireWork2();
        // With no live board the stored choice is all that changes; a live one gets its tubes
        // redrawn at once.
        if (TubeController.Instance is { IsAlive: true } board)
            board.ChangeSpriteAllTube(button.id);
    }

    /// <summary>The free coins cost a rewarded ad.</summary>
    public virtual void WatchAds()
    {
        RewardedAd.Watch(OnReward);
    }

    public void OnReward()
    {
        // The effect is optional and only for show; the coins are added below even when there is
        // no RewardEffect.
        RewardEffect.Instance?.SetUp(Currency.Gold, FREE_COIN_ICONS, getCoinBtn.Node, isOldFly: true);
        CoinManager.Instance.AddCoin(FREE_COINS);
        SoundManager.Instance.PlaySFX(EconomySounds.Coins, COIN_VOLUME);
    }

    public void InitRemain() { }

    public override void PostInit() => Instance = this;

    /// <summary>The shop goes as any panel does: the skin worn and the skins owned are already stored.</summary>
    public override void Deactive() => base.Deactive();

    public override void Close()
    {
        SoundManager.Instance.PlayClickSfx();
        base.Close();
    }

    void Equip(int id, int skinType)
    {
        PlayerData.SetCurrentSkin(id, skinType);
        Controller.Instance.SetLocalPosPour(id);
        if (TubeController.Instance is { IsAlive: true } board)
            board.ChangeSpriteAllTube(id);
    }

    /// <summary>
    /// The price is rewritten only when the button is shown, so currentButton has to be set before
    /// this call.
    /// </summary>
    void ShowBuy(bool isShown)
    {
        buyBtn.Node.SetActive(isShown);
        if (isShown && currentButton is { } button)
            priceText.Text = $"{button.item.price}";
    }
}

/// <summary>One skin of the shop: its picture, and a tick when it is worn or a lock with its price when it is not owned.</summary>
public class ShopBtn : Component
{
    public int id;
    public int type;
    public Image panelImg = null!;
    public Image iconImg = null!;
    public Sprite? lockSprite;
    public Sprite unlockSprite = ThemeArt.TintedCard(Palette.Blue);
    public Sprite currentSprite = ThemeArt.TintedCard(Palette.Gold);
    public Sprite[] lockIconSprites = [];
    public bool isUnlocked;
    public ItemInShop item = null!;
    public Node tickObj = null!;
    public Node hoichamGameobj = null!;
    public ShopPanel shop = null!;

    Label priceLabel = null!;

    public static ShopBtn Build(ShopPanel shop, Vector2 size)
    {
        var skinButton = new ShopBtn { shop = shop };
        var button = Theme.CustomButton("Skin", size, skinButton.unlockSprite, skinButton.OnSelected);
        skinButton.panelImg = button.Face;
        skinButton.iconImg = new Image().Sized(128, 232);
        skinButton.priceLabel = Theme.Text("", 40).Sized(150, 56);
        skinButton.tickObj = Theme.Glyph(Icon.CheckBold, 64, Palette.Green).Pinned(Anchor.TopRight, 18, 18).Node;
        skinButton.hoichamGameobj = new Image(ThemeArt.Plate(Palette.Well, 28)).Sized(230, 70).Pinned(Anchor.Bottom, y: 20).With(
            Theme.Glyph(Icon.Lock, 40, Palette.QuietText).Pinned(Anchor.Left, 16),
            new Image(EconomyArt.Coin).Sized(40, 40).At(-38, 0),
            skinButton.priceLabel.At(46, 0)).Node;
        button.Face.With(skinButton.iconImg.At(0, 50), skinButton.tickObj, skinButton.hoichamGameobj);
        // The component joins the button's own node, so naming or hiding its Node acts on the
        // whole card.
        button.Node.Add(skinButton);
        return skinButton;
    }

    /// <summary>
    /// Has to run before SetSelected or a tap, since both rely on the values stored here. Ids count
    /// from 0, so id 0 is named "Skin 1".
    /// </summary>
    public void SetUp(int id, int type, ItemInShop item)
    {
        (this.id, this.type, this.item) = (id, type, item);
        Node.Name = $"Skin {id + 1}";
        isUnlocked = Skins.IsOwned(id, type);
        panelImg.Sprite = id == Skins.Equipped(type, TubeSkin.All.Count) ? currentSprite : unlockSprite;
        tickObj.SetActive(false);
        iconImg.Sprite = item.sprite;
        priceLabel.Text = $"{item.price}";
        hoichamGameobj.SetActive(!isUnlocked);
    }

    public void OnSelected()
    {
        SoundManager.Instance.PlayClickSfx();
        shop.SetSelected(this);
    }

    public void SetSelected(bool isSelected)
    {
        Log.Info($"SELECETERED: {isSelected}");
        // The tick follows the worn skin while the gold face follows the selection, so the two
        // part when a locked skin is tapped.
        tickObj.SetActive(id == Skins.Equipped(type, TubeSkin.All.Count));
        panelImg.Sprite = isSelected ? currentSprite : unlockSprite;
        // Choosing an owned skin ends the trial for its type; -1 is the value ActiveTab takes as
        // no trial.
        if (isUnlocked && isSelected)
            PlayerData.SetTrialSkin(type, -1);
    }
}

/// <summary>Marks the button that opens the shop.</summary>
public class ShopButton : Component;

/// <summary>A price on a button of the coin shop, in the language's own font.</summary>
public class ShopCoinButton : Component
{
    public Label? priceText;

    public virtual void PlaySound() { }

    /// <summary>
    /// The font is picked again at each enabling, so a language changed in between is followed;
    /// ExtraBold serves when the language has no default font.
    /// </summary>
    protected override void OnEnable()
    {
        if (priceText is not null)
            priceText.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
    }
}
