namespace Ashline.Tools;

/// <summary>No row hides behind an earlier one with the same key.</summary>
public static class KeysPass
{
    [LintPass]
    static void Check(Lint lint)
    {
        // A building has one row for each of its stars.
        foreach (var rowType in lint.RowTypes.Except([typeof(BuildingConfigData)]))
        {
            var schema = TableSchema.Of(rowType);
            var seen = new HashSet<int>();
            foreach (object row in lint.Rows(rowType))
                lint.Check(seen.Add(schema.KeyOf(row)), row, schema.Columns[0].Name, "an earlier row has this key");
        }
    }
}
