/*
 * Loads the tile icons and draws each twice into one PNG, in a bright upper half and a dimmed
 * lower half with the same layout. Write does it all and returns an exit code: 1 if there are too
 * few icons, before anything is written, and 0 once the file is saved.
 */
using SkiaSharp;
using TileMatch;

namespace Tools.TileMatchGame;

/// <summary>
/// What <c>./tool tilematch-icons</c> does: imports the icons from their folder as the game's icon list, and draws them on
/// tiles in a sheet, bright and dimmed as covered tiles are, so that they can be told apart at a glance.
/// </summary>
public static class IconSheet
{
    const int TILE = 120;
    const int COLUMNS = 9;
    const float DIMMED = 0.3f;

    public static int Write(string folder)
    {
        TileArt.Register(SpriteData.ICON_FOLDER);
        var icons = new SpriteData();
        icons.LoadTileIcons();
        if (icons.tileIcons.Count < LevelHolder.MaxTileIndex)
        {
            Console.Error.WriteLine($"Only {icons.tileIcons.Count} icons in {SpriteData.ICON_FOLDER}; the game deals {LevelHolder.MaxTileIndex}.");
            return 1;
        }

        // Rounds up, so a part-filled row gets its space: 20 icons in 9 columns take 3 rows.
        var rows = (icons.tileIcons.Count + COLUMNS - 1) / COLUMNS;
        using var surface = SKSurface.Create(new SKImageInfo(COLUMNS * TILE, 2 * rows * TILE));
        surface.Canvas.Clear(new SKColor(0x17, 0x1B, 0x4D));
        using var tileBitmap = TileArt.Tile.ToBitmap(TILE);
        using var tile = SKImage.FromBitmap(tileBitmap);
        foreach (var (id, icon) in icons.tileIcons.Index())
        {
            using var pictureBitmap = icon.ToBitmap(TILE);
            using var picture = SKImage.FromBitmap(pictureBitmap);
            foreach (var (half, brightness) in new[] { (0, 1f), (1, DIMMED) })
            {
                // Modulate multiplies the colours by the grey, so 1 leaves them as they are and
                // 0.3 darkens them. The grey is opaque, so transparent edges stay as they were.
                using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Grey(brightness), SKBlendMode.Modulate) };
                // With 3 rows, icon 10 is drawn at 120,120 and its dimmed copy 3 rows lower, at
                // 120,480.
                var (x, y) = (id % COLUMNS * TILE, (half * rows + id / COLUMNS) * TILE);
                surface.Canvas.DrawImage(tile, x, y, SKSamplingOptions.Default, paint);
                // The picture is raised by FACE_LIFT hundredths of the tile's size, to sit on its
                // face.
                surface.Canvas.DrawImage(picture, x, y - TILE * TileArt.FACE_LIFT / 100, SKSamplingOptions.Default, paint);
            }
        }

        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "tilematch-icons.png");
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine($"{icons.tileIcons.Count} icons, bright above and dimmed below, in {file}");
        return 0;
    }

    static SKColor Grey(float brightness) => new((byte)(255 * brightness), (byte)(255 * brightness), (byte)(255 * brightness));
}
