/*
 * Explains the game on three cards and holds play while it is open. The constructor builds the
 * cards once through Page, Paragraph and Tool. SetUp clears the board's isPlaying and opens the
 * screen; Close, which is also the action of the Play button, brings the game view and the HUD
 * back and then sets isPlaying again. Both reach the board, the game controller and the HUD
 * through their shared instances, so those must exist first.
 */
namespace Sudoku;

/// <summary>How to play, on three pages. The game's clock stands still meanwhile.</summary>
public sealed class TutorialPanel : PagedScreen<TutorialPanel>
{
    const float PICTURE = 760;
    /// <summary>
    /// Leaves 128 of the card's 928 units for its side margins.
    /// </summary>
    const float TEXT_WIDTH = 800;
    static readonly Vector2 CARD = new(928, 1380);

    public TutorialPanel() : base("How to play", pageHeight: 1460, pageY: 60)
    {
        // The base constructor has run by now, which is why scrollRect can be used here.
        scrollRect.skipButton = InFooter(Theme.Button("Play", Close, Icon.Play, width: 300, Palette.MainButton), Anchor.Right);
        AddPages(
            Page("Fill the grid",
                new Image(Illustrations.Houses).Sized(PICTURE, PICTURE),
                Paragraph("Every row, column and box must hold each digit exactly once: 1 to 9, or 1 to 6 on the small board.")),
            Page("Pick a cell, then a digit",
                new Image(Illustrations.Entering).Sized(PICTURE, PICTURE),
                Paragraph("A right digit turns blue and stays. A wrong one turns red, and your third mistake ends the game.")),
            Page("Use your tools",
                new Image(Illustrations.Notes).AtNativeSize(),
                Layout.Column(16,
                    Tool(BoosterButtonType.Undo, "takes your last move back"),
                    Tool(BoosterButtonType.Erase, "clears a wrong digit or notes"),
                    Tool(BoosterButtonType.Note, "pencils in digits that might fit"),
                    Tool(BoosterButtonType.AutoNote, "does that for every cell"),
                    Tool(BoosterButtonType.Hint, "solves the selected cell"))));
    }

    public override void SetUp()
    {
        Sounds.Tap();
        BoardController.Instance.isPlaying = false;
        base.SetUp();
        // The same panel is opened again and again, so it would otherwise reappear on the page
        // where the player left it.
        scrollRect.SetPage(0);
    }

    public override void Close()
    {
        base.Close();
        GameController.Instance.ShowGamePlay();
        GameUI.Instance.Show();
        // Play resumes last, once the game view and the HUD have been asked to show.
        BoardController.Instance.isPlaying = true;
    }

    static Image Page(string heading, ISceneObject picture, ISceneObject text) =>
        Theme.Card(CARD.X, CARD.Y).With(Layout.Column(60, Theme.Text(heading, 60), picture, text));

    static Label Paragraph(string text) => Theme.Paragraph(text).Sized(TEXT_WIDTH, 0);

    static GridLayout Tool(BoosterButtonType type, string use)
    {
        const float KEY = 96;
        // Icon and caption come from the tool button's own class, so a change there reaches this
        // page too.
        var (icon, caption) = Sudoku_BoosterButton.LookOf(type);
        var text = $"{Korvane.Prettier.PrettyDebug.Colorized(caption, Palette.Cyan)} {use}";
        // Key, gap and text add up to TEXT_WIDTH, which lines the rows up with the paragraphs of
        // the other pages.
        return Layout.Row(Theme.GAP,
            Theme.Well(KEY, KEY).With(Theme.Glyph(icon, 56, Palette.Cyan)),
            Theme.Text(text, 38, TextAlign.Left).Sized(TEXT_WIDTH - KEY - Theme.GAP, KEY));
    }
}
