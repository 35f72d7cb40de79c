namespace Engine;

/// <summary>Shows a sprite in the world, at the sprite's own size times the node's scale.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : SpriteGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In the node's units. A resizable sprite takes the node's rectangle.</summary>
    public Vector2 Size => Sprite is null ? Vector2.Zero : Sprite.IsResizable ? Node.Size : Sprite.Size;

    /// <summary>In the world.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(Node.WorldMatrix);

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not null)
            DrawSprite(list, state, Sprite, Size * Sprite.ART_UNITS_PER_WORLD_UNIT, 1 / Sprite.ART_UNITS_PER_WORLD_UNIT);
    }
}
