using Korvane.System.General;

namespace TileMatch;

/// <summary>Starts the music. The engine's loop always runs at 60 frames a second, which is the rate this game asks for.</summary>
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
