using Korvane.System.General;

namespace Ludo;

/// <summary>The scene's manager: it starts the music and decides whether the testing controls exist.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The forced rolls: on with <c>--developer</c>, and otherwise neither shown nor working.</summary>
    public bool EnableTestingFeatures;

    // No frame-rate target is set: the engine runs every scene at a fixed Clock.FRAMES_PER_SECOND (60), the rate this game asks for.
    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
