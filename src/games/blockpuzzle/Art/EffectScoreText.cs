namespace BlockPuzzle;

/// <summary>The points of a drop.</summary>
public sealed class EffectScoreText : EffectText
{
    const float PEAK_SCALE = 1.3f;

    /// <summary>The score texts of a board share <paramref name="font"/>, so their glow is the colour of the latest drop's.</summary>
    public static EffectScoreText Build(Surface font)
    {
        var lettering = Lettering(88);
        lettering.SharedSurface = font;
        return new EffectScoreText().And(lettering);
    }

    public override void SetColor(BlockColor blockColor)
    {
        base.SetColor(blockColor);
        text.SharedSurface!.SetColor(SurfaceProperty.GLOW_COLOR, color);
    }

    public override void OnAppear()
    {
        RecalculatePosition();
        Spring(color, new(PEAK_SCALE));
    }

    void RecalculatePosition() => Node.Position += WayIntoBoard(PEAK_SCALE) with { Y = 0 };
}
