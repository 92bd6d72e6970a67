namespace Ashline.Tools;

/// <summary>The generated tables are what their formulas give.</summary>
public static class GeneratedPass
{
    [LintPass]
    static void Check(Lint lint)
    {
        foreach (var (path, _) in Generator.Generate().Where(table => lint.Files[table.Key] != table.Value))
            lint.Report(path, 0, "", "differs from its generator; run ./dev content");
    }
}
