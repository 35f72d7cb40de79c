/*
 * Lets the author choose what a touch paints, as a closed pill showing the chosen icon and an open
 * grid of options. LevelDesigner fills it through AddOption and reads the choice back from
 * objectDropdown.Value. The two lists run in parallel, so one index finds both the text and the
 * icon.
 */
namespace ConnectDot;

/// <summary>The drop-down of what a touch paints. It opens as a grid, since its options would not fit in a list.</summary>
public sealed class CellPalette : Component
{
    const int COLUMNS = 5;
    static readonly Vector2 SIZE = new(440, 96);
    static readonly Vector2 OPTION_SIZE = new(156, 176);

    public readonly Dropdown objectDropdown;

    readonly List<string> texts = [];
    readonly List<Sprite> icons = [];
    readonly Image chosenIcon = new();

    public CellPalette()
    {
        var caption = Theme.Text("", 46).Sized(90, 70);
        var face = new Image(ThemeArt.Pill).Stretched().With(
            Theme.Caption("Paint").Sized(110, 50).Pinned(Anchor.Left, 34),
            chosenIcon.Sized(64, 64).At(-16, 0),
            caption.At(74, 0),
            Theme.Glyph(Icon.MenuUp, 84, Palette.QuietText).Pinned(Anchor.Right, 10));
        objectDropdown = new Dropdown { Options = texts, Caption = caption, ListTemplate = OptionGrid };
        this.With(objectDropdown.Named("Paint").Sized(SIZE).With(face).And(new ControlLook { control = objectDropdown, face = face }));
    }

    /// <summary>
    /// The order of calls matters: LevelDesigner subtracts one from the chosen index to get the
    /// cell code, so the first option added paints -1 and the second paints 0.
    /// </summary>
    public void AddOption(string text, Sprite icon)
    {
        texts.Add(text);
        icons.Add(icon);
    }

    /// <summary>
    /// Polled each frame, so the icon also follows a value set from code; before the first option
    /// is added it is null.
    /// </summary>
    protected override void LateUpdate() => chosenIcon.Sprite = icons.ElementAtOrDefault(objectDropdown.Value);

    /// <summary>
    /// Frames the option at the dropdown's current value in the button colour and the others in the
    /// line colour.
    /// </summary>
    GridLayout OptionGrid(Dropdown dropdown, Action<int> pick) => Layout
        .Grid(COLUMNS, new(14), texts.Select((text, index) => Theme.CustomButton(
            $"Paint {text}",
            OPTION_SIZE,
            ThemeArt.Plate(Palette.Well, 30, index == dropdown.Value ? Palette.MainButton : Palette.Line, edgeWidth: 5),
            () => pick(index),
            new Image(icons[index]).Sized(88, 88).At(0, 24),
            Theme.Caption(text).Sized(120, 46).At(0, -52))))
        .Padded(30, 30)
        .And(new Image(ThemeArt.Card));
}
