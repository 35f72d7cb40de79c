/*
 * Declares the program's options, checks them and turns them into LaunchOptions for the play
 * callback, whose result becomes the exit code. Run parses first and looks at the errors before it
 * invokes anything, so play starts only with arguments that passed. ParseSize reports its mistakes
 * to the parser, and they reach the user the same way as the parser's own.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Desktop;

/// <summary>The options of <c>minigames</c>.</summary>
public static class CommandLine
{
    const int BAD_USAGE = 2;
    const int MIN_WINDOW_SIDE = 180;
    const int MAX_WINDOW_SIDE = 8192;

    /// <summary>Answers help, version and mistakes itself, and otherwise plays. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var scene = new Option<string>("--scene") { Description = "Go there after boot: home, a game, or an authoring scene" };
        scene.AcceptOnlyFromAmong([.. SceneTable.Names]);
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where progress, settings and the log are kept" };
        var buildMode = new Option<DevelopementState>("--build-mode") { Description = "Unlock (the default) has no ads; the others run the local ad services" };
        // Only the names are accepted, so a bare number is refused. When the option is absent the
        // enum's zero value is used, which must be Unlock for the help text to hold.
        buildMode.AcceptOnlyFromAmong(Enum.GetNames<DevelopementState>());
        var developer = new Option<bool>("--developer") { Description = "Turn on cheat keys, debug controls and overlays" };
        var levels = new Option<string>("--levels") { HelpName = "PATH", Description = "The levels that an authoring scene works on" };
        var size = new Option<Vector2Int?>("--size") { HelpName = "WxH", Description = "The window's size (default: fits the display)", CustomParser = ParseSize };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The random seed" };

        var command = new RootCommand("Ten casual games in one window.") { scene, dataDir, buildMode, developer, levels, size, seed };
        // Runs only from Invoke below. An empty data folder counts as none given, and a missing
        // seed is drawn here, so play receives a definite number.
        command.SetAction(given => play(new()
        {
            Scene = given.GetValue(scene),
            DataDir = given.GetValue(dataDir) is { Length: > 0 } folder ? folder : LaunchOptions.DefaultDataDir,
            BuildMode = given.GetValue(buildMode),
            IsDeveloper = given.GetValue(developer),
            Levels = given.GetValue(levels),
            Size = given.GetValue(size),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
        }));

        var parsed = command.Parse(args);
        // Without errors, Invoke answers help or version, or else runs the action above.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        // Only the first error is shown, with its line breaks and tabs turned into spaces to keep
        // it on one line.
        Console.Error.WriteLine($"{string.Join(' ', error.Message.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))} See --help.");
        return BAD_USAGE;
    }

    static Vector2Int? ParseSize(ArgumentResult argument)
    {
        // Needs exactly two parts around a small x: 540x960 passes, while 540X960, 540 and
        // 540x960x2 do not. IsSide has already parsed both, so int.Parse cannot fail.
        if (argument.Tokens[0].Value.Split('x') is [var width, var height] && IsSide(width) && IsSide(height))
            return new(int.Parse(width), int.Parse(height));

        argument.AddError($"--size takes a width and a height from {MIN_WINDOW_SIDE} to {MAX_WINDOW_SIDE}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// Both limits are included: 180 and 8192 pass, 179 does not. Text that is no number, or too
    /// large for an int, gives false.
    /// </summary>
    static bool IsSide(string text) => int.TryParse(text, out var side) && side is >= MIN_WINDOW_SIDE and <= MAX_WINDOW_SIDE;
}
