/*
 * Animates one pooled sprite and then hands the object back to its pool. Index chooses the sprite,
 * so it is set before Play, which resets the icon and starts the tweens together. Both the end of
 * the sequence and an early return go through ReturnToPool.
 */
using Korvane.System.Pooling;

namespace TileMatch;

/// <summary>The icon of a vanished run, which swells, flashes over-bright, rises and fades.</summary>
public sealed class TileCollapseEffect : Poolable<TileCollapseEffect>
{
    const float GROWTH = 4;
    const float RISE = 3;
    const float FLASH_SECONDS = 0.4f;
    /// <summary>Where the icon material's "_Color" starts, ten times white, before it settles to white: this engine's over-bright tint.</summary>
    static readonly Color FLASH = new(10, 10, 10, 10);

    public required SpriteRenderer icon;
    public required SpriteData spriteData;
    public float duration = 0.6f;

    int index;
    Sequence? effect;

    public int Index
    {
        get => index;
        set
        {
            index = value;
            icon.Sprite = spriteData.tileIcons[value];
        }
    }

    public static TileCollapseEffect Build()
    {
        var icon = new SpriteRenderer { Order = Layers.EFFECTS };
        return new TileCollapseEffect { icon = icon, spriteData = SpriteData.Default }.With(icon);
    }

    public void Play()
    {
        // Growth and rise follow the bar's tile scale: with a widest layer of 10 columns it is 10
        // * 1.2 / 11, about 1.09, so the icon grows to about 4.36 and rises about 3.27.
        var scale = LevelHolder.Instance.TileScaleOnQueue;
        // A reused icon still has its last run's end state, enlarged, raised and at alpha 0.
        Node.SetActive(true);
        (icon.Node.Scale, icon.Node.LocalPosition, icon.Color, icon.Tint) = (new(scale), Vector2.Zero, Color.White, Color.White);
        effect?.Kill();
        effect = icon.Sequence()
            .Join(icon.TweenScale(GROWTH * scale, duration))
            .Join(icon.TweenAlpha(0, duration).Eased(Ease.InFlash))
            .Join(icon.TweenValue(FLASH, Color.White, FLASH_SECONDS, tint => icon.Tint = tint).Eased(Ease.OutFlash))
            .Join(icon.TweenLocalY(RISE * scale, duration).Eased(Ease.OutFlash));
        effect.Then(ReturnToPool);
    }

    public override void ReturnToPool()
    {
        // Stops the tweens from driving an icon that is back in the pool.
        effect?.Kill();
        base.ReturnToPool();
    }
}
