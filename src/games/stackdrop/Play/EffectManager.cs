using Korvane.Effect;

namespace Stackdrop;

/// <summary>Plays the bursts of breaking glass, one pool for each kind.</summary>
public sealed class EffectManager : OneShotEffectManager<EffectManager, Effect, Effect.Type>
{
    /// <summary>Takes one out without playing it.</summary>
    public Effect PrepareEffect(Effect.Type type, ISceneObject parent) => objectPools[Index(type)].Pull(parent);
}
