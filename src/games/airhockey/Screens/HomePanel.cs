/*
 * Offers the two ways to play and starts the match. Two players go straight from OnSelectGameMode
 * to OnEnterGame, while the bot's button only records the mode and opens the difficulty dialog,
 * which calls OnEnterGame itself once a choice is made.
 */
using BaseSource;

namespace AirHockey;

/// <summary>The game's front page: against the bot, or two at one table.</summary>
public sealed class HomePanel : Panel
{
    public static HomePanel Build(Action openDifficulties) => Theme.Page(new HomePanel(), Palette.Red, home =>
    [
        Theme.BackButton(home.OnBackToHome),
        Theme.Logo(GameIndex.AirHockey).At(0, 420),
        Layout.Column(Theme.GAP,
            Theme.MainButton("1 Player", () =>
            {
                // This call returns without starting a match, so the page is still open behind the
                // difficulty dialog.
                home.OnSelectGameMode((int)GameMode.PlayerVersusEnvironment);
                openDifficulties();
            }, Icon.Robot),
            Theme.Button("2 Players", () => home.OnSelectGameMode((int)GameMode.PlayerVersusPlayer), Icon.AccountMultiple),
            Theme.Caption("First to 5 goals wins")).At(0, -420),
    ]);

    /// <summary>Against the bot, the difficulty comes first.</summary>
    public void OnSelectGameMode(int modeIndex)
    {
        LevelHolder.Instance.GameMode = (GameMode)modeIndex;
        if (LevelHolder.Instance.GameMode == GameMode.PlayerVersusPlayer)
            OnEnterGame();
    }

    public void OnEnterGame()
    {
        AudioManager.Instance.Play("TapButton");
        // The new game reads its mode from LevelHolder, so GameMode must be set before this method
        // runs.
        LevelHolder.Instance.OnNewGame();
        OnClose();
    }

    public void OnBackToHome()
    {
        AudioManager.Instance.Play("TapButton");
        LeaveGame.ToHome(Sounds.MUSIC);
    }
}
