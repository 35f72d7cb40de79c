namespace Engine;

/// <summary>A line of text that can be typed while it is the selected control. The first key after a click replaces what was there.</summary>
public sealed class InputField : Control
{
    const int MAX_LENGTH = 64;
    const int BLINK_FRAMES = 32;

    bool replacesText;

    public required Label Label { get; init; }

    /// <summary>A sibling of the label, shown after the last character.</summary>
    public required Node Caret { get; init; }

    /// <summary>Setting it from code tells no listener.</summary>
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool IsEditing { get; private set; }

    /// <summary>Told of each edit that the player types, with the new text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Told when the typing ends, by Enter or by a press elsewhere.</summary>
    public Action<string>? Submitted { get; set; }

    protected internal override void OnPress() => (IsEditing, replacesText) = (true, true);

    protected internal override void OnDeselect()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        Submitted?.Invoke(Text);
    }

    protected override void OnDisable() => IsEditing = false;

    protected internal override void Update()
    {
        if (IsEditing)
            Type();
        if (IsEditing)
            Due.InFrames(BLINK_FRAMES - Clock.Frame % BLINK_FRAMES);
        Caret.SetActive(IsEditing && Clock.Frame / BLINK_FRAMES % 2 == 0);
        Caret.At(Label.TextSize.X / 2 + Caret.Size.X, 0);
    }

    void Type()
    {
        var before = Text;
        if (Input.WasPressed(Key.Backspace) && Text != "")
            (Text, replacesText) = (Text[..^1], false);
        if (Input.TypedText != "" && Text.Length < MAX_LENGTH)
            (Text, replacesText) = ((replacesText ? "" : Text) + Input.TypedText, false);
        if (Text != before)
            Changed?.Invoke(Text);
        if (Input.WasPressed(Key.Enter))
            OnDeselect();
    }
}
