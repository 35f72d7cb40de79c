/*
 * Starts level 100 with three seeds and appends to a log, six times for each, which three bodies
 * have moved farthest since the start and how many are awake. Nothing is asserted.
 */
using static Tools.StackdropGame.StackdropPlayer;

namespace Stackdrop.Tests;

public class ScratchTests
{
    [Fact]
    public void Scratch()
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var app = AtLevel(100, seed);
            List<Component> bodies = [.. ShapeManager.Instance.Released, HexagonInPlay];
            app.Wait(1);
            var start = bodies.ConvertAll(b => b.Node.Position);
            for (var t = 0; t < 6; t++)
            {
                app.Wait(10);
                // A body that is no Shape becomes null in the cast, and the hexagon's body is read
                // instead.
                var moved = bodies.Zip(start).Select((p, i) => (i, d: p.First.Node.Position - p.Second, y: p.Second.Y, awake: ((p.First as Shape)?.Body ?? HexagonInPlay.Body).IsAwake)).OrderByDescending(x => x.d.Length()).Take(3);
                File.AppendAllText("/tmp/hex.log", $"\nseed {seed} t{t}: " + string.Join(" | ", moved.Select(m => $"#{m.i} at y {m.y:F1} moved {m.d} awake {m.awake}")) + $" awake count {bodies.Count(b => ((b as Shape)?.Body ?? HexagonInPlay.Body).IsAwake)}");
            }
        }
    }
}
