using SkiaSharp;

namespace Engine.Tests;

public class DrawingTests : Stage
{
    const int HEIGHT = 480;

    static readonly Sprite Square = new(400, 400, p => p.Fill(Figure.Box(p.Size), Color.White));

    static Renderer Renderer => App.Current.Renderer;

    [Fact]
    public void An_icon_has_the_outline_that_the_icon_library_gives_it()
    {
        Icon[] icons = [.. Enum.GetValues<Icon>().Where((_, index) => index % 61 == 0), Icon.Home, Icon.Cog, Icon.Pause, Enum.GetValues<Icon>().Max()];
        foreach (var icon in icons)
        {
            var fromLibrary = Figure.Svg(Material.Icons.MaterialIconDataProvider.GetData(icon)).Moved(-12, -12).Scaled(1, -1);
            Assert.Equal((icon, fromLibrary.Bounds), (icon, Figure.Of(icon, 24).Bounds));
        }
    }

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
        new Mask(Figure.Circle(1)).With(new SpriteRenderer(Square) { Color = new(0, 1, 0), Order = 1 }).In(World);
        new SpriteRenderer(Square) { Color = new(1, 0, 0) }.In(World);

        Assert.Equal((SKColors.Lime, SKColors.Red), (PixelAt(Vector2.Zero), PixelAt(new(0.9f, 0.9f))));
        Camera.Main.Saturation = 0;
        Assert.Equal(new SKColor(76, 76, 76), PixelAt(new(0.9f, 0.9f)));
    }

    [Fact]
    public void A_still_frame_is_not_drawn_and_redrawing_only_the_changes_leaves_nothing_behind()
    {
        Theme.Background(Scenes.Current, Palette.Pink);
        new SpriteRenderer(ThemeArt.Star).In(World).TweenPosition(new(5, 9), 0.5f);
        Theme.Confetti().In(Front);
        Theme.Title("Spin").In(Front).TweenRotation(200, 0.5f);
        app.PlayFrame = running =>
        {
            running.Step();
            Renderer.Draw(HEIGHT);
        };
        app.Wait(3);
        Assert.Null(Renderer.Draw(HEIGHT));
        var patched = Renderer.Frame.Bytes;

        var curtain = new Image().Stretched().In(Front);
        Renderer.Draw(HEIGHT);
        curtain.Hidden();
        Renderer.Draw(HEIGHT);

        Assert.True(patched.Zip(Renderer.Frame.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 2));
    }

    static SKColor PixelAt(Vector2 point)
    {
        Renderer.Draw(HEIGHT);
        var pixel = (Camera.Main.WorldToScreen(point) * new Vector2(1, -1) + Screen.Size / 2) * (HEIGHT / Screen.HEIGHT);
        return Renderer.Frame.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
