/*
 * Tests how touches, keys and loss of focus reach buttons, lists and colliders, and how a label
 * fits its text. Every button made here adds to the one field clicks, which starts at 0 for each
 * test because xUnit makes a new instance. Input goes through the test app, or straight to
 * Input.Post where no frame may pass between events.
 */
namespace Engine.Tests;

public class WidgetTests : Stage
{
    int clicks;

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive()
    {
        Theme.Button("Go", () => clicks++).In(Front);
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended])
            Input.Post(new TouchEvent(new(Touch.MOUSE, Vector2.Zero, phase)));

        app.Frames(5);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_that_is_left_disabled_covered_or_loses_the_focus_is_not_clicked()
    {
        var button = Theme.Button("Go", () => clicks++).OnBackKey().In(Front);
        // Each way to lose a click is tried in turn on the same button, and the single check of 0
        // covers them all. OnBackKey makes Escape a click too, hence the 2 at the end: one tap and
        // one key.
        app.Drag(Vector2.Zero, new(0, 5));
        app.Press(Vector2.Zero).SetFocus(false).SetFocus(true);
        button.Interactable = false;
        app.Tap(button).PressKey(Key.Escape);
        button.Interactable = true;
        var cover = new Image { BlocksPointer = true }.Stretched().In(Front);
        app.Tap(button).PressKey(Key.Escape);
        Assert.Equal(0, clicks);

        cover.Hidden();
        app.Tap(button).PressKey(Key.Escape);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_touch_made_on_the_apps_own_cover_ends_when_the_window_loses_the_focus()
    {
        Theme.Button("Go", () => clicks++).In(Front);
        App.Current.IsCovered = true;
        app.Press(new(0, 6)).SetFocus(false);
        App.Current.IsCovered = false;
        app.SetFocus(true).TapAt(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_springs_back_from_its_end()
    {
        var view = new ScrollView(Layout.Column(0, Enumerable.Range(0, 20).Select(i => Theme.Button($"{i}", () => clicks++)))).Sized(800, 600).In(Front);

        app.Frames(1).Drag(new(0, -2), new(0, 2));
        Assert.InRange(view.NormalizedPosition, 0.1f, 1);
        // Pulls 11 units back after scrolling 4, far past the start, and then waits for the list
        // to settle at exactly 0.
        app.Drag(new(0, 2), new(0, -9), frames: 3).Wait(3);

        Assert.Equal((0, 0), (view.NormalizedPosition, clicks));
    }

    [Fact]
    public void A_collider_is_clicked_only_where_no_control_is_in_front()
    {
        var witness = new Witness().And(new CircleCollider(3)).In(World);
        Theme.Button("Go", () => clicks++).In(Front);

        // The first tap hits the button in front of the collider, the second only the collider,
        // and the third misses both.
        app.TapAt(Vector2.Zero).TapAt(new(0, 2)).TapAt(new(0, 4));

        Assert.Equal((1, 1), (clicks, witness.Calls.Count(call => call == "click")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_shrinks_into_its_box(bool wraps)
    {
        var label = new Label("A sentence that is <color=#FFD600>far too long</color> for the little room it has") { Wraps = wraps }.Sized(300, 120);

        // The lower bounds keep a text shrunk to almost nothing from passing.
        Assert.InRange(label.TextSize.X, 200, 300.5f);
        Assert.InRange(label.TextSize.Y, 10, 135);
        Assert.DoesNotContain('<', label.PlainText);
    }
}
