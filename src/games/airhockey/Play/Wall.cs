namespace AirHockey;

/// <summary>One side's walls: their neon flashes where the puck strikes them.</summary>
public sealed class Wall : Component
{
    public const string TAG = "Wall";

    const float FLASH_SECONDS = 0.5f;
    static readonly Color FLASH = new(5, 5, 5, 5);

    public List<SpriteRenderer> renderers = [];

    /// <summary>Tints the sparks where the puck strikes.</summary>
    public Color color;

    Tween? flash;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag != Ball.TAG)
            return;

        flash?.Kill();
        flash = this.TweenValue(FLASH, Color.White, FLASH_SECONDS, tint => renderers.ForEach(renderer => renderer.Tint = tint));
    }
}
