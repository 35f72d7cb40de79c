namespace Engine;

/// <summary>A component that is drawn. It needs no telling that it changed: the renderer compares each frame with the last.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the art's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second factor for flashes, so that they need not remember <see cref="Color"/>. Above 1 it is over-bright.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the world, a higher order is drawn on top. On a canvas the hierarchy decides instead.</summary>
    public int Order { get; set; }

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    private protected Color ShownColor => Color * Tint.WithAlpha(MathF.Min(Tint.A, 1));

    internal abstract void Draw(DrawList list, in DrawState state);
}
