using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace AirHockey.Tests;

public class PlayTests
{
    static ScoreManager Scores => ScoreManager.Instance;

    [Fact]
    public void A_goal_in_the_top_goal_scores_for_the_bottom_and_the_puck_comes_back_at_rest_in_the_top_half()
    {
        using var app = Begin();

        app.LetIn(Player.LocateSide.Top).Wait(0.55f);

        Assert.Equal((1, 0), (Scores.BottomPlayerScore, Scores.TopPlayerScore));
        Assert.Equal(new Vector2(0, 2.2f), Puck.Node.Position);
        Assert.Equal((Vector2.Zero, false), (Puck.body.Velocity, Puck.circleCollider2D.Enabled));
        Assert.Contains("Goal", app.Sounds);
        app.Wait(0.3f);
        Assert.True(Puck.circleCollider2D.Enabled);
    }
}
