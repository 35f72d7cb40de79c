/*
 * Edits a keyframe in place: Initialize points the row at one and copies its values into the
 * controls, and each control's handler writes back into that same object, so there is no separate
 * save step. Build wires the handlers once, and Initialize is called again whenever the pooled row
 * is reused. Deletion goes through OrbitBuilder, which finds the row by its Index.
 */
using Korvane.System.Pooling;
using Korvane.UI;

namespace VexoArrow;

/// <summary>One keyframe of the spin in the editor's list: its time, its arc, which way round, and its easing.</summary>
public sealed class OrbitSettingsSlot : Poolable<OrbitSettingsSlot>
{
    public const float HEIGHT = 232;
    public const float WIDTH = 1000;

    /// <summary>
    /// The order is a contract: EaseToValue and OnChangeEase both hard-code these positions, so a
    /// new or moved entry needs a change in all three.
    /// </summary>
    static readonly string[] EASES = ["Linear", "InOutSine", "OutBack"];

    public readonly Label indexText = Theme.Text("", TextSize.HEADING);
    public readonly NumberSlider durationSlider = Theme.NumberSlider("Seconds", 0, 10, wholeNumbers: false, width: 370);
    /// <summary>
    /// Up to three full turns. The arc from this slider is never negative, as the way round is kept
    /// apart in the keyframe's clockwise flag.
    /// </summary>
    public readonly NumberSlider arcSlider = Theme.NumberSlider("Degrees", 0, 1080, wholeNumbers: true, width: 370);
    public readonly ToggleButton directionToggle = ToggleButton.Build("Direction", Icon.RotateRight, Icon.RotateLeft, size: 96);
    public readonly Dropdown easeDropdown = Theme.Dropdown("Ease", EASES, 380);

    OrbitKeyframe orbitKeyframe = OrbitKeyframe.Default;
    int index;

    public OrbitKeyframe OrbitKeyFrame => orbitKeyframe;

    /// <summary>Counts from 1.</summary>
    public int Index
    {
        get => index;
        set
        {
            index = value;
            indexText.Text = $"{value}";
        }
    }

    public static OrbitSettingsSlot Build()
    {
        var slot = new OrbitSettingsSlot();
        // The handlers are bound to the row, not to a keyframe, and look up the current one when
        // they run, so reuse needs no new wiring.
        slot.durationSlider.onChangeValue = slot.OnChangeDuration;
        slot.arcSlider.onChangeValue = slot.OnChangeArc;
        slot.directionToggle.onToggle = slot.OnChangeDirection;
        slot.easeDropdown.Changed = _ => slot.OnChangeEase();
        var delete = Theme.IconButton(Icon.Delete, "Delete keyframe", slot.OnClose, Palette.Pink, size: 96);
        return slot.Sized(WIDTH, HEIGHT).And(new Image(ThemeArt.Well)).With(
            slot.indexText.Sized(90, 80).Pinned(Anchor.TopLeft, 20, 22),
            Theme.Caption("Keyframe", 30).Sized(200, 44).Pinned(Anchor.TopLeft, 110, 40),
            Layout.Row(Theme.GAP, slot.directionToggle, slot.easeDropdown, delete).Pinned(Anchor.TopRight, 20, 12),
            Layout.Row(Theme.GAP, Unit("Time"), slot.durationSlider, Unit("Turn"), slot.arcSlider).Pinned(Anchor.Bottom, y: 12));

        static Label Unit(string text) => Theme.Caption(text, 30).Sized(76, 44);
    }

    /// <summary>Which entry of the list shows an easing; one that the list doesn't offer shows as the first.</summary>
    public static int EaseToValue(Ease ease) => ease switch { Ease.OutBack => 2, Ease.InOutSine => 1, _ => 0 };

    public void Initialize(OrbitKeyframe keyframe)
    {
        // Assigned before the controls are set, so that a handler set off by one of them would
        // write to this keyframe and not to the row's previous one.
        orbitKeyframe = keyframe;
        durationSlider.Value = keyframe.duration;
        arcSlider.Value = keyframe.arc;
        directionToggle.Enable = keyframe.clockwise;
        easeDropdown.Value = EaseToValue(keyframe.ease);
        easeDropdown.Caption.Text = EASES[easeDropdown.Value];
    }

    public void OnChangeDuration() => orbitKeyframe.duration = durationSlider.Value;

    public void OnChangeArc() => orbitKeyframe.arc = arcSlider.Value;

    /// <summary>
    /// The toggle flips its state before it calls this, so the value read here is the new one.
    /// </summary>
    public void OnChangeDirection() => orbitKeyframe.clockwise = directionToggle.Enable;

    /// <summary>
    /// The inverse of EaseToValue: entry 2 gives OutBack, which maps back to 2.
    /// </summary>
    public void OnChangeEase() => orbitKeyframe.ease = easeDropdown.Value switch { 1 => Ease.InOutSine, 2 => Ease.OutBack, _ => Ease.Linear };

    /// <summary>
    /// Index counts from 1 and the builder's list from 0, so row 3 deletes entry 2. This holds only
    /// while UpdateDisplay renumbers the rows after each change.
    /// </summary>
    public void OnClose() => OrbitBuilder.Instance.OnDelete(Index - 1);
}
