using Desktop;
using Ludo;

namespace Tools.LudoGame;

/// <summary>How the tests and the tools play Ludo: through real taps on the die, the forced rolls and the pieces.</summary>
public static class LudoPlayer
{
    /// <summary>What the home page's buttons say, by number of people.</summary>
    public static readonly string[] MODE_BUTTONS = ["1 Player vs Bot", "2 Players", "3 Players", "4 Players"];

    static GameHolder Holder => GameHolder.Instance;

    /// <summary>Boots into the game, with the forced rolls when <paramref name="developer"/> is set.</summary>
    public static TestApp Launch(int seed = 1, bool developer = false) =>
        TestApp.Start(new LaunchOptions { Scene = SceneTable.NameOf(GameIndex.Ludo), Seed = seed, IsDeveloper = developer });

    /// <summary>Boots and starts a game of that many people, in the default colours unless others are given.</summary>
    public static TestApp Begin(int people, int rule = 0, int seed = 1, bool developer = false, params Piece.Team[] teams) =>
        Launch(seed, developer).Choose(people, rule, teams);

    /// <summary>The seat whose turn it is.</summary>
    public static Player Current => Holder.players.First(player => player.Joined && player.Team == Holder.CurrentTeam);

    public static Piece PieceOf(Piece.Team team, int index) => Holder.players.First(player => player.Team == team).playerBase.pieces[index];

    public static bool IsOver => Holder.resultPanel.Node.IsActive && !Holder.resultPanel.IsClosing;

    /// <summary>A person is to roll or to choose.</summary>
    public static bool AwaitsPerson =>
        GameHolder.GameState is GameState.TurnStart or GameState.MoveSelect && !Current.EnableAutoPlay && !Holder.resultPanel.Node.IsActive;

    extension(TestApp app)
    {
        public TestApp Choose(int people, int rule = 0, params Piece.Team[] teams)
        {
            app.Tap(MODE_BUTTONS[people - 1]);
            foreach (var (seat, team) in teams.Index())
            {
                for (var tries = 0; tries < 4 && SeatColor(seat) != team; tries++)
                    app.Tap($"Next seat {seat + 1}", settle: 0.1f);
            }
            if (rule != 0)
                app.Tap("Win rule").Tap(rule == 1 ? "The first piece" : "All four pieces");
            return app.Tap("Play");
        }

        /// <summary>Plays until a person must act or the game is over.</summary>
        public TestApp AwaitPerson(float timeout = 30) => app.WaitUntil(() => IsOver || AwaitsPerson, timeout);

        /// <summary>Taps the current seat's die.</summary>
        public TestApp Roll() => app.AwaitPerson().Tap($"{Current.Team} die", settle: 0);

        /// <summary>A roll that ends on that face, through the developer's buttons.</summary>
        public TestApp ForceRoll(int face) => app.AwaitPerson().Tap($"Force {face}", settle: 0);

        public TestApp TapPiece(Piece piece) => app.TapAt(piece.Node.Position);

        /// <summary>Taps the piece once it may be chosen, and waits for its walk to end.</summary>
        public TestApp MovePiece(Piece piece) => app.WaitUntil(() => GameHolder.GameState == GameState.MoveSelect).TapPiece(piece).Settle();

        /// <summary>Waits for the walk and the turn switch to end.</summary>
        public TestApp Settle() => app.WaitUntil(() => IsOver || GameHolder.GameState is GameState.TurnStart or GameState.MoveSelect, 20).Frames(2);

        /// <summary>Rolls with the die and, when several pieces may move, taps one picked by the random source, until someone wins.</summary>
        public TestApp PlayToWinner(Random random, int maxTurns = 4000)
        {
            for (var turn = 0; turn < maxTurns && !IsOver; turn++)
                app.TakeTurn(random);
            Check.That(IsOver, "the game has a winner");
            return app;
        }

        /// <summary>One roll of a person and its move, if there is one to choose.</summary>
        public TestApp TakeTurn(Random random)
        {
            app.AwaitPerson(120);
            if (IsOver)
                return app;
            if (GameHolder.GameState == GameState.TurnStart)
                app.Tap($"{Current.Team} die", settle: 0).WaitUntil(() => IsOver || GameHolder.GameState != GameState.Rolling);
            if (GameHolder.GameState == GameState.MoveSelect && !Current.EnableAutoPlay)
                app.TapPiece(random.GetItems(Current.movablePieces.ToArray(), 1)[0]);
            return app;
        }
    }

    static Piece.Team SeatColor(int seat) => (Piece.Team)Scenes.Current.Root.FindAll<ColorPickerPanel>()[0].selectAreas[seat].Index;
}
