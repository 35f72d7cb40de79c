using BaseSource;

/// <summary>The pause: the game stands still until the player goes on, restarts, picks another level or goes home.</summary>
public sealed class PausePanel : BaseSource.Panel
{
    public required Watersort.LevelSelectPanel levelSelectPanel;
    public required NewGamePanel newGamePanel;

    /// <summary>Set once the last level of a pack has been won: from then on the main pack goes on to random levels.</summary>
    public bool isRandom;

    Button selectLevelButton = null!;

    public static PausePanel Build(Watersort.LevelSelectPanel levels, NewGamePanel newGame)
    {
        var pause = new PausePanel { levelSelectPanel = levels, newGamePanel = newGame };
        pause.selectLevelButton = Theme.Button("Select level", pause.SelectLevel, Icon.ViewGrid).Says(Loc.ID.Pause.SelectLevel);
        return Theme.Dialog(pause, panel =>
        [
            Theme.Title("").Says(Loc.ID.Pause.PauseTitle),
            Theme.MainButton("Continue", panel.Resume, Icon.Play).Says(Loc.ID.Pause.Continue).OnBackKey(),
            Theme.Button("Restart", panel.Retry, Icon.Refresh).Says(Loc.ID.Pause.Restart),
            panel.selectLevelButton,
            Theme.Button("Home", panel.BackHome, Icon.Home).Says(Loc.ID.Pause.Home),
            Theme.Button("Start over", panel.NewGame, Icon.Restart, color: Palette.Card).Says(Loc.ID.Pause.StartOver),
        ]);
    }

    public void SetUp(bool isEnd)
    {
        GameController.Instance.canTap = false;
        Clock.Scale = 0;
        OnOpen();
    }

    public override void OnOpen()
    {
        selectLevelButton.Node.SetActive(GameController.Instance.currentMode == GameMode.WaterSort_Mode0);
        base.OnOpen();
        AudioManager.Instance.Play("PopUp");
    }

    public override void OnClose()
    {
        GameController.Instance.canTap = true;
        Clock.Scale = 1;
        base.OnClose();
    }

    public void Resume()
    {
        OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>Closes the pause; the settings are opened by the button's own binding.</summary>
    public void Setting()
    {
        OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    public void Retry()
    {
        GameController.Instance.Retry();
        OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    public void SelectLevel()
    {
        OnClose();
        if (GameController.Instance.currentMode == GameMode.WaterSort_Mode0)
            GameController.Instance.ToLevelMenu(false);
    }

    public void BackHome()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        AudioManager.Instance.Play("TapButton");
        FirebaseManager.Instance.IsLastInGame = true;
        MasterControl.Instance.ShowInterstitialAd();
        OnClose();
        Controller.Instance.ChangeCanClickBtn();
        GameController.Instance.Close();
        Home.Instance.SetUp();
        Home.Instance.Show();
        levelSelectPanel.OnOpen();
    }

    /// <summary>Asks first: starting over takes the main pack back to level 1 and locks the challenge packs again.</summary>
    public void NewGame()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        AudioManager.Instance.Play("TapButton");
        newGamePanel.OnOpen(this);
    }

    /// <summary>The start over itself, once the player has confirmed it; the question closes the pause and offers the interstitial.</summary>
    public void StartOver()
    {
        FirebaseManager.Instance.IsLastInGame = true;
        Controller.Instance.ChangeCanClickBtn();
        Home.Instance.NewGame();
    }
}

/// <summary>The question before the main pack goes back to level 1.</summary>
public sealed class NewGamePanel : StartOverPanel
{
    const string QUESTION = "/Pause/StartOverQuestion";
    const string WARNING = "/Pause/StartOverText";
    const string CANCEL = "/Pause/Cancel";

    public static NewGamePanel Build() => Theme.Dialog(new NewGamePanel(), panel =>
    [
        Theme.Emblem(Icon.Restart, Palette.Pink),
        Theme.Title("").Says(QUESTION),
        Theme.Paragraph("").Says(WARNING),
        Theme.MainButton("Start over", panel.OnConfirm, Icon.Restart).Says(Loc.ID.Pause.StartOver),
        Theme.Button("Cancel", panel.OnClose).Says(CANCEL).OnBackKey(),
    ]);

    protected override void StartOver() => (parentPanel as PausePanel)?.StartOver();
}
