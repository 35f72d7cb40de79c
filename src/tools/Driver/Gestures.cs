namespace Tools;

/// <summary>What a player does to a <see cref="TestApp"/>. All of it goes through real input and real hit testing.</summary>
public static class Gestures
{
    /// <summary>Long enough for a dialog to open or close.</summary>
    public const float SETTLE = 0.6f;

    const float PATIENCE = 5;

    extension(TestApp app)
    {
        /// <summary>Waits for the control with this text or name to be in reach and at rest, taps it, and lets the screen settle.</summary>
        public TestApp Tap(string name, float settle = SETTLE)
        {
            Rect? before = null;
            bool IsAtRest()
            {
                var (last, now) = (before, before = app.ControlNamed(name)?.Node.ScreenRect);
                return last is { } a && now is { } b && Vector2.Distance(a.Center, b.Center) < 2 && b.Size.Y > 20;
            }

            return app.TryWaitUntil(IsAtRest, PATIENCE)
                ? app.Tap(app.ControlNamed(name)!, settle)
                : throw new CheckFailedException($"'{name}' cannot be tapped. {app.Describe()}");
        }

        /// <summary>Taps wherever the object is, on a canvas or in the world.</summary>
        public TestApp Tap(ISceneObject target, float settle = SETTLE) => app.TapAt(target.Node.Position, settle);

        /// <summary>Taps the first of these controls that is in reach, if any is.</summary>
        public TestApp TapAnyOf(params string[] names) =>
            names.Select(name => app.ControlNamed(name)).FirstOrDefault(control => control is not null) is { } found ? app.Tap(found) : app;

        /// <summary>A click shorter than a frame, at a point of the world.</summary>
        public TestApp TapAt(Vector2 point, float settle = 0)
        {
            Post(Touch.MOUSE, point, TouchPhase.Began);
            Post(Touch.MOUSE, point, TouchPhase.Ended);
            return app.Frames(2).Wait(settle);
        }

        public TestApp Press(Vector2 point, int finger = Touch.MOUSE) => app.Send(finger, point, TouchPhase.Began);

        /// <summary>Takes one frame.</summary>
        public TestApp MoveTo(Vector2 point, int finger = Touch.MOUSE) => app.Send(finger, point, TouchPhase.Moved);

        public TestApp Release(int finger = Touch.MOUSE) =>
            app.Send(finger, Camera.Main.ScreenToWorld(Input.Touches.FirstOrDefault(touch => touch.FingerId == finger).Position), TouchPhase.Ended);

        /// <summary>Moves the pointer there in even steps, one to a frame.</summary>
        public TestApp GlideTo(Vector2 point, int frames = 10)
        {
            var from = Input.PointerWorldPosition;
            for (var i = 1; i <= frames; i++)
                app.MoveTo(Vector2.Lerp(from, point, (float)i / frames));
            return app;
        }

        public TestApp Drag(Vector2 from, Vector2 to, int frames = 10) => app.Press(from).GlideTo(to, frames).Release();

        public TestApp PressKey(Key key, float settle = SETTLE) => app.SetKey(key, isDown: true).SetKey(key, isDown: false).Wait(settle);

        public TestApp SetKey(Key key, bool isDown)
        {
            Input.Post(new KeyEvent(key, isDown));
            return app.Frames(1);
        }

        /// <summary>Types into the selected field and presses Enter.</summary>
        public TestApp Type(string text)
        {
            Input.Post(new TextEvent(text));
            return app.Frames(1).PressKey(Key.Enter, settle: 0);
        }

        public TestApp SetFocus(bool hasFocus)
        {
            App.Current.SetFocus(hasFocus);
            return app.Frames(2);
        }

        TestApp Send(int finger, Vector2 point, TouchPhase phase)
        {
            Post(finger, point, phase);
            return app.Frames(1);
        }
    }

    static void Post(int finger, Vector2 point, TouchPhase phase) => Input.Post(new TouchEvent(new(finger, Camera.Main.WorldToScreen(point), phase)));
}
