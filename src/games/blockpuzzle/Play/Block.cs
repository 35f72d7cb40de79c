using Korvane.Common;

namespace BlockPuzzle;

/// <summary>One square: of a piece, on the board, or as a ghost.</summary>
public sealed class Block : Game2DObject
{
    static readonly Color GREY = Utilities.ColorInt(150, 150, 150);

    public Vector2 initScale = Vector2.One;
    public BlockColor lastColor;

    /// <summary>Differs from its own colour while a preview has recoloured it.</summary>
    public BlockColor currColor;

    Tween? scaling;

    public SpriteRenderer sr => SprRenderer;

    public Vector2 InitScale { get => initScale; set => initScale = value; }

    public BlockColor InitColor => lastColor;

    public static Block Build() => new Block().And(new SpriteRenderer(BlockArt.Blocks[0]) { Order = Layers.BLOCKS });

    public void SetInitSize(Vector2 size)
    {
        Size = size;
        initScale = Node.Scale;
    }

    public void SetTransparent(float alpha) => Alpha = alpha;

    public void SetColor(BlockColor color) => SetCurrentColor(lastColor = color);

    public void SetCurrentColor(BlockColor color) => (currColor, Sprite) = (color, GameManager.Instance.blockColor[(int)color]);

    public void ResetLastColor() => SetCurrentColor(lastColor);

    public void SetOrderInLayer(int order) => sr.Order = order;

    public void MoveToPosition(Vector2 position, float waitTime) => this.TweenPosition(position, waitTime);

    /// <summary>Takes over from a scaling under way, which might otherwise end later and have the last word.</summary>
    public void Scale(Vector2 scale, float waitTime)
    {
        scaling?.Kill();
        scaling = this.TweenScale(scale, waitTime);
    }

    public void Darkening(float waitTime, float delay) => this.Wait(delay, () => sr.TweenColor(GREY, waitTime).Eased(Ease.Flash));

    public void FadeOut(float waitTime, float delay, float audioVolume) => this.Wait(delay, () =>
    {
        AudioManager.Instance.Play("PopBlock", audioVolume);
        PoolingSystem.Instance.GetBreakBlock(currColor, Node.Position);
        sr.TweenColor(Utilities.ClearWhite, waitTime).Then(() => Node.SetActive(false));
    });
}
