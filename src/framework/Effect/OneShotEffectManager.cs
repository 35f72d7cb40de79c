using Korvane.System.General;
using Korvane.System.Pooling;

namespace Korvane.Effect;

/// <summary>
/// The base of a scene's manager of one-shot effects of several kinds: when it is initialised, it makes one pool for each kind,
/// in the order of the kinds, from that kind's template, and keeps the effects under itself.
/// </summary>
public abstract class OneShotEffectManager<TSelf, TEffect, TType> : Singleton<TSelf>
    where TSelf : OneShotEffectManager<TSelf, TEffect, TType>
    where TEffect : OneShotEffect<TEffect>
    where TType : struct, global::System.Enum
{
    /// <summary>One a kind, in the order of the kinds.</summary>
    public required IReadOnlyList<Func<TEffect>> effectsTemplate;

    /// <summary>One a kind, in the order of the kinds.</summary>
    public List<ObjectPool<TEffect>> objectPools = [];

    public TEffect PlayOneShot(TType type, Vector2 position)
    {
        var effect = objectPools[Index(type)].Pull();
        effect.Node.Position = position;
        effect.PlayOneShot();
        return effect;
    }

    protected static int Index(TType type) => Convert.ToInt32(type);

    protected override void OnInitialization() =>
        objectPools = [.. global::System.Enum.GetValues<TType>().Select(type => new ObjectPool<TEffect>(effectsTemplate[Index(type)], this))];
}
