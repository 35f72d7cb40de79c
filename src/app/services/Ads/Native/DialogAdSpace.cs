namespace BaseSource;

/// <summary>
/// Gives a dialog the largest native ad that fits below its card, for as long as the dialog is the frontmost screen.
/// Its backdrop has then put every other control out of reach, so the ad covers none.
/// </summary>
sealed class DialogAdSpace : Component
{
    /// <summary>Above and below the card, for what stands out over its edge.</summary>
    const float HEADROOM = 110;

    /// <summary>The backdrop and the container. What a game adds beside them could lie anywhere.</summary>
    const int PLAIN_CHILDREN = 2;

    /// <summary>A point of the backdrop that no card and no small ad reaches.</summary>
    static readonly Vector2 CORNER = new(Screen.Rect.Min.X + 1, Screen.Rect.Max.Y - 1);

    readonly NativeAdActivator activator = new() { Enabled = false };
    readonly Node card;
    bool isSuitable;

    DialogAdSpace(Node card) => this.card = card;

    /// <summary>Moves the dialog's card into a container that can be lifted.</summary>
    public static void AddTo(Node dialog, Node card)
    {
        var space = new DialogAdSpace(card);
        dialog.With(new Node(NativeAdActivator.panelName).Stretched().With(card)).And(space.activator).And(space);
    }

    /// <summary>Before any opening animation has moved the card.</summary>
    protected override void Awake() => isSuitable =
        card.LocalPosition == Vector2.Zero && card.Anchor == Anchor.Center && Node.GetAbove<Canvas>()?.Order < Overlays.SMALL_ADS;

    protected override void LateUpdate()
    {
        if (!isSuitable || !PlayerData.AdEnable)
            return;

        var isInFront = Ui.HitTest(CORNER)?.IsWithin(Node) == true;
        var wanted = isInFront ? LargestThatFits() : NativeAdType.None;
        if (wanted == (activator.Enabled ? activator.nativeAdType : NativeAdType.None))
            return;

        // A card that is only covered stays where it is, rather than jump about behind the other screen.
        activator.autoResizePanel = isInFront;
        activator.Enabled = false;
        (activator.nativeAdType, activator.offset) = (wanted, NativeAdViews.RoomFor(wanted));
        activator.Enabled = wanted != NativeAdType.None;
    }

    protected override void OnDisable()
    {
        activator.Enabled = false;
        activator.ResizePanel(isAdShown: false);
    }

    NativeAdType LargestThatFits()
    {
        if (Node.Children.Count > PLAIN_CHILDREN)
            return NativeAdType.None;

        Layout.Refresh(card);
        var spare = Screen.HEIGHT - card.Size.Y - 2 * HEADROOM;
        return spare >= NativeAdViews.RoomFor(NativeAdType.Large) ? NativeAdType.Large
            : spare >= NativeAdViews.RoomFor(NativeAdType.Normal) ? NativeAdType.Normal
            : NativeAdType.None;
    }
}
