/*
 * Builds a console command that prints, for a fixed set of levels, the share won by two ways of
 * playing. The command's action calls Rate twice per level, handing it the move to repeat. Rate
 * starts a new app for each seed from 1 to the number of tries, so both players meet the same
 * seeds and a rerun repeats them.
 */
using System.CommandLine;
using static Tools.StackdropGame.StackdropPlayer;

namespace Tools.StackdropGame;

/// <summary>How often a careful and a careless player win levels along the way, played through real taps.</summary>
public static class WinRates
{
    static readonly int[] LEVELS = [1, 10, 25, 50, 75, 100];

    public static Command Command()
    {
        var tries = new Option<int>("--tries") { Description = "For each level and each player", DefaultValueFactory = _ => 20 };
        var command = new Command("stackdrop-rates", "Measure how often careful and careless players win hexagon-stack levels") { tries };
        command.SetAction(given =>
        {
            var output = given.InvocationConfiguration.Output;
            output.WriteLine("level  careful  careless");
            foreach (var level in LEVELS)
            {
                var careful = Rate(level, given.GetValue(tries), (app, _) => app.PlayCarefully());
                var careless = Rate(level, given.GetValue(tries), (app, random) => app.PlayCarelessly(random));
                output.WriteLine($"{level,5}  {careful,6:P0}  {careless,8:P0}");
            }
        });
        return command;
    }

    /// <summary>A try that is neither won nor lost in time counts as lost.</summary>
    public static double Rate(int level, int tries, Func<TestApp, Random, TestApp> move)
    {
        var wins = 0;
        for (var seed = 1; seed <= tries; seed++)
        {
            using var app = AtLevel(level, seed);
            // Seeded like the level, so the careless player's choices repeat too; the careful one
            // ignores it.
            var random = new Random(seed);
            if (app.PlayOut(game => move(game, random), seconds: 90) == true)
                wins++;
        }

        // The cast keeps the fraction: 7 wins in 20 give 0.35, not 0. Zero tries give NaN.
        return (double)wins / tries;
    }
}
