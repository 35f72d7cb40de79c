namespace Watersort;

/// <summary>
/// The dormant copy's root: it shows a loading cover for a moment before its menu, plays its own music and sounds, keeps
/// its progress apart, and locks its buttons only for a blink.
/// </summary>
public sealed class Controller : global::Controller
{
    const float LOADING_SECONDS = 1.5f;
    const float BUTTON_LOCK = 0.03f;
    const float OPEN_GAME_VOLUME = 0.6f;


    public override bool MarksFullTubes => false;

    /// <summary>The first frame is over: the cover stands a little longer, then the menu comes up with its music.</summary>
    public override void SetUp() => Run(SetUpRoutine());

    public override void SetUpHome()
    {
        SoundManager.Instance.ChangeMusic(SFX.theme);
        GameController.Instance.isLevelDone = false;
        MenuController.Instance.home.SetUp();
        MenuController.Instance.home.Show();
    }

    public override void PrepareLevel(int level, BaseSource.GameMode mode, bool delay)
    {
        SoundManager.Instance.PlaySFX(SFX.openGame, OPEN_GAME_VOLUME);
        base.PrepareLevel(level, mode, delay);
    }

    public override IEnumerable<Wait> IEChangeCanClickBtn()
    {
        canClickBtn = false;
        yield return Wait.Seconds(BUTTON_LOCK);
        canClickBtn = true;
    }

    IEnumerable<Wait> SetUpRoutine()
    {
        yield return Wait.Seconds(LOADING_SECONDS);
        loadingCanvas?.SetActive(false);
        SoundManager.Instance.PlayMusic(SFX.menutheme);
        SetUpHome();
        yield return Wait.NextFrame;
    }
}
