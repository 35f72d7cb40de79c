using static Tools.LudoGame.LudoPlayer;

namespace Tools.LudoGame;

/// <summary>Ludo in the gallery, the bench and the soak.</summary>
public sealed class LudoKit : Kit
{
    public override GameIndex Game => GameIndex.Ludo;

    public override void Photograph(Gallery gallery)
    {
        using (var app = Launch())
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("4 Players"), "colours");
            gallery.Shot(app.Tap("Next seat 2"), "duplicate-colours");
            gallery.Shot(app.Tap("Win rule"), "win-rules");
            gallery.Shot(app.Tap("The first piece").Tap("Previous seat 2").Tap("Play"), "four-players");
        }

        using (var app = Begin(1, seed: 3))
        {
            var random = new Random(3);
            for (var turn = 0; turn < 30; turn++)
                app.TakeTurn(random);
            gallery.Shot(app.AwaitPerson(), "against-the-bot");
            gallery.Shot(app.Tap("Pause"), "pause");
            app.Tap("Continue");
        }
    }
}
