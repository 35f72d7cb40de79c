using Korvane.System.General;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>Sends the stars of shining pieces to the counter, and knows how many are still on their way.</summary>
public sealed class StarManager : Singleton<StarManager>
{
    public required StarCollector collector;
    public required Func<Star> starTemplate;

    ObjectPool<Star> starPool = null!;

    public int FlyingStars { get; set; }

    public StarCollector StarCollector => collector;

    /// <summary>The stars that are out of their pool.</summary>
    public IReadOnlyList<Star> Released => starPool.Released;

    public void CreateStar(Vector2 position)
    {
        var star = starPool.Pull();
        star.Node.Position = position;
        star.trail.Clear();
        star.Collector = collector;
        star.Appear();
    }

    public void SetTotalStars(int totalStars)
    {
        FlyingStars = 0;
        (collector.StarCount, collector.StarTotal) = (0, totalStars);
    }

    /// <summary>Takes back every star, also those on their way; they are not counted.</summary>
    public void ClearStars()
    {
        starPool.PushAll();
        FlyingStars = 0;
    }

    protected override void OnInitialization() => starPool = new(starTemplate);
}
