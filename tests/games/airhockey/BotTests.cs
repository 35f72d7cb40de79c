/*
 * Tests the computer opponent of air hockey and the prediction it plays by. Each match test starts
 * with Begin, sets the puck and mallets directly, and then either asks the bot a question or lets
 * frames run. The bot plays the top mallet, so its goal is at the top and a good shot has a
 * negative Y speed. Begin without a difficulty starts a match between two people, which leaves the
 * puck free of the bot.
 */
using Tools.AirHockeyGame;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace AirHockey.Tests;

public class BotTests
{
    /// <summary>
    /// Read at each use from the top mallet; the cast throws if a person plays there.
    /// </summary>
    static BotPlayer Bot => (BotPlayer)Top.player!;

    [Fact]
    public void The_bot_stands_until_the_puck_moves_and_then_drives_through_a_puck_at_rest_in_its_reach()
    {
        using var app = Begin(GameDifficulty.Hard);
        var start = Top.Node.Position;
        app.Wait(1.5f);
        Assert.Equal((start, true), (Top.Node.Position, Bot.standing));

        // A puck at rest would leave the bot standing, so this tiny speed wakes it before the puck
        // is laid still within its reach.
        Puck.body.Velocity = new(0, 0.01f);
        app.Frames(2);
        Assert.False(Bot.standing);
        Puck.Node.Position = new(1.5f, 3.5f);
        Puck.body.Velocity = Vector2.Zero;
        app.WaitUntil(() => Puck.body.Velocity.Length() > 3, 2);

        Assert.True(Puck.body.Velocity.Y < 0, "driven away from the bot's goal");
        Assert.Equal(Vector2.Zero, Bot.randomOffset);
    }

    /// <summary>
    /// Vectors are given as arrays because an attribute takes only constants. At a distance of 6 a
    /// resting puck is kicked but one drifting sideways is not. The last two rows bracket the
    /// direction: (6, 10) is 31° off the line to the mallet and is kicked, (9, 10) is 42° off and
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 10 }, new[] { 0f, 2 }, true)]
    [InlineData(new[] { 0f, -10 }, new[] { 0f, 2 }, false)]
    [InlineData(new[] { 0.01f, 0 }, new[] { 6f, 0 }, false)]
    [InlineData(new[] { 0f, 0 }, new[] { 6f, 0 }, true)]
    [InlineData(new[] { 1.2f, 1.5f }, new[] { 0f, 3 }, true)]
    [InlineData(new[] { 6f, 10 }, new[] { 0f, 3 }, true)]
    [InlineData(new[] { 9f, 10 }, new[] { 0f, 3 }, false)]
    public void The_bot_kicks_a_puck_that_rests_or_that_comes_slowly_or_straight_at_it_from_near_enough(
        float[] puckVelocity, float[] malletFromPuck, bool kicks)
    {
        using var app = Begin(GameDifficulty.Hard);
        Puck.body.Velocity = new(puckVelocity[0], puckVelocity[1]);
        Top.Node.Position = Puck.Node.Position + new Vector2(malletFromPuck[0], malletFromPuck[1]);

        Assert.Equal(kicks, Bot.IsSatisfiedConditionToKickBall());
    }

    [Fact]
    public void The_bot_keeps_to_the_arc_in_front_of_its_goal_when_it_can_reach_no_point_of_the_puck_path()
    {
        using var app = Begin(GameDifficulty.Easy);
        var area = Top.RestrictArea;

        // Both points lie on a circle of radius √6 around the point 4 above the centre of the
        // area: 0² + 6 and 2² + 2 both give 6.
        Assert.Equal(new Vector2(0, area.centerPosition.Y + 4 - MathF.Sqrt(6)), Bot.DefensivePosition(Vector2.Zero));
        Assert.Equal(new Vector2(2, area.centerPosition.Y + 4 - MathF.Sqrt(2)), Bot.DefensivePosition(new(4, -3)));
        // The largest int stands for a point that cannot be reached.
        Assert.Equal(int.MaxValue, Bot.PredictStepsToMoveToPosition(Top.Node.Position + new Vector2(0, -40)));
        Assert.InRange(Bot.PredictStepsToMoveToPosition(Top.Node.Position + new Vector2(0, -3)), 2, 49);
    }

    [Fact]
    public void The_predicted_path_of_a_free_puck_is_the_path_it_takes_bounces_included()
    {
        using var app = Begin();
        Puck.Node.Position = new(2, -2);
        Puck.body.Velocity = new(12, 5);
        Predictor.Instance.PredictBallPosition();
        // The first predicted point is where the puck is now, so the taken path starts there too
        // and the loop at step 1, with one frame per step.
        List<Vector2> predicted = [.. Predictor.Instance.PredictedBallPositions], taken = [Puck.Node.Position];
        List<float> sideways = [];

        for (var step = 1; step < predicted.Count; step++)
        {
            app.Frames(1);
            (taken, sideways) = ([.. taken, Puck.Node.Position], [.. sideways, Puck.body.Velocity.X]);
        }

        Assert.Contains(sideways, x => x < 0);
        // Some neighbouring speeds must differ in sign, which proves that a bounce lies within the
        // compared path.
        Assert.Contains(sideways.Zip(sideways.Skip(1)), pair => pair.First < 0 != pair.Second < 0);
        Assert.All(predicted.Zip(taken), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.02f, $"{pair}"));
    }

    /// <summary>A short form of <c>./tool airhockey-duel</c>.</summary>
    [Fact]
    public void Hard_does_better_than_Easy_against_the_same_scripted_opponent()
    {
        const int MATCHES = 4;
        var easy = Duel.Play(GameDifficulty.Easy, MATCHES);
        var hard = Duel.Play(GameDifficulty.Hard, MATCHES);

        // Compares goal differences; a tie fails.
        Assert.True(hard.GoalsFor - hard.GoalsAgainst > easy.GoalsFor - easy.GoalsAgainst, $"Hard {hard}, Easy {easy}");
    }

    [Fact]
    public void For_developers_the_table_shows_the_predicted_path_and_where_the_bot_heads()
    {
        using var app = TestApp.Start(new Desktop.LaunchOptions { Scene = "airhockey", IsDeveloper = true }).Tap("1 Player").Tap("Hard");

        app.Shoot(new(2, 9)).Wait(0.5f);

        var drawer = Drawer.Instance;
        // The starting point plus one point for each simulated step.
        Assert.Equal(Predictor.Instance.SimulationSteps + 1, drawer.predictLine.Points.Count);
        Assert.Equal(2, drawer.botLine[Top.Index].Points.Count);
    }
}
