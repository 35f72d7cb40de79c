using BaseSource;

namespace AirHockey;

/// <summary>What the pause and the result share: play frozen behind them, a banner allowed, and the difficulty for the bot.</summary>
public abstract class MatchPanel : Panel
{
    /// <summary>The selector's value between two people, whose row is hidden as there is no bot to set.</summary>
    const string NO_DIFFICULTY = "???";

    public required HomePanel homePanel;

    public readonly SelectArea difficlutySelectArea = Theme.Picker("difficulty", Enum.GetNames<GameDifficulty>());

    /// <summary>The selector under its caption, built once by each panel's layout.</summary>
    GridLayout? difficultyRow;

    protected static LevelHolder Level => LevelHolder.Instance;

    public override void OnOpen()
    {
        AudioManager.Instance.Play("TapButton");
        Clock.Scale = 0;
        difficlutySelectArea.Interactable = true;
        difficlutySelectArea.SetIndex((int)Level.GameDifficulty);
        if (Level.GameMode == GameMode.PlayerVersusPlayer)
        {
            difficlutySelectArea.Interactable = false;
            difficlutySelectArea.SetValueText(NO_DIFFICULTY);
        }

        difficultyRow?.Node.SetActive(Level.GameMode != GameMode.PlayerVersusPlayer);

        base.OnOpen();
        AllowBanner();
    }

    public virtual void OnContinue()
    {
        AudioManager.Instance.Play("TapButton");
        Clock.Scale = 1;
        OnClose();
    }

    public void OnChangeDifficulty() => Level.GameDifficulty = (GameDifficulty)difficlutySelectArea.Index;

    public virtual void OnBackToHome()
    {
        Clock.Scale = 1;
        AudioManager.Instance.Play("TapButton");
        LeaveGame.ToHome(Sounds.MUSIC);
    }

    public abstract void OnNewGame();

    public abstract void OnNewMode();

    protected GridLayout DifficultyRow() => difficultyRow = Theme.Labelled("Bot difficulty", difficlutySelectArea);

    protected static void AllowBanner()
    {
        MasterControl.Instance.IsBannerBlockGameplay = false;
        MasterControl.Instance.RequestBanner();
    }

    protected override void Awake()
    {
        base.Awake();
        difficlutySelectArea.onChangeValue = OnChangeDifficulty;
    }
}
