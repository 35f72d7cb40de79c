namespace AirHockey;

/// <summary>
/// Tells the mallets about the fingers on the table, each with its id and its point in the world. It does so before the physics
/// step, so that a mallet is under its finger in the very frame the finger moves; while play is frozen, in the frame update.
/// On a desktop, W, A, S and D move one more finger, which comes down on the top mallet.
/// </summary>
public sealed class PlayerControls : Component
{
    /// <summary>Not the id of any real finger.</summary>
    public const int KEYBOARD_FINGER = -2;

    /// <summary>World units a second.</summary>
    const float KEYBOARD_SPEED = 11;

    public Camera _camera = null!;

    /// <summary>The mallet that the keys take hold of.</summary>
    public required Player keyboardMallet;

    long deliveredFrame = -1;
    Vector2? keyboardFinger;

    public static event Action<int, Vector2> OnTouchBegan = delegate { };

    public static event Action<int, Vector2> OnTouchMoved = delegate { };

    public static event Action<int, Vector2> OnTouchEnded = delegate { };

    protected override void Awake()
    {
        // Listeners left from an earlier visit of the scene go with these.
        DropListeners();
        _camera ??= Camera.Main;
    }

    /// <summary>Nothing of the scene stays listening after it.</summary>
    protected override void OnDestroy() => DropListeners();

    protected override void FixedUpdate() => Deliver();

    protected override void Update() => Deliver();

    /// <summary>Once a frame.</summary>
    void Deliver()
    {
        if (deliveredFrame == Clock.Frame)
            return;
        deliveredFrame = Clock.Frame;

        foreach (var touch in Input.Touches)
        {
            var point = _camera.ScreenToWorld(touch.Position);
            switch (touch.Phase)
            {
                // A finger that comes down on a button is not on the table.
                case TouchPhase.Began when Ui.HitTest(touch.Position) is null:
                    OnTouchBegan(touch.FingerId, point);
                    break;
                case TouchPhase.Moved:
                    OnTouchMoved(touch.FingerId, point);
                    break;

                // A cancelled touch lets go of its mallet as a lifted one does, or the mallet could never be taken again.
                case TouchPhase.Ended or TouchPhase.Canceled:
                    OnTouchEnded(touch.FingerId, point);
                    break;
            }
        }

        DeliverKeyboardFinger();
    }

    void DeliverKeyboardFinger()
    {
        var direction = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        if (direction == Vector2.Zero || Clock.Scale == 0)
        {
            if (keyboardFinger is { } last)
                OnTouchEnded(KEYBOARD_FINGER, last);
            keyboardFinger = null;
            return;
        }

        var area = keyboardMallet.RestrictArea;
        if (keyboardFinger is not { } finger)
        {
            keyboardFinger = keyboardMallet.Node.Position;
            OnTouchBegan(KEYBOARD_FINGER, keyboardFinger.Value);
            return;
        }

        keyboardFinger = area.Clamp(finger + direction.Direction * KEYBOARD_SPEED * Clock.STEP);
        OnTouchMoved(KEYBOARD_FINGER, keyboardFinger.Value);
    }

    static void DropListeners()
    {
        OnTouchBegan = delegate { };
        OnTouchMoved = delegate { };
        OnTouchEnded = delegate { };
    }

    static float Axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
