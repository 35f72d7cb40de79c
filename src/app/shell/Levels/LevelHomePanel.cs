using BaseSource;

/// <summary>
/// The front page of a game that goes on from level to level: continue on the level the player is on, or start from level 1, which
/// asks first when there is a level to lose.
/// </summary>
public abstract class LevelHomePanel<TNewGame> : Panel where TNewGame : StartOverPanel
{
    public required TNewGame newGamePanel;
    public readonly Button continueButton;
    public readonly Button newGameButton;

    /// <summary>Names the level that continues; the game writes it.</summary>
    public readonly Label levelCaption = Theme.Caption("");

    /// <param name="newGameButton">The game's look of the button, made with the action it is given.</param>
    protected LevelHomePanel(Func<Action, Button> newGameButton)
    {
        openType = PanelAnimationType.None;
        continueButton = Theme.MainButton("Continue", OnContinue, Icon.Play);
        this.newGameButton = newGameButton(OnNewGame);
    }

    /// <summary>The level the player is on, from 1.</summary>
    protected abstract int Level { get; }

    /// <summary>The game's music, which stops when the player leaves the game.</summary>
    protected abstract string Music { get; }

    protected abstract void LoadLevel(int level);

    /// <summary>There is something to continue only beyond level 1; until then, starting is the main thing to do.</summary>
    public override void Init()
    {
        var level = Level;
        continueButton.Node.SetActive(level > 1);
        levelCaption.Node.SetActive(level > 1);
        newGameButton.Recolor(level > 1 ? Palette.Button : Palette.MainButton);
    }

    public override void OnOpen()
    {
        Init();
        base.OnOpen();
    }

    public void OnContinue()
    {
        AudioManager.Instance.Play("TapButton");
        OnEnterGame();
    }

    public void OnEnterGame()
    {
        OnClose();
        LoadLevel(Level);
    }

    public void OnNewGame()
    {
        if (Level > 1)
        {
            newGamePanel.OnOpen(this);
            return;
        }

        AudioManager.Instance.Play("TapButton");
        OnEnterGame();
    }

    public void OnBackToHome()
    {
        Clock.Scale = 1;
        AudioManager.Instance.Play("TapButton");
        LeaveGame.ToHome(Music);
    }
}
