using Korvane.Effect;

namespace VexoArrow;

/// <summary>A one-shot burst of sparks, from a pool.</summary>
public sealed class Effect : OneShotEffect<Effect>
{
    public enum Type { HitTarget, HitArrow, Blast }

    public static Effect Build(ParticleSystem particles) => new Node("Effect").With(particles).Add(new Effect { effect = particles });
}
