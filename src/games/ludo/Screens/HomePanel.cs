/*
 * Passes the player's choice to the shared GameHolder in two steps. A menu button stores the mode
 * and seat count there and opens the colour picker, which reads them back. The picker's play
 * button then stores the chosen colours, starts the game and closes both panels.
 */
using BaseSource;

namespace Ludo;

/// <summary>The game's front page: play the bot, or two to four people on this device.</summary>
public sealed class HomePanel : Panel
{
    public required ColorPickerPanel colorPickerPanel;

    public static HomePanel Build(ColorPickerPanel picker) => Theme.Page(new HomePanel { colorPickerPanel = picker }, Palette.Cyan, home =>
    [
        Theme.BackButton(home.OnBackToHome),
        Theme.Logo(GameIndex.Ludo).At(0, 500),
        Layout.Column(Theme.GAP,
            Theme.MainButton("1 Player vs Bot", () => home.OnOpenColorPicker(1), Icon.Robot),
            Theme.Button("2 Players", () => home.OnOpenColorPicker(2), Icon.AccountMultiple),
            Theme.Button("3 Players", () => home.OnOpenColorPicker(3), Icon.AccountGroup),
            Theme.Button("4 Players", () => home.OnOpenColorPicker(4), Icon.AccountGroup)).At(0, -280),
    ]);

    static GameHolder Holder => GameHolder.Instance;

    /// <param name="numberOfPlayer">How many people; one plays the bot on two seats.</param>
    public void OnOpenColorPicker(int numberOfPlayer)
    {
        // Set before the picker opens, because its OnOpen shows and captions the seat rows from
        // these values.
        Holder.ModeIndex = numberOfPlayer - 1;
        Holder.GameMode = numberOfPlayer == 1 ? GameMode.PlayerVesusEnvironment : GameMode.PlayerVesusPlayer;
        // One person still needs two seats, the second for the bot: 1 gives 2, while 3 stays 3.
        Holder.NumberOfPlayer = Math.Max(2, numberOfPlayer);
        colorPickerPanel.OnOpen();
    }

    /// <summary>The colour picker's play button.</summary>
    public void OnEnterGame()
    {
        // JoinedTeam is in seat order, so against the bot element 0 is the person's colour, which
        // the result panel compares with the winner.
        Holder.joinedTeams = colorPickerPanel.JoinedTeam;
        Holder.StartGame();
        colorPickerPanel.OnClose();
        OnClose();
    }

    public void OnBackToHome()
    {
        AudioManager.Instance.Play("TapButton");
        LeaveGame.ToHome(Sounds.MUSIC);
    }
}
