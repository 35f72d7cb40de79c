namespace Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Setting it from code tells no listener.</summary>
    public bool IsOn { get; set; }

    public Action<bool>? Changed { get; set; }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
