namespace Engine;

/// <summary>A control that acts when it is clicked.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    /// <summary>Add to it, or assign it to replace all listeners.</summary>
    public Action? Clicked { get; set; } = onClick;

    internal bool AnswersBackKey { get; private set; }

    /// <summary>Makes the back key click this button, whenever a tap could.</summary>
    public Button OnBackKey()
    {
        AnswersBackKey = true;
        return this;
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
