namespace Engine;

/// <summary>Something on a canvas that the pointer can work, within its node's rectangle. How it looks is up to its children.</summary>
public abstract class Control : Component
{
    /// <summary>Off, it does nothing, but still keeps the pointer from what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, a press on it clears the selection instead, so that a swipe can begin on it.</summary>
    public bool Selectable { get; set; } = true;

    public bool IsHovered => Interactable && Ui.Hovered == this;

    public bool IsPressed => IsHovered && Ui.Pressed == this;

    protected internal virtual void OnPress() { }

    protected internal virtual void OnDrag() { }

    /// <summary>The pointer came up over the control that it went down on.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDeselect() { }
}
