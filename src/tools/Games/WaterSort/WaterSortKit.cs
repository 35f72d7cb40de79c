extern alias WaterSort;

using System.CommandLine;
using static Tools.WaterSortGame.WaterSortPlayer;

namespace Tools.WaterSortGame;

/// <summary>Water sort in the gallery, the bench, the soak and the content command.</summary>
public sealed class WaterSortKit : Kit
{
    public override GameIndex Game => GameIndex.WaterSort;

    public override void Photograph(Gallery gallery)
    {
        using (var app = Open(3))
        {
            gallery.Shot(app, "level-3");
            gallery.Strip(app.TapTube(0, 0.35f), "lift", 0.3f);
            gallery.Strip(app.TapTube(3, 0), "pour-right", 1.2f);
            gallery.Strip(app.Pour(1, 4, 0), "pour", 1.2f);
        }

        using (var app = Open(200))
            gallery.Shot(app, "level-200");

        EconomyPictures.Photograph(gallery);
    }

    public override void CheckInvariants(TestApp app) => EconomyInvariants.Hold();

    public override IEnumerable<Command> ContentCommands()
    {
        var command = new Command("watersort", "The 475 levels of water sort, with a solution of each");
        command.SetAction(_ => LevelGenerator.WriteAll());
        return [command];
    }
}
