using System.CommandLine;
using AirHockey;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace Tools.AirHockeyGame;

/// <summary>Air hockey in the gallery, the bench and the soak.</summary>
public sealed class AirHockeyKit : Kit
{
    public override GameIndex Game => GameIndex.AirHockey;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("1 Player"), "difficulty");
            gallery.Shot(app.Tap("Hard").Wait(0.6f), "table");
            gallery.Strip(app.Shoot(new(1.5f, 9)), "shot", 0.8f);
            gallery.Shot(app.Wait(1), "rally");
            gallery.Shot(app.Tap("Pause"), "pause");
            app.Tap("Continue");
            for (var goal = 0; goal < 5; goal++)
                app.LetIn(Player.LocateSide.Top).Wait(0.9f);
            gallery.Shot(app.Wait(1.5f), "win");
            gallery.Shot(app.Tap("Rematch").Wait(0.2f), "rematch");
            for (var goal = 0; goal < 5; goal++)
                app.LetIn(Player.LocateSide.Bottom).Wait(0.9f);
            gallery.Shot(app.Wait(1.5f), "lose");
            gallery.Shot(app.Tap("Mode"), "mode");
        }

        using (var app = Begin())
        {
            gallery.Shot(app, "two-players");
            app.LetIn(Player.LocateSide.Bottom);
            gallery.Strip(app, "goal", 1.2f);
            for (var goal = 1; goal < 5; goal++)
                app.Wait(0.9f).LetIn(Player.LocateSide.Bottom);
            gallery.Shot(app.Wait(1.5f), "red-wins");
        }
    }

    public override IEnumerable<Command> Commands() => [Duel.Command()];
}
