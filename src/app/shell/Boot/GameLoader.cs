namespace BaseSource;

/// <summary>The other boot screen: an animated caption and a bar that takes at least two seconds to fill, then the home scene.</summary>
public sealed class GameLoader : Component
{
    const float CAPTION_SECONDS = 0.15f;
    const float START_DELAY = 0.1f;
    const float MIN_SECONDS = 2;
    const float SECOND_PHASE_FILL = 0.45f;
    const float FULL_BAR_SECONDS = 0.3f;

    static readonly string[] CAPTIONS = ["Loading", "Loading.", "Loading..", "Loading...", "Loading..", "Loading."];

    public required Label text;
    public required Image loadingBar;

    public static bool isLoadingDone { get; private set; }

    /// <summary>Only the loader survives the load; what it shows belongs to the scene and goes with it.</summary>
    public static void Build(Scene scene)
    {
        var text = Theme.Text(CAPTIONS[0], TextSize.HEADING, TextAlign.Left).Sized(260, 70).At(30, -440);
        var loadingBar = new Image(ThemeArt.Button(Palette.Green, radius: 22)) { FillAmount = 0 }.Stretched(14, 14);
        Theme.Background(scene, Palette.Violet);
        scene.Ui.With(Theme.AppLogo().At(0, 130), Theme.Well(690, 80).At(0, -330).With(loadingBar), text);
        scene.World.With(new GameLoader { text = text, loadingBar = loadingBar });
    }

    public void LoadScene() => Run(Load());

    public void LoadScene(bool isOnlineMode) => LoadScene();

    /// <summary>Scenes here are built within a frame, so there is no background-loading priority to raise.</summary>
    protected override void Start()
    {
        Run(Interface());
        LoadScene();
        Node.KeepAcrossScenes();
    }

    IEnumerable<Wait> Interface()
    {
        while (Enabled && text.IsAlive)
        {
            foreach (var caption in CAPTIONS)
            {
                text.Text = caption;
                yield return Wait.Seconds(CAPTION_SECONDS);
            }
        }
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(START_DELAY);
        var load = Scenes.Load(GameConfigs.HomeSceneID);
        var rest = MIN_SECONDS;
        for (; load.Progress < SceneLoad.READY; rest -= Clock.Delta)
        {
            loadingBar.FillAmount = load.Progress;
            yield return Wait.NextFrame;
        }

        for (var elapsed = 0f; elapsed < rest; elapsed += Clock.Delta)
        {
            loadingBar.FillAmount = float.Lerp(SECOND_PHASE_FILL, 1, elapsed / rest);
            yield return Wait.NextFrame;
        }

        loadingBar.FillAmount = 1;
        yield return Wait.Seconds(FULL_BAR_SECONDS);
        load.AllowActivation = isLoadingDone = true;
    }
}
