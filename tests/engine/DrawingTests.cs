/*
 * Checks what the renderer draws by building a small scene, drawing it 480 pixels high and reading
 * pixels back. PixelAt and GreenPixels draw first, so they see changes made just before the call.
 * Two tests look at partial drawing: a still frame gives null, and a picture patched up from
 * changes must match one drawn whole. The Surfaces table pairs a set-up with a look at the result,
 * and one theory runs the pairs.
 */
using SkiaSharp;

namespace Engine.Tests;

public class DrawingTests : Stage
{
    const int HEIGHT = 480;

    /// <summary>
    /// Four world units across, from -2 to 2, so a point at 1.9 is on it and one at 2.1 beside it.
    /// </summary>
    static readonly Sprite Square = new(400, 400, p => p.Fill(Figure.Box(p.Size), Color.White));

    static Renderer Renderer => App.Current.Renderer;

    [Fact]
    public void An_icon_has_the_outline_that_the_icon_library_gives_it()
    {
        Icon[] icons = [.. Enum.GetValues<Icon>().Where((_, index) => index % 61 == 0), Icon.Home, Icon.Cog, Icon.Pause, Enum.GetValues<Icon>().Max()];
        foreach (var icon in icons)
        {
            // The library draws in a box of 24 with y pointing down, so the outline is centred by
            // 12 and flipped before it is compared. The icon goes into both tuples only to be
            // named in a failure.
            var fromLibrary = Figure.Svg(Material.Icons.MaterialIconDataProvider.GetData(icon)).Moved(-12, -12).Scaled(1, -1);
            Assert.Equal((icon, fromLibrary.Bounds), (icon, Figure.Of(icon, 24).Bounds));
        }
    }

    /// <summary>
    /// Half alpha leaves half of each colour, 128. At 30 degrees the point (1.9, 1.9) lies 1.9 *
    /// (0.866 + 0.5) = 2.6 along one of the square's own axes, past its edge at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 255)]
    [InlineData(30, 1, 0, 255)]
    [InlineData(30, 0.5f, 128, 128)]
    public void Art_is_tinted_and_blended_whether_upright_or_turned(float degrees, float alpha, byte blue, byte red)
    {
        new Image { Color = new(0, 0, 1) }.Stretched().In(Scenes.Current.Background);
        new SpriteRenderer(Square) { Color = new(1, 0, 0, alpha) }.Turned(degrees).In(World);

        Assert.InRange(PixelAt(new(1, 1)).Red, red - 1, red);
        Assert.InRange(PixelAt(new(1, 1)).Blue, blue - 1, blue);
        Assert.Equal(degrees == 0, PixelAt(new(1.9f, 1.9f)).Red > 0);
    }

    [Fact]
    public void Order_masks_and_saturation_decide_what_is_seen()
    {
        // Order puts the green above the red that is added later. The point (0.9, 0.9) is 1.27
        // from the middle, outside the mask's radius of 1, so red shows there.
        new Mask(Figure.Circle(1)).With(new SpriteRenderer(Square) { Color = new(0, 1, 0), Order = 1 }).In(World);
        new SpriteRenderer(Square) { Color = new(1, 0, 0) }.In(World);

        Assert.Equal((SKColors.Lime, SKColors.Red), (PixelAt(Vector2.Zero), PixelAt(new(0.9f, 0.9f))));
        Camera.Main.Saturation = 0;
        // Without saturation red becomes its brightness, 0.299 * 255 = 76.
        Assert.Equal(new SKColor(76, 76, 76), PixelAt(new(0.9f, 0.9f)));
    }

    [Fact]
    public void A_still_frame_is_not_drawn_and_redrawing_only_the_changes_leaves_nothing_behind()
    {
        Theme.Background(Scenes.Current, Palette.Pink);
        new SpriteRenderer(ThemeArt.Star).In(World).TweenPosition(new(5, 9), 0.5f);
        Theme.Confetti().In(Front);
        Theme.Title("Spin").In(Front).TweenRotation(200, 0.5f);
        // Drawing on every frame builds the last picture out of many partial ones, where a missed
        // area would leave a trace.
        app.PlayFrame = running =>
        {
            running.Step();
            Renderer.Draw(HEIGHT);
        };
        app.Wait(3);
        Assert.Null(Renderer.Draw(HEIGHT));
        var patched = Renderer.Frame.Bytes;

        // A curtain over everything, shown and then taken away, makes the whole picture be drawn
        // again, to compare the patched one with.
        var curtain = new Image().Stretched().In(Front);
        Renderer.Draw(HEIGHT);
        curtain.Hidden();
        Renderer.Draw(HEIGHT);

        Assert.True(patched.Zip(Renderer.Frame.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 2));
    }

    [Fact]
    public void A_picture_drawn_into_a_window_s_own_pixels_is_the_same_and_keeps_to_its_part_of_them()
    {
        const int BAR = 16;
        Theme.Background(Scenes.Current, Palette.Pink);
        var star = new SpriteRenderer(ThemeArt.Star).In(World);
        Theme.Title("Spin").In(Front);
        Renderer.Draw(HEIGHT);
        var width = Renderer.Frame.Width;

        // The window is larger than the picture, with bars around it, and so its rows are longer than the picture's.
        using var surface = new SKBitmap(width + 2 * BAR, HEIGHT + 2 * BAR, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface.Erase(SKColors.Lime);
        using var window = new SKBitmap();
        // The window is a view into the surface's memory, starting 16 rows down and 16 pixels of 4
        // bytes in, and stepping by the surface's longer rows. The surface must therefore outlive
        // it.
        window.InstallPixels(
            new(width, HEIGHT, SKColorType.Bgra8888, SKAlphaType.Premul), surface.GetPixels() + BAR * surface.RowBytes + BAR * sizeof(uint), surface.RowBytes);

        Assert.Equal(new SKRectI(0, 0, width, HEIGHT), Renderer.DrawInto(window));
        Assert.Null(Renderer.DrawInto(window));
        star.Node.Position += new Vector2(2, 1);
        Assert.True(Renderer.DrawInto(window) is { } changed && changed.Width * changed.Height < width * HEIGHT / 2);

        Renderer.Draw(HEIGHT);
        for (var y = 0; y < surface.Height; y++)
        {
            for (var x = 0; x < surface.Width; x++)
            {
                var isPicture = x >= BAR && x < BAR + width && y >= BAR && y < BAR + HEIGHT;
                var expected = isPicture ? Renderer.Frame.GetPixel(x - BAR, y - BAR) : SKColors.Lime;
                var shown = surface.GetPixel(x, y);
                Assert.True(
                    Math.Abs(expected.Red - shown.Red) + Math.Abs(expected.Green - shown.Green) + Math.Abs(expected.Blue - shown.Blue) <= 6,
                    $"At {x}, {y}: {shown} and not {expected}");
            }
        }
    }

    /// <summary>A red square with its own surface, or a red label over a shared one, set up and then looked at.</summary>
    public static TheoryData<string, Action, Func<bool>> Surfaces => new()
    {
        { "no surface, no halo", () => RedSquare(), () => PixelAt(new(2.1f, 0)).Red == 0 },
        { "_Glow is a halo in the art's colours", () => RedSquare().SetFloat(SurfaceProperty.GLOW, 1), () => PixelAt(new(2.1f, 0)).Red > 40 },
        { "_HologramMinAlpha is the share of alpha drawn", () => RedSquare().SetFloat(SurfaceProperty.HOLOGRAM_MIN_ALPHA, 0.5f), () => PixelAt(new(1, 1)).Red is >= 126 and <= 129 },
        { "unset, _HologramMinAlpha draws the art whole", () => RedSquare().SetFloat(SurfaceProperty.GLOW, 0), () => PixelAt(new(1, 1)).Red == 255 },
        {
            "SHINE_ON lays light across at _ShineLocation",
            () => Shining(RedSquare(), 0.5f),
            () => PixelAt(Vector2.Zero).Green > 150 && PixelAt(new(1.8f, 0)).Green == 0
        },
        {
            "_ShineLocation alone shows nothing",
            () => RedSquare().SetFloat(SurfaceProperty.SHINE_LOCATION, 0.5f),
            () => PixelAt(Vector2.Zero).Green == 0
        },
        {
            "_ShineRotate turns the light from _ShineSlant, in radians",
            () =>
            {
                // On the square, 0.9 of the way across is -2 + 0.9 * 4 = 1.6; the light is then
                // looked for at that height at the top, and must be gone from the right.
                var surface = Shining(RedSquare(), 0.9f);
                surface.SetFloat(SurfaceProperty.SHINE_SLANT, 45);
                surface.SetFloat(SurfaceProperty.SHINE_ROTATE, MathF.PI / 4);
            },
            () => PixelAt(new(0, 1.6f)).Green > 150 && PixelAt(new(1.6f, 0)).Green == 0
        },
        { "_GlowColor rings a label's letters", () => RedLabel().Surface.SetColor(SurfaceProperty.GLOW_COLOR, Color.Hex(0x00FF00)), () => GreenPixels() > 100 },
        { "a label without a surface of its own is drawn with the shared one", () => RedLabel().SharedSurface!.SetColor(SurfaceProperty.GLOW_COLOR, Color.Hex(0x00FF00)), () => GreenPixels() > 100 },
        {
            "a label's own surface, once made, no longer follows the shared one",
            () =>
            {
                var label = RedLabel();
                // Reading Surface is what makes the label its own.
                _ = label.Surface;
                label.SharedSurface!.SetColor(SurfaceProperty.GLOW_COLOR, Color.Hex(0x00FF00));
            },
            () => GreenPixels() == 0
        },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void A_surface_s_named_values_are_drawn(string what, Action setUp, Func<bool> isSeen)
    {
        // The table holds only delegates, so the objects are made here, once the test's own World
        // stands.
        setUp();
        Assert.True(isSeen(), what);
    }

    static Surface RedSquare() => new SpriteRenderer(Square) { Color = new(1, 0, 0) }.In(World).Surface;

    static Surface Shining(Surface surface, float location)
    {
        surface.EnableKeyword(SurfaceProperty.SHINE_ON);
        surface.SetFloat(SurfaceProperty.SHINE_LOCATION, location);
        return surface;
    }

    /// <summary>
    /// Each label gets a new shared surface, so no case colours another, and red letters leave
    /// green to the glow alone.
    /// </summary>
    static Label RedLabel() => new Label("HH") { FontSize = 2, Color = new(1, 0, 0), SharedSurface = new() }.Sized(4, 2).In(World);

    static int GreenPixels()
    {
        Renderer.Draw(HEIGHT);
        var frame = Renderer.Frame;
        return Enumerable.Range(0, frame.Width * frame.Height).Count(i => frame.GetPixel(i % frame.Width, i / frame.Width).Green > 40);
    }

    static SKColor PixelAt(Vector2 point)
    {
        Renderer.Draw(HEIGHT);
        // The camera gives screen units from the middle with y up, but pixels count from the top
        // left with y down. So y is flipped, half the screen is added and the sum is scaled to the
        // drawn height.
        var pixel = (Camera.Main.WorldToScreen(point) * new Vector2(1, -1) + Screen.Size / 2) * (HEIGHT / Screen.HEIGHT);
        return Renderer.Frame.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
