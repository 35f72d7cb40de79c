/*
 * Carries a match from the options page to its result and back, passing the player's choices on to
 * Board and Bot, which hold them. The options page is shown first, and its buttons set mode, rules
 * and difficulty before they call EnterGame, which prepares the board, the HUD and the analytics
 * in that order. When a match ends, ShowGameResult turns the winner's side into player 1's result
 * and opens the result after a delay. Rematch starts again with the sides swapped, while NewGame
 * returns to the options. Hint and undo both go through ForReward, which grants them only after a
 * rewarded ad.
 */
using BaseSource;

namespace TicTacToe;

/// <summary>All that surrounds the board. This file has the flow: into a game, its hint and undo, its result and the ways out.</summary>
public sealed partial class GameplayUI : Singleton<GameplayUI>
{
    const float RESULT_DELAY = 1.5f;

    readonly PopUp gameOptionsSelectorUI;
    readonly PopUp difficultyOptionsUI;
    readonly PauseUI pauseUI = PauseUI.Build();
    readonly GameResultUI gameResultUI = GameResultUI.Build();

    /// <summary>The board size as the analytics number it.</summary>
    string size = "";

    public GameplayUI()
    {
        // The three buttons have to exist before BuildHud places them below.
        backButton = Theme.PauseButton(OnPause);
        hintButton = Theme.ToolButton(Icon.LightbulbOn, "Hint", ShowHint).WithAdMark();
        undoButton = Theme.ToolButton(Icon.UndoVariant, "Undo", UndoMove).WithAdMark();
        (gameOptionsSelectorUI, difficultyOptionsUI) = (OptionsScreen.BuildPage(this), OptionsScreen.BuildDifficulties(this));
        this.Stretched().With(BuildHud(), gameOptionsSelectorUI.Shown(), difficultyOptionsUI, pauseUI, gameResultUI);
    }

    static Board board => Board.Instance;

    static Bot bot => Bot.Instance;

    /// <summary>
    /// A value without a name in the enum gives an empty text rather than null.
    /// </summary>
    public static string DifficultyToString(GameDifficulty difficulty) => Enum.GetName(difficulty) ?? "";

    public static string ReturnSizeBoard(MatrixBuildSize size) => size.Number > 0 ? $"{size.Number}" : "";

    /// <summary>
    /// Takes the difficulty from the dropdown's caption, so the name is right only after
    /// SetDifficultyName has run. A match between two people carries the bot's difficulty as well.
    /// </summary>
    public string GetGameModeInString() => $"TicTacToe{(int)board.RequestSize}_{mode.Text}";

    public void SetGameMode(GameMode mode) => board.Mode = mode;

    public void SetGameDifficulty(GameDifficulty difficulty) => bot.Difficulty = difficulty;

    public void SetMatrixBuildSize(MatrixBuildSize matrixBuildSize) => board.RequestSize = matrixBuildSize;

    public void SetRuleSet(RuleSet ruleSet) => board.ruleSet = ruleSet;

    public void ShowDifficultyOptions() => difficultyOptionsUI.OnOpen();

    public void EnterGame()
    {
        Sounds.PlayTap();
        gameOptionsSelectorUI.OnClose();
        // Undoes a swap left by an earlier rematch. SetUIInGame reads this side when it deals out
        // the pieces, so it has to be set first.
        board.PlayerTurn = Turn.First;
        board.SetupBoard();
        IsUndonable = false;
        // Comes before LogLevelStart, whose level name uses the difficulty text that is written
        // here.
        SetUIInGame();
        LogLevelStart();
        ShowHud(true);
        if (board.IsAgainstBot)
            difficultyOptionsUI.Hidden();
    }

    /// <summary>Back to the options.</summary>
    public void NewGame(float delayDuration) => this.Wait(delayDuration, () =>
    {
        MasterControl.Instance.ShowInterstitialAd();
        Sounds.FadeMusic(Sounds.MUSIC_VOLUME);
        ShowHud(false);
        gameOptionsSelectorUI.OnOpen();
    });

    /// <summary>The same settings, with the sides swapped.</summary>
    public void Rematch()
    {
        MasterControl.Instance.ShowInterstitialAd();
        Sounds.PlayTap();
        // The swap comes before SetPlayerPiece, which picks the sprites by the new side. The names
        // stay on their cards, so player 1 remains the same person with the other piece.
        board.SwitchPlayerTurn();
        SetPlayerName();
        SetPlayerPiece();
        board.SetupBoard();
        LogLevelStart();
    }

    public void OnPause() => pauseUI.OnOpen();

    public void ShowHint() => ForReward("Hint", board.ShowHint);

    public void UndoMove() => ForReward("Undo", board.UndoMove);

    /// <param name="resultInInt">The winner's side, or 0 for a draw.</param>
    public void ShowGameResult(int resultInInt)
    {
        // Reads the count that LogLevelStart raised when the match began, without raising it
        // again.
        FirebaseManager.Instance.LogLevelEnd(PlayerData.GetNumberOfTicTacToeGames(), GetGameModeInString());
        // Relies on the two sides having opposite signs: equal sides such as -1 and -1 give 1, a
        // win for player 1, while 1 and -1 give -1, a loss. A draw stays 0 whichever side player 1
        // holds.
        var forPlayer1 = resultInInt * (int)board.PlayerTurn;
        var (text, outcome, winner) = forPlayer1 switch
        {
            > 0 => ("You win!", "Win", player1Name),
            < 0 => ("You lose!", "Lose", player2Name),
            _ => ("Draw", "Draw", null),
        };
        // Against the bot the texts above stand and the outcome is logged. Between two people
        // nothing is logged here and the winner's name replaces the text, as in "Player 2 win",
        // while a draw keeps "Draw".
        if (board.IsAgainstBot)
            FirebaseManager.Instance.LogEvent($"Tictactoe_{outcome}_{mode.Text}_{size}");
        else if (winner is not null)
            text = winner.Text + " win";

        // The wait is the board's, so that a new game ends it. The bot may have won behind the pause, which then gives way.
        board.Wait(RESULT_DELAY, () =>
        {
            gameResultUI.OnOpen(text, forPlayer1, isPvP: !board.IsAgainstBot);
            pauseUI.OnClose();
        });
    }

    public void OnBackToHome()
    {
        Sounds.PlayTap();
        bot.StopThinking();
        LeaveGame.ToHome(Sounds.MUSIC);
    }

    protected override void Start()
    {
        // EnterGame fills the HUD again once the player has chosen the settings.
        SetUIInGame();
        AudioManager.Instance.Play(Sounds.MUSIC, Sounds.MUSIC_VOLUME);
    }

    /// <summary>
    /// Raises the stored number of games by one for each match, rematches included, and sends the
    /// result with the level's name.
    /// </summary>
    void LogLevelStart() => FirebaseManager.Instance.LogLevelStart(PlayerData.IncreaseNumberOfTicTacToeGames(1), GetGameModeInString());

    void ForReward(string sound, Action grant)
    {
        AudioManager.Instance.Play(sound);
        MasterControl.Instance.ShowRewardedAd(isRewarded =>
        {
            // The answer arrives after the ad, when this screen may already be gone, so both the
            // reward and the screen are checked before the board is touched.
            if (!isRewarded || !IsAlive)
                return;
            FirebaseManager.Instance.LogReward();
            grant();
        });
    }
}
