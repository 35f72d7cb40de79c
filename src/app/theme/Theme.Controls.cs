/*
 * Builds the controls that screens set values with: switches, pickers, text fields, sliders and
 * dropdowns. Each builder makes the visible pieces, hands them to the component that drives them,
 * and places them below that component's node, so both work on the same objects. The number
 * controls are put together from the plain field and slider built here. A dropdown gets a method
 * instead of a finished list, and SwitchLook keeps working after the build, moving a switch
 * towards its toggle's state frame by frame.
 */
using Korvane.UI;

public static partial class Theme
{
    const float ROW_HEIGHT = 132;
    const float FIELD_HEIGHT = 96;

    /// <summary>
    /// The disc fills the 64 by 64 area to its edge. The shadow reaches 30 + 3 = 33 below the
    /// middle even before its blur, so it needs the bleed.
    /// </summary>
    static readonly Sprite Knob = new(64, 64, p => p
        .Glow(Figure.Circle(30).Moved(0, -3), Color.Black.WithAlpha(0.4f), 3)
        .Fill(Figure.Circle(32), Brush.Vertical(Color.White, Palette.Text.Darker(0.14f))))
    { Bleed = 12 };

    /// <summary>A setting with its switch; the whole row takes the click, and plays the tap sound after the change.</summary>
    public static Toggle SwitchRow(Icon icon, string text, bool isOn, Action<bool> onChange)
    {
        // Joined delegates run in order, so onChange has returned before the sound starts; if it
        // throws, no sound plays.
        var toggle = new Toggle { IsOn = isOn, Changed = onChange + (_ => AudioManager.Instance.Play("TapButton")) };
        var knob = new Image(Knob).AtNativeSize();
        var light = new Image(ThemeArt.Plate(Palette.Green, 40)).Stretched();
        var face = new Image(ThemeArt.Well).Stretched().With(
            Glyph(icon, 60, Palette.QuietText).Pinned(Anchor.Left, 36),
            Text(text, 46, TextAlign.Left).Sized(400, 70).Pinned(Anchor.Left, 120),
            new Image(ThemeArt.Plate(Palette.Line, 40)).Sized(144, 80).Pinned(Anchor.Right, 30).With(light, knob));
        return toggle.Named(text).Sized(CONTENT_WIDTH, ROW_HEIGHT).With(face)
            .And(new ControlLook { control = toggle, face = face })
            .And(new SwitchLook { toggle = toggle, knob = knob.Node, light = light });
    }

    /// <summary>A value between a previous and a next arrow.</summary>
    /// <param name="name">Tests and tools call its arrows "Previous " and "Next " + this.</param>
    public static SelectArea Picker(string name, IReadOnlyList<string> values, float width = CONTENT_WIDTH)
    {
        const float ARROW = 100;
        // The arrows' handlers capture this variable, not its present value, so they can be made
        // before the picker that needs them. It must be assigned before a click can arrive.
        SelectArea picker = null!;
        var previous = IconButton(Icon.MenuLeft, $"Previous {name}", () => picker.OnChangeIndex(-1), size: ARROW).Pinned(Anchor.Left, 16);
        var next = IconButton(Icon.MenuLeft, $"Next {name}", () => picker.OnChangeIndex(1), size: ARROW).Pinned(Anchor.Right, 16);
        previous.Glyph.Scaled(1.7f);
        next.Glyph.Scaled(1.7f);
        // Both arrows use the left-pointing icon, so this one is mirrored.
        next.Node.Scale = new(-1, 1);
        // At the default width this is 728 - 200 - 64 = 464. The arrows, 100 wide and 16 from the
        // edges, leave 496 between them, so 16 stays free on either side. An empty list gives an
        // empty text.
        var valueText = Text(values.Count > 0 ? values[0] : "", 48).Sized(width - 2 * ARROW - 64, 80);
        var spriteHolder = new Image();
        picker = new() { values = values, valueText = valueText, spriteHolder = spriteHolder, prevButton = previous, nextButton = next };
        return picker.Named(name).Sized(width, ROW_HEIGHT).And(new Image(ThemeArt.Well)).With(valueText, spriteHolder, previous, next);
    }

    /// <summary>A control with a quiet line above it that says what it sets.</summary>
    public static GridLayout Labelled(string caption, ISceneObject control) => Layout.Column(8, Caption(caption).Sized(control.Node.Size.X, 46), control);

    public static InputField InputField(string name, float width)
    {
        var label = Text("").Sized(width - 40, FIELD_HEIGHT);
        var caret = new Image { Color = Palette.Cyan }.Sized(4, 52).Hidden();
        var face = new Image(ThemeArt.Plate(Palette.Well, 28, Palette.Line)).Stretched().With(label, caret);
        var field = new InputField { Label = label, Caret = caret.Node };
        return field.Named(name).Sized(width, FIELD_HEIGHT).With(face).And(new ControlLook { control = field, face = face });
    }

    public static Slider Slider(string name, float width)
    {
        var fill = new Image(ThemeArt.Plate(Palette.Cyan, 12)).Stretched();
        var handle = new Image(Knob).AtNativeSize();
        // The node is 96 high though the track is only 24, which leaves room for the 64 high
        // handle. The handle is listed after the track to lie over it.
        return new Slider { Fill = fill, Handle = handle.Node }.Named(name).Sized(width, FIELD_HEIGHT)
            .With(new Image(ThemeArt.Pill).Sized(width, 24).With(fill), handle);
    }

    public static NumberInput NumberInput(string name, float min, float max, bool wholeNumbers, float width = 200)
    {
        // The number component joins the field's own node, so the name and size given here serve
        // both. Its value starts at min, assigned after the limits.
        var field = InputField(name, width);
        return field.Node.Add(new NumberInput { inputField = field, minValue = min, maxValue = max, wholeNumbers = wholeNumbers, value = min });
    }

    public static NumberSlider NumberSlider(string name, float min, float max, bool wholeNumbers, float width = CONTENT_WIDTH)
    {
        const float FIELD_WIDTH = 190;
        // At the default width the slider gets 728 - 190 - 28 = 510. The field takes the plain
        // name and the slider adds a suffix, so the two can be told apart.
        var (slider, field) = (Slider($"{name} slider", width - FIELD_WIDTH - GAP), InputField(name, FIELD_WIDTH));
        return new NumberSlider { slider = slider, inputField = field, minValue = min, maxValue = max, wholeNumbers = wholeNumbers, value = min }
            .Sized(width, FIELD_HEIGHT).With(slider.Pinned(Anchor.Left), field.Pinned(Anchor.Right));
    }

    public static Dropdown Dropdown(string name, IReadOnlyList<string> options, float width)
    {
        // Needs at least one option: an empty list throws here. The shift of 22 to the left leaves
        // 43 free before the caption and 87 after it, for the arrow.
        var caption = Text(options[0], 46).Sized(width - 130, 70).At(-22, 0);
        var face = new Image(ThemeArt.Pill).Stretched().With(caption, Glyph(Icon.MenuDown, 84, Palette.QuietText).Pinned(Anchor.Right, 10));
        var dropdown = new Dropdown { Options = options, Caption = caption, ListTemplate = OptionList };
        return dropdown.Named(name).Sized(width, FIELD_HEIGHT).With(face).And(new ControlLook { control = dropdown, face = face });
    }

    /// <summary>
    /// Reads the dropdown's value when called, so the option that is current at that moment gets
    /// the main colour. Each button captures its own index for pick.
    /// </summary>
    static GridLayout OptionList(Dropdown dropdown, Action<int> pick) => Layout
        .Column(12, dropdown.Options.Select((option, index) =>
            Button(option, () => pick(index), width: dropdown.Node.Size.X, color: index == dropdown.Value ? Palette.MainButton : Palette.Button)))
        .Padded(24, 24)
        .And(new Image(ThemeArt.Card));

    sealed class SwitchLook : Component
    {
        /// <summary>
        /// The track is 144 wide and the knob 64, so a shift of 32 leaves 72 - 32 - 32 = 8 at the
        /// end, the same as above and below.
        /// </summary>
        const float TRAVEL = 32;
        /// <summary>
        /// A full change takes eight frames: seven steps reach 0.98 and the eighth is clamped to 1.
        /// </summary>
        const float CHANGE_PER_FRAME = 0.14f;

        public required Toggle toggle;
        public required Node knob;
        public required Image light;

        /// <summary>
        /// Jumps to the toggle's state, so that a row does not replay an old change when it is
        /// shown.
        /// </summary>
        protected override void OnEnable() => light.Alpha = toggle.IsOn ? 1 : 0;

        protected override void LateUpdate()
        {
            // The light's alpha is the only record of progress, and the knob's place follows from
            // it. A toggle switched back midway therefore turns round from where it is, without a
            // jump.
            light.Alpha = Math.Clamp(light.Alpha + (toggle.IsOn ? CHANGE_PER_FRAME : -CHANGE_PER_FRAME), 0, 1);
            knob.At(float.Lerp(-TRAVEL, TRAVEL, Ease.InOutQuad.At(light.Alpha)), 0);
        }
    }
}
