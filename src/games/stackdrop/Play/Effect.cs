using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>A burst of particles that goes back to its pool when its last particle has gone.</summary>
public sealed class Effect : Poolable<Effect>
{
    public enum Type { Break, Blast, HeavyBreak, HeavyBlast, ExtremelyBreak, ExtremelyBlast }

    public required ParticleSystem effect;

    /// <summary>Run after it has gone back to its pool.</summary>
    public Action? OnDone;

    public ParticleSystem Particle => effect;

    /// <summary>From the first colour at the start to the second at the end, fading out on the way.</summary>
    public void SetGradientColorOverLifeTime(Color color1, Color color2) => (effect.Colors, effect.EndColor) = ([color1], color2);

    public void PlayOneShot()
    {
        Node.SetActive(true);
        effect.Play();
        this.AfterSeconds(effect.Duration, () =>
        {
            ReturnToPool();
            OnDone?.Invoke();
        });
    }
}
