using Korvane.System.General;

namespace Ludo;

/// <summary>The scene's manager: it starts the music and decides whether the testing controls exist.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The forced rolls: on with <c>--developer</c>, and otherwise neither shown nor working.</summary>
    public bool EnableTestingFeatures;

    // The engine runs every scene at a fixed 60 frames a second, which is the rate this game was made for.
    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
