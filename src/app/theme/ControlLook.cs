/// <summary>Shows a control's state on its face: brighter under the pointer, sunk while pressed, faint while disabled.</summary>
public sealed class ControlLook : Component
{
    const float HOVER_BRIGHTNESS = 1.14f;
    const float PRESSED_BRIGHTNESS = 0.86f;
    const float PRESSED_SHRINK = 12;
    const float PRESSED_DROP = 4;
    const float DISABLED_OPACITY = 0.4f;
    const float CHANGE_PER_FRAME = 0.25f;

    public required Control control;
    public required Image face;

    /// <summary>Off for a control that shows in its own way that it is disabled.</summary>
    public bool dimsWhenDisabled = true;

    IDialog? dialog;
    float hover;
    float press;
    float dim;

    bool LooksDisabled => dimsWhenDisabled && !control.Interactable;

    protected override void OnEnable() => (dialog, hover, press, dim) = (Node.GetAbove<IDialog>(), 0, 0, -1);

    protected override void LateUpdate()
    {
        hover = Toward(hover, control.IsHovered);
        press = control.IsPressed ? 1 : Toward(press, false);
        if (dim < 0)
            dim = LooksDisabled ? 1 : 0;
        else if (dialog is not { IsClosing: true })
            dim = Toward(dim, LooksDisabled);

        face.Tint = Color.Grey(float.Lerp(float.Lerp(1, HOVER_BRIGHTNESS, hover), PRESSED_BRIGHTNESS, press));
        face.Node.Opacity = float.Lerp(1, DISABLED_OPACITY, dim);
        face.Scaled(1 - press * PRESSED_SHRINK / MathF.Max(Node.Size.X, 200)).At(0, -press * PRESSED_DROP);
    }

    static float Toward(float value, bool isOn) => Math.Clamp(value + (isOn ? CHANGE_PER_FRAME : -CHANGE_PER_FRAME), 0, 1);
}
