namespace BlockPuzzle;

/// <summary>The word for a drop that completes several lines. The more lines, the bigger its entrance.</summary>
public sealed class EffectPraiseText : EffectText
{
    const float FONT_SIZE = 96;
    const int MIN_COMBO_FOR_HALO = 3;
    const int MIN_COMBO_FOR_SHAKE = 4;
    const float HALO_SCALE = 4;

    public required Label halo;
    public float haloDuration = 0.3f;
    public float shakeDutation = 0.5f;
    /// <summary>Far enough that the points, shown this far below the word, stay clear of it at the size it springs up to.</summary>
    public Vector2 advanceDistance = new(0, 1.9f);

    Vector2 targetPosition;
    Vector2 appearScale;
    int combo;

    /// <summary>Where the points go: one rise below the word, on the board at rest.</summary>
    public float EffectScoreTextYPos => targetPosition.Y - advanceDistance.Y;

    public static EffectPraiseText Build()
    {
        var halo = new Label { FontSize = FONT_SIZE };
        return new EffectPraiseText { halo = halo, maintainDuration = 0.8f }.And(Lettering(FONT_SIZE)).With(halo);
    }

    public override void SetColor(BlockColor blockColor)
    {
        base.SetColor(blockColor);
        text.Surface.SetColor(SurfaceProperty.GLOW_COLOR, color);
        halo.Surface.SetColor(SurfaceProperty.GLOW_COLOR, color);
    }

    public override void SetText(string content) => base.SetText(halo.Text = content);

    public void SetCombo(int combo) => (this.combo, appearScale) = (combo, new(1.1f + 0.1f * combo));

    public override void OnAppear()
    {
        CalculateTargetPosition(Node.Position);
        halo.Hidden();

        // The rise is the holder's, which the camera's shake carries, so the word stays put on the screen with the other texts.
        this.TweenLocalPosition(Node.LocalPosition + (targetPosition - Node.Position) / Node.Parent!.WorldScale, appearDuration).Eased(Ease.OutBack);
        targetPosition -= Board.Instance.ShakeOffset;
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
        targetPosition = Node.Position + WayIntoBoard(appearScale.X);
        Node.Position = startPosition;
    }
}
