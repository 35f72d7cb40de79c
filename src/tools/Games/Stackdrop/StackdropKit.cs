using System.CommandLine;
using Stackdrop;
using static Tools.StackdropGame.StackdropPlayer;

namespace Tools.StackdropGame;

/// <summary>Hexagon stack in the gallery, the bench, the soak and the content command.</summary>
public sealed class StackdropKit : Kit
{
    public override GameIndex Game => GameIndex.Stackdrop;

    public override void Photograph(Gallery gallery)
    {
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
            var shining = Pieces.Where(piece => piece.Shining).MaxBy(piece => piece.Node.Position.Y)!;
            gallery.Strip(app.Break(shining), "stars", 1.2f);
            app.PlayOut(game => game.PlayCarefully(), seconds: 6);
            gallery.Shot(app, "falling");
        }

        using (var app = AtLevel(1))
        {
            app.PlayOut(game => game.PlayCarefully(huntsStars: true));
            gallery.Strip(app, "perfect", 2.4f);
            gallery.Shot(app.Wait(1.5f), "won");
        }

        var random = new Random(3);
        using (var app = AtLevel(9))
        {
            app.PlayOut(game => game.PlayCarelessly(random));
            gallery.Strip(app, "grey-out", 1.8f);
            gallery.Shot(app.Wait(1.5f), "lost");
        }
    }

    public override IEnumerable<Command> ContentCommands() => StackdropContent.ContentCommands();

    public override IEnumerable<Command> Commands() => [.. StackdropContent.Commands(), WinRates.Command()];
}
