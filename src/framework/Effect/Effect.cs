using Korvane.System.General;
using Korvane.System.Pooling;

namespace Korvane.Effect;

/// <summary>A pooled burst of particles that returns itself when it is over. The games' own effects derive from this.</summary>
public abstract class OneShotEffect<T> : Poolable<T> where T : OneShotEffect<T>
{
    /// <summary>On this object's node or below it.</summary>
    public required ParticleSystem effect;

    public virtual void PlayOneShot()
    {
        effect.Node.SetActive(true);
        effect.Play();
        this.WaitForSeconds(effect.Duration, Finish);
    }

    /// <summary>When its last particle has gone: back to its pool.</summary>
    protected virtual void Finish() => ReturnToPool();
}

/// <summary>The plain one-shot effect.</summary>
public sealed class Effect : OneShotEffect<Effect>;

/// <summary>The object that a scene's effects are kept under.</summary>
public sealed class EffectManager : Singleton<EffectManager>;
