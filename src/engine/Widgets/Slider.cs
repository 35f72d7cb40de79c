/*
 * A press or drag turns the pointer's place into Value, and LateUpdate places the handle and fill
 * from Value, so one set from code shows too.
 */
namespace Engine;

/// <summary>A control that picks a number by where along its width it is pressed.</summary>
public sealed class Slider : Control
{
    public required Image Fill { get; init; }

    public required Node Handle { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Setting it from code tells no listener.</summary>
    public float Value
    {
        get => field;
        // Clamps to the bounds as they stand now, so set Min and Max first.
        set => field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
    }

    public Action<float>? Changed { get; set; }

    float Travel => Node.Size.X - Handle.Size.X;

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        var before = Value;
        // With a Travel of 200, x = 50 gives 0.75; beyond the ends the setter clamps.
        Value = float.Lerp(Min, Max, Node.ToLocal(Input.PointerWorldPosition).X / Travel + 0.5f);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected internal override void LateUpdate()
    {
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Handle.At((share - 0.5f) * Travel, 0);
        // Ends the fill at the handle's centre.
        Fill.FillAmount = Handle.LocalPosition.X / Node.Size.X + 0.5f;
    }
}
