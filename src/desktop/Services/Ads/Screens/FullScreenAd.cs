using BaseSource;

namespace Desktop;

/// <summary>
/// An ad over the whole screen. It runs in real time and does to the app what a phone's ad screen does: it holds the game still,
/// takes the focus and silences the app's sounds, and gives them back when it closes.
/// </summary>
public sealed class FullScreenAd : Component
{
    public const float REWARD_SECONDS = 3;
    public const string CLOSE = "Close ad";
    public const string CLAIM = "Claim reward";

    const float FOOTER_Y = -660;
    const float ENTRANCE_SECONDS = 0.3f;

    readonly Action<bool> closed;
    readonly Node card;
    readonly Button done;
    readonly Button cross;
    readonly Node countdown;
    readonly Label countdownText = Theme.Heading("");
    readonly Image countdownBar = new(ThemeArt.Plate(Palette.Gold, 12)) { FillAmount = 0 };
    List<AudioSource> silenced = [];
    bool isUp;

    internal FullScreenAd(HouseAd ad, AdType kind, Action<bool> closed)
    {
        (Kind, this.closed) = (kind, closed);
        card = Card(ad).At(0, 90).Node;
        done = Theme.MainButton(kind == AdType.Reward ? CLAIM : "Continue", Close, kind == AdType.Reward ? Icon.Gift : null)
            .At(0, FOOTER_Y);
        cross = Theme.IconButton(Icon.CloseThick, CLOSE, Close).OnBackKey().Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN);
        countdown = Layout.Column(18,
            countdownText,
            new Image(ThemeArt.Pill).Sized(Theme.CONTENT_WIDTH, 40).With(countdownBar.Stretched(8, 8)),
            Theme.Caption("Closing now gives no reward")).At(0, FOOTER_Y).Hidden().Node;

        // A control rather than a plain backdrop, so that a press on it starts no gesture on the board behind.
        this.Stretched().And(new Button { Interactable = false }).And(new Image(ThemeArt.Background(ad.Game.Accent))).With(
            Layout.Row(20, new Image(HouseAd.Tag).AtNativeSize(), Theme.Text($"More from {Device.PRODUCT_NAME}", align: TextAlign.Left))
                .Pinned(Anchor.TopLeft, Theme.MARGIN + 10, Theme.TOP_MARGIN + 30),
            card,
            countdown,
            done,
            cross);
    }

    /// <summary>For a banner or a native ad, this is the page that its click leads to.</summary>
    public AdType Kind { get; }

    /// <summary>A rewarded ad has counted down to its end.</summary>
    public bool IsWatched { get; private set; }

    /// <summary>The app has its focus back before the service reports the close, as it has on a phone.</summary>
    public void Close()
    {
        AudioManager.Instance.Play("TapButton");
        Node.Destroy();
        closed(IsWatched);
    }

    protected override void Awake()
    {
        isUp = Clock.IsHeld = true;
        silenced = Scenes.Root.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
        silenced.ForEach(source => source.Pause());
        App.Current.IsCovered = true;

        // The second half of a double click on the button that asked for the ad must not close it.
        cross.Interactable = false;
        card.Scaled(0.92f).TweenScale(1, ENTRANCE_SECONDS).Eased(Ease.OutBack).Unscaled().Then(() => cross.Interactable = true);
        if (Kind != AdType.Reward)
            return;

        done.Hidden();
        countdown.SetActive(true);
        ShowSecondsLeft(REWARD_SECONDS);
        this.TweenValue(REWARD_SECONDS, 0, REWARD_SECONDS, ShowSecondsLeft).Eased(Ease.Linear).Unscaled().Then(OfferReward);
    }

    protected override void OnDestroy() => GiveBack();

    static GridLayout Card(HouseAd ad) => Layout.Column(Theme.GAP,
        new Image(ad.Poster).AtNativeSize(),
        Layout.Column(0,
            Theme.Text(ad.Game.Title, 100),
            Theme.Text(ad.Tagline, TextSize.HEADING, color: ad.Game.Accent.Lighter(0.35f))),
        Theme.Paragraph(ad.Pitch),
        Theme.Caption("Find it on the home screen"),
        Layout.Space(0)).Padded(48, 48).And(new Image(ThemeArt.Card));

    void GiveBack()
    {
        if (!isUp)
            return;

        isUp = Clock.IsHeld = false;
        silenced.Where(source => source.IsAlive).ToList().ForEach(source => source.Resume());
        App.Current.IsCovered = false;
    }

    void ShowSecondsLeft(float seconds) =>
        (countdownText.Text, countdownBar.FillAmount) = ($"Reward in {MathF.Ceiling(seconds)}", 1 - seconds / REWARD_SECONDS);

    void OfferReward()
    {
        IsWatched = true;
        Log.Info("Rewarded ad watched");
        AudioManager.Instance.Play("Hint");
        countdown.SetActive(false);
        done.Node.SetActive(true);
        done.Scaled(0.8f).TweenScale(1, ENTRANCE_SECONDS).Eased(Ease.OutBack).Unscaled();
    }
}
