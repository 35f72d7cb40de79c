using Korvane.System.General;

namespace AirHockey;

/// <summary>Starts the music with the scene.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Loads this scene afresh, by its name.</summary>
    public void ResetScene() => SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(Scenes.IndexOf(Scenes.Current.Name));

    // No frame-rate target is set: the engine runs every scene at a fixed Clock.FRAMES_PER_SECOND (60), the rate this game asks for.
    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
