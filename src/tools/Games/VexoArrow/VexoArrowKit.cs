/*
 * Drives the arrow game for the shared tools by playing its real scene through `VexoArrowPlayer`.
 * Pictures and frame measurements open a chosen saved level and play or throw up to the moment
 * wanted, while the proof plays one session from level 1 onwards. The soak alternates `PlayMove`
 * with state checks that read the live `LevelHolder`, so those methods need a scene that is
 * already running. The content command hands over to `LevelCurriculum`, which makes the levels
 * that the other methods load.
 */
using System.CommandLine;
using VexoArrow;

namespace Tools.VexoArrowGame;

/// <summary>The arrow game in the gallery, the bench, the soak and the content command.</summary>
public sealed class VexoArrowKit : Kit
{
    /// <summary>How many generated levels the soak's proof plays after the shipped ones.</summary>
    const int GENERATED_PROOFS = 40;

    public override GameIndex Game => GameIndex.VexoArrows;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("Play").Wait(1), "first-level");
            gallery.Strip(app.Throw(), "throw", 0.4f);
        }

        // Starting from saved level 60 makes the menu offer "Continue" instead of "Play", and
        // draws on a stage with 4 to 7 arrows already stuck.
        using (var app = VexoArrowPlayer.Open(60))
        {
            gallery.Shot(app.Wait(1.5f), "crowded");
            gallery.Shot(app.Tap("Pause"), "pause");
            gallery.Shot(app.Tap("New game"), "new-game");
            // Cancelling keeps the level, so play resumes on the same target for the bounce.
            app.Tap("Cancel").Tap("Continue");
            gallery.Strip(app.ThrowIntoAnother(), "bounce", 0.6f);
            gallery.Shot(app.Wait(1), "missed");
            gallery.Shot(app.Tap("Menu"), "home-continue");
        }

        // Level 100 is the last authored one, so "Next level" leads to a generated level.
        using (var app = VexoArrowPlayer.Open(100))
        {
            // `PlayLevel` returns as soon as the level has ended, so the strip starts on the
            // blast. Its 0.8 s and the further 0.4 s outlast the 0.8 s before the result opens.
            app.PlayLevel();
            gallery.Strip(app, "blast", 0.8f);
            gallery.Shot(app.Wait(0.4f), "cleared");
            gallery.Shot(app.Tap("Next level").Wait(1), "generated");
        }
    }

    /// <summary>From the last throw to just before the result opens, 0.8 s after the win.</summary>
    const float BLAST_SECONDS = 0.75f;

    /// <summary>The blast of the shipped level that fills its target most, from its last throw.</summary>
    public override void Measure(Bench bench)
    {
        var fullest = LevelDataList.Shipped().levelDatas.MaxBy(level => level.mapSettings.StuckArrows + level.mapSettings.arrows)!;
        bench.Frames($"The blast of the fullest target (level {fullest.index})", () =>
        {
            var app = VexoArrowPlayer.Open(fullest.index);
            while (LevelHolder.Instance.Arrows > 1 || LevelHolder.Instance.thrower.Waiting is null)
                app.PlayThrow();
            return app;
        }, app => app.ThrowSafely().Wait(BLAST_SECONDS));
    }

    /// <summary>Every shipped level, and levels drawn from the generator's ranges, won by the scripted player in the real scene.</summary>
    public override void Prove(int seed)
    {
        using var app = VexoArrowPlayer.Open(1, seed);
        var levels = LevelDataList.Shipped().levelDatas;
        // With 100 shipped levels this runs to level 140, all in one session, so moving on from
        // level to level is proved too.
        for (var number = 1; number <= levels.Count + GENERATED_PROOFS; number++)
        {
            app.AssertShows($"Level {number}");
            // `PlayLevel` gives null when it times out, so comparing with true fails a level that
            // stalls as well as one that is lost.
            Check.That(app.PlayLevel() == true, $"the scripted player wins level {number}");
            app.Wait(1).Tap("Next level");
        }
    }

    public override void PlayMove(TestApp app, Random random)
    {
        var holder = LevelHolder.Instance;
        // While a level is in play, three moves in four go to playing and the fourth tries the
        // buttons; once it has ended, every move does.
        if (!holder.IsEnded && random.Next(4) > 0)
        {
            // Throwing only when it is safe lets the soak win levels and move on; otherwise 1 to 5
            // frames pass and the target turns.
            if (VexoArrowPlayer.IsSafeToThrow())
                app.Throw();
            else
                app.Frames(random.Next(1, 6));
            return;
        }

        app.TapAnyOf("Next level", "Replay", "Continue", "Play", "Start over");
    }

    public override void CheckInvariants(TestApp app)
    {
        var holder = LevelHolder.Instance;
        var stuckNow = holder.ArrowsInPlay.Count(arrow => arrow.IsInTarget && arrow.Stable);
        // Arrows stuck from the start are taken off first: with 8 to throw, 6 stuck at the start
        // and 9 stuck now, 3 have landed and the counter must be 5. An empty counter text is
        // exempt.
        Check.That(holder.Arrows == holder.StartArrows - (stuckNow - holder.MapSettings.StuckArrows) || holder.arrowsText.Text == "",
            "the counter equals the arrows yet to stick");

        var result = app.Find<ResultPanel>();
        var roundEnd = app.Find<RoundEnd>();
        if (result.IsShown)
        {
            Check.That(holder.IsEnded, "no result stands over a level in play");
            Check.That(roundEnd.HasEnded && (int)result.Type == roundEnd.Result, "a level has one result");
        }
        Check.That(!roundEnd.IsPending || roundEnd.HasEnded, "a result waits only for a level that has ended");
    }

    public override IEnumerable<Command> ContentCommands()
    {
        // Running this overwrites the shipped level resource, but only after all the levels have
        // been made.
        var command = new Command("vexoarrow", "The 100 levels of the arrow game, each won by the scripted player");
        command.SetAction(_ => LevelCurriculum.WriteAll());
        return [command];
    }
}
