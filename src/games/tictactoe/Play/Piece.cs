/*
 * Draws one stone on the board, either a played one whose mark is drawn stroke by stroke or a hint
 * stone with a label and a frame. Build and BuildVirtual decide which parts exist, and the methods
 * that depend on a part do nothing when it is null. SetPlayer must come before PlayPlaceAnimation,
 * which picks its strokes by the player.
 */
namespace TicTacToe;

/// <summary>An X or an O: a stone that draws itself, or the pale stone of a hint.</summary>
public sealed class Piece : ScaleObject
{
    const float HINT_ALPHA = 0.6f;
    const float HINT_SWELL = 1.3f;
    const float HINT_SECONDS = 0.6f;
    const float FULL_GLOW = 1.5f;
    const float GLOW_SWELL = 1.15f;

    public IReadOnlyList<Sprite> sprites = BoardArt.Pieces;

    /// <summary>Only a stone has it.</summary>
    public Animator? ska;

    /// <summary>Only a hint stone has it.</summary>
    public Label? text;

    /// <summary>The sprite's own material, whose <see cref="SurfaceProperty.GLOW"/> makes the stone glow.</summary>
    public Surface? material;

    public int player;

    SpriteRenderer spr => SprRenderer;

    public static Piece Build()
    {
        var (ska, spr) = (PieceStrokes.Build().Hidden(), new SpriteRenderer { Order = Layers.PIECES });
        return new Piece { ska = ska, material = spr.Surface }.And(spr).With(ska);
    }

    public static Piece BuildVirtual()
    {
        var text = new Label { FontSize = 0.3f, EdgeColor = Palette.Night, Order = Layers.ABOVE_PIECES }.Sized(1, 0.4f);
        var spr = new SpriteRenderer { Order = Layers.PIECES, Alpha = HINT_ALPHA };
        return new Piece { text = text, material = spr.Surface }.And(spr)
            .With(text, new SpriteRenderer(BoardArt.HintFrame) { Order = Layers.PIECES });
    }

    /// <summary>
    /// Player 1 takes sprite 0, and any other value, such as -1 for O, takes sprite 1.
    /// </summary>
    public void SetPlayer(int player) => (this.player, Sprite) = (player, sprites[player == 1 ? 0 : 1]);

    /// <summary>
    /// The board's completed flag stays false and the sprite clear until the strokes have run their
    /// full duration; then the sprite replaces them.
    /// </summary>
    public void PlayPlaceAnimation()
    {
        if (ska is null)
            return;

        (Board.Instance.IsPlacePieceCompleted, spr.Color) = (false, Color.Clear);
        ska.Node.SetActive(true);
        this.Wait(ska.Play(player == 1 ? "x" : "o").TotalDuration, () =>
        {
            (Board.Instance.IsPlacePieceCompleted, spr.Color) = (true, Color.White);
            ska.Hidden();
        });
    }

    public void PlayHintAnimation()
    {
        // Read before the swell, so that the bounce ends at the size the stone had: from 1 it
        // jumps to 1.3 and falls back to 1.
        var rest = Node.Scale;
        Node.Scale *= HINT_SWELL;
        this.TweenScale(rest, HINT_SECONDS).Eased(Ease.OutBounce);
    }

    public void Glowing(float glowTime)
    {
        if (material is null)
            return;
        var glowing = material;
        this.TweenValue(0, FULL_GLOW, glowTime, glow => glowing.SetFloat(SurfaceProperty.GLOW, glow));
        // Relative to the present scale, so a second call swells the stone further. UnGlowing
        // resets only the glow.
        this.TweenScale(Node.Scale * GLOW_SWELL, glowTime).Eased(Ease.OutBack);
    }

    public void UnGlowing() => material?.SetFloat(SurfaceProperty.GLOW, 0);
}
