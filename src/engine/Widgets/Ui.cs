namespace Engine;

/// <summary>Hit testing, and the way of the pointer to the controls. It runs before any scene code sees the frame's input.</summary>
public static class Ui
{
    /// <summary>How far a press may wander, in screen units, before a scroll view takes it over.</summary>
    const float DRAG_THRESHOLD = 20;

    static Vector2 pressPosition;
    static ScrollView? scrollView;

    /// <summary>The control that the last press landed on; null when it landed elsewhere.</summary>
    public static Control? Selected { get => field is { IsRunning: true } ? field : null; private set; }

    /// <summary>Whether the pointer is on a control, a backdrop or anything else that keeps it from the world.</summary>
    public static bool IsPointerOverInterface { get; private set; }

    internal static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    /// <summary>The frontmost part of the interface that takes the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point)
    {
        (int Order, Node? Node) best = (int.MinValue, null);
        if (Screen.Rect.Contains(point))
            Search(Scenes.Root);
        return best.Node;

        void Search(Node node)
        {
            if (!node.IsActive)
                return;

            if (!node.IsCanvas)
            {
                foreach (var child in node.ChildSpan)
                    Search(child);
            }
            else if (node.Get<Canvas>()!.Order is var order && order >= best.Order && HitWithin(node, point) is { } hit)
            {
                best = (order, hit);
            }
        }
    }

    /// <summary>Whether a tap in the middle of the control would reach it.</summary>
    public static bool CanReach(Control control) => control.IsRunning && HitTest(control.Node.ScreenRect.Center)?.GetAbove<Control>() == control;

    internal static void Reset() => (Selected, Hovered, Pressed, scrollView) = (null, null, null, null);

    internal static void Dispatch()
    {
        var hit = HitTest(Input.PointerPosition);
        IsPointerOverInterface = hit is not null;
        Hovered = hit?.GetAbove<Control>();
        if (Input.Wheel != 0)
            hit?.GetAbove<ScrollView>()?.TurnWheel(Input.Wheel);

        if (Input.PointerPressed)
            Press(hit);
        else if (Input.PointerHeld)
            Drag();
        else if (Input.PointerReleased)
            Release();

        if (Input.WasPressed(Key.Escape) && Scenes.Root.FindAll<Button>().FindLast(IsWayBack) is { } wayBack)
            Tell(wayBack, static control => control.OnClick());
    }

    /// <summary>A button's own children do not cover it, so an open list that lies over its backdrop's middle still closes.</summary>
    static bool IsWayBack(Button button) =>
        button is { AnswersBackKey: true, IsRunning: true } && HitTest(button.Node.ScreenRect.Center)?.IsWithin(button.Node) == true;

    static Node? HitWithin(Node node, Vector2 point)
    {
        if (!node.IsActive || node.IgnoresPointer)
            return null;

        var isInside = node.LocalRect.Contains(point);
        if (!isInside && node.Get<Mask>() is { IsRunning: true })
            return null;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].IsActive && HitWithin(children[i], children[i].LocalMatrix.Untransform(point)) is { } hit)
                return hit;
        }

        return isInside && TakesPointer(node) ? node : null;
    }

    static bool TakesPointer(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning && component is Control or ScrollView or Image { BlocksPointer: true })
                return true;
        }

        return false;
    }

    static void Press(Node? hit)
    {
        if (Selected is { } previous && previous != Hovered)
            Log.Guard(previous, static control => control.OnDeselect());
        (Selected, Pressed, pressPosition) = (Hovered is { Selectable: true } ? Hovered : null, Hovered, Input.PointerPosition);
        scrollView = Hovered is Slider ? null : hit?.GetAbove<ScrollView>();
        Tell(Pressed, static control => control.OnPress());
    }

    static void Drag()
    {
        if (scrollView is { IsRunning: true, IsDragging: false } && Vector2.Distance(pressPosition, Input.PointerPosition) > DRAG_THRESHOLD)
        {
            Pressed = null;
            Log.Guard(scrollView, static view => view.BeginDrag(pressPosition));
        }

        Tell(Pressed, static control => control.OnDrag());
    }

    static void Release()
    {
        var clicked = Pressed == Hovered && !Input.PointerCanceled ? Pressed : null;
        (Pressed, scrollView) = (null, null);
        Tell(clicked, static control => control.OnClick());
    }

    static void Tell(Control? control, Action<Control> handler)
    {
        if (control is { IsRunning: true, Interactable: true })
            Log.Guard(control, handler);
    }
}
