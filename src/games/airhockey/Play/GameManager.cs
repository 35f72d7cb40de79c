using Korvane.System.General;

namespace AirHockey;

/// <summary>Starts the music with the scene. The engine always runs at sixty frames a second, so no rate needs setting.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Loads this scene afresh, by its name.</summary>
    public void ResetScene() => SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(Scenes.IndexOf(Scenes.Current.Name));

    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
