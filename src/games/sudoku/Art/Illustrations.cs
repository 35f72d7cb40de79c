/*
 * Paints the pictures once, when the static fields are initialised, and keeps them as sprites.
 * Whole boards go through BoardArt.Picture, which takes the digits row by row and a function that
 * colours cells by index. The single boxes are drawn by PaintBox, with Place turning an index into
 * a position for tiles and notes alike.
 */
namespace Sudoku;

/// <summary>The pictures of the menu and of the tutorial.</summary>
public static class Illustrations
{
    const float TILE = 132;
    const float PITCH = TILE + 8;

    /// <summary>A small picture of each board size.</summary>
    public static readonly IReadOnlyList<Sprite> Miniatures =
    [
        BoardArt.Picture(GameBoard._6x6, "1..4...5...32...6...4..13..6...4..1.", cell => cell == 14 ? BoardArt.Selected : null),
        BoardArt.Picture(GameBoard._9x9,
            "4..8...1...9..3..5.6..2.7....5..1..37...6...21..9..4....3.5..8.2..6..1...8...7..9",
            cell => cell == 40 ? BoardArt.Selected : null),
    ];

    /// <summary>A full row, a full column and a full box.</summary>
    public static readonly Sprite Houses = BoardArt.Picture(GameBoard._9x9,
        ".......2." + "531468297" + ".......4." + ".......1." + ".......6." + ".......8." + "768....3." + "143....5." + "295....7.",
        cell => cell == 16 ? BoardArt.Selected
            : cell / 9 == 1 ? Palette.Blue.Darker(0.25f)
            : cell % 9 == 7 ? Palette.Pink.Darker(0.3f)
            : GameBoard._9x9.BoxOf(cell) == 6 ? Palette.Green.Darker(0.45f) : null);

    /// <summary>A box with a right and a wrong entry, over a hand that presses a key.</summary>
    public static readonly Sprite Entering = new(760, 760, p =>
    {
        // The box lacks 4, 5 and 7. The 7 goes top right and fits; the 3 goes bottom middle and is
        // wrong, as the box already has one. The selected tile covers the empty centre.
        p.At(0, 140, q => PaintBox(q, "82.3.69.1")
            .At(PITCH, PITCH, cell => PaintDigit(cell, '7', BoardArt.Correct))
            .At(0, -PITCH, cell => PaintDigit(cell, '3', BoardArt.Wrong))
            .Fill(Figure.Box(TILE, TILE, 16), BoardArt.Selected));
        // Each badge is level with its digit's row, and its line stops at 232, just outside the
        // frame's half width of 222.
        p.Draw(ThemeArt.Emblem(Icon.CheckBold, Palette.Green), 300, 140 + PITCH, scale: 0.52f)
            .Draw(ThemeArt.Emblem(Icon.CloseThick, Palette.Red), -300, 140 - PITCH, scale: 0.52f)
            .Stroke(Figure.Line(new(-252, 140 - PITCH), new(-232, 140 - PITCH)), Palette.Red, 6)
            .Stroke(Figure.Line(new(252, 140 + PITCH), new(232, 140 + PITCH)), Palette.Green, 6);
        // Subtracting 2 centres the five keys, from x -280 to 280, with the 5 in the middle.
        foreach (var (i, digit) in "34567".Index())
            p.At((i - 2) * PITCH, -210, key => PaintDigit(key.Draw(BoardArt.Key.At(120, 150)), digit, Palette.Text));

        // Drawn last to lie over the keys. The outline goes first, so the fill covers its inner
        // half.
        var hand = Figure.Of(Icon.HandPointingUp, 170).Moved(36, -310);
        p.Stroke(hand, Palette.Well, 12).Fill(hand, Palette.Gold);
    })
    { Bleed = 30 };

    /// <summary>A box with notes in its empty cells.</summary>
    public static readonly Sprite Notes = new(470, 470, p =>
    {
        PaintBox(p, "82.3.69.1").Fill(Figure.Box(TILE, TILE, 16), BoardArt.Selected);
        foreach (var (cell, notes) in new[] { (2, "57"), (4, "457"), (7, "45") })
        {
            // A note's digit picks its spot in a small grid inside the cell: '5' gives index 4,
            // the middle, and '7' gives 6, bottom left.
            foreach (var note in notes)
                p.Fill(Figure.Of($"{note}", 40).Moved(Place(cell, PITCH) + Place(note - '1', 40)), BoardArt.Note);
        }
    });

    /// <summary>
    /// Index 0 is top left and 8 bottom right: at a pitch of 140, 0 lands on (-140, 140) and 4 on
    /// the centre.
    /// </summary>
    static Vector2 Place(int index, float pitch) => BoardArt.Spot(index, new(3, 3), new(pitch));

    static void PaintDigit(Painter p, char digit, Color color) => p.Fill(Figure.Of($"{digit}", 88), color);

    /// <summary>
    /// Expects nine characters, as a tenth would land below the frame. Anything but a digit leaves
    /// its tile empty.
    /// </summary>
    static Painter PaintBox(Painter p, string digits)
    {
        var frame = Figure.Box(3 * PITCH + 24, 3 * PITCH + 24, 30);
        p.Fill(frame, Palette.Well).Stroke(frame, Palette.Violet, 6);
        foreach (var (i, digit) in digits.Index())
        {
            var at = Place(i, PITCH);
            p.Fill(Figure.Box(TILE, TILE, 16).Moved(at), BoardArt.Peer);
            if (char.IsAsciiDigit(digit))
                p.At(at.X, at.Y, cell => PaintDigit(cell, digit, Palette.Text));
        }
        return p;
    }
}
