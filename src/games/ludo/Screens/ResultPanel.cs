using BaseSource;

namespace Ludo;

/// <summary>Who won, in the winner's colours, and the ways on: the same game again, another mode, or home.</summary>
public sealed class ResultPanel : GameMenuPanel
{
    public required Label resultText;
    public required EndGameIcon endGameIcon;

    /// <summary>The dialog's card, which takes the winner's colours.</summary>
    public Image boxPanel => field ??= Node.FindAll<Image>(includeInactive: true).First(image => image.Node.Name == "Card");

    public required Image glowEffect;
    public required PausePanel pausePanel;
    public required SpriteData spriteData;

    static GameHolder Holder => GameHolder.Instance;

    public static ResultPanel Build(HomePanel home, PausePanel pause, SpriteData spriteData)
    {
        var glow = new Image { Color = Color.White }.Sized(640, 640).Untouchable();
        var panel = new ResultPanel
        {
            resultText = Theme.Text("", TextSize.DISPLAY),
            endGameIcon = Theme.ResultIcon(),
            glowEffect = glow,
            homePanel = home,
            pausePanel = pause,
            spriteData = spriteData,
        };
        return Theme.Dialog(panel, result =>
        [
            glow.Pinned(Anchor.Top, y: -250),
            result.endGameIcon,
            result.resultText,
            Theme.MainButton("Play again", result.OnResetGame, Icon.Refresh),
            Theme.Button("New game", result.OnNewMode, Icon.ViewGrid),
            Theme.Button("Home", result.OnBackToHome, Icon.Home).OnBackKey(),
        ]);
    }

    /// <summary>The game just ended; a pause that was open gives way. A game left for the choice of a new mode has no result.</summary>
    public void OnOpen(Piece.Team team)
    {
        if (homePanel.Node.IsActive && !homePanel.IsClosing)
            return;

        FirebaseManager.Instance.LogLevelEnd(PlayerData.GameCount, Holder.ModeText);
        UpdateDisplay(team);
        OnOpen();
        if (pausePanel.Node.IsActive && !pausePanel.IsClosing)
            pausePanel.OnClose();
    }

    public void UpdateDisplay(Piece.Team team)
    {
        (boxPanel.Sprite, glowEffect.Sprite) = (spriteData.resultPanel[(int)team], spriteData.glow[(int)team]);
        resultText.Text = $"{team} wins";
        endGameIcon.animationName = "win";
        var sound = "GameWin";
        if (Holder.GameMode == GameMode.PlayerVesusEnvironment)
        {
            var isWin = team == Holder.joinedTeams[0];
            (resultText.Text, sound, endGameIcon.animationName) = isWin ? ("You win", "GameWin", "win") : ("You lose", "GameOver", "lose");
            FirebaseManager.Instance.LogEvent(isWin ? "Ludo_Win" : "Ludo_Lose");
        }
        AudioManager.Instance.Play(sound);
    }
}
