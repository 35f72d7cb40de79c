/*
 * Lays out the shared widgets in one scene, with result dialogs and a level page that its buttons
 * open. Build makes those panels first, because the buttons take their OnOpen, and adds them to
 * the interface last, after the widgets they cover. No game stands behind it: the result buttons
 * merely close their panel, and Levels holds made-up progress and notes which level was asked for.
 */
using BaseSource;
using Korvane.Common;
using Korvane.System.Input;

namespace Tools;

/// <summary>A scene with every shared widget, for the gallery and the tests.</summary>
public static class Showroom
{
    public static void Build(Scene scene)
    {
        // The three results differ in how they move: win keeps the panel's defaults, lose flips
        // both ways, and draw sets its direction to the bottom. HomeKit's pictures rely on these
        // differences.
        var win = Result("win", "You win!", new());
        var lose = Result("lose", "Game over", new() { openType = PanelAnimationType.Flip, closeType = PanelAnimationType.Flip });
        var draw = Result("draw", "Draw", new() { direction = PanelFloatDirection.Bottom });
        // Made before the page, whose content includes it, and kept in a variable because
        // OpenLevels fills it later.
        var selector = Theme.LevelSelector(new Levels()).At(0, 80);
        var levels = Theme.Page(new Panel(), Palette.Blue, page => [Theme.BackButton(page.OnClose), Theme.TopTitle("Levels"), selector]);
        // Its action is empty since it is never meant to run; the button is here to show the
        // disabled look.
        var disabled = Theme.ToolButton(Icon.Undo, "Undo", () => { });
        disabled.Interactable = false;

        Theme.Background(scene, Palette.Cyan);
        scene.World.With(new InputReceiver());
        scene.Ui.With(
            Theme.TopTitle(Theme.Text("Showroom", TextSize.TITLE), Theme.Caption("The shared widgets")),
            Layout.Column(Theme.GAP,
                Layout.Row(Theme.GAP, Theme.Pill(Theme.Text("240"), 260, new Image(ThemeArt.Star)), Theme.Dropdown("Difficulty", ["Easy", "Medium", "Hard"], 380)),
                Theme.Labelled("Board size", Theme.Picker("size", ["6x6", "9x9", "11x11"])),
                Theme.Labelled("Speed", Theme.NumberSlider("Speed", 0, 10, wholeNumbers: false)),
                Theme.Labelled("Arrows", Theme.NumberInput("Arrows", 1, 20, wholeNumbers: true)),
                Tagged(),
                Layout.Row(Theme.GAP, Theme.HalfButton("Lose", lose.OnOpen, Icon.HeartBroken), Theme.HalfButton("Draw", draw.OnOpen)),
                Theme.MainButton("Win", win.OnOpen, Icon.Trophy)).At(0, 70),
            Theme.ToolBar(disabled, Theme.ToolButton(Icon.Apps, "Levels", OpenLevels).WithBadge(Theme.Text("3"))),
            win, lose, draw, levels);

        void OpenLevels()
        {
            // The selector is filled at every opening, from the manager's values at that moment:
            // 27 of 50 unless they were changed.
            levels.OnOpen();
            selector.Initialize(selector.LevelManager.UnlockLevel, selector.LevelManager.MaxLevel);
        }
    }

    static Label Tagged()
    {
        // One text that exercises bold, colour, size, an inline sprite and a line break, then
        // Arabic, which runs right to left, beside Devanagari. The sprite tag's 0 is an index into
        // InlineSprites, so a tag with 1 would need a second entry there.
        var label = Theme.Paragraph("<b>Bold</b>, <color=#2EE6F0>colour</color>, <size=56>size</size> and +5<sprite=0>\nمستوى جديد · नया स्तर");
        label.InlineSprites = [ThemeArt.Star];
        return label;
    }

    static Panel Result(string animation, string title, Panel panel) => Theme.Dialog(panel, _ =>
    [
        Theme.ResultIcon(animation),
        Theme.Title(title),
        Layout.Row(Theme.GAP, Theme.Stat(Theme.Heading("12"), Theme.Caption("Moves")), Theme.Stat(Theme.Heading("00:48"), Theme.Caption("Time"))),
        Theme.MainButton("Next", panel.OnClose),
        Theme.Button("Select level", panel.OnClose),
        Theme.CloseButton(panel.OnClose),
    ]);

    /// <summary>Fifty levels, of which the player has reached the 27th.</summary>
    public sealed class Levels : ILevelManagable
    {
        public int UnlockLevel { get; set; } = 27;

        public int MaxLevel { get; set; } = 50;

        /// <summary>
        /// Null until a level is chosen, which lets a test tell no choice from any level number.
        /// </summary>
        public int? Loaded { get; private set; }

        /// <summary>
        /// Loads nothing; it keeps the index so that the choice can be read back.
        /// </summary>
        public void LoadLevel(int levelIndex) => Loaded = levelIndex;
    }
}
