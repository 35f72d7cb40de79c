/// <summary>Pulls the top edge of a stretched rectangle down by half of what a notch covers.</summary>
public class SafeAreaHandler : Component
{
    /// <summary>The screen's safe area when the offsets were applied.</summary>
    public Rect rect;

    /// <summary>The offsets of the lower-left and upper-right corners that were applied.</summary>
    public Vector2 min, max;

    protected override void Start()
    {
        rect = Screen.SafeArea;
        var side = Node.Inset?.X ?? 0;
        min = new(side, 0);
        max = new(-side, -0.5f * (Screen.Rect.Max.Y - rect.Max.Y));

        // A rectangle here shrinks alike at both ends, so it shrinks by half the drop and moves down by the other half.
        this.Stretched(side, -max.Y / 2).At(Node.LocalPosition.X, max.Y / 2);
    }
}
