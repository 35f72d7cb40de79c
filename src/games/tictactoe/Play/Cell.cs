namespace TicTacToe;

/// <summary>One square. It is invisible unless it is under the pointer or holds the last move.</summary>
public sealed class Cell : ScaleObject
{
    const float FADE_SECONDS = 0.5f;
    static readonly Color HIGHLIGHT = Color.White.WithAlpha(0.25f);

    public static Cell Build() => new Cell().And(new SpriteRenderer(BoardArt.Cell) { Order = Layers.CELLS });

    public void EnterHighlight()
    {
        this.KillTweens();
        SprRenderer.TweenColor(HIGHLIGHT, FADE_SECONDS).Eased(Ease.OutQuad);
    }

    public void ExitHighlight(bool instant)
    {
        this.KillTweens();
        if (instant)
            SprRenderer.Color = Color.Clear;
        else
            SprRenderer.TweenColor(Color.Clear, FADE_SECONDS);
    }
}
