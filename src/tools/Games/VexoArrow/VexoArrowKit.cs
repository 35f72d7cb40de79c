using System.CommandLine;
using VexoArrow;

namespace Tools.VexoArrowGame;

/// <summary>The arrow game in the gallery, the bench, the soak and the content command.</summary>
public sealed class VexoArrowKit : Kit
{
    public override GameIndex Game => GameIndex.VexoArrows;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("Play").Wait(1), "first-level");
            gallery.Strip(app.Throw(), "throw", 0.4f);
        }

        using (var app = VexoArrowPlayer.Open(60))
        {
            gallery.Shot(app.Wait(1.5f), "crowded");
            gallery.Shot(app.Tap("Pause"), "pause");
            gallery.Shot(app.Tap("New game"), "new-game");
            app.Tap("Cancel").Tap("Continue");
            gallery.Strip(app.ThrowIntoAnother(), "bounce", 0.6f);
            gallery.Shot(app.Wait(1), "missed");
            gallery.Shot(app.Tap("Menu"), "home-continue");
        }

        using (var app = VexoArrowPlayer.Open(100))
        {
            app.PlayLevel();
            gallery.Strip(app, "blast", 0.8f);
            gallery.Shot(app.Wait(0.4f), "cleared");
            gallery.Shot(app.Tap("Next level").Wait(1), "generated");
        }
    }

    public override void PlayMove(TestApp app, Random random)
    {
        var holder = LevelHolder.Instance;
        if (!holder.IsEnded && random.Next(4) > 0)
        {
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
        var command = new Command("vexoarrow", "The 100 levels of the arrow game, each won by the scripted player");
        command.SetAction(_ => LevelCurriculum.WriteAll());
        return [command];
    }
}
