namespace Shared.Utility;

/// <summary>Sequence helpers.</summary>
public static class LinqExt
{
    /// <summary>Cuts a sequence into runs of <paramref name="size"/>; the last holds the remainder.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The size is below 1.</exception>
    public static IEnumerable<IEnumerable<T>> Chunks<T>(this IEnumerable<T> list, int size) => list.Chunk(size);

    /// <summary>A uniformly drawn element, or the default value for an empty sequence.</summary>
    public static T? RandomAt<T>(this IEnumerable<T> ie)
    {
        var items = ie as IReadOnlyList<T> ?? [.. ie];
        return items.Count == 0 ? default : items[Rng.Range(0, items.Count)];
    }

    /// <summary>The first element with the greatest key. Unlike LINQ's, an empty sequence gives the default value.</summary>
    public static T? MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) where TKey : IComparable<TKey> =>
        source.OrderByDescending(selector).FirstOrDefault();

    /// <summary>The first element with the least key. Unlike LINQ's, an empty sequence gives the default value.</summary>
    public static T? MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) where TKey : IComparable<TKey> =>
        source.OrderBy(selector).FirstOrDefault();
}
