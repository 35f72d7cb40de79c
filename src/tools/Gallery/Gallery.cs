using SkiaSharp;

namespace Tools;

/// <summary>Takes one kit's pictures into a folder of its name, and lays them side by side on sheets next to that folder.</summary>
public sealed class Gallery
{
    const int SHEET_COLUMNS = 4;
    const int SHOTS_PER_SHEET = 8;
    const int STRIP_COLUMNS = 6;
    const int GUTTER = 8;

    readonly string folder;
    readonly int height;
    readonly List<byte[]> shots = [];

    Gallery(string folder, int height) => (this.folder, this.height) = (Directory.CreateDirectory(folder).FullName, height);

    public static void Run(IEnumerable<Kit> kits, string folder, int height)
    {
        foreach (var kit in kits)
        {
            var gallery = new Gallery(Path.Combine(folder, kit.Name), height);
            kit.Photograph(gallery);
            foreach (var (index, sheet) in gallery.shots.Chunk(SHOTS_PER_SHEET).Index())
                WriteSheet($"{gallery.folder}-{index + 1}.png", sheet, SHEET_COLUMNS);
            Console.WriteLine($"{kit.Name}: {gallery.shots.Count} pictures in {gallery.folder}");
        }
    }

    /// <summary>The screen as it is now. What breaks the theme's rules on it is printed.</summary>
    public void Shot(TestApp app, string name)
    {
        // The pointer is left where it last tapped, and would light up whatever has come to lie under it.
        if (!Input.PointerHeld && app.Controls.Any(control => control.IsHovered))
            app.MoveTo(Camera.Main.ScreenToWorld(Screen.Size)).Frames(5);

        shots.Add(Screen.Capture(height));
        File.WriteAllBytes(Path.Combine(folder, $"{shots.Count:D2}-{name}.png"), shots[^1]);
        foreach (var flaw in Flaws(app).Distinct())
            Console.WriteLine($"  {name}: {flaw}");
    }

    /// <summary>Plays on, and shows the motion as one picture of twelve frames spread over that time.</summary>
    public void Strip(TestApp app, string name, float seconds)
    {
        const int FRAMES = 2 * STRIP_COLUMNS;
        List<byte[]> frames = [];
        for (var i = 0; i < FRAMES; i++, app.Frames(Math.Max(1, (int)MathF.Round(seconds * Clock.FRAMES_PER_SECOND / FRAMES))))
            frames.Add(Screen.Capture(height * 2 / 3));
        WriteSheet(Path.Combine(folder, $"strip-{name}.png"), frames, STRIP_COLUMNS);
    }

    static IEnumerable<string> Flaws(TestApp app) =>
    [
        .. app.Labels.Where(label => label.Node.GetAbove<Canvas>() is not null && label.ShownFontSize < TextSize.SMALL - 0.5f)
            .Select(label => $"'{label.PlainText}' is only {label.ShownFontSize:F0} high"),
        .. app.Controls.Where(control => control.Node.ScreenRect is var rect && rect.Size.Y < Screen.HEIGHT / 2 && rect.Min.Y < Screen.Rect.Min.Y + Theme.BANNER_HEIGHT - 1)
            .Where(control => control.Node.GetAbove<Canvas>()!.Order != Overlays.SMALL_ADS)
            .Select(control => $"{control.Node.Name} reaches into the banner's strip"),
    ];

    static void WriteSheet(string path, IReadOnlyList<byte[]> pictures, int columns)
    {
        var cell = SKBitmap.DecodeBounds(pictures[0]).Size + new SKSizeI(GUTTER, GUTTER);
        columns = Math.Min(columns, pictures.Count);
        using var surface = SKSurface.Create(new SKImageInfo(cell.Width * columns - GUTTER, cell.Height * ((pictures.Count - 1) / columns + 1) - GUTTER));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            surface.Canvas.DrawImage(image, index % columns * cell.Width, index / columns * cell.Height, SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
