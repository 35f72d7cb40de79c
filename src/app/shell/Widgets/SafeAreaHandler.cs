/// <summary>Pulls the top edge of a stretched rectangle down by half of what a notch covers.</summary>
public class SafeAreaHandler : Component
{
    /// <summary>The offsets of the lower-left and upper-right corners that were applied.</summary>
    public (Vector2 Min, Vector2 Max) Offsets { get; private set; }

    protected override void Start()
    {
        var (side, drop) = (Node.Inset?.X ?? 0, (Screen.Rect.Max.Y - Screen.SafeArea.Max.Y) / 2);
        this.Stretched(side, drop / 2).At(Node.LocalPosition.X, -drop / 2);
        Offsets = (new(side, 0), new(-side, -drop));
    }
}
