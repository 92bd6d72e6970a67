namespace Ashline.Tools;

/// <summary>Checks on a column as a whole, for tables that the game walks in order or picks from by weight.</summary>
public static class SeriesChecks
{
    /// <summary>The integer pick favours the first entry by one and shorts the last by one; hundreds hide that.</summary>
    const int LeastWeight = 100;

    public static void CheckAscending(this Lint lint, IEnumerable<object> rows, string column)
    {
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            lint.Check(Number(row, column) > Number(before, column), row, column, "must be above the row before");
    }

    public static void CheckNumbered(this Lint lint, IEnumerable<object> rows, string column, int first = 1)
    {
        foreach (var (index, row) in rows.Index())
            lint.Check(Number(row, column) == first + index, row, column, $"must be {first + index}");
    }

    public static void CheckWeights(this Lint lint, object row, string column, IEnumerable<int> weights) =>
        lint.Check(weights.All(weight => weight >= LeastWeight), row, column, $"weights must be {LeastWeight} or more");

    /// <summary>The rows of a table that must have at least this many.</summary>
    public static List<TRow> AtLeast<TRow>(this Lint lint, int count)
    {
        var rows = lint.Rows<TRow>();
        lint.CheckTable<TRow>(rows.Count >= count, $"needs at least {count} rows");
        return rows;
    }

    static double Number(object row, string column) =>
        Convert.ToDouble(Lint.Cell(row, column), System.Globalization.CultureInfo.InvariantCulture);
}
