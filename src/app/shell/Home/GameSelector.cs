using BaseSource;
using Korvane.Enum;

/// <summary>The home screen's logic: orders the game buttons, reports the arrival, asks for a review and enters a game.</summary>
public sealed class GameSelector : Component
{
    const int GAMES_BEFORE_REVIEW = 4;

    /// <summary>The orders that the remote configuration chooses from.</summary>
    static readonly List<GameIndex[]> orders = [.. new int[][]
    {
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
        [1, 3, 2, 4, 5, 6, 7, 8, 9, 10],
        [1, 3, 4, 2, 5, 6, 7, 8, 9, 10],
        [1, 4, 3, 2, 5, 6, 7, 8, 9, 10],
        [1, 4, 2, 3, 5, 6, 7, 8, 9, 10],
        [1, 2, 4, 3, 5, 6, 7, 8, 9, 10],
        [1, 2, 4, 7, 8, 5, 3, 6, 9, 10],
        [1, 2, 4, 7, 8, 5, 6, 3, 9, 10],
        [1, 2, 4, 8, 7, 5, 3, 6, 9, 10],
        [1, 2, 4, 8, 7, 5, 6, 3, 9, 10],
        [1, 2, 4, 7, 8, 3, 5, 6, 9, 10],
        [1, 2, 4, 7, 8, 3, 6, 5, 9, 10],
        [1, 2, 4, 8, 7, 6, 5, 3, 9, 10],
        [1, 2, 4, 8, 7, 6, 3, 5, 9, 10],
        [1, 2, 4, 7, 8, 3, 5, 9, 10, 6],
        [1, 2, 4, 7, 8, 3, 9, 10, 5, 6],
        [1, 2, 4, 7, 8, 3, 9, 5, 10, 6],
        [1, 2, 4, 8, 7, 5, 3, 9, 10, 6],
        [1, 2, 4, 8, 7, 5, 9, 10, 3, 6],
        [1, 2, 4, 8, 7, 9, 10, 5, 3, 6],
    }.Select(row => row.Select(value => (GameIndex)value).ToArray())];

    public required Node selectButtonsHolder;

    /// <summary>In the order of <see cref="GameIndex"/>, without its home entry.</summary>
    public readonly List<Node> selectGameButtons = [];

    public void ReorderSelectGameButtons()
    {
        var chosen = FirebaseManager.Instance.GetConfigValue(ConfigName.Game_Order4).IntegerValue;
        // A value outside the table is no order at all, so the first stands.
        foreach (var game in orders.ElementAtOrDefault(chosen) ?? orders[0])
            selectGameButtons[(int)game - 1].MoveToFront();
    }

    public void Tracking()
    {
        FirebaseManager.Instance.LogPlayDurationInGame();
        FirebaseManager.Instance.LogEvent("Home");
        FirebaseManager.Instance.CurrentGame = GameIndex.Home;
    }

    public void RequestReview()
    {
        if (PlayerData.GamesCompleted > GAMES_BEFORE_REVIEW)
            GameReviewController.Instance.ShowReview();
    }

    /// <param name="id">The game's scene index.</param>
    public void OnEnterGame(int id)
    {
        if (!SceneLoader.Instance.IsLoadCompleted)
            return;

        AudioManager.Instance.Play("TapButton");
        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(id);
        FirebaseManager.Instance.LogEvent($"Playgame_{id - 1:D3}");
        FirebaseManager.Instance.CurrentGame = (GameIndex)(id - 1);
    }

    protected override void Start()
    {
        ReorderSelectGameButtons();
        Tracking();
        RequestReview();
    }
}
