namespace Ashline.Tools;

/// <summary>No row hides behind an earlier one with the same key.</summary>
public static class KeysPass
{
    [LintPass]
    static void Check(Lint lint)
    {
        foreach (var rowType in lint.RowTypes)
        {
            var schema = TableSchema.Of(rowType);
            var seen = new HashSet<(int, int)>();
            foreach (object row in lint.Rows(rowType))
                lint.Check(seen.Add(KeyOf(schema, row)), row, schema.Columns[0].Name, "an earlier row has this key");
        }
    }

    // A building has one row for each of its stars, so its star completes the key.
    static (int, int) KeyOf(TableSchema schema, object row) =>
        (schema.KeyOf(row), row is BuildingConfigData building ? building.buildingStar : 0);
}
