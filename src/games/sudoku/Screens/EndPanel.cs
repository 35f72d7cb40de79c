using BaseSource;

namespace Sudoku;

/// <summary>What the win and the loss share: the music stands back while they are open, and both lead home without saving.</summary>
public abstract class EndPanel : Panel
{
    public override void OnOpen()
    {
        base.OnOpen();
        Sounds.FadeMusic(Sounds.RESULT_VOLUME);
    }

    public override void OnClose()
    {
        base.OnClose();
        Sounds.FadeMusic(Sounds.FULL_VOLUME);
    }

    public void OnBackHome() => Home.Instance.OnBackHome();
}
