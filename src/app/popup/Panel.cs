/*
 * Opens and closes a screen through one switch, Enter, which records the new state, cancels a
 * waiting close and sets the buttons. OnOpen then puts the container in its starting pose and
 * animates it to rest, while OnClose waits closeDelay before Hide animates it away and deactivates
 * the node. The running motion is held in one field, so that a new one can kill the old. The parts
 * must be in place before Awake, which records the resting pose that openings return to.
 */
namespace BaseSource;

public enum PanelAnimationType { None, Flip, Float }

public enum PanelFloatDirection { Top, Bottom }

public enum PanelState { Opening, Closing }

/// <summary>A full-screen menu that flips or floats in and out, in real time, and whose buttons are inert while it closes.</summary>
public class Panel : Component, IDialog
{
    const float FLIP_IN_TILT = 60;
    const float FLIP_IN_RISE = 50;
    const float FLIP_OUT_TILT = 90;
    const float FLIP_OUT_RISE = 300;
    const float FLIP_OUT_SCALE = 0.5f;

    public PanelAnimationType openType = PanelAnimationType.Float;
    public PanelAnimationType closeType = PanelAnimationType.Float;
    public PanelFloatDirection direction;
    public float openDuration = 0.4f;
    public float openDelay;
    public float closeDuration = 0.4f;
    public float closeDelay;

    /// <summary>The background, which carries an image, and the container. Without them it shows and hides at once.</summary>
    public List<Node> rects = [];
    public List<Button> buttons = [];
    public Vector2 panelSizeDelta;

    protected Vector2 initContainerPosition;
    protected Color initBackgroundColor;
    protected PanelState state = PanelState.Closing;

    Routine? pendingClose;
    Tween? animation;

    /// <summary>How many panels are active, counting those that are still closing.</summary>
    public static int NumberOfPanels { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>
    /// A list that is not empty must hold both parts in this order, with an image on the first.
    /// </summary>
    Image Background => rects[0].Get<Image>()!;

    Node Container => rects[1];

    /// <summary>
    /// One backdrop height from rest: with a height of 1080 and rest at y 0, Top gives 1080 and
    /// Bottom -1080.
    /// </summary>
    Vector2 OffScreenPosition => initContainerPosition + new Vector2(0, rects[0].Size.Y * (direction == PanelFloatDirection.Top ? 1 : -1));

    /// <summary>Called once, when the panel first becomes active.</summary>
    public virtual void Init() { }

    public virtual void OnOpen()
    {
        // Enter activates the node first, so on a first opening the resting pose is recorded
        // before the lines below move the container.
        Enter(PanelState.Opening);
        if (rects.Count == 0)
            return;

        // Any kind of opening may follow any kind of closing, so each starts from the resting pose.
        (Container.Tilt, Container.Scale, Container.LocalPosition) = (0, Vector2.One, initContainerPosition);
        // With None no tween follows to bring the colour back, so it is set at once.
        Background.Color = openType == PanelAnimationType.None ? initBackgroundColor : Color.Clear;
        var opening = this.Sequence().Pause(openDelay);
        if (openType == PanelAnimationType.Flip)
        {
            (Container.Tilt, Container.LocalPosition) = (FLIP_IN_TILT, initContainerPosition + new Vector2(0, FLIP_IN_RISE));
            Flip(opening, initBackgroundColor, tilt: 0, initContainerPosition, scale: 1, openDuration);
        }
        else if (openType == PanelAnimationType.Float)
        {
            Container.LocalPosition = OffScreenPosition;
            Float(opening, initBackgroundColor, initContainerPosition, Ease.OutBack, openDuration);
        }

        animation = opening.Unscaled();
    }

    public virtual void OnClose()
    {
        Enter(PanelState.Closing);
        // An opening still in motion runs on through this delay, until Hide kills it. A second
        // close restarts the wait, as Enter has stopped the first.
        pendingClose = this.Wait(closeDelay, Hide);
    }

    /// <summary>Refills <see cref="buttons"/> with every button of the panel, breadth first.</summary>
    public void QuickAddButtons()
    {
        buttons.Clear();
        for (var queue = new Queue<Node>([Node]); queue.TryDequeue(out var node);)
        {
            if (node.Get<Button>() is { } button)
                buttons.Add(button);
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }
    }

    void IDialog.SetParts(Image backdrop, Node container, IEnumerable<Button> buttons) => (rects, this.buttons) = ([backdrop.Node, container], [.. buttons]);

    protected override void Awake()
    {
        if (rects.Count > 0)
            (initBackgroundColor, initContainerPosition) = (Background.Color, Container.LocalPosition);
        Init();
    }

    protected override void OnEnable() => NumberOfPanels++;

    protected override void OnDisable() => NumberOfPanels--;

    void Enter(PanelState newState)
    {
        // A close that is still under way would hide the reopened panel.
        pendingClose?.Stop();
        (state, IsClosing) = (newState, newState == PanelState.Closing);
        if (!IsClosing)
        {
            // Kills a closing motion too, whose last step would deactivate the node again.
            animation?.Kill();
            Node.SetActive(true);
        }

        // Opening enables each listed button, even one that was disabled before, so a button meant
        // to stay off must be set afterwards.
        foreach (var button in buttons)
            button.Interactable = !IsClosing;
    }

    void Hide()
    {
        if (rects.Count == 0)
        {
            Node.SetActive(false);
            return;
        }

        animation?.Kill();
        var closing = this.Sequence();
        // A flip ends 300 above the backdrop's own position, not the container's resting one. None
        // joins nothing, leaving only the step that deactivates the node.
        if (closeType == PanelAnimationType.Flip)
            Flip(closing, Color.Clear, FLIP_OUT_TILT, rects[0].LocalPosition + new Vector2(0, FLIP_OUT_RISE), FLIP_OUT_SCALE, closeDuration);
        else if (closeType == PanelAnimationType.Float)
            Float(closing, Color.Clear, OffScreenPosition, Ease.InBack, closeDuration);
        animation = closing.Unscaled().Then(() => Node.SetActive(false));
    }

    void Flip(Sequence sequence, Color color, float tilt, Vector2 position, float scale, float duration) => sequence
        .Join(Background.TweenColor(color, duration))
        .Join(Container.TweenTo(() => Container.Tilt, value => Container.Tilt = value, tilt, duration))
        .Join(Container.TweenLocalPosition(position, duration))
        .Join(Container.TweenScale(scale, duration))
        .Eased(Ease.InOutFlash);

    /// <summary>
    /// Only the move takes the given ease here, whereas Flip eases the whole sequence. OutBack
    /// overshoots the resting place slightly before settling.
    /// </summary>
    void Float(Sequence sequence, Color color, Vector2 position, Ease ease, float duration) => sequence
        .Join(Background.TweenColor(color, duration))
        .Join(Container.TweenLocalPosition(position, duration).Eased(ease));
}
