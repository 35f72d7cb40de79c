/*
 * Plays level 1 to a win with careful moves, then waits until the next level is offered.
 */
using static Tools.StackdropGame.StackdropPlayer;

namespace Stackdrop.Tests;

public class SmokeTests
{
    [Fact]
    public void A_first_level_can_be_played_out()
    {
        using var app = AtLevel(1);
        Assert.NotEmpty(Pieces);
        var won = app.PlayOut(game => game.PlayCarefully());
        Assert.True(won);
        app.Wait(4);
        app.AssertShows("Next level");
    }
}
