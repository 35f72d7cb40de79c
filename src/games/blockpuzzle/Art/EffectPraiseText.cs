namespace BlockPuzzle;

/// <summary>The word for a drop that completes several lines. The more lines, the bigger its entrance.</summary>
public sealed class EffectPraiseText : EffectText
{
    const float FONT_SIZE = 120;
    const int MIN_COMBO_FOR_HALO = 3;
    const int MIN_COMBO_FOR_SHAKE = 4;
    const float HALO_SCALE = 4;

    public required Label halo;
    public float haloDuration = 0.3f;
    public float shakeDutation = 0.5f;
    public Vector2 advanceDistance = new(0, 1.3f);

    Vector2 targetPosition;
    Vector2 appearScale;
    int combo;

    /// <summary>Where the points go: one rise below the word.</summary>
    public float EffectScoreTextYPos => targetPosition.Y - advanceDistance.Y;

    public static EffectPraiseText Build()
    {
        var halo = new Label { FontSize = FONT_SIZE };
        return new EffectPraiseText { halo = halo, maintainDuration = 0.8f }.And(Lettering(FONT_SIZE)).With(halo);
    }

    public override void SetColor(BlockColor blockColor)
    {
        base.SetColor(blockColor);
        halo.GlowColor = color;
    }

    public override void SetText(string content) => base.SetText(halo.Text = content);

    public void SetCombo(int combo) => (this.combo, appearScale) = (combo, new(1.1f + 0.1f * combo));

    public override void OnAppear()
    {
        CalculateTargetPosition(Node.Position);
        halo.Hidden();
        this.TweenPosition(targetPosition, appearDuration).Eased(Ease.OutBack);
        Spring(Color.White, appearScale, atPeak: () =>
        {
            if (combo >= MIN_COMBO_FOR_SHAKE)
                this.ShakeRotation(shakeDutation, degrees: 12, vibrato: 12);
            text.TweenColor(color, maintainDuration);
            HaloEffect();
        });
    }

    void HaloEffect()
    {
        if (combo < MIN_COMBO_FOR_HALO)
            return;
        halo.Scaled(1).Node.SetActive(true);
        halo.Color = Color.White;
        halo.TweenColor(Color.Clear, haloDuration).Eased(Ease.OutFlash);
        halo.TweenScale(HALO_SCALE, haloDuration);
    }

    void CalculateTargetPosition(Vector2 startPosition)
    {
        Node.Position = startPosition + advanceDistance;
        targetPosition = Node.Position + WayIntoBoard();
        Node.Position = startPosition;
    }
}
