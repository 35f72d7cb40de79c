/// <summary>Stands in for a game that is not built yet.</summary>
public static class ComingSoon
{
    public static void Build(Scene scene, GameIndex game)
    {
        Theme.Background(scene, GameInfo.Of(game).Accent);
        scene.Ui.With(
            Theme.BackButton(() => SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID)),
            Theme.Logo(game).At(0, 200),
            Theme.Caption("Coming soon").At(0, -160));
    }
}
