/*
 * Asks how hard the bot should be, then starts the match through the home panel. Each choice
 * button passes its difficulty as an int to OnSelectDifficulty, which stores it in LevelHolder,
 * has HomePanel begin the game and closes this dialog. Closing without a choice starts nothing,
 * and the home panel is left as it was.
 */
using BaseSource;

namespace AirHockey;

/// <summary>The bot's difficulty, asked before a match against it.</summary>
public sealed class DifficultyPanel : Panel
{
    public required HomePanel homePanel;

    public static DifficultyPanel Build(HomePanel home) => Theme.Dialog(new DifficultyPanel { homePanel = home }, panel =>
    [
        Theme.Emblem(Icon.Robot, Palette.Red),
        Theme.Title("Difficulty"),
        Choice(panel, GameDifficulty.Easy, Icon.EmoticonHappy, Palette.Green),
        Choice(panel, GameDifficulty.Medium, Icon.EmoticonCool, Palette.Blue),
        Choice(panel, GameDifficulty.Hard, Icon.EmoticonDevil, Palette.Pink),
        Theme.CloseButton(panel.OnClose),
    ]);

    public override void OnOpen()
    {
        base.OnOpen();
        AudioManager.Instance.Play("PopUp");
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    public void OnSelectDifficulty(int difficultyIndex)
    {
        // The difficulty is stored before OnEnterGame, because that call goes straight on to
        // LevelHolder.OnNewGame and the match would otherwise begin with the previous setting.
        LevelHolder.Instance.GameDifficulty = (GameDifficulty)difficultyIndex;
        homePanel.OnEnterGame();
        OnClose();
    }

    static Button Choice(DifficultyPanel panel, GameDifficulty difficulty, Icon icon, Color color) =>
        Theme.Button($"{difficulty}", () => panel.OnSelectDifficulty((int)difficulty), icon, color: color);
}
