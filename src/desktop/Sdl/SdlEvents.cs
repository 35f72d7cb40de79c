/*
 * Drains SDL's event queue once per pump and passes each event on: pointer, wheel, key and text
 * input is posted to Input, while focus, memory and quit events go to the app and redraw requests
 * to the window. Mouse and fingers share one path, which converts window positions to screen
 * positions. Only fingers need state between events, because each touch has to keep one id from
 * press to release.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Desktop;

/// <summary>Turns SDL's events into the engine's. Events, not polled state: a press and its release can fall within one frame.</summary>
sealed unsafe class SdlEvents(App app, SdlWindow window)
{
    /// <summary>
    /// Holds the fingers now down, from SDL's id to ours; an entry lives from the press to the
    /// release or cancel.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Counts up from the mouse's id before each use, so the first finger already differs from the
    /// mouse.
    /// </summary>
    int lastFingerId = Touch.MOUSE;

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>By their place on the keyboard, so that W, A, S and D are a cluster in every layout.</summary>
    static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.D1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        _ => Key.None,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                PostTouch(Touch.MOUSE, new(e.motion.x, e.motion.y), TouchPhase.Moved);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PostTouch(Touch.MOUSE, new(e.button.x, e.button.y), e.button.down ? TouchPhase.Began : TouchPhase.Ended);
                break;
            // A pointer that left must not go on hovering, so it is moved out of the picture. In a
            // 400 by 800 window the point (-400, -800) lies 600 left of the centre and 1200 above
            // it, beyond the edges at 200 and 400. During a press the last position stays, so that
            // a drag is not torn away.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                PostTouch(Touch.MOUSE, -window.Size, TouchPhase.Moved);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new WheelEvent(e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // Keys without a counterpart are dropped, and so are the repeats of a held key, except
            // Backspace, which goes on deleting while held.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is var key and not Key.None && (!e.key.repeat || key == Key.Backspace):
                Input.Post(new KeyEvent(key, e.key.down));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(new TextEvent(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Losing focus and being minimized both count as unfocused; only the gain event
                // sets it back.
                app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Only marks the picture as stale; the next Present clears the surface and draws
                // it whole.
                window.Invalidate();
                break;
            case SDL_EVENT_LOW_MEMORY:
                app.ReportLowMemory();
                break;
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
        }
    }

    void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touch pad reports fingers too, but they do not point at the window.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        // Each press takes a new number, even when SDL uses a finger id again, so two touches in
        // turn are not mistaken for one.
        if (phase == TouchPhase.Began)
            fingers[finger.fingerID] = ++lastFingerId;
        // Motion or release of a finger whose press was not seen has no id and is dropped. SDL
        // gives finger positions as shares of the window, so x = 0.5 in a window 400 wide becomes
        // 200.
        if (fingers.TryGetValue(finger.fingerID, out var id))
            PostTouch(id, new Vector2(finger.x, finger.y) * window.Size, phase);
        // Forgotten only after the post above, which still needs the id for the final phase.
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            fingers.Remove(finger.fingerID);
    }

    void PostTouch(int fingerId, Vector2 windowPoint, TouchPhase phase) => Input.Post(new TouchEvent(new(fingerId, window.ToScreen(windowPoint), phase)));
}
