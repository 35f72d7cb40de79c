using Korvane.Effect;

namespace TileMatch;

/// <summary>A burst of particles at the bar's size, which goes back to its pool when its last particle has gone.</summary>
public sealed class OneShotParticleEffect : OneShotEffect<OneShotParticleEffect>
{
    public void Play()
    {
        effect.Node.Scale = new(LevelHolder.Instance.TileScaleOnQueue);
        PlayOneShot();
    }

    /// <summary>Stars and sparks in the accents of the theme.</summary>
    public static OneShotParticleEffect Splash()
    {
        var particles = new ParticleSystem
        {
            Sprites = [ThemeArt.Sparkle, ThemeArt.SoftDot, ThemeArt.Star],
            Colors = [Palette.Gold, Palette.Cyan, Palette.Pink, Color.White],
            Burst = 18,
            Speed = (2.5f, 6),
            Drag = 3,
            Size = (0.22f, 0.5f),
            EndSize = 0.2f,
            Spin = (-300, 300),
            Lifetime = (0.45f, 0.75f),
            FadeStart = 0.5f,
            Order = Layers.EFFECTS,
        };
        return new OneShotParticleEffect { effect = particles }.With(particles);
    }
}
