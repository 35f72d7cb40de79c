/*
 * Pits the bot against ScriptedOpponent and prints a line of results for each difficulty.
 * Command's action calls Play once per difficulty; Play boots one app, has PlayMatch step through
 * each match, and starts the next one through the game's own buttons.
 */
using System.CommandLine;
using AirHockey;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace Tools.AirHockeyGame;

/// <summary>Measures the bot: matches at each difficulty against the same scripted opponent, and the goals for and against it.</summary>
public static class Duel
{
    /// <summary>A match that goes on longer is counted as it stands.</summary>
    const float MATCH_MINUTES = 4;

    public static Command Command()
    {
        var matches = new Option<int>("--matches") { Description = "For each difficulty", DefaultValueFactory = _ => 10 };
        var command = new Command("airhockey-duel", "Measure the air-hockey bot at each difficulty against one scripted opponent") { matches };
        command.SetAction(given =>
        {
            foreach (var difficulty in Enum.GetValues<GameDifficulty>())
            {
                // Each difficulty gets a fresh app and opponent on the default seed 1, so they
                // start alike.
                var (won, lost, botGoals, opponentGoals) = Play(difficulty, given.GetValue(matches));
                Console.WriteLine($"{difficulty,-8} matches won {won,3}, lost {lost,3}; goals for {botGoals,4}, against {opponentGoals,4}");
            }
        });
        return command;
    }

    /// <returns>From the bot's side.</returns>
    public static (int Won, int Lost, int GoalsFor, int GoalsAgainst) Play(GameDifficulty difficulty, int matches, int seed = 1)
    {
        using var app = Begin(difficulty, seed);
        var opponent = new ScriptedOpponent(app, new(seed));
        var (won, lost, goalsFor, goalsAgainst) = (0, 0, 0, 0);
        for (var match = 0; match < matches; match++)
        {
            // The opponent works the bottom mallet, so the top score is the bot's.
            var (top, bottom) = PlayMatch(app, opponent);
            (goalsFor, goalsAgainst) = (goalsFor + top, goalsAgainst + bottom);
            // A match cut off at a draw, say 3 to 3, adds to neither count, so won and lost may
            // come to less than the matches played.
            won += top > bottom ? 1 : 0;
            lost += bottom > top ? 1 : 0;
            // The finger must be off the mallet before a button is tapped; the next Step then
            // presses it down anew.
            opponent.Lift();
            if (Level.Winner is null)
                app.Tap("Pause").Tap("New game");
            else
                app.Tap("Rematch");
            app.WaitUntil(() => Puck.circleCollider2D.Enabled);
        }

        return (won, lost, goalsFor, goalsAgainst);
    }

    static (int Top, int Bottom) PlayMatch(TestApp app, ScriptedOpponent opponent)
    {
        // One Step to a frame, for at most 4 * 60 = 240 s of the virtual clock.
        for (var frame = 0; frame < MATCH_MINUTES * 60 * Clock.FRAMES_PER_SECOND && Level.Winner is null; frame++)
            opponent.Step();
        return (ScoreManager.Instance.TopPlayerScore, ScoreManager.Instance.BottomPlayerScore);
    }
}
