namespace Engine;

/// <summary>A window onto content larger than itself, moved by dragging or by the wheel, with momentum and a springy edge.</summary>
public sealed class ScrollView : Component
{
    const float WHEEL_SPEED = 900;
    const float FRICTION = 0.93f;
    const float OVERPULL = 0.35f;
    const float STILL = 2;

    readonly Vector2 axis;
    float offset;
    Vector2 lastPointer;

    public ScrollView(ISceneObject content, bool isHorizontal = false)
    {
        Content = content.Node;
        axis = isHorizontal ? -Vector2.UnitX : Vector2.UnitY;
        this.And(new Mask()).With(content.Pinned(isHorizontal ? Anchor.Left : Anchor.Top));
    }

    public Node Content { get; }

    /// <summary>About how many seconds the content takes to spring back from beyond its end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the start of the content, at the left or the top, and 1 its end. Setting it stops any glide.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? offset / Range : 0;
        set => (Offset, Velocity) = (value * Range, Vector2.Zero);
    }

    public bool IsDragging { get; private set; }

    /// <summary>Off for a view that rests on whole pages.</summary>
    public bool FollowsWheel { get; set; } = true;

    public Action? DragBegan { get; set; }

    public Action? DragEnded { get; set; }

    float Range => MathF.Max(0, Vector2.Dot(Content.Size - Node.Size, Vector2.Abs(axis)));

    float Overshoot => offset - Math.Clamp(offset, 0, Range);

    float Offset
    {
        get => offset;
        set => Content.LocalPosition = axis * (offset = value);
    }

    internal void BeginDrag(Vector2 pressPosition)
    {
        (IsDragging, lastPointer) = (true, pressPosition);
        DragBegan?.Invoke();
    }

    internal void TurnWheel(float notches)
    {
        if (FollowsWheel)
            Velocity -= axis * notches * WHEEL_SPEED;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected internal override void Update()
    {
        if (IsDragging || Velocity != Vector2.Zero || Overshoot != 0)
            Due.NextFrame();
        if (IsDragging)
            FollowPointer();
        else
            Glide();
    }

    void FollowPointer()
    {
        var moved = Vector2.Dot(Input.PointerPosition - lastPointer, axis);
        lastPointer = Input.PointerPosition;
        Offset += Overshoot == 0 ? moved : moved * OVERPULL;
        Velocity = Vector2.Lerp(Velocity, axis * moved / Clock.STEP, 0.4f);
        if (Input.PointerHeld)
            return;

        IsDragging = false;
        DragEnded?.Invoke();
    }

    void Glide()
    {
        Offset += Vector2.Dot(Velocity, axis) * Clock.STEP;
        Velocity = Velocity.Length() < STILL ? Vector2.Zero : Velocity * (Overshoot == 0 ? FRICTION : 0.5f);
        Offset -= MathF.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * MathF.Min(1, 2 * Clock.STEP / Elasticity);
    }
}
