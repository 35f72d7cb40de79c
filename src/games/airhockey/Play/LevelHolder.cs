using BaseSource;
using Korvane.System.General;

namespace AirHockey;

/// <summary>The match: its mode and difficulty, its goals, and its end when one side first reaches the target.</summary>
public sealed class LevelHolder : Singleton<LevelHolder>
{
    const float GOAL_FOLLOW_UP_SECONDS = 0.5f;

    /// <summary>How far into the half that conceded the puck comes back.</summary>
    const float RESTART_DISTANCE = 2.2f;

    public required Ball ball;
    public required Player topPlayer;
    public required Player bottomPlayer;
    public required BoardController boardController;
    public int firstReachScoreToWin = 5;
    public required ResultPanel resultPanel;
    public GameMode gameMode;
    public GameDifficulty gameDifficulty;
    public bool enableDynamicObjects;
    public Hud? hud;

    /// <summary>The goal's follow-up that is due, which belongs to the match it was scored in.</summary>
    Routine? goalFollowUp;

    public Player? Winner { get; private set; }

    /// <summary>The goals let in during this match. The scores catch up with each half a second later.</summary>
    public int GoalCount { get; private set; }

    /// <summary>A goal has been let in and not yet scored.</summary>
    public bool IsGoalPending => goalFollowUp?.IsRunning == true;

    public Ball Ball => ball;

    /// <summary>The mallets' controllers follow at the next new match.</summary>
    public GameMode GameMode
    {
        get => gameMode;
        set
        {
            gameMode = value;
            bottomPlayer.type = Player.Type.Human;
            topPlayer.type = value == GameMode.PlayerVersusPlayer ? Player.Type.Human : Player.Type.Bot;
        }
    }

    public GameDifficulty GameDifficulty { get => gameDifficulty; set => gameDifficulty = value; }

    /// <summary>Shows or hides the puck and both mallets. Hidden, the match is left, and a goal's follow-up with it.</summary>
    public bool EnableDynamicObjects
    {
        get => enableDynamicObjects;
        set
        {
            enableDynamicObjects = value;
            if (!value)
                goalFollowUp?.Stop();
            ball.Node.SetActive(value);
            topPlayer.Node.SetActive(value);
            bottomPlayer.Node.SetActive(value);
        }
    }

    public bool IsPlaying => enableDynamicObjects && Winner is null;

    public void OnNewGame()
    {
        // A goal of the last match must not score in this one.
        goalFollowUp?.Stop();
        (Winner, GoalCount) = (null, 0);
        var count = PlayerData.GameCount + 1;
        PlayerData.GameCount = count;
        FirebaseManager.Instance.LogLevelStart(count, GetGameModeInString());

        // Shown before they are set, so that the bot's waits can start on its mallet.
        EnableDynamicObjects = true;
        boardController.Initialize();
        ScoreManager.Instance.ResetScore();
        BlockBanner();
        hud?.OnNewMatch(gameMode);
    }

    public void OnGameContinue()
    {
        BlockBanner();
        topPlayer.OnChangedGameSetting();
    }

    public void OnGoal(Player.LocateSide locateSide)
    {
        ball.Freeze();
        GoalCount++;
        goalFollowUp = this.AfterSeconds(GOAL_FOLLOW_UP_SECONDS, () =>
        {
            var (conceded, scorer) = locateSide == Player.LocateSide.Top
                ? (topPlayer, Player.LocateSide.Bottom)
                : (bottomPlayer, Player.LocateSide.Top);
            ball.Node.Position = new(0, boardController.YMiddleLine + RESTART_DISTANCE * (int)scorer);
            ScoreManager.Instance.IncreaseScore(scorer);
            conceded.OnGoal();
            ball.PlayAppearAnimation();
            if (CheckGameCompleted())
                OnGameCompleted();
        });
    }

    /// <summary>An equality: scores only ever rise by one.</summary>
    public bool CheckGameCompleted()
    {
        var scores = ScoreManager.Instance;
        if (scores.TopPlayerScore == firstReachScoreToWin)
            Winner = topPlayer;
        else if (scores.BottomPlayerScore == firstReachScoreToWin)
            Winner = bottomPlayer;
        else
            return false;
        return true;
    }

    public void OnGameCompleted() => resultPanel.OnOpen(Winner!);

    public string GetGameModeInString() => gameMode == GameMode.PlayerVersusEnvironment
        ? string.Format("AirHockey_{0}_{1}", gameMode, gameDifficulty)
        : string.Format("AirHockey_{0}", gameMode);

    static void BlockBanner()
    {
        MasterControl.Instance.IsBannerBlockGameplay = true;
        MasterControl.Instance.HideBanner();
    }
}
