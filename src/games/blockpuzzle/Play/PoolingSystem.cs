using Korvane.System.General;

namespace BlockPuzzle;

/// <summary>The kinds of pooled object.</summary>
public enum Entity { Block, PredictBlock, BreakBlock, BoardLine, EffectScoreText, EffectPraiseText }

/// <summary>Hands out everything that comes and goes on the board, so that nothing is made during play once the pools are full.</summary>
public sealed class PoolingSystem : Unique<PoolingSystem>
{
    /// <summary>In the order of <see cref="Entity"/>.</summary>
    static readonly int[] POOL_SIZE = [200, 100, 100, 20, 5, 5];

    public required IReadOnlyDictionary<Entity, Func<ISceneObject>> PREB;
    public required Node effectTextHolder;

    public IReadOnlyList<ObjectPool> POOL => field ??= [.. Enum.GetValues<Entity>().Select(e => new ObjectPool(PREB[e], POOL_SIZE[(int)e]))];

    /// <summary>The cursor of each pool.</summary>
    public IEnumerable<int> ID => POOL.Select(pool => pool.Cursor);

    public Node GetObject(Entity e, Vector2 position, float rotation = 0) => POOL[(int)e].Take(this, position, rotation);

    public void ResetPool()
    {
        foreach (var pool in POOL)
            pool.Reset();
    }

    public Block GetBlock(Vector2 position, float rotation = 0)
    {
        var block = GetObject(Entity.Block, position, rotation).Get<Block>()!;
        block.sr.Color = Color.White;
        block.SetOrderInLayer(Layers.BLOCKS);
        return block;
    }

    public Block GetPredictBlock(Vector2 position, float rotation = 0) => GetObject(Entity.PredictBlock, position, rotation).Get<Block>()!;

    public ParticleSystem GetBreakBlock(BlockColor color, Vector2 position, float rotation = 0)
    {
        var effect = GetObject(Entity.BreakBlock, position, rotation).Get<BreakingBlock>()!;
        effect.SetColor(color);
        effect.Play();
        return effect.particles[0];
    }

    public LineRenderer GetBoardLine(float width, Vector2 pos1, Vector2 pos2)
    {
        var line = GetObject(Entity.BoardLine, Vector2.Zero).Get<LineRenderer>()!;
        (line.Width, line.Points, line.Color) = (width, [pos1, pos2], Board.LINE_COLOR);
        return line;
    }

    public EffectScoreText GetEffectScoreText(Vector2 position, BlockColor color, string content)
    {
        var text = GetText<EffectScoreText>(Entity.EffectScoreText, position, color, content);
        text.OnAppear();
        return text;
    }

    public EffectPraiseText GetEffectPraiseText(Vector2 position, BlockColor color, string content, int combo)
    {
        var text = GetText<EffectPraiseText>(Entity.EffectPraiseText, position, color, content);
        text.SetCombo(combo);
        text.OnAppear();
        return text;
    }

    T GetText<T>(Entity e, Vector2 position, BlockColor color, string content) where T : EffectText
    {
        // The position is on the board at rest: a text that comes in the middle of a shake still lands where the others did.
        var text = GetObject(e, position + Board.Instance.ShakeOffset).Get<T>()!;
        text.Node.SetParent(effectTextHolder, keepWorldPose: true);
        text.Scaled(1).SetColor(color);
        text.SetText(content);
        return text;
    }
}
