using System.Reflection;

namespace Ashline.Tools;

/// <summary>One run of every <see cref="LintPassAttribute"/> method over the content: what they read and report to.</summary>
public sealed partial class Lint
{
    readonly List<LintProblem> _problems = [];

    Lint(ContentFiles files)
    {
        Files = files;
        foreach (var table in ConfigDataManager.CreateTables())
            _tables[table.RowType] = ReadTable(table.RowType);
        Texts = [.. TextEntry.ReadAll(files)];
        _textsByKey = Texts.DistinctBy(text => text.Key).ToDictionary(text => text.Key);
    }

    public ContentFiles Files { get; }

    public static List<LintProblem> Run(ContentFiles files)
    {
        // The templates and sprites that rows name are known once the art has registered them.
        ArtCatalog.Register();
        var lint = new Lint(files);
        foreach (var (pass, _) in Marked.Methods<LintPassAttribute>(typeof(Lint).Assembly))
            lint.RunPass(pass);
        return [.. lint._problems.Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line)];
    }

    public void Report(string file, int line, string column, string message) =>
        _problems.Add(new LintProblem(file, line, column, message));

    /// <summary>Reports a cell of a row unless the rule holds, and returns whether it does.</summary>
    public bool Check(bool holds, object row, string column, string message)
    {
        if (!holds)
            Report(ContentFiles.TablePath(row.GetType()), _lines[row], column, message);
        return holds;
    }

    /// <summary>Reports a whole table unless the rule holds, and returns whether it does.</summary>
    public bool CheckTable<TRow>(bool holds, string message)
    {
        if (!holds)
            Report(ContentFiles.TablePath(typeof(TRow)), 0, "", message);
        return holds;
    }

    /// <summary>Checks that an id in a cell is a key of the target table, and returns the row that it names.</summary>
    public TTarget? CheckId<TTarget>(object row, string column, int id)
        where TTarget : class
    {
        var target = Find<TTarget>(id);
        Check(target is not null, row, column, $"{TableSchema.Of(typeof(TTarget)).Name} has no row {id}");
        return target;
    }

    /// <summary>Checks that an array cell has exactly this many entries.</summary>
    public bool CheckLength(object row, string column, int length)
    {
        int actual = ((Array)Cell(row, column)).Length;
        return Check(actual == length, row, column, $"needs {length} entries, has {actual}");
    }

    // A pass may trip over a cell that another pass reports; the rest of the run is still worth having.
    void RunPass(MethodInfo pass)
    {
        try
        {
            pass.Invoke(null, [this]);
        }
        catch (TargetInvocationException e)
        {
            Report($"{pass.DeclaringType!.Name}.{pass.Name}", 0, "", $"could not finish: {e.InnerException!.Message}");
        }
    }
}
