/*
 * Draws the winning length as a bordered row of stones with a line through it and a caption beside
 * it. The stones are built once, and SetNumberOfPieces shows as many as needed and fits the border
 * and line to them.
 */
namespace TicTacToe;

/// <summary>Shows how many stones in a row win: that many, struck through, and the same in words.</summary>
public sealed class WinConditionUI : Component
{
    const int MOST_PIECES = 6;

    readonly IReadOnlyList<Sprite> consecutivePiecesBorder = BoardArt.ConditionBorders;
    readonly Image border = new();
    readonly Image line = new Image(ThemeArt.Plate(Palette.Text, 2)).Sized(0, 4);
    readonly Label caption = new() { Font = Font.Bold, FontSize = 38, Color = Palette.QuietText, HugsWidth = true, HugsHeight = true };

    readonly Node pieces = Layout.Row(0, Enumerable.Range(0, MOST_PIECES)
        .Select(_ => new Image(BoardArt.Pieces[0]).Sized(BoardArt.CONDITION_PITCH, 42))).Node;

    int numberOfPieces;

    public WinConditionUI() => this.With(Layout.Row(22, border.With(pieces, line), caption));

    public int NumberOfPieces => numberOfPieces;

    public void SetNumberOfPieces(int amount)
    {
        (numberOfPieces, caption.Text) = (amount, $"{amount} in a row");
        foreach (var (index, piece) in pieces.Children.Index())
            piece.SetActive(index < amount);

        // Up to 3 stones take border 0, 4 take border 1, 5 take border 2, and any other amount
        // falls to border 3.
        var (borderIndex, lineShare) = amount switch { >= 1 and <= 3 => (0, 0.9f), 4 => (1, 0.9f), 5 => (2, 0.92f), _ => (3, 0.95f) };
        border.Sprite = consecutivePiecesBorder[borderIndex];
        // Needs the new border sprite in place, since the length is a share of its native width: 5
        // stones in a border 200 wide give 0.92 * 200 = 184. The line keeps its thickness.
        line.Sized(lineShare * border.AtNativeSize().Node.Size.X, line.Node.Size.Y);
    }
}
