using Korvane.System.General;

namespace TileMatch;

/// <summary>Starts the music, and leads the way home.</summary>
/// <remarks>It sets no frame-rate target of 60 when it is created: every frame of the engine is one sixtieth of a second already.</remarks>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Leaves for the home screen, with an interstitial first when one is wanted.</summary>
    public static void BackToHome(bool offerInterstitial)
    {
        AudioManager.Instance.Play("TapButton");
        LeaveGame.ToHome(Sounds.MUSIC, offerInterstitial);
    }

    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
