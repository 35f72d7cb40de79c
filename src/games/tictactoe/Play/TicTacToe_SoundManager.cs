namespace TicTacToe;

/// <summary>The scene's own music channel, which starts out as the player's music switch says.</summary>
public sealed class TicTacToe_SoundManager : Korvane.System.General.SceneInstance<TicTacToe_SoundManager>
{
    const float VOLUME = 0.5f;

    public AudioSource musicPlayer => field ??= Node.Children[0].Get<AudioSource>()!;

    protected override void Awake()
    {
        Cached ??= this;
        if (AudioManager.Instance.IS_MUSIC_ON)
        {
            musicPlayer.Resume();
            musicPlayer.Volume = VOLUME;
        }
        else
        {
            musicPlayer.Pause();
        }
    }
}
