/*
 * Tests single Stackdrop pieces: that picture, collider and star pointers cover the same cells as
 * the mask, that a piece enters its pool once, and that the shine follows the tilt. Pieces are
 * made kinematic where their position matters, since physics would otherwise move them between
 * frames. CellCentre gives the expected world point of a mask cell, and Brightness reads the
 * captured picture at such a point.
 */
using SkiaSharp;
using static Tools.StackdropGame.StackdropPlayer;

namespace Stackdrop.Tests;

public class PieceTests
{
    const int PICTURE_HEIGHT = 960;

    /// <summary>Where a cell of the mask lies when the mask's box is centred on the point.</summary>
    static Vector2 CellCentre(Shape.Mask mask, Vector2Int cell, Vector2 middle) =>
        middle + new Vector2(cell.X - (mask.size.X - 1) / 2f, (mask.size.Y - 1) / 2f - cell.Y) * PieceArt.CELL;

    [Fact]
    public void Each_pieces_picture_collider_and_pointers_agree_with_its_mask_under_every_turn_and_mirror()
    {
        using var app = AtLevel(1);
        // Clears the level's own pieces away so that none can show up or collide at the tested
        // spot.
        ShapeManager.Instance.ClearAllShapes();
        var middle = new Vector2(0, 2);

        foreach (var mask in FloorMaskGenerator.Instance.fullShapeMasks)
        {
            var piece = ShapeManager.Instance.GetShape(mask, middle);
            piece.Body.Kind = BodyKind.Kinematic;
            app.Frames(2);
            using var picture = SKBitmap.Decode(Screen.Capture(PICTURE_HEIGHT));

            var filled = mask.Cells.Select(cell => CellCentre(mask, cell, middle)).ToList();
            Assert.Equal(filled.Count, piece.PointerCount);
            // Pointers are local to the node, so they are turned into world points first. Their
            // order is left open; each must lie on some filled cell.
            Assert.All(piece.pointers, pointer => Assert.Contains(filled, centre => Vector2.Distance(centre, piece.Node.ToWorld(pointer)) < 1e-3f));
            // Runs over the whole box, so the gaps in a mask are also checked to be dark and free
            // of the collider.
            foreach (var cell in mask.size.Cells())
            {
                var (centre, isFilled) = (CellCentre(mask, cell, middle), mask.At(cell) == 1);
                Assert.Equal(isFilled, piece.polygonCollider2D.Contains(centre));
                Assert.Equal(isFilled, Brightness(picture, centre) > 0.3f);
            }

            // Makes room at the same spot for the next mask.
            piece.ReturnToPool();
        }
    }

    [Fact]
    public void A_piece_is_handed_back_to_its_pool_once_however_often_it_is_asked()
    {
        using var app = AtLevel(1);
        var piece = Pieces.First();
        var pool = ShapeManager.Instance.shapePools[piece.ShapeMask.index];

        // Breaking is followed by a direct return, and the wait lets anything the break still has
        // pending happen before the pool is counted.
        app.Break(piece);
        piece.ReturnToPool();
        app.Wait(0.5f);

        Assert.Single(pool.Pooled, pooled => pooled == piece);
        Assert.Equal(pool.PooledCount, pool.Pooled.Distinct().Count());
    }

    [Fact]
    public void A_shining_piece_sweeps_its_light_against_its_tilt_and_a_dull_one_switches_it_off()
    {
        using var app = AtLevel(1);
        var piece = Pieces.First(piece => piece.Shining);
        var surface = piece.sprite.Surface;
        piece.Body.Kind = BodyKind.Kinematic;
        // The mask's own quarter turns are put in first and 30 degrees added as the real tilt. The
        // shine must turn back by just that part, which is -π/6.
        piece.Node.LocalRotation = -90 * piece.ShapeMask.rotated + 30;

        app.Frames(2);
        var location = surface.GetFloat(SurfaceProperty.SHINE_LOCATION);
        app.Wait(0.5f);
        Assert.True(surface.IsKeywordEnabled(SurfaceProperty.SHINE_ON));
        Assert.InRange(location, -0.1f, 1.1f);
        Assert.NotEqual(location, surface.GetFloat(SurfaceProperty.SHINE_LOCATION));
        Assert.Equal(-MathF.PI / 6, surface.GetFloat(SurfaceProperty.SHINE_ROTATE), 3);

        piece.SetShining(false);
        Assert.False(surface.IsKeywordEnabled(SurfaceProperty.SHINE_ON));
    }

    /// <summary>Of the pixel under a point of the world, from 0 to 1.</summary>
    static float Brightness(SKBitmap picture, Vector2 world)
    {
        // Moves the origin from the middle of the screen to the top left and flips y, as the
        // bitmap counts its rows downward.
        var screen = Camera.Main.WorldToScreen(world);
        var scale = PICTURE_HEIGHT / Screen.HEIGHT;
        var pixel = picture.GetPixel((int)((screen.X + Screen.WIDTH / 2) * scale), (int)((Screen.HEIGHT / 2 - screen.Y) * scale));
        return (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f);
    }
}
