using Korvane.Effect;

namespace Stackdrop;

/// <summary>A burst of particles that goes back to its pool when its last particle has gone.</summary>
public sealed class Effect : OneShotEffect<Effect>
{
    public enum Type { Break, Blast, HeavyBreak, HeavyBlast, ExtremelyBreak, ExtremelyBlast }

    /// <summary>Run after it has gone back to its pool.</summary>
    public Action? OnDone;

    public ParticleSystem Particle => effect;

    /// <summary>
    /// From the first colour at the start to the second at the end, fading out on the way. A colour brighter than white is drawn as
    /// bright as the screen allows, which spares the particles the slow road of over-bright drawing.
    /// </summary>
    public void SetGradientColorOverLifeTime(Color color1, Color color2) => (effect.Colors, effect.EndColor) = ([AtMostWhite(color1)], AtMostWhite(color2));

    public static Color AtMostWhite(Color color) => new(MathF.Min(color.R, 1), MathF.Min(color.G, 1), MathF.Min(color.B, 1), MathF.Min(color.A, 1));

    protected override void Finish()
    {
        base.Finish();
        OnDone?.Invoke();
    }
}
