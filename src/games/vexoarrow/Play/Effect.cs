using Korvane.System.Pooling;

namespace VexoArrow;

/// <summary>A one-shot burst of sparks, from a pool.</summary>
public sealed class Effect : Poolable<Effect>
{
    public enum Type { HitTarget, HitArrow, Blast }

    public required ParticleSystem effect;

    public static Effect Build(ParticleSystem particles) => new Node("Effect").With(particles).Add(new Effect { effect = particles });
}
