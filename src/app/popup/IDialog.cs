/// <summary>A screen that opens over others, whichever base it has. The theme builds its two parts and hands them over.</summary>
public interface IDialog : ISceneObject
{
    /// <summary>On its way out: its buttons are inert, but should not look disabled.</summary>
    bool IsClosing { get; }

    /// <param name="backdrop">The image that covers the screen.</param>
    /// <param name="container">What carries the content, and moves.</param>
    /// <param name="buttons">The buttons to make inert while it closes.</param>
    void SetParts(Image backdrop, Node container, IEnumerable<Button> buttons);
}
