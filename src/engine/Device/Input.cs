namespace Engine;

/// <summary>The pointer, the fingers and the keys in this frame. The pointer is the mouse, or the first finger to come down.</summary>
public static class Input
{
    static readonly Queue<InputEvent> pending = [];
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> heldKeys = [];
    static readonly HashSet<Key> pressedKeys = [];
    static int? pointerFinger;

    /// <summary>On the logical screen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerWorldPosition => Camera.Main.ScreenToWorld(PointerPosition);

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The pointer came up in this frame, which is never the frame of its press.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>The release of this frame was not the player's: the window lost its focus.</summary>
    public static bool PointerCanceled { get; private set; }

    public static bool PointerHeld => pointerFinger is not null;

    public static IReadOnlyList<Touch> Touches => touches;

    public static string TypedText { get; private set; } = "";

    public static float Wheel { get; private set; }

    public static bool WasPressed(Key key) => pressedKeys.Contains(key);

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Queues an event for the coming frames.</summary>
    public static void Post(InputEvent input) => pending.Enqueue(input);

    /// <summary>Whether input waits for a frame, or a finger or key is held, which the game may follow every frame.</summary>
    internal static bool IsBusy => pending.Count > 0 || touches.Count > 0 || heldKeys.Count > 0;

    internal static void Reset()
    {
        pending.Clear();
        touches.Clear();
        heldKeys.Clear();
        (pointerFinger, PointerPosition) = (null, Screen.Size);
    }

    internal static void ReleaseAll()
    {
        var fingers = touches.Concat(pending.OfType<TouchEvent>().Select(input => input.Touch)).Reverse().DistinctBy(touch => touch.FingerId);
        foreach (var touch in fingers.ToList())
            Post(new TouchEvent(touch with { Phase = TouchPhase.Canceled }));
        foreach (var key in heldKeys)
            Post(new KeyEvent(key, IsDown: false));
    }

    internal static void Advance()
    {
        (PointerPressed, PointerReleased, PointerCanceled, TypedText, Wheel) = (false, false, false, "", 0);
        pressedKeys.Clear();
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        while (pending.TryPeek(out var input) && TryApply(input))
            pending.Dequeue();
    }

    /// <summary>Refuses an event that would hide an earlier one of this frame; it then waits for the next, so no click is lost.</summary>
    static bool TryApply(InputEvent input)
    {
        switch (input)
        {
            case TouchEvent { Touch: var touch }:
                return TryApply(touch);
            case KeyEvent { IsDown: true, Key: var key }:
                heldKeys.Add(key);
                return TypedText == "" && pressedKeys.Add(key);
            case KeyEvent { Key: var key }:
                heldKeys.Remove(key);
                break;
            case TextEvent { Text: var text }:
                TypedText += text;
                break;
            case WheelEvent { Notches: var notches }:
                Wheel += notches;
                break;
        }

        return true;
    }

    static bool TryApply(Touch touch)
    {
        var index = touches.FindIndex(held => held.FingerId == touch.FingerId);
        if (index < 0)
            return TryApplyToLiftedFinger(touch);

        // A last move gets its own frame too, so that a drag reaches its end before it is let go.
        var phase = touches[index].Phase;
        if (phase != TouchPhase.Stationary && !(phase == TouchPhase.Moved && touch.Phase == TouchPhase.Moved))
            return false;

        touches[index] = touch.IsOver ? touch : touch with { Phase = TouchPhase.Moved };
        if (touch.FingerId != pointerFinger)
            return true;

        PointerPosition = touch.Position;
        if (touch.IsOver)
            (pointerFinger, PointerReleased, PointerCanceled) = (null, true, touch.Phase == TouchPhase.Canceled);
        return true;
    }

    static bool TryApplyToLiftedFinger(Touch touch)
    {
        if (PointerReleased)
            return false;

        if (touch.Phase == TouchPhase.Began)
            touches.Add(touch);
        if (pointerFinger is not null || touch.IsOver)
            return true;

        PointerPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
            (pointerFinger, PointerPressed) = (touch.FingerId, true);
        return true;
    }
}
