/*
 * Drives the game through TestApp to take pictures, measure frames, make soak moves and check the
 * state after them. Its scenes come from AtLevel, or from Lost and Perfect, which try seed after
 * seed until a round ends as wanted. State is read through singletons such as
 * LevelHolder.Instance, not from the app passed in, so Photograph disposes of one app before it
 * starts the next.
 */
using System.CommandLine;
using Panel = BaseSource.Panel;
using Stackdrop;
using static Tools.StackdropGame.StackdropPlayer;

namespace Tools.StackdropGame;

/// <summary>Hexagon stack in the gallery, the bench, the soak and the content command.</summary>
public sealed class StackdropKit : Kit
{
    public override GameIndex Game => GameIndex.Stackdrop;

    public override void Photograph(Gallery gallery)
    {
        // The saved run at level 12 is what the new game then gives up, hence the tap on "Start
        // over" before level 1 appears.
        using (var app = TestApp.Start(Game, save: () => (PlayerData.BestStar, PlayerData.Level) = (46, 12)))
        {
            gallery.Shot(app, "front");
            gallery.Shot(app.Tap("New game"), "new-game");
            gallery.Shot(app.Tap("Start over", settle: 1.2f), "level-1");
            gallery.Shot(app.Tap("Pause"), "pause");
        }

        using (var app = AtLevel(100))
        {
            gallery.Shot(app, "level-100");
            // Needs a shining piece in play at this level and seed; with none, MaxBy gives null
            // and the tap has no piece to aim at.
            var shining = Pieces.Where(piece => piece.Shining).MaxBy(piece => piece.Node.Position.Y)!;
            gallery.Strip(app.Break(shining), "stars", 1.2f);
            // Six seconds only, and the outcome is ignored: the picture is wanted whether or not
            // the round has been decided by then.
            app.PlayOut(game => game.PlayCarefully(), seconds: 6);
            gallery.Shot(app, "falling");
        }

        using (var app = Perfect())
        {
            gallery.Strip(app, "perfect", 3);
            gallery.Shot(app.Wait(1), "won-perfect");
        }

        // One level past the 100 generated ones. The save callback runs after AtLevel has set the
        // level, so it adds the stars without losing it.
        using (var app = AtLevel(101, save: () => PlayerData.Star = 12))
        {
            app.PlayOut(game => game.PlayCarefully());
            // Only a won round leads on to "Next level", so this scene depends on careful play
            // winning with the default seed.
            gallery.Shot(app.WaitUntil(() => app.CanTap("Next level"), timeout: 6).Wait(0.5f), "won-counting");
            gallery.Shot(app.Wait(2), "won");
        }

        using (var app = Lost(level: 9))
        {
            gallery.Strip(app, "grey-out", 1.8f);
            gallery.Shot(app.Wait(1.5f), "lost");
        }
    }

    public override void Measure(Bench bench)
    {
        bench.Frames("The tallest tower collapsing", () => AtLevel(TowerProof.TALLEST_LEVEL).Wait(1), app =>
        {
            // The list fixes the four lowest pieces before the first tap, as breaking one changes
            // which pieces are in play. Six frames between taps let the collapse overlap.
            foreach (var piece in Pieces.OrderBy(piece => piece.Node.Position.Y).Take(4).ToList())
                app.Break(piece).Frames(6);
            app.Wait(3);
        });
        bench.Frames("The grey-out after a loss", () => Lost(level: 9), app => app.Wait(2.5f));
        bench.Frames("The confetti of a perfect level", Perfect, app => app.Wait(3));
    }

    public override void PlayMove(TestApp app, Random random)
    {
        // Pieces are tapped only while the level takes input, no panel is open and the round is
        // undecided; otherwise the move goes to the buttons below.
        if (LevelHolder.Instance.Interactable && Panel.NumberOfPanels == 0 && !HasEnded)
        {
            // A quarter of the moves are careless. A third of the rest hunt stars, which makes a
            // quarter of the total, and half are plain careful ones.
            if (random.Next(4) == 0)
                app.PlayCarelessly(random);
            else
                app.PlayCarefully(huntsStars: random.Next(3) == 0);
            return;
        }

        app.TapAnyOf("Next level", "Try again", "Replay", "Continue", "New game", "Start over", "Level 1");
    }

    public override void CheckInvariants(TestApp app)
    {
        var (counter, round, result) = (StarManager.Instance.StarCollector, LevelHolder.Instance.roundEnd, app.Find<ResultPanel>());
        Check.That(counter.StarCount <= counter.StarTotal, "stars collected never exceed the total");
        Check.That(StarManager.Instance.FlyingStars == StarManager.Instance.Released.Count, "every star on its way is counted as flying");
        // A missing, inactive or closing panel passes. One that is fully open must match the
        // round's own result, not merely follow its end.
        Check.That(result is not { Node.IsActive: true, IsClosing: false } || round.HasEnded && round.Result == (int)result.Type, "a result belongs to a round that has ended with it");
        // A missing hexagon fails here too, since the pattern needs an object whose finished flag
        // is false.
        Check.That(round.HasEnded || HexagonInPlay is { finished: false }, "a round in play has no result yet");
        foreach (var pool in ShapeManager.Instance.shapePools)
        {
            // A piece returned twice would make the distinct count smaller than the pool's own
            // count.
            Check.That(pool.Pooled.Distinct().Count() == pool.PooledCount, "each piece is in its pool at most once");
            Check.That(!pool.Pooled.Intersect(pool.Released).Any(), "no piece is both in its pool and in play");
        }
    }

    public override void Prove(int seed)
    {
        // Uses the seeds from seed to seed + 99. The message below repeats the count, the rows and
        // the time as plain text, so change them together.
        TowerProof.Prove(seed, cuts: 100, seconds: 60);
        Console.WriteLine("stackdrop: 100 untouched towers of 29 rows stood still for a minute each");
    }

    /// <summary>Just after a careless player has lost.</summary>
    static TestApp Lost(int level)
    {
        // Has no upper limit, so the level must be losable by careless taps. The caller owns the
        // returned app and disposes of it.
        for (var seed = 1; ; seed++)
        {
            var app = AtLevel(level, seed);
            var random = new Random(seed);
            // Compares with false because PlayOut gives null when time runs out; such a round is
            // thrown away like a won one.
            if (app.PlayOut(game => game.PlayCarelessly(random)) == false)
                return app;
            app.Dispose();
        }
    }

    /// <summary>Just after every star of a level has been collected and the hexagon has come to rest.</summary>
    static TestApp Perfect()
    {
        for (var seed = 1; ; seed++)
        {
            var app = AtLevel(1, seed);
            // A win alone is not enough: a seed that leaves a star uncollected is dropped and the
            // next one tried.
            if (app.PlayOut(game => game.PlayCarefully(huntsStars: true)) == true && StarManager.Instance.StarCollector.IsFullyCollected)
                return app;
            app.Dispose();
        }
    }

    public override IEnumerable<Command> ContentCommands() => StackdropContent.ContentCommands();

    public override IEnumerable<Command> Commands() => [.. StackdropContent.Commands(), WinRates.Command()];
}
