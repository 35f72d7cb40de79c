namespace Engine;

/// <summary>Shows a sprite as large as fits the node's rectangle; a resizable sprite fills it, and without a sprite its colour does.</summary>
public sealed class Image(Sprite? sprite = null) : SpriteGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much of it is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Keeps the pointer from whatever is behind it, as a backdrop does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Gives the node the sprite's own size.</summary>
    public Image AtNativeSize() => this.Sized(Sprite?.ArtSize ?? Vector2.Zero);

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (FillAmount <= 0)
            return;

        var size = Node.Size;
        var shown = FillAmount >= 1 ? state : state with
        {
            Clip = new(new(-size, new(size.X * (FillAmount - 0.5f), size.Y)), null, state.Matrix, state.Clip),
        };
        if (Sprite is null)
            list.AddRect(shown, size, ShownColor);
        else if (Sprite.IsResizable)
            DrawSprite(list, shown, Sprite, size, 1);
        else
            DrawSprite(list, shown, Sprite, Sprite.ArtSize, MathF.Min(size.X / Sprite.ArtSize.X, size.Y / Sprite.ArtSize.Y));
    }
}
