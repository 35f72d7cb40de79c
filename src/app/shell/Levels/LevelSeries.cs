/// <summary>
/// The levels of a game of numbered levels: the authored ones first, then generated ones. A generated level is kept until it is
/// won, so a replay, a restart of the app or a new visit to the same number plays it again.
/// </summary>
public sealed class LevelSeries<T>(IReadOnlyList<T> authored, StoredLevel<T> generated, Func<T, int> numberOf) where T : class
{
    public int MaxLevel => authored.Count;

    public bool IsAuthored(int level) => level >= 1 && level <= MaxLevel;

    public T Authored(int level) => authored[level - 1];

    /// <summary>The stored generated level when it is the one of this number.</summary>
    public T? Kept(int level) => generated.Level is { } kept && numberOf(kept) == level ? kept : null;

    /// <summary>The authored level, or the kept one, or else a new one from the generator, which is expected to store it.</summary>
    public T Get(int level, Func<int, T> generate) => IsAuthored(level) ? Authored(level) : Kept(level) ?? generate(level);
}
