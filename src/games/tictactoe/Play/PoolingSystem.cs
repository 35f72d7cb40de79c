/*
 * Keeps one pool for each kind of object and hands out objects from it by position. The typed
 * getters go through GetObject, then overwrite the state that an earlier use may have left, so
 * callers get a stone, cell or line ready to show. Resetting works on one kind or on all of them.
 */
namespace TicTacToe;

/// <summary>The kinds of pooled object. A virtual piece is a hint stone.</summary>
public enum Entity { Piece, BoardLine, Cell, VirtualPiece }

/// <summary>Hands out all that comes and goes on the board, so that nothing is made during play once the pools hold enough.</summary>
public sealed class PoolingSystem : Singleton<PoolingSystem>
{
    static readonly Dictionary<Entity, int> POOL_SIZE =
        new() { [Entity.Piece] = 362, [Entity.BoardLine] = 36, [Entity.Cell] = 362, [Entity.VirtualPiece] = 50 };

    public required IReadOnlyDictionary<Entity, Func<ISceneObject>> PREB;

    /// <summary>
    /// Built on the first read, from the factories in PREB at that moment. Each kind in PREB needs
    /// a size in POOL_SIZE, or building throws.
    /// </summary>
    public IReadOnlyDictionary<Entity, ObjectPool> POOL =>
        field ??= PREB.ToDictionary(kind => kind.Key, kind => new ObjectPool(kind.Value, POOL_SIZE[kind.Key]));

    /// <summary>The cursor of each pool.</summary>
    public IEnumerable<int> ID => POOL.Values.Select(ring => ring.Cursor);

    public Node GetObject(Entity e, Vector2 position, float rotation = 0) => POOL[e].Take(this, position, rotation);

    public void ResetEntityPool(Entity entity) => POOL[entity].Reset();

    public void ResetAllPools()
    {
        foreach (var entity in POOL.Keys)
            ResetEntityPool(entity);
    }

    public Piece GetPiece(Vector2 position, int player)
    {
        var piece = GetObject(Entity.Piece, position).Get<Piece>()!;
        piece.SetPlayer(player);
        // An earlier place animation may have left the sprite clear, and a win may have left it
        // glowing.
        piece.SprRenderer.Color = Color.White;
        piece.UnGlowing();
        return piece;
    }

    public Piece GetVirtualPiece(Vector2 position, int player, float eval, bool isHint)
    {
        var piece = GetObject(Entity.VirtualPiece, position).Get<Piece>()!;
        piece.SetPlayer(player);
        // A hint shows no number; otherwise the label carries the move's value.
        piece.text?.Text = isHint ? "" : $"{eval}";
        return piece;
    }

    public Cell GetCell(Vector2 position)
    {
        var cell = GetObject(Entity.Cell, position).Get<Cell>()!;
        // Instant, because a fade would show the highlight of the cell's earlier use at its new
        // place.
        cell.ExitHighlight(instant: true);
        return cell;
    }

    public LineRenderer GetBoardLine(float width, Vector2 pos1, Vector2 pos2)
    {
        var line = GetObject(Entity.BoardLine, Vector2.Zero).Get<LineRenderer>()!;
        (line.Width, line.Points) = (width, [pos1, pos2]);
        return line;
    }
}
