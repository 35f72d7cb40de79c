using Korvane.System.General;
using Korvane.System.Pooling;

namespace TileMatch;

/// <summary>Hands out the burst of a vanished run and the splash of the extra slot, at world positions.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public required Func<TileCollapseEffect> tileCollapseEffectTemplate;
    public required Func<OneShotParticleEffect> splashEffectTemplate;

    ObjectPool<TileCollapseEffect>? tileCollapseEffectPool;
    ObjectPool<OneShotParticleEffect>? splashEffectPool;

    public void PlayTileCollapseEffect(int index, Vector2 position)
    {
        tileCollapseEffectPool ??= new(tileCollapseEffectTemplate, this);
        var effect = tileCollapseEffectPool.Pull(position);
        effect.Index = index;
        effect.Play();
    }

    public void PlaySplashEffect(Vector2 position)
    {
        splashEffectPool ??= new(splashEffectTemplate, this);
        splashEffectPool.Pull(position).Play();
    }
}
