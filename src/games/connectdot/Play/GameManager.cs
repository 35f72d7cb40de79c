using ConnectDots.System.General;

namespace ConnectDot;

/// <summary>Holds the colours and sprites that levels are made from, and starts the music.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public ColorData ColorData { get; init; } = ColorData.Default;

    public SpriteData SpriteData { get; init; } = SpriteData.Default;

    /// <summary>Leaves for the home screen.</summary>
    public void Leave() => LeaveGame.ToHome(Sounds.MUSIC, offerInterstitial: false);

    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
