using Stackdrop;

namespace Tools.StackdropGame;

/// <summary>How the tests and the tools play hexagon stack: by tapping pieces where they are, carefully or not.</summary>
public static class StackdropPlayer
{
    /// <summary>Bodies slower than this count as still.</summary>
    const float STILL = 0.05f;

    /// <summary>A careful player waits this long at most for the tower to settle before the next tap.</summary>
    const float MAX_SETTLE_SECONDS = 4;

    public static Hexagon Hexagon => LevelHolder.Instance.hexagon;

    /// <summary>The pieces in play, that a tap still breaks.</summary>
    public static IEnumerable<Shape> Pieces => ShapeManager.Instance.Released.Where(piece => piece.IsBreakable);

    public static bool IsStill => Hexagon.Body is var hexagon && hexagon.Velocity.Length() < STILL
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

    /// <summary>The piece right under the hexagon, or the highest one under some part of it.</summary>
    public static Shape? PieceUnderHexagon()
    {
        var (centre, radius) = (Hexagon.Node.Position, PieceArt.HEXAGON_RADIUS);
        return Pieces.Where(piece => piece.Node.Position.Y < centre.Y)
            .Select(piece => (piece, reach: ReachUnder(piece, centre, radius)))
            .Where(found => found.reach < float.PositiveInfinity)
            .OrderBy(found => found.reach).ThenByDescending(found => found.piece.Node.Position.Y)
            .Select(found => found.piece).FirstOrDefault();
    }

    /// <summary>How far from below the hexagon's middle the piece lies, across; infinity when it is not under the hexagon at all.</summary>
    static float ReachUnder(Shape piece, Vector2 centre, float radius)
    {
        var below = centre.Y - radius;
        var nearest = float.PositiveInfinity;
        foreach (var offset in (float[])[0, -0.35f, 0.35f, -0.7f, 0.7f])
        {
            for (var depth = 0.2f; depth < 1.6f * PieceArt.CELL; depth += 0.2f)
            {
                if (piece.polygonCollider2D.Contains(new(centre.X + offset * radius, below - depth + 0.2f)))
                    nearest = MathF.Min(nearest, MathF.Abs(offset) * 10 + depth);
            }
        }

        return nearest;
    }

    extension(TestApp app)
    {
        public TestApp Break(Shape piece) => app.TapAt(PointOf(piece));

        /// <summary>Waits for the tower to settle, then breaks the highest shining piece, or else what holds the hexagon up.</summary>
        public TestApp PlayCarefully()
        {
            app.TryWaitUntil(() => IsStill || HasEnded, MAX_SETTLE_SECONDS);
            if (HasEnded)
                return app;
            var piece = Pieces.Where(piece => piece.Shining).MaxBy(piece => piece.Node.Position.Y) ?? PieceUnderHexagon();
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
