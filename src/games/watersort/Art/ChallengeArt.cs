/*
 * Draws round emblems and small tube pictures in code and keeps each finished sprite for later
 * requests. Both methods look in one shared cache first and draw only on a miss. Each picture is
 * painted from back to front, so the order of the drawing calls decides what covers what.
 */
using System.Collections.Concurrent;
using BaseSource;

/// <summary>The emblem of each challenge pack, and the skins' pictures in the shop.</summary>
public static class ChallengeArt
{
    /// <summary>
    /// Modes and skins can share the dictionary because a boxed enum value equals only the same
    /// value of its own type.
    /// </summary>
    static readonly ConcurrentDictionary<object, Sprite> made = [];

    /// <summary>A wriggling line for the first pack, a winding road for the second and linked rings for the third.</summary>
    public static Sprite Preview(GameMode mode) => made.GetOrAdd(mode, _ => new Sprite(200, 200, p =>
    {
        p.Fill(Figure.Circle(96), Brush.Vertical(Palette.Card.Lighter(0.2f), Palette.Well));
        switch (mode)
        {
            case GameMode.WaterSort_Mode1:
                var wriggle = Figure.Svg("M-60 -10 C-40 40 -20 40 0 -10 S 40 -60 60 -10");
                // The wider, darker stroke goes first, leaving a rim of (30 - 20) / 2 = 5 units on
                // each side of the pink one.
                p.Stroke(wriggle, Palette.Pink.Darker(0.3f), 30).Stroke(wriggle, Palette.Pink, 20);
                break;
            case GameMode.WaterSort_Mode2:
                var road = Figure.Svg("M-40 -70 C 60 -40 -60 20 40 70");
                p.Stroke(road, Palette.Well, 46).Stroke(road, Palette.Cyan, 36).Stroke(road, Palette.Text.WithAlpha(0.9f), 5);
                break;
            case GameMode.WaterSort_Mode3:
                p.Stroke(Figure.Circle(34).Moved(-24, 0), Palette.Orange, 16).Stroke(Figure.Circle(34).Moved(24, 0), Palette.Gold, 16);
                break;
            default:
                p.Fill(Figure.Star(5, 60, 28, rounding: 6), Palette.Gold);
                break;
        }
    })
    { Bleed = 4 });

    /// <summary>A skin's tube standing with three colours of water in it, as the shop shows it.</summary>
    public static Sprite SkinIcon(TubeSkin skin) => made.GetOrAdd(skin, _ =>
    {
        const float SCALE = 0.62f;
        var (back, front) = (TubeArt.Back(skin), TubeArt.Front(skin));
        var size = skin.OuterSize * Sprite.ART_UNITS_PER_WORLD_UNIT * SCALE;
        Color[] waters = [WaterColors.All[0], WaterColors.All[3], WaterColors.All[6]];
        return new Sprite(size.X, size.Y, p =>
        {
            // Tube heights are measured from the skin's origin but the sprite is drawn about its
            // middle, so this offset is subtracted from the inside and from each water layer
            // alike.
            var centre = TubeSkin.SpriteCenterY * Sprite.ART_UNITS_PER_WORLD_UNIT * SCALE;
            p.Draw(back, 0, 0, SCALE);
            var inside = skin.Inside.Scaled(Sprite.ART_UNITS_PER_WORLD_UNIT * SCALE).Moved(0, -centre);
            p.Within(inside, water =>
            {
                for (var i = 0; i < waters.Length; i++)
                {
                    var bottom = (TubeSkin.BOTTOM + i * TubeSkin.UNIT_HEIGHT) * Sprite.ART_UNITS_PER_WORLD_UNIT * SCALE - centre;
                    var height = TubeSkin.UNIT_HEIGHT * Sprite.ART_UNITS_PER_WORLD_UNIT * SCALE;
                    // The box is as wide as the whole sprite and relies on the clip to the tube's
                    // inside. Its 2 extra units of height make neighbouring layers overlap, so no
                    // gap shows between colours.
                    water.Fill(Figure.Box(size.X, height + 2).Moved(0, bottom + height / 2), Brush.Horizontal(waters[i].Lighter(0.1f), waters[i], waters[i].Darker(0.15f)));
                }
            });
            // Drawn last, so that the front of the tube lies over the water.
            p.Draw(front, 0, 0, SCALE);
        })
        { Bleed = front.Bleed * SCALE + 4 };
    });
}
