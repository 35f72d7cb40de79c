using System.CommandLine;
using Desktop;

namespace Tools;

/// <summary>How one scene plugs into the tools. Deriving from it is enough: every kit in this project is found.</summary>
public abstract class Kit
{
    public static IReadOnlyList<Kit> All { get; } =
    [
        .. typeof(Kit).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Kit)) && !type.IsAbstract)
            .Select(type => (Kit)Activator.CreateInstance(type)!).OrderBy(kit => kit.Game).ThenBy(kit => kit.Name, StringComparer.Ordinal),
    ];

    public abstract GameIndex Game { get; }

    /// <summary>What the command line calls it, and the name of its scene.</summary>
    public virtual string Name => SceneTable.NameOf(Game);

    /// <summary>All kits for no name.</summary>
    public static IEnumerable<Kit> Named(string? name) => All.Where(kit => name is null || kit.Name == name);

    /// <summary>How the soak starts the app in this kit's scene.</summary>
    public virtual LaunchOptions SoakOptions(int seed) => new() { Scene = Name, Seed = seed };

    /// <summary>Plays to every screen and dialog and takes its picture.</summary>
    public abstract void Photograph(Gallery gallery);

    public virtual void Measure(Bench bench) { }

    /// <summary>Makes a sensible move if one is possible, so that the soak gets further than random taps would take it.</summary>
    public virtual void PlayMove(TestApp app, Random random) { }

    /// <summary>Throws if an invariant is broken. Called between the soak's actions, in whatever state they left the scene.</summary>
    public virtual void CheckInvariants(TestApp app) { }

    /// <summary>Proofs too long for the tests; run once at the end of a soak.</summary>
    public virtual void Prove(int seed) { }

    /// <summary>Subcommands of <c>./tool content</c>.</summary>
    public virtual IEnumerable<Command> ContentCommands() => [];

    /// <summary>Further commands of <c>./tool</c>.</summary>
    public virtual IEnumerable<Command> Commands() => [];
}
