/*
 * Pairs each element with its zero-based position, lazily, as the sequence is enumerated.
 */
namespace Korvane.Extensions;

/// <summary>Additions to sequences.</summary>
public static class IEnumerableExtensions
{
    public static IEnumerable<(T Item, int Index)> WithIndex<T>(this IEnumerable<T> sequence) => sequence.Select((item, index) => (item, index));
}
