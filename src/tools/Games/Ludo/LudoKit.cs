using Desktop;
using Ludo;
using static Tools.LudoGame.LudoPlayer;

namespace Tools.LudoGame;

/// <summary>Ludo in the gallery, the bench and the soak.</summary>
public sealed class LudoKit : Kit
{
    /// <summary>The longest that a game may stand still with no person to act: a roll, or the pause before the next turn.</summary>
    const float TURN_PATIENCE = 2;

    readonly BlockadeWatch blockades = new();

    static GameHolder Holder => GameHolder.Instance;

    public override GameIndex Game => GameIndex.Ludo;

    public override void Photograph(Gallery gallery)
    {
        using (var app = Launch())
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("4 Players"), "colours");
            gallery.Shot(app.Tap("Next seat 2"), "duplicate-colours");
            gallery.Shot(app.Tap("Win rule"), "win-rules");
            gallery.Shot(app.Tap("The first piece").Tap("Previous seat 2").Tap("Play"), "four-players");
            gallery.Strip(app.Roll(), "roll", 0.8f);
        }

        using (var app = BeforeCapture())
        {
            gallery.Shot(app, "before-capture");
            gallery.Strip(app.ForceRoll(1).Wait(0.7f), "capture", 0.6f);
            gallery.Shot(app.Settle().ForceRoll(6), "choose-a-piece");
        }

        using (var app = Begin(2, developer: true))
        {
            app.ForceRoll(6).MovePiece(PieceOf(Piece.Team.Green, 0)).ForceRoll(6).MovePiece(PieceOf(Piece.Team.Green, 1));
            gallery.Shot(app.ForceRoll(4).WaitUntil(() => GameHolder.GameState == GameState.MoveSelect).Wait(0.6f), "shared-start");
            gallery.Strip(app.TapPiece(PieceOf(Piece.Team.Green, 0)), "walk", 1.4f);
        }

        using (var app = Begin(1, seed: 3))
        {
            var random = new Random(3);
            for (var turn = 0; turn < 40; turn++)
                app.TakeTurn(random);
            gallery.Shot(app.AwaitPerson(), "against-the-bot");
            gallery.Shot(app.Tap("Pause"), "pause");
            gallery.Shot(app.Tap("Continue").PlayToWinner(random).Wait(2), Holder.players[0].playerBase.HasWinGame ? "won" : "lost");
        }

        // The first seed on which the bot wins a race to the first piece home.
        for (var seed = 4; seed < 20; seed++)
        {
            using var app = Begin(1, rule: 1, seed: seed).PlayToWinner(new Random(seed));
            if (Holder.players[0].playerBase.HasWinGame)
                continue;
            gallery.Shot(app.Wait(2), "bot-wins");
            break;
        }

        using (var app = Begin(2, rule: 1, seed: 5))
        {
            app.PlayToWinner(new Random(5));
            gallery.Shot(app.Wait(2), "people-result");
        }
    }

    public override void Measure(Bench bench) => bench.Frames("A capture with four seats", BeforeCapture, app => app.ForceRoll(1).Wait(1.5f));

    /// <summary>With the forced rolls, so that the soak can build blockades and run into them, which chance seldom does.</summary>
    public override LaunchOptions SoakOptions(int seed) => base.SoakOptions(seed) with { IsDeveloper = true };

    public override void PlayMove(TestApp app, Random random)
    {
        if (!AwaitsPerson || Holder.resultPanel.Node.IsActive)
        {
            app.TapAnyOf(random.GetItems(["Play again", "Continue", "Play", "1 Player vs Bot", "2 Players", "3 Players", "4 Players"], 3));
            return;
        }

        var player = Current;
        if (GameHolder.GameState == GameState.MoveSelect)
        {
            // A piece that joins another of its team makes a blockade.
            var joining = player.movablePieces.Where(piece => piece.CurrentCell is not null && BlockadeWatch.Lands(piece, player.diceResult) is { IsSafe: false } cell
                && player.playerBase.pieces.Any(other => other != piece && other.CurrentCell == cell)).ToArray();
            app.TapPiece(random.GetItems(joining.Length > 0 && random.Next(2) == 0 ? joining : [.. player.movablePieces], 1)[0]);
        }
        else if (BlockadeWatch.Scheme(player) is { } face && random.Next(3) > 0)
        {
            app.TapAnyOf($"Force {face}");
        }
        else
        {
            app.TapAnyOf($"{player.Team} die");
        }
    }

    public override void CheckInvariants(TestApp app)
    {
        if (!Holder.HasStarted)
            return;

        foreach (var player in Holder.players.Where(player => player.Joined))
        {
            var pieces = player.playerBase.pieces;
            Check.That(pieces.Count == 4 && pieces.All(piece => piece.PieceTeam == player.Team), "four pieces to a team");
            var route = BlockadeWatch.RouteOf(pieces[0]);
            Check.That(pieces.All(piece => piece.CurrentCell is null || route.Contains(piece.CurrentCell)), "each piece is in its base or on its own route");
        }

        var current = Holder.players.Where(player => player.Joined && player.Team == Holder.CurrentTeam).ToList();
        Check.That(current.Count == 1, "one joined seat is on turn");
        blockades.Watch();

        // Not every time, or the soak would never fidget while a turn plays.
        if (Clock.Frame % 4 == 0 && IsTurnAwaited && !app.TryWaitUntil(Progressed(), TURN_PATIENCE))
            Check.That(false, $"the turn always moves on, but {Current.Team} stays in {GameHolder.GameState} after a {Current.diceResult}");
    }

    /// <summary>A game in which nothing is left for a person to do and no result is due, while time runs.</summary>
    static bool IsTurnAwaited =>
        Holder.IsAlive && Clock.Scale > 0 && !Holder.resultPanel.Node.IsActive && !Current.playerBase.HasWinGame
        && GameHolder.GameState is GameState.Rolling or GameState.Moving or GameState.TurnEnd;

    /// <summary>Holds once a person may act, or the game has gone a step on: another state, seat or cell. A bot may play for long on sixes.</summary>
    static Func<bool> Progressed()
    {
        var before = Snapshot();
        return () => !IsTurnAwaited || Snapshot() != before;
    }

    static (GameState, Piece.Team, int) Snapshot() =>
        (GameHolder.GameState, Holder.CurrentTeam, Holder.GetAllPieces().Aggregate(0, (hash, piece) => HashCode.Combine(hash, piece.CurrentCell)));

    /// <summary>Four seats; Green's next roll of one lands on Yellow's lone piece.</summary>
    static TestApp BeforeCapture()
    {
        var app = Begin(4, developer: true);
        var (green, yellow) = (PieceOf(Piece.Team.Green, 0), PieceOf(Piece.Team.Yellow, 0));
        app.ForceRoll(6).MovePiece(green).ForceRoll(6).MovePiece(green).ForceRoll(1).Settle();
        app.ForceRoll(6).MovePiece(yellow).ForceRoll(1).Settle();
        app.ForceRoll(3).Settle().ForceRoll(3).Settle();
        return app.ForceRoll(6).MovePiece(green);
    }
}
