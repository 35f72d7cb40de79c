/*
 * Draws the game's name as nine neon letters on a three by three grid and gives it two animations.
 * The sprites are made once and shared, while each Build creates its own images and animator. The
 * animator gets two definitions, and both go through Each, which lets Breathe or Flicker insert
 * the tweens of one letter after another into a single sequence.
 */
namespace TicTacToe;

/// <summary>The game's name in neon tubes, one letter to each square of a board, with its two animations.</summary>
public static class NeonSign
{
    const string NAME = "TICTACTOE";
    const float PITCH = 168;
    /// <summary>
    /// The lowest alpha in Breathe, where the three words start at 0, 0.4 and 0.8 seconds.
    /// </summary>
    const float DIMMED = 0.62f;
    const float DARK = 0.14f;

    /// <summary>Of a flicker, in turn off and on; the last stays.</summary>
    static readonly float[] STUTTER_SECONDS = [0.07f, 0.05f, 0.1f, 0.04f, 0.16f, 0.2f];

    /// <summary>
    /// Needs an entry for each character of NAME, or the lookup in Tubes throws.
    /// </summary>
    static readonly Dictionary<char, Figure> LETTERS = new()
    {
        ['T'] = Figure.Svg("M-40 48 H40 M0 48 V-48"),
        ['I'] = Figure.Svg("M-22 48 H22 M0 48 V-48 M-22 -48 H22"),
        ['C'] = Figure.Arc(49, 48, 264).Moved(6, 0),
        ['A'] = Figure.Svg("M-42 -48 L0 48 L42 -48 M-28 -18 H28"),
        ['O'] = Figure.Circle(49),
        ['E'] = Figure.Svg("M32 48 H-30 V-48 H32 M-30 0 H20"),
    };

    static readonly Sprite Grid = new(3 * PITCH, 3 * PITCH, p =>
    {
        // One line, half a pitch off the centre, turned four times makes all four lines of the
        // grid.
        foreach (var degrees in (int[])[0, 90, 180, 270])
            p.Neon(Figure.Line(new Vector2(-1.46f, 0.5f) * PITCH, new Vector2(1.46f, 0.5f) * PITCH).Turned(degrees), Palette.Violet, 7);
    })
    { Bleed = 20 };

    static readonly Color[] WORD_COLORS = [Palette.Cyan, Palette.Pink, Palette.Gold];

    static readonly Sprite[] Tubes =
        [.. NAME.Select((letter, i) => new Sprite(120, 120, p => p.Tube(LETTERS[letter], WORD_COLORS[i / 3], 16)) { Bleed = 44 })];

    public static NeonLightEffect Build()
    {
        // Index 5, the C of the second word, gets column 1 and row 0, so it sits at (168, 0).
        Image[] letters = [.. Tubes.Select((tube, i) => new Image(tube).AtNativeSize().At(new Vector2(i % 3 - 1, 1 - i / 3) * PITCH))];
        var ske = new Animator();
        ske.Define(NeonLightEffect._normal, () => Each(Breathe)).Define(NeonLightEffect._special, () => Each(Flicker));
        return new NeonLightEffect { ske = ske }.And(ske).With([new Image(Grid).AtNativeSize(), .. letters]);

        Sequence Each(Action<Sequence, Image, int> animate)
        {
            var sequence = ske.Sequence();
            foreach (var (i, letter) in letters.Index())
            {
                // An animation cut short can leave a letter dim, and Flicker does not touch the
                // odd ones, so all start fully lit.
                letter.Alpha = 1;
                animate(sequence, letter, i);
            }
            return sequence;
        }
    }

    /// <summary>One word after the other.</summary>
    static void Breathe(Sequence sequence, Image letter, int i) => sequence.Insert(
        i / 3 * 0.4f, letter.TweenValue(1, DIMMED, 0.4f, alpha => letter.Alpha = alpha).Eased(Ease.InOutSine).BackAndForth(2));

    /// <summary>Every other letter, out of step, like tubes that will not strike.</summary>
    static void Flicker(Sequence sequence, Image letter, int i)
    {
        if (i % 2 == 1)
            return;

        // Spreads the starts out of reading order: letters 0, 2, 4, 6 and 8 begin at 0, 0.25,
        // 0.05, 0.3 and 0.1 seconds.
        var start = i * 7 % NAME.Length * 0.05f;
        foreach (var (step, seconds) in STUTTER_SECONDS.Index())
        {
            // Even steps are dark and odd ones lit. The six durations end on step 5, so the letter
            // stays lit; an odd number of them would leave it dark.
            sequence.Insert(start, letter.Tween(seconds, _ => letter.Alpha = step % 2 == 0 ? DARK : 1));
            start += seconds;
        }
    }
}
