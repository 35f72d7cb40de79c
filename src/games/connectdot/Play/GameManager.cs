using ConnectDots.System.General;

namespace ConnectDot;

/// <summary>Holds the colours and sprites that levels are made from, and starts the music.</summary>
/// <remarks>It sets no frame-rate target of 60 as it wakes: every frame of the engine is one sixtieth of a second already.</remarks>
public sealed class GameManager : Singleton<GameManager>
{
    public ColorData ColorData { get; init; } = ColorData.Default;

    public SpriteData SpriteData { get; init; } = SpriteData.Default;

    /// <summary>Leaves for the home screen: the music stops, and an interstitial is offered before the home scene loads when that is wanted.</summary>
    public void Leave(bool offerInterstitial = false) => LeaveGame.ToHome(Sounds.MUSIC, offerInterstitial);

    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
