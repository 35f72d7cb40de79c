using Korvane.System.General;
using Korvane.System.Pooling;

namespace AirHockey;

/// <summary>Sparks where the puck strikes, from a pool.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public required Func<OneShotParticleEffect> effectTemplate;

    ObjectPool<OneShotParticleEffect> collideEffectPool = null!;

    public void PlayCollideEffect(Vector2 position, float angle, Color color)
    {
        var effect = collideEffectPool.Pull(Node.ToLocal(position));
        effect.Node.LocalRotation = angle;
        effect.effect.Color = color;
        effect.Play();
    }

    protected override void OnInitialization() => collideEffectPool = new(effectTemplate, this);
}

/// <summary>A burst of particles that goes back to its pool when it is over.</summary>
public sealed class OneShotParticleEffect : Poolable<OneShotParticleEffect>
{
    public required ParticleSystem effect;

    public void Play()
    {
        effect.Node.SetActive(true);
        effect.Play();
        this.WaitForSeconds(effect.Duration, ReturnToPool);
    }
}
