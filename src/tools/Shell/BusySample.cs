/*
 * Fills a scene with a heavy, constantly moving load, which HomeKit runs for two seconds to time
 * its frames. Colours, shapes and directions are drawn from Chance, while the number of things
 * stays fixed.
 */
namespace Tools;

/// <summary>More at once than any game shows: 150 gradient shapes, 100 labels, 14 clipped tubes and 300 particles, all moving.</summary>
public static class BusySample
{
    public static void Build(Scene scene)
    {
        Theme.Background(scene, Palette.Pink);
        var blocks = Palette.Accents.Select(color => ThemeArt.Button(color, radius: 18).At(90, 90)).ToArray();
        // Ten columns run from -4.5 to 4.5, centred, and fifteen rows from 9 down to -5. These are
        // world units, hence a drift of 0.3 against 30 for the labels.
        foreach (var (x, y) in new Vector2Int(10, 15).Cells())
            Drift(new SpriteRenderer(Chance.Pick(blocks)).At(x - 4.5f, 9 - y).In(scene.World), 0.3f);
        foreach (var (x, y) in new Vector2Int(10, 10).Cells())
            Drift(Theme.Text($"{x * 10 + y}").At(100 * x - 450, 900 - 100 * y).In(scene.Ui), 30);

        var glass = Figure.Box(0.9f, 3.2f, 0.45f);
        foreach (var (x, y) in new Vector2Int(7, 2).Cells())
        {
            // Four layers, each 0.8 high, start at -1.6, -0.8, 0 and 0.8, and so fill the glass's
            // 3.2 from end to end. They are 2 wide, more than the glass, so the mask has edges to
            // cut as the tube tilts.
            var waters = Enumerable.Range(0, 4).Select(i => new FilledOutline
            {
                Points = [new(-1, 0), new(-1, 0.8f), new(1, 0.8f), new(1, 0)],
                Color = Chance.Pick(Palette.Accents),
                Order = 1,
            }.At(0, 0.8f * i - 1.6f));
            new Mask(glass).With(waters).At(1.4f * (x - 3), -4 - 3.5f * y).In(scene.World).TweenRotation(20, 1).BackAndForth();
        }

        // The endless EmitTime keeps particles coming after the first burst, so the load does not
        // die away during the timing.
        var confetti = Theme.Confetti().In(scene.Ui);
        (confetti.Burst, confetti.Rate, confetti.EmitTime) = (300, 143, float.PositiveInfinity);
    }

    static void Drift(ISceneObject thing, float distance) =>
        thing.TweenLocalPosition(thing.Node.LocalPosition + Chance.Direction * distance, 0.7f).BackAndForth();
}
