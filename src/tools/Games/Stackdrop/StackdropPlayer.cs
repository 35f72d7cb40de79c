using Stackdrop;

namespace Tools.StackdropGame;

/// <summary>How the tests and the tools play hexagon stack: by tapping pieces where they are, carefully or not.</summary>
public static class StackdropPlayer
{
    /// <summary>Bodies slower than this count as still.</summary>
    const float STILL = 0.05f;

    /// <summary>A careful player aims this share of the way from the middle of the tower to the hexagon.</summary>
    const float INWARD = 0.4f;

    /// <summary>A careful player waits this long at most for the tower to settle before the next tap.</summary>
    const float MAX_SETTLE_SECONDS = 4;

    public static Hexagon HexagonInPlay => LevelHolder.Instance.hexagon;

    /// <summary>The pieces in play, that a tap still breaks.</summary>
    public static IEnumerable<Shape> Pieces => ShapeManager.Instance.Released.Where(piece => piece.IsBreakable);

    public static bool IsStill => HexagonInPlay.Body is var hexagon && hexagon.Velocity.Length() < STILL
        && Pieces.All(piece => piece.Body.Velocity.Length() < STILL && MathF.Abs(piece.Body.AngularVelocity) < 5 * STILL * 57);

    /// <summary>The round has been decided.</summary>
    public static bool HasEnded => LevelHolder.Instance.roundEnd.HasEnded;

    /// <summary>A point of the piece: the middle of its first cell.</summary>
    public static Vector2 PointOf(Shape piece) => piece.Node.ToWorld(piece.pointers[0]);

    /// <summary>Boots into the game with the run at this level, and enters it.</summary>
    public static TestApp AtLevel(int level, int seed = 1, Action? save = null) => TestApp.Start(GameIndex.Stackdrop, seed, () =>
    {
        PlayerData.Level = level;
        save?.Invoke();
    }).Tap(level > 1 ? "Continue" : "New game", settle: 1);

    /// <summary>
    /// Of the pieces under the hexagon, the one under a point a little inward of its middle, so that it drops toward the middle
    /// of the tower rather than over the edge.
    /// </summary>
    public static Shape? PieceUnderHexagon()
    {
        var (centre, radius) = (HexagonInPlay.Node.Position, PieceArt.HEXAGON_RADIUS);
        var target = centre.X * INWARD;
        return Pieces.Where(piece => piece.Node.Position.Y < centre.Y)
            .Select(piece => (piece, cost: Cost(piece, centre, radius, target)))
            .Where(found => found.cost < float.PositiveInfinity)
            .OrderBy(found => found.cost).Select(found => found.piece).FirstOrDefault();
    }

    /// <summary>How far the piece lies from under the aimed point, down and across; infinity when it is not under the hexagon.</summary>
    static float Cost(Shape piece, Vector2 centre, float radius, float target)
    {
        var below = centre.Y - radius * 0.87f;
        var cheapest = float.PositiveInfinity;
        for (var across = -0.8f; across <= 0.8f; across += 0.2f)
        {
            for (var depth = 0.05f; depth < 2 * PieceArt.CELL; depth += 0.15f)
            {
                var probe = new Vector2(centre.X + across * radius, below - depth);
                if (piece.polygonCollider2D.Contains(probe))
                    cheapest = MathF.Min(cheapest, MathF.Abs(probe.X - target) + 2 * depth);
            }
        }

        return cheapest;
    }

    extension(TestApp app)
    {
        public TestApp Break(Shape piece) => app.TapAt(PointOf(piece));

        /// <summary>Waits for the tower to settle, then breaks what holds the hexagon up; first the shining pieces, if it hunts stars.</summary>
        public TestApp PlayCarefully(bool huntsStars = false)
        {
            app.TryWaitUntil(() => IsStill || HasEnded, MAX_SETTLE_SECONDS);
            if (HasEnded)
                return app;
            var shining = huntsStars ? Pieces.Where(piece => piece.Shining).MaxBy(piece => piece.Node.Position.Y) : null;
            var piece = shining ?? PieceUnderHexagon();
            return piece is null ? app.Frames(10) : app.Break(piece).Frames(10);
        }

        /// <summary>Taps any piece, without waiting for anything.</summary>
        public TestApp PlayCarelessly(Random random)
        {
            if (Pieces.ToList() is [_, ..] pieces)
                app.Break(pieces[random.Next(pieces.Count)]);
            return app.Wait(0.1f + (float)random.NextDouble() * 0.25f);
        }

        /// <summary>Plays the round to its end, or gives up after the time; says whether it was won.</summary>
        public bool? PlayOut(Func<TestApp, TestApp> move, float seconds = 120)
        {
            var until = Clock.Time + seconds;
            while (!HasEnded && Clock.Time < until)
                move(app);
            return HasEnded ? LevelHolder.Instance.roundEnd.Result == (int)ResultPanel.ResultType.Win : null;
        }
    }
}
