namespace TicTacToe;

/// <summary>A sprite on the board that is scaled to the size it should have.</summary>
public abstract class ScaleObject : Korvane.Common.Game2DObject
{
    /// <summary>Without the object's scale.</summary>
    public Vector2 ActualSize => SprSize;
}
