/*
 * Offers the ways out of a paused game, leaving the work of starting a game or going home to the
 * menu. Opening it preselects the size of the game in play, and New game reads the selection back.
 */
using BaseSource;

namespace BlockPuzzle;

/// <summary>The pause: back to the board, a new game of either size, or home.</summary>
public sealed class PauseUI : PopUp
{
    public required MenuUI menuUI;
    /// <summary>
    /// The titles stand in the order of GameMode, because the index is cast straight to and from
    /// that enum: 0 is 8 x 8 and 1 is 10 x 10.
    /// </summary>
    public readonly SelectArea boardSizeSelector = Theme.Picker("board", [GameMode._8x8.Title, GameMode._10x10.Title]);

    public static PauseUI Build(MenuUI menu) => Theme.Dialog(new PauseUI { menuUI = menu }, pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnClose, Icon.Play).OnBackKey(),
        Theme.Labelled("Board for a new game", pause.boardSizeSelector),
        Theme.Button("New game", pause.OnNewGame, Icon.Refresh),
        Theme.Button("Home", pause.OnGoBackHome, Icon.Home),
        .. Theme.ForDevelopers(Theme.Button("Hack mode", () => BlockGroupController.Instance.ToggleHackMode(), color: Palette.Violet)),
    ]);

    public override void OnOpen()
    {
        base.OnOpen();
        boardSizeSelector.SetIndex((int)menuUI.Mode);
    }

    public void OnNewGame()
    {
        MasterControl.Instance.ShowInterstitialAd();
        menuUI.OnSelectGameMode((GameMode)boardSizeSelector.Index);
        OnClose();
    }

    public void OnGoBackHome() => menuUI.OnGoBackHome();
}
