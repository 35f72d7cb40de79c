namespace BlockPuzzle;

/// <summary>A glowing text that springs up over the board, stays a moment and fades back into its pool.</summary>
public abstract class EffectText : Component
{
    public float appearDuration = 0.25f;
    public float maintainDuration = 0.6f;
    public float disapearDuration = 0.3f;

    protected Color color;

    protected Label text => field ??= Node.Get<Label>()!;

    protected Node rect => Node;

    /// <summary>Takes the colour of the blocks; each kind of text gives its glow the colour in its own way.</summary>
    public virtual void SetColor(BlockColor blockColor) => color = Utilities.ConvertBlockColorToColor(blockColor);

    public virtual void SetText(string content)
    {
        text.Text = content;
        Layout.Refresh(this);
    }

    public abstract void OnAppear();

    public void OnDisappear() => text.TweenColor(Color.Clear, disapearDuration).Then(() => Node.SetActive(false));

    /// <summary>The dark rim keeps a text legible over blocks of its own colour.</summary>
    protected static Label Lettering(float size) => new() { FontSize = size, HugsWidth = true, HugsHeight = true, EdgeColor = Palette.Night };

    /// <summary>
    /// How far the text must move to lie between the board's sides and below its top. It is measured at the size it springs
    /// up to, since measured at its resting size it would stick out past the board's edge at its peak.
    /// </summary>
    protected Vector2 WayIntoBoard(float peak)
    {
        var (corners, bound) = (this.Scaled(peak).rect.WorldRect, Board.Instance.Bound);
        var worldCorners = new Rect(corners.Min - Board.Instance.ShakeOffset, corners.Max - Board.Instance.ShakeOffset);
        return new(
            MathF.Max(0, bound.xMin - worldCorners.Min.X) - MathF.Max(0, worldCorners.Max.X - bound.xMax),
            -MathF.Max(0, worldCorners.Max.Y - bound.yMax));
    }

    /// <summary>Grows from nothing past its full size, settles, and goes.</summary>
    protected void Spring(Color firstColor, Vector2 peak, Action? atPeak = null)
    {
        text.Color = Utilities.ClearWhite;
        text.TweenColor(firstColor, appearDuration);
        this.Scaled(0).TweenScale(peak, appearDuration).Then(() =>
        {
            this.TweenScale(1, maintainDuration);
            atPeak?.Invoke();
        });
        this.Wait(appearDuration + maintainDuration, OnDisappear);
    }
}
