namespace Korvane.UI;

/// <summary>A number in a range that can be typed, and that announces each change.</summary>
public abstract class NumberWidget : Component
{
    public required InputField inputField;
    public float minValue;
    public float maxValue = 1;
    public bool wholeNumbers;
    public float value;
    public Action? onChangeValue;

    float lastValue;

    /// <summary>Setting it does not clamp.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            Announce();
        }
    }

    public virtual void UpdateDisplay() => inputField.Text = wholeNumbers ? $"{value}" : $"{value:F2}";

    /// <summary>
    /// Bound to each edit. Text that is no number gives way to the value as it was, and a number out of range to the nearest end.
    /// A number that stands as typed keeps its form until the typing ends: the caret is always at the end of the text,
    /// so writing 0. out as 0.00 would make the next digit land after the zeros.
    /// </summary>
    public void OnInputFieldChangeValue()
    {
        var text = inputField.Text;
        var isNumber = float.TryParse(text, out var typed) && !float.IsNaN(typed);
        if (isNumber)
            value = Clamped(typed);
        Announce();
        if (inputField.IsEditing && isNumber && typed == value)
            inputField.Text = text;
    }

    protected override void Awake()
    {
        // Any other value, so that the first announcement always happens.
        lastValue = value - 1;
        inputField.Changed += _ => OnInputFieldChangeValue();
        inputField.Submitted += _ => OnInputFieldChangeValue();
    }

    protected float Clamped(float number) => Math.Clamp(number, minValue, maxValue);

    protected void Announce()
    {
        if (value != lastValue)
        {
            onChangeValue?.Invoke();
            lastValue = value;
        }

        UpdateDisplay();
    }
}

/// <summary>A number in a text field.</summary>
public sealed class NumberInput : NumberWidget
{
    public bool initAtStart = true;

    public InputField InputField => inputField;

    protected override void Start()
    {
        if (initAtStart)
            Announce();
    }
}

/// <summary>A number on a slider and in a text field.</summary>
public sealed class NumberSlider : NumberWidget
{
    public required Slider slider;

    public override void UpdateDisplay()
    {
        slider.Value = value;
        base.UpdateDisplay();
    }

    public void OnSliderChangeValue() => Value = Clamped(slider.Value);

    /// <summary>Gives the slider this widget's range.</summary>
    public void OverrideUUSAttributes() => (slider.Min, slider.Max, slider.WholeNumbers) = (minValue, maxValue, wholeNumbers);

    protected override void Awake()
    {
        base.Awake();
        OverrideUUSAttributes();
        slider.Changed += _ => OnSliderChangeValue();
    }

    protected override void Start() => Announce();
}
