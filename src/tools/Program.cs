/*
 * Builds the command line of the tools and runs the command it is given. Gallery, bench and soak
 * are made here and pass the chosen kits on to their runners, while the kits add commands of their
 * own, either at the root or under content. The whole tree must stand before the arguments are
 * parsed.
 */
using System.CommandLine;

namespace Tools;

static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        var content = new Command("content", "Make one kind of content anew from fixed seeds");
        var root = new RootCommand("The development tools of Mini Games.") { GalleryCommand(), BenchCommand(), SoakCommand(), content };
        // A new kit needs no change here, as Kit.All finds it by reflection and its commands are
        // added with the rest.
        foreach (var kit in Kit.All)
        {
            foreach (var command in kit.ContentCommands())
                content.Add(command);
            foreach (var command in kit.Commands())
                root.Add(command);
        }

        // The result of the invoked command becomes the exit code of the process.
        return root.Parse(args).Invoke();
    }

    static Command GalleryCommand()
    {
        var (folder, scene) = (new Argument<string>("dir"), SceneArgument());
        var height = new Option<int>("--height") { Description = "Of each picture, in pixels", DefaultValueFactory = _ => 960 };
        var command = new Command("gallery", "A PNG of every screen and dialog, reached by playing to it") { folder, scene, height };
        // Without a scene the value is null, for which Kit.Named gives every kit.
        command.SetAction(given => Gallery.Run(Kit.Named(given.GetValue(scene)), given.GetValue(folder)!, given.GetValue(height)));
        return command;
    }

    static Command BenchCommand()
    {
        var scene = SceneArgument();
        var command = new Command("bench", "Measure the budgets; exits with 1 when one is missed") { scene };
        command.SetAction(given => Bench.Run(Kit.Named(given.GetValue(scene))));
        return command;
    }

    static Command SoakCommand()
    {
        var scene = SceneArgument();
        // The minutes count for each scene, so by default a soak of three scenes plays 60.
        var minutes = new Option<float>("--minutes") { Description = "Of game time, for each scene", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play at random and check each game's invariants") { scene, minutes, seed };
        command.SetAction(given => Soak.Run(Kit.Named(given.GetValue(scene)), given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// Optional, but a name that is given must be that of a kit, or parsing fails before any
    /// command runs.
    /// </summary>
    static Argument<string?> SceneArgument() =>
        new Argument<string?>("scene") { Arity = ArgumentArity.ZeroOrOne }.AcceptOnlyFromAmong([.. Kit.All.Select(kit => kit.Name)]);
}
