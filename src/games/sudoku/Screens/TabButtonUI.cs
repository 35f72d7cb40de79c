/*
 * Builds a tab from a mode's code: the code gives the label, and a click runs the action handed in
 * by the owner.
 */
using Sudoku;

namespace Brindle.Tabs;

/// <summary>The tab of one mode.</summary>
public sealed class TabButtonUI : Component
{
    const float WIDTH = 194;

    /// <summary>The mode's code.</summary>
    public readonly int gameMode;

    public readonly Button uiButton;
    public readonly Image uiImage = new Image(ThemeArt.Button(BoardArt.Selected, radius: 28)).Stretched();
    public readonly Label text;

    public TabButtonUI(int code, Action onClick)
    {
        var mode = new GameMode(gameMode = code);
        text = Theme.Text(mode.difficulty == GameDifficulty.Professional ? "Pro" : $"{mode.difficulty}", 36).Sized(WIDTH - 20, 60).At(0, 2);
        var plate = ThemeArt.Plate(Palette.Well, 28, Palette.Line);
        // And(this) puts the component on the button's node, so Node, and with it uiLayoutElement,
        // is the button itself.
        uiButton = Theme.CustomButton($"{mode}", new(WIDTH, TabsUI.ROW_HEIGHT), plate, onClick, uiImage, text).And(this);
    }

    public Node uiLayoutElement => Node;
}
