/*
 * Builds the front page with a button for each difficulty and passes the player's choice on. A tap
 * stores the difficulty, opens the level page and closes this one; LevelManager opens it again
 * after the last Expert level.
 */
using BaseSource;

namespace ConnectDot;

/// <summary>The game's front page: the five difficulties.</summary>
public sealed class HomePanel : Panel
{
    public required LevelSelectPanel levelSelector;

    readonly List<DifficultyButton> difficultyButtons;

    HomePanel()
    {
        // It lies behind the level page, and only comes and goes while that covers it.
        (openType, closeType, closeDelay) = (PanelAnimationType.None, PanelAnimationType.None, openDuration);
        difficultyButtons =
            [.. Enum.GetValues<GameDifficulty>().Select(each => new DifficultyButton(each, () => OnSelectDifficulty(each)))];
    }

    public static HomePanel Build(LevelSelectPanel levels) => Theme.Page(new HomePanel { levelSelector = levels }, Palette.Green, home =>
    [
        Theme.BackButton(home.OnBackToHome),
        Theme.Logo(GameIndex.ConnectDots, scale: 1.6f).At(0, 570),
        Layout.Column(Theme.GAP, home.difficultyButtons).At(0, -260),
        .. Theme.ForDevelopers(Theme.IconButton(Icon.LockOpenVariant, "Unlock all", home.OnUnlockAllLevel, Palette.Violet)
            .Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN)),
    ]);

    public void OnSelectDifficulty(GameDifficulty difficulty)
    {
        AudioManager.Instance.Play("TapButton");
        // Has to be set before the level page opens, because LevelManager and PlayerData take the
        // current difficulty from here.
        PlayerData.GameDifficulty = difficulty;
        levelSelector.OnOpen();
        OnClose();
    }

    public void OnBackToHome()
    {
        AudioManager.Instance.Play("TapButton");
        GameManager.Instance.Leave(offerInterstitial: true);
    }

    public void OnUnlockAllLevel()
    {
        LevelManager.Instance.UnlockAllLevel();
        // Unlocking only writes saved values, and the buttons otherwise refresh just on being
        // enabled, so without this they would keep their padlocks and ignore the new state when
        // tapped.
        difficultyButtons.ForEach(button => button.UpdateDisplayProgress());
    }
}
