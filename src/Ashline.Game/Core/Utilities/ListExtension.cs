namespace Ashline.Game.Core;

/// <summary>Forgiving indexing and random picks on lists and arrays.</summary>
public static class ListExtension
{
    /// <summary>The element at an index; past the end, the first one; of an empty list, the default.</summary>
    public static T GetOrFirst<T>(this IReadOnlyList<T> list, int nIndex) =>
        list.Count == 0 ? default! : list[nIndex < list.Count ? nIndex : 0];

    /// <summary>The element at an index; past the end, the last one; of an empty list, the default.</summary>
    public static T GetOrLast<T>(this IReadOnlyList<T> list, int nIndex) =>
        list.Count == 0 ? default! : list[Math.Min(nIndex, list.Count - 1)];

    public static T GetOrFirst<T>(this IEnumerable<T> items, int nIndex) => items.ToList().GetOrFirst(nIndex);

    public static T GetOrLast<T>(this IEnumerable<T> items, int nIndex) => items.ToList().GetOrLast(nIndex);

    public static T GetRandomChild<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Different elements in random order; the list itself when it holds fewer than asked for.</summary>
    public static List<T> GetDistinctedSubList<T>(this List<T> list, int nCount)
    {
        if (list.Count < nCount)
            return list;
        var drawn = new List<int>();
        while (drawn.Count < nCount)
        {
            var index = Rng.Range(0, list.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn.ConvertAll(index => list[index]);
    }
}
