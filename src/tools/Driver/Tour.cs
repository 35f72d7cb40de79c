namespace Tools;

/// <summary>
/// Works the real window in step with a headless twin. The twin knows where a control is and what it looks like, so each click
/// can wait until the window shows that control, however slow the machine is.
/// </summary>
public sealed class Tour : IDisposable
{
    /// <summary>The mean difference of a channel, out of 255, up to which two pictures of an area show the same thing.</summary>
    const double SAME = 3;

    /// <summary>In screen units: the side of the square around a clicked point that is expected to change.</summary>
    const float CLICK_ANSWER_SIDE = 100;

    const int SEED = 1;

    readonly TestApp twin = TestApp.Start(seed: SEED);

    /// <summary>On the twin's seed, so that both deal the same puzzles.</summary>
    public RealWindow Window { get; } = new("--seed", $"{SEED}");

    public Tour Tap(params string[] names)
    {
        foreach (var name in names)
        {
            var area = twin.WaitUntil(() => twin.CanTap(name)).Wait(1).ControlNamed(name)!.Node.ScreenRect;
            WaitUntilShown(area, name);
            Window.Click(area.Center);
            twin.Tap(name).MoveTo(Camera.Main.ScreenToWorld(Screen.Size));
        }
        return this;
    }

    /// <summary>Clicks a point of the twin's world, or drags through several, and waits for an area of the screen to answer.</summary>
    /// <param name="answer">An area that stands still until the move is made.</param>
    public Tour Move(Rect answer, params Vector2[] points)
    {
        twin.Wait(2);
        WaitUntilShown(answer, "the board");
        var before = Window.Pixels;
        Window.Drag([.. points.Select(Camera.Main.WorldToScreen)]);
        Window.WaitUntil(() => Difference(before, Window.Pixels, answer) > SAME, $"the move shows in {Scenes.Current.Name}");

        twin.Press(points[0]);
        foreach (var point in points)
            twin.MoveTo(point).Wait(0.4f);
        twin.Release();
        return this;
    }

    /// <summary>Clicks a point of the twin's world, and waits for the square around it, or around another point, to answer.</summary>
    public Tour Click(Vector2 point, Vector2? answer = null) =>
        Move(Rect.Around(Camera.Main.WorldToScreen(answer ?? point), new(CLICK_ANSWER_SIDE)), point);

    /// <summary>Waits until the twin shows this text, and then the window.</summary>
    public Tour Expect(string text)
    {
        var label = twin.WaitUntil(() => twin.Shows(text)).Wait(1).Labels.Last(label => label.PlainText == text);
        WaitUntilShown(label.Node.ScreenRect, $"'{text}'");
        return this;
    }

    public void Dispose()
    {
        Window.Dispose();
        twin.Dispose();
    }

    static double Difference(byte[] one, byte[] other, Rect area)
    {
        var (topLeft, bottomRight) = (RealWindow.PixelOf(new(area.Min.X, area.Max.Y)), RealWindow.PixelOf(new(area.Max.X, area.Min.Y)));
        return (bottomRight - topLeft).Cells()
            .Select(cell => 4 * ((topLeft.Y + cell.Y) * (int)RealWindow.SIZE.X + topLeft.X + cell.X))
            .Average(at => Enumerable.Range(at, 3).Average(channel => Math.Abs(one[channel] - other[channel])));
    }

    /// <summary>Twice, since something that swings into place passes through its rest before it stays there.</summary>
    void WaitUntilShown(Rect area, string what)
    {
        App.Current.Renderer.Draw((int)RealWindow.SIZE.Y);
        App.Current.Renderer.Draw((int)RealWindow.SIZE.Y);
        var expected = App.Current.Renderer.Frame.Bytes;
        for (var time = 0; time < 2; time++)
        {
            Thread.Sleep(time * 400);
            Window.WaitUntil(() => Difference(expected, Window.Pixels, area) <= SAME, $"the window shows {what} in {Scenes.Current.Name}");
        }
    }
}
