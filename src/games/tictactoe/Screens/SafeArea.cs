namespace TicTacToe;

/// <summary>Fits its node to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    public Rect safeArea;

    /// <summary>The corners that were applied, as fractions of the screen.</summary>
    public Vector2 minAnchor, maxAnchor;

    Node rect => Node;

    protected override void OnEnable()
    {
        safeArea = Screen.SafeArea;
        (minAnchor, maxAnchor) = ((safeArea.Min - Screen.Rect.Min) / Screen.Size, (safeArea.Max - Screen.Rect.Min) / Screen.Size);
        rect.Sized(safeArea.Size).At(safeArea.Center);
    }
}
