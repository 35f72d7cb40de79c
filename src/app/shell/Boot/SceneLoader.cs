using Korvane.System.General;

/// <summary>Switches scenes, behind the loading screen or behind a short fade.</summary>
/// <remarks>It sets no frame-rate target of 60 as it wakes: every frame of the engine is one sixtieth of a second already.</remarks>
public sealed class SceneLoader : Service<SceneLoader>
{
    const float BAR_STEP_SECONDS = 0.01f;
    const float BAR_CATCH_UP = 0.8f;
    const float FADE_IN_SECONDS = 0.05f;
    const float POLL_SECONDS = 0.001f;
    const float FADE_OUT_SECONDS = 0.4f;

    /// <summary>Carries the loading screen. A canvas follows whichever camera is the main one, so no load needs to point it at a scene's camera.</summary>
    public required Canvas loadingCanvas;
    public required Image background;
    public required Node loader;
    public required LoadingBarUI loadingBar;

    /// <summary>Loads the home scene on start.</summary>
    public bool isStartGame;
    public Color darkBackground = Color.Black;
    bool isLoadCompleted = true;

    /// <summary>False from the start of a load until the new scene runs.</summary>
    public bool IsLoadCompleted => isLoadCompleted;

    public static SceneLoader Build(bool isStartGame)
    {
        var background = new Image().Stretched().Hidden();
        var loadingBar = LoadingBarUI.Build().At(0, -330);
        var loader = new Node("Loader").With(Theme.AppLogo().At(0, 130), loadingBar).Hidden();
        var loadingCanvas = new Canvas(Overlays.LOADING).With(background, loader);
        return new SceneLoader
        {
            loadingCanvas = loadingCanvas,
            background = background,
            loader = loader,
            loadingBar = loadingBar,
            isStartGame = isStartGame,
            darkBackground = Palette.Night,
        }.With(loadingCanvas);
    }

    public void LoadScene(int sceneID) => Begin(BehindLoadingScreen(sceneID));

    public void LoadSceneWithoutLoadingCutScreen(int sceneID) => Begin(BehindFade(sceneID));

    protected override void Start()
    {
        if (isStartGame)
            LoadScene(GameConfigs.HomeSceneID);
    }

    /// <summary>The fade takes every press, but the back key could still ask twice; the first load wins.</summary>
    void Begin(IEnumerable<Wait> load)
    {
        if (!isLoadCompleted)
            return;

        isLoadCompleted = false;
        background.KillTweens();
        background.BlocksPointer = true;
        background.Node.SetActive(true);
        Run(load);
    }

    IEnumerable<Wait> BehindLoadingScreen(int sceneID)
    {
        var load = Scenes.Load(sceneID);
        loader.SetActive(true);
        (background.Sprite, background.Color) = (ThemeArt.Background(Palette.Violet), Color.White);
        loadingBar.ResetProgress();
        for (var shown = 0f; shown < SceneLoad.READY; shown += (load.Progress - shown) * BAR_CATCH_UP)
        {
            yield return Wait.Seconds(BAR_STEP_SECONDS);
            loadingBar.LoadToProgress(shown / SceneLoad.READY);
        }

        yield return Activation(load);
        Reveal(Ease.InBack);
    }

    IEnumerable<Wait> BehindFade(int sceneID)
    {
        GC.Collect();
        var load = Scenes.Load(sceneID);
        (background.Sprite, background.Color) = (null, Color.Clear);
        background.TweenColor(darkBackground, FADE_IN_SECONDS).Eased(Ease.InFlash);
        yield return Wait.Seconds(FADE_IN_SECONDS);
        do
            yield return Wait.Seconds(POLL_SECONDS);
        while (load.Progress < SceneLoad.READY);

        yield return Activation(load);
        Reveal(Ease.OutFlash);
    }

    static Wait Activation(SceneLoad load)
    {
        load.AllowActivation = true;
        return Wait.Until(() => load.Progress == 1);
    }

    /// <summary>In real time, because a scene may open with its time frozen.</summary>
    void Reveal(Ease ease)
    {
        isLoadCompleted = true;
        loader.SetActive(false);
        background.BlocksPointer = false;
        background.TweenColor(Color.Clear, FADE_OUT_SECONDS).Eased(ease).Unscaled().Then(() => background.Hidden());
    }
}
