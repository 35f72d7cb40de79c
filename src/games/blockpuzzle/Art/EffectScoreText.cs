namespace BlockPuzzle;

/// <summary>The points of a drop.</summary>
public sealed class EffectScoreText : EffectText
{
    const float PEAK_SCALE = 1.3f;

    public static EffectScoreText Build() => new EffectScoreText().And(Lettering(88));

    public override void OnAppear()
    {
        RecalculatePosition();
        Spring(color, new(PEAK_SCALE));
    }

    void RecalculatePosition() => Node.Position += WayIntoBoard(PEAK_SCALE) with { Y = 0 };
}
