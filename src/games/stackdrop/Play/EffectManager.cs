using Korvane.System.General;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>Plays the bursts of breaking glass, one pool for each kind.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>In the order of <see cref="Effect.Type"/>.</summary>
    public required IReadOnlyList<Func<Effect>> effectsTemplate;

    public List<ObjectPool<Effect>> objectPools = [];

    public Effect PlayOneShot(Effect.Type type, Vector2 position)
    {
        var effect = objectPools[(int)type].Pull();
        effect.Node.Position = position;
        effect.PlayOneShot();
        return effect;
    }

    /// <summary>Takes one out without playing it.</summary>
    public Effect PrepareEffect(Effect.Type type, ISceneObject parent) => objectPools[(int)type].Pull(parent);

    protected override void OnInitialization() =>
        objectPools = [.. Enum.GetValues<Effect.Type>().Select(type => new ObjectPool<Effect>(effectsTemplate[(int)type], this))];
}
