/*
 * Tests the helpers that the games share: object pools, the grid, the input receiver, camera
 * fitting, the level selector, number sliders, text files and shuffling. Tests that need a scene
 * use the app, World and Front of Stage, and the rest call the helpers directly. Selector builds a
 * level selector over a Levels object, which only records the levels it is asked to load.
 */
using Engine.Tests;
using Korvane.Common;
using Korvane.System.Data;
using Korvane.System.General;
using Korvane.System.Input;
using Korvane.System.Pooling;

namespace Korvane.Tests;

public class FrameworkTests : Stage
{
    [Fact]
    public void A_pool_reuses_the_last_returned_object_first_and_can_call_all_back()
    {
        var pool = new ObjectPool<PoolObject>(() => new(), World);
        var (first, second, third) = (pool.Pull(), pool.Pull(), pool.Pull());
        first.ReturnToPool();
        second.ReturnToPool();

        // Two objects are free here, and the one returned last comes first.
        Assert.Same(second, pool.Pull());
        // Takes back second and third, which are still out, so all three are pooled and inactive.
        pool.PushAll();
        Assert.Equal((3, false), (pool.PooledCount, third.Node.IsActive));
    }

    [Fact]
    public void A_ring_grows_to_its_full_size_before_it_reuses_a_freed_object_and_then_takes_one_in_use_when_all_are()
    {
        var pool = new RingPool(() => new Node(), size: 4);
        Node[] made = [pool.Next(), pool.Next(), pool.Next()];
        made[0].SetActive(false);
        made[1].SetActive(false);

        // The ring has made three of its four nodes, so it makes the fourth although two are free.
        Assert.DoesNotContain(pool.Next(), made);
        Assert.Same(made[0], InUse(pool.Next()));
        Assert.Same(made[1], InUse(pool.Next()));
        // All four are active by now, so the ring goes on in order and takes the third from its
        // user.
        Assert.Same(made[2], pool.Next());
        Assert.Equal(4, pool.elements.Count);

        pool.Reset();
        Assert.Same(made[0], pool.Next());

        static Node InUse(Node node)
        {
            // An active node counts as taken, so the ring passes it over while another is free.
            node.SetActive(true);
            return node;
        }
    }

    /// <summary>
    /// Three cells and two gaps of half a cell fill a width of 4, so a cell is 1 wide and a gap
    /// 0.5. The columns cover -2 to -1, -0.5 to 0.5 and 1 to 2, and row 0 is at the top. So -0.75
    /// falls in a gap and gives -1 for both, while x = 3 is not clamped and gives column 3.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 1.5f, 0, 0)]
    [InlineData(1.5f, -1.5f, 2, 2)]
    [InlineData(-0.75f, 1.5f, -1, -1)]
    [InlineData(3, 0, 3, 1)]
    public void A_grid_finds_the_cell_under_a_point_and_none_in_a_gap(float x, float y, int column, int row)
    {
        var grid = new Grider { WorldSpaceSize = new(4), GapPercent = new(0.5f) };
        grid.Initialize(InitType.FromWorldSpaceSize, Vector2.Zero, new(3, 3));

        Assert.Equal(new(column, row), grid.WorldSpaceToGridPosition(new(x, y)));
    }

    [Fact]
    public void A_world_gesture_ends_with_the_first_finger_and_a_canvas_gesture_with_the_last()
    {
        new InputReceiver().In(World);
        app.Frames(1);
        List<string> heard = [];
        // Kept in variables because the finally block must remove the same delegates. The events
        // are static and would otherwise go on calling into this test from later ones.
        Action<Vector2> worldDown = _ => heard.Add("world down"), worldHold = _ => heard.Add("world hold"), worldUp = _ => heard.Add("world up");
        Action<Vector2> canvasDown = _ => heard.Add("canvas down"), canvasUp = _ => heard.Add("canvas up");
        InputReceiver.OnWorldspaceMouseDown += worldDown;
        InputReceiver.OnWorldspaceMouseHold += worldHold;
        InputReceiver.OnWorldspaceMouseUp += worldUp;
        InputReceiver.OnCanvasMouseDown += canvasDown;
        InputReceiver.OnCanvasMouseUp += canvasUp;
        try
        {
            app.Press(new(1, 1), finger: 1);
            Assert.Equal(["world down", "canvas down"], heard);
            Assert.Equal(new(1, 1), InputReceiver.Instance.MousePostion, (a, b) => Vector2.Distance(a, b) < 0.01f);

            heard.Clear();
            app.Press(new(2, 2), finger: 2).Release(finger: 1);
            // Finger 1 began the world gesture, so lifting it ends that gesture. The canvas
            // gesture goes on because finger 2 is still down.
            Assert.Equal(["world hold", "world up"], heard);

            heard.Clear();
            app.Press(new(3, 3), finger: 3).Release(finger: 2).Release(finger: 3);
            // Finger 3 starts no new world gesture while the canvas gesture lasts, so only lifting
            // the last finger is heard.
            Assert.Equal(["canvas up"], heard);

            heard.Clear();
            app.TapAt(new(1, 1));
            Assert.Equal(["world down", "canvas down", "world up", "canvas up"], heard);
        }
        finally
        {
            InputReceiver.OnWorldspaceMouseDown -= worldDown;
            InputReceiver.OnWorldspaceMouseHold -= worldHold;
            InputReceiver.OnWorldspaceMouseUp -= worldUp;
            InputReceiver.OnCanvasMouseDown -= canvasDown;
            InputReceiver.OnCanvasMouseUp -= canvasUp;
        }
    }

    /// <summary>
    /// The size is half the height seen by a view of 9:16. A width of 16 needs a height of 16 × 16
    /// / 9, so a size of 14.22; a height of 9 needs 4.5. Area shows the whole rink: 14.22 for the
    /// wide one and 16 / 2 = 8 for the tall one.
    /// </summary>
    [Theory]
    [InlineData(16, 9, FitType.Area, 16f / 9 / (9f / 16) * 4.5f)]
    [InlineData(9, 16, FitType.Area, 8)]
    [InlineData(16, 9, FitType.Height, 4.5f)]
    [InlineData(16, 9, FitType.Width, 16f * 16 / 9 / 2)]
    public void A_camera_is_fitted_to_the_rink(float width, float height, FitType fitType, float size)
    {
        var rink = new SpriteRenderer(new Sprite(100, 100, _ => { })).In(World);
        // Set before the camera component is added, as the fit depends on the rink's final size.
        rink.Node.Scale = new Vector2(width, height) / rink.Size;

        new CameraAutoFit { rink = rink, fitType = fitType }.In(World);

        Assert.Equal(size, Camera.Main.OrthographicSize, 3);
    }

    [Fact]
    public void The_selector_opens_on_the_current_page_wraps_around_and_starts_only_open_levels()
    {
        var game = Selector(unlocked: 23, levels: 45);
        var glowOf = Scenes.Root.FindAll<LevelButton>().ToDictionary(button => button.LevelID, button => button.NumberText.Surface.GetColor(SurfaceProperty.GLOW_COLOR));
        Assert.Equal((TextColor.completed, TextColor.current, Color.Clear), (glowOf[22], glowOf[23], glowOf[24]));
        // Level 24 is still locked, so its tap must load nothing and only 23 is recorded.
        app.AssertShows("2/3").Tap(Scenes.Root.FindAll<LevelButton>().Single(button => button.LevelID == 24)).Tap("23");
        Assert.Equal([23], game.Loaded);

        app.Drag(new(3, 0), new(-3, 0)).Wait(0.5f).AssertShows("3/3");
        // Page 3 is the last, so the next one is page 1.
        app.Tap("Next page").AssertShows("1/3").Tap("7");
        Assert.Equal([23, 7], game.Loaded);
    }

    [Fact]
    public void A_single_page_stays_in_view_after_a_swipe()
    {
        Selector(unlocked: 2, levels: 5);

        Assert.True(app.Drag(new(3, 0), new(-3, 0)).Wait(0.5f).CanTap("2"));
    }

    /// <summary>
    /// A number above the range becomes the maximum, and a text that is no number ends at the
    /// minimum. Value, slider and field must all agree.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("99", 10)]
    [InlineData("seven", 1)]
    public void A_typed_number_is_kept_in_range(string typed, float value)
    {
        var widget = Theme.NumberSlider("Size", min: 1, max: 10, wholeNumbers: true).In(Front);

        app.Tap("Size").Type(typed);

        Assert.Equal((value, value, $"{value}"), (widget.Value, widget.slider.Value, widget.inputField.Text));
    }

    [Fact]
    public void A_typed_number_counts_from_each_key_and_takes_its_full_form_when_the_typing_ends()
    {
        var widget = Theme.NumberSlider("Speed", min: 0, max: 10, wholeNumbers: false).In(Front);
        var announced = 0;
        widget.onChangeValue = () => announced++;
        app.Frames(1).Tap("Speed");
        // Anything announced while the field was being opened is not counted.
        announced = 0;

        List<(float, string)> seen = [];
        foreach (var key in "0.5")
        {
            Input.Post(new TextEvent($"{key}"));
            app.Frames(1);
            seen.Add((widget.Value, widget.inputField.Text));
        }

        // The text stays as typed, since rewriting "0." would swallow the point. Only the last key
        // changes the value, hence a single announcement.
        Assert.Equal([(0, "0"), (0, "0."), (0.5f, "0.5")], seen);
        Assert.Equal((1, 0.5f), (announced, widget.slider.Value));
        app.PressKey(Key.Enter, settle: 0);
        Assert.Equal("0.50", widget.inputField.Text);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file()
    {
        var path = app.DataFile("levels.txt");
        Saver.WriteTextFile(path, "a\r\nb\n");
        // A directory in the place of the temporary file makes the write fail before the old file
        // is touched.
        Directory.CreateDirectory(path + ".tmp");

        Assert.Throws<UnauthorizedAccessException>(() => Saver.WriteTextFile(path, "c"));
        // Reading turns each line end into \n and drops the one at the end.
        Assert.Equal("a\nb", Loader.ReadTextFile(path));
    }

    [Fact]
    public void A_shuffle_keeps_its_elements()
    {
        var shuffled = FastMath.ShuffleWithProbability(FastMath.GetRandomizedOrderList(1, 30), probability: 1);

        Assert.NotEqual(Enumerable.Range(1, 30), shuffled);
        // Sorting first shows whether an element was lost or doubled.
        Assert.Equal(Enumerable.Range(1, 30), shuffled.Order());
    }

    Levels Selector(int unlocked, int levels)
    {
        var game = new Levels { UnlockLevel = unlocked, MaxLevel = levels };
        new InputReceiver().In(World);
        Theme.LevelSelector(game).In(Front).Initialize(unlocked, levels);
        app.Frames(2);
        return game;
    }

    sealed class Levels : ILevelManagable
    {
        public List<int> Loaded { get; } = [];

        public int UnlockLevel { get; set; }

        public int MaxLevel { get; init; }

        public void LoadLevel(int levelIndex) => Loaded.Add(levelIndex);
    }
}
