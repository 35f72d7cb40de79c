namespace Korvane.Common;

/// <summary>The base of board objects that are drawn by a sprite renderer on their own node.</summary>
public class Game2DObject : Component
{
    SpriteRenderer? sprRenderer;

    /// <summary>The node's renderer, found again when the one kept is gone; a node without one gets one.</summary>
    public SpriteRenderer SprRenderer =>
        sprRenderer is { IsAlive: true } ? sprRenderer : sprRenderer = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());

    /// <summary>Without the object's scale.</summary>
    public Vector2 SprSize => SprRenderer.Size;

    /// <summary>Setting it scales the object; without a sprite nothing happens.</summary>
    public Vector2 Size
    {
        get => SprSize * Node.Scale;
        set
        {
            if (SprSize.X == 0 || SprSize.Y == 0)
                return;
            Node.Scale = value / SprSize;
            OnChangedSize();
        }
    }

    public Sprite? Sprite { get => SprRenderer.Sprite; set => SprRenderer.Sprite = value; }

    public float Alpha { get => SprRenderer.Alpha; set => SprRenderer.Alpha = value; }

    public float ZPosition { get => Node.Depth; set => Node.Depth = value; }

    protected virtual void OnChangedSize() { }
}
