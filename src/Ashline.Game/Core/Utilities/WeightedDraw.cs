namespace Ashline.Game.Core;

/// <summary>
/// Picks an entry by weight, walking the entries in order against a running total of their weights. The forms differ
/// only at the edges: whole or real weights, which entry a point on a boundary between two entries picks, and what a
/// list without weight gives. Running totals of real weights are kept in single precision, like the totals that the
/// callers draw their points against, so that a point at the very top finds the last entry.
/// </summary>
public static class WeightedDraw
{
    /// <summary>
    /// Whole weights, with a whole point drawn from 0 to the total less one. The first entry whose running total
    /// reaches the point wins, so the first entry has one chance more than its weight and the last one fewer.
    /// An empty list, or one without weight, gives 0.
    /// </summary>
    public static int Whole(IReadOnlyList<int> weights)
    {
        var total = 0;
        foreach (var weight in weights)
            total += weight;
        return WholeAt(weights, total > 0 ? Rng.Range(0, total) : 0);
    }

    /// <summary>The pick of <see cref="Whole(IReadOnlyList{int})"/> for a given point.</summary>
    public static int WholeAt(IReadOnlyList<int> weights, int point)
    {
        for (int i = 0, running = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (running >= point)
                return i;
        }
        return 0;
    }

    /// <summary>
    /// The first entry whose running total reaches the point: a point on a boundary picks the entry that ends there,
    /// and a list without weight gives its first entry. A point past the total gives the last entry; no entries, -1.
    /// </summary>
    public static int Reaching<T>(IReadOnlyList<T> entries, Func<T, float> weight, float point)
    {
        var running = 0f;
        for (var i = 0; i < entries.Count; i++)
            if (point <= (running += weight(entries[i])))
                return i;
        return entries.Count - 1;
    }

    /// <summary>
    /// The first entry whose running total exceeds the point: a point on a boundary picks the entry that begins there,
    /// and an entry without weight is never picked. A point at or past the total gives the last entry that has
    /// weight; a list without weight, -1.
    /// </summary>
    public static int Exceeding<T>(IReadOnlyList<T> entries, Func<T, float> weight, float point)
    {
        var running = 0f;
        var lastWeighted = -1;
        for (var i = 0; i < entries.Count; i++)
        {
            var each = weight(entries[i]);
            if (each > 0)
                lastWeighted = i;
            if ((running += each) > point)
                return i;
        }
        return lastWeighted;
    }

    /// <summary>The summed weights, in the precision of the running totals above.</summary>
    public static float Total<T>(IReadOnlyList<T> entries, Func<T, float> weight)
    {
        var total = 0f;
        foreach (var entry in entries)
            total += weight(entry);
        return total;
    }
}
