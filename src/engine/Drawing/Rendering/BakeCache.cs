using System.Collections.Concurrent;

namespace Engine;

/// <summary>Decides when a sprite is worth baking anew: at rest it gets a pixel-exact bake, in motion it makes do with one it has.</summary>
sealed class BakeCache : IDisposable
{
    const float MAX_BLOW_UP = 1.3f;
    const float HEADROOM = 1.8f;
    const float LARGE_SIDE = 400;
    const float HALO_RESOLUTION = 0.5f;

    readonly List<Bake> all = [];
    readonly List<Bake> unpainted = [];
    long frame;
    long bytes;

    public Bake Get(in BakeSubject subject, in ArtPlacement art)
    {
        // A halo is all blur, so half its pixels look the same, and its blur, painted on one core, costs a quarter.
        var bake = subject.IsHalo
            ? Choose(subject, art with { Stretch = art.Stretch * HALO_RESOLUTION, RestScale = art.RestScale * HALO_RESOLUTION })
            : Choose(subject, art);
        bake.LastUsed = frame;
        return bake;
    }

    /// <summary>Paints what this frame asked for, and drops the longest unused bakes while there are too many bytes.</summary>
    public void FinishFrame(long budget)
    {
        if (unpainted.Count > 0)
            Paint();

        if (bytes > budget && unpainted.Count > 0)
            Drop(all.Where(bake => bake.LastUsed < frame).OrderBy(bake => bake.LastUsed), until: budget * 3 / 4);
        unpainted.Clear();
        frame++;
    }

    public void Dispose() => Drop(all, until: 0);

    /// <summary>The strips of every new bake share the cores, the biggest first, so that none is left to finish last.</summary>
    void Paint()
    {
        if (unpainted is [{ Strips: 1 } only])
            only.Paint(0);
        else
        {
            var strips = unpainted.SelectMany(bake => Enumerable.Range(0, bake.Strips).Select(strip => (Bake: bake, Strip: strip)))
                .OrderByDescending(job => job.Bake.Bytes / job.Bake.Strips).ToList();
            Parallel.ForEach(Partitioner.Create(strips, EnumerablePartitionerOptions.NoBuffering), static job => job.Bake.Paint(job.Strip));
        }

        foreach (var bake in unpainted)
            bake.Finish();
    }

    Bake Choose(in BakeSubject subject, in ArtPlacement art)
    {
        Bake? best = null;
        var hasRestSize = false;
        foreach (var bake in subject.Sprite.Bakes)
        {
            if (bake.Subject != subject)
                continue;

            var stray = Vector2.Abs(bake.WantedScale - art.Stretch) * subject.Bounds.Size;
            if (stray.X + stray.Y < 0.9f)
            {
                bake.IsRestSize |= art.IsSteady;
                return bake;
            }

            hasRestSize |= bake.IsRestSize;
            if (best is null || Misfit(bake, art) < Misfit(best, art))
                best = bake;
        }

        if (art.IsSteady)
            return Add(new(subject, art.Stretch, isRestSize: true));

        var wanted = MathF.Max(art.Stretch.X, art.Stretch.Y);
        if (best is null)
            return Add(art.RestScale > wanted ? new(subject, new(art.RestScale), isRestSize: true) : new(subject, art.Stretch, isRestSize: false));

        // Art that grows along one side fits its first bake best for a while; a bake made big enough since serves it meanwhile.
        if (Enough(subject, wanted) is { } enough)
            return enough;

        var isGoodEnough = wanted <= best.Scale.X * MAX_BLOW_UP || (subject.Box * best.Scale).Length() > LARGE_SIDE / (hasRestSize ? 2 : 1);
        return isGoodEnough ? best : Add(new(subject, new(wanted * HEADROOM), isRestSize: false));
    }

    /// <summary>The smallest bake of the subject that is at least as fine as wanted, blown up no more than it may be, on both sides.</summary>
    static Bake? Enough(in BakeSubject subject, float wanted)
    {
        Bake? enough = null;
        foreach (var bake in subject.Sprite.Bakes)
        {
            if (bake.Subject == subject && MathF.Min(bake.Scale.X, bake.Scale.Y) * MAX_BLOW_UP >= wanted
                && (enough is null || bake.Bytes < enough.Bytes))
                enough = bake;
        }
        return enough;
    }

    /// <summary>Blowing a bake up looks worse than shrinking it.</summary>
    static float Misfit(Bake bake, in ArtPlacement art)
    {
        var ratio = art.Stretch.Length() / bake.Scale.Length();
        return ratio > 1 ? ratio * ratio * ratio : 1 / ratio;
    }

    Bake Add(Bake bake)
    {
        bake.Subject.Sprite.Bakes.Add(bake);
        all.Add(bake);
        unpainted.Add(bake);
        bytes += bake.Bytes;
        return bake;
    }

    void Drop(IEnumerable<Bake> candidates, long until)
    {
        HashSet<Bake> dropped = [];
        foreach (var bake in candidates.TakeWhile(_ => bytes > until))
        {
            bake.Subject.Sprite.Bakes.Remove(bake);
            bytes -= bake.Bytes;
            bake.Dispose();
            dropped.Add(bake);
        }

        all.RemoveAll(dropped.Contains);
    }
}
