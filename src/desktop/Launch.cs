namespace Desktop;

/// <summary>Puts the product together for any host: the scene table, the local services and the options.</summary>
public sealed class Launch(LaunchOptions options)
{
    readonly SceneEntry[] scenes = [.. SceneTable.AfterBoot(options)];

    public LocalServices Services { get; } = new(options.DataFolder);

    /// <exception cref="StartupException">An asset is missing, or another instance uses the data folder.</exception>
    public App Start(IHost host) => new(host, [new("boot", Boot), .. scenes], options.DataFolder, options.Seed);

    void Boot(Scene scene)
    {
        var development = new DevelopementManager { developementState = options.BuildMode, IsDeveloper = options.IsDeveloper };
        Services.AddTo(scene);
        BootScene.Build(scene, development, Services.Ports);

        var sceneID = GameConfigs.HomeSceneID + Array.FindIndex(scenes, entry => entry.Name == options.Scene);
        if (sceneID > GameConfigs.HomeSceneID)
            scene.World.With(new Shortcut(sceneID));
    }

    /// <summary>Goes on from the home screen as soon as it is there; into a game, just as a tap would.</summary>
    sealed class Shortcut(int sceneID) : Component
    {
        protected override void Awake()
        {
            Node.KeepAcrossScenes();
            this.When(() => Scenes.Current.Index == GameConfigs.HomeSceneID && SceneLoader.Instance.IsLoadCompleted, Go);
        }

        void Go()
        {
            if (sceneID <= GameIndex.Stackdrop.SceneID)
                Scenes.Find<GameSelector>()!.OnEnterGame(sceneID);
            else
                SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(sceneID);
            Node.Destroy();
        }
    }
}
