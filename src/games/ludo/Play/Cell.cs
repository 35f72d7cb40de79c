using Korvane.Common;
using Korvane.System.Pooling;

namespace Ludo;

/// <summary>
/// One cell of the board, linked into the route. It draws nothing of its own but the trail of a passing piece and the
/// flashes of a safe landing or a capture: the board's art shows the cell itself.
/// </summary>
public sealed class Cell : Game2DObject, IPoolable<Cell>
{
    /// <summary>The codes of the board matrix.</summary>
    public enum Type { Empty, Way, Start, Star, Finish, Home }

    const float TRAIL_SECONDS = 0.8f;
    const float STABLE_SCALE = 5;
    const float STABLE_ALPHA = 0.25f;
    const float STABLE_FADE_IN = 0.4f;
    const float STABLE_SHRINK = 0.3f;
    const float STABLE_FADE_OUT = 0.05f;
    const float KICK_SCALE = 5;
    const float KICK_SECONDS = 0.3f;
    const float REST_DEPTH = -1;

    /// <summary>In cells: the length of the row of finished pieces, which the triangle's width there allows.</summary>
    const float FINISHED_ROW = 1.6f;

    public required SpriteRenderer stableEffect;
    public required SpriteRenderer kickEffect;

    Cell? forward;
    Cell? home;

#pragma warning disable CS0067 // Offered to listeners; no cell raises it.
    /// <summary>The grid position of a chosen cell.</summary>
    public static event Action<Vector2Int>? OnCellSelected;
#pragma warning restore CS0067

    public Type CellType { get; set; }

    /// <summary>Column from the left and row from the top.</summary>
    public Vector2Int GridPosition { get; set; }

    /// <summary>The next cell of the loop or of a home column; none at a home column's last cell.</summary>
    public Cell? Forward { get => forward; set => forward = value; }

    /// <summary>Only on a turn-in cell: the first cell of that arm's home column.</summary>
    public Cell? Home { get => home; set => home = value; }

    /// <summary>The cell that links to this one, by a forward or a home link.</summary>
    public Cell? Backward { get; set; }

    /// <summary>Start and star cells are shared by every team, and nothing is captured there.</summary>
    public bool IsSafe => CellType is Type.Start or Type.Star;

    public Action<Cell>? ReturnAction { get; set; }

    public static Cell Build()
    {
        var stable = new SpriteRenderer(LudoArt.Ring) { Order = Layers.EFFECTS, Color = Color.Clear };
        var kick = new SpriteRenderer(LudoArt.Burst) { Order = Layers.EFFECTS, Color = Color.Clear };
        return new Cell { stableEffect = stable, kickEffect = kick }
            .And(new SpriteRenderer(LudoArt.CellGlow) { Order = Layers.CELLS, Color = Color.Clear })
            .With(stable, kick);
    }

    public void Initialize(Action<Cell> returnAction) => ReturnAction = returnAction;

    public void ReturnToPool() => ReturnAction?.Invoke(this);

    /// <summary>
    /// Lays out the pieces that stand here: one in the middle, several along the diagonal (or, finished, in a row across
    /// their team's triangle), the first on top.
    /// </summary>
    public void OnRearrangePieces()
    {
        var pieces = GameHolder.Instance.GetAllPiecesOnCell(this);
        var centre = Node.Position;
        if (pieces.Count == 1)
        {
            pieces[0].MoveToPosition(centre.X, centre.Y, REST_DEPTH);
            pieces[0].SprRenderer.Order = Layers.PIECES;
            return;
        }

        var (first, last) = forward is null && Backward is { } before ? AcrossHome(centre - before.Node.Position) : (centre + Size / 4, centre - Size / 4);
        for (var i = 0; i < pieces.Count; i++)
        {
            var t = (float)i / (pieces.Count - 1);
            var at = Vector2.Lerp(first, last, t);
            pieces[i].MoveToPosition(at.X, at.Y, 0.1f * i - 5);
            pieces[i].SprRenderer.Order = pieces.Count - i + Layers.PIECES;
        }
    }

    /// <summary>
    /// The last cell of a home column lies in the board's middle, in its team's triangle, which is wider across the
    /// column than the cell: finished pieces stand in a row across it there, not crowded on the cell's diagonal.
    /// </summary>
    (Vector2 First, Vector2 Last) AcrossHome(Vector2 inward)
    {
        var across = Vector2.Normalize(new Vector2(-inward.Y, inward.X)) * Size.X * FINISHED_ROW / 2;
        return (Node.Position + across, Node.Position - across);
    }

    /// <summary>The trail that a moving piece leaves behind it.</summary>
    public void Highlight(Color color)
    {
        SprRenderer.KillTweens();
        SprRenderer.Color = color;
        SprRenderer.TweenAlpha(0, TRAIL_SECONDS);
    }

    public void PlayStableEffect(Color color)
    {
        stableEffect.KillTweens();
        (stableEffect.Color, stableEffect.Node.Scale) = (color.WithAlpha(0), new(STABLE_SCALE));
        stableEffect.Sequence()
            .Join(stableEffect.TweenAlpha(STABLE_ALPHA, STABLE_FADE_IN).Eased(Ease.OutSine))
            .Join(stableEffect.TweenScale(1, STABLE_SHRINK).Eased(Ease.OutSine))
            .Insert(STABLE_FADE_IN, stableEffect.TweenAlpha(0, STABLE_FADE_OUT));
    }

    public void PlayKickEffect(Color color)
    {
        kickEffect.KillTweens();
        (kickEffect.Color, kickEffect.Node.Scale) = (color, Vector2.One);
        kickEffect.TweenAlpha(0, KICK_SECONDS);
        kickEffect.TweenScale(KICK_SCALE, KICK_SECONDS);
    }
}
