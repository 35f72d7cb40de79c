using Korvane.System.General;
using Korvane.System.Pooling;

namespace VexoArrow;

/// <summary>Plays the game's one-shot effects, each from a pool of its type.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>One a type, in the order of <see cref="Effect.Type"/>.</summary>
    public required IReadOnlyList<Func<Effect>> effectsTemplate;

    readonly List<ObjectPool<Effect>> objectPools = [];

    public Effect PlayOneShot(Effect.Type type, Vector2 position)
    {
        var effect = objectPools[(int)type].Pull();
        effect.Node.Position = position;
        effect.effect.Node.SetActive(true);
        effect.effect.Play();
        this.AfterSeconds(effect.effect.Duration, effect.ReturnToPool);
        return effect;
    }

    protected override void OnInitialization()
    {
        foreach (var type in Enum.GetValues<Effect.Type>())
            objectPools.Add(new(effectsTemplate[(int)type], this));
    }
}
