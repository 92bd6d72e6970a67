using System.Text;

namespace Ashline.Game.Config;

/// <summary>The plain form of a table: a line of notes, a line of types, a line of names, then the rows.</summary>
public static class TableText
{
    public const int HeaderLines = 3;

    /// <summary>The line number of the first row, counted from 1 as an editor does.</summary>
    public const int FirstRowLine = HeaderLines + 1;

    public static string Write<TRow>(IEnumerable<TRow> rows, string notes = "Rows")
        where TRow : class => Write(typeof(TRow), rows, notes);

    public static string Write(Type rowType, IEnumerable<object> rows, string notes)
    {
        var columns = TableSchema.Of(rowType).Columns;
        var text = new StringBuilder(notes).Append('\n');
        text.AppendJoin(',', columns.Select(c => c.TypeName)).Append('\n');
        text.AppendJoin(',', columns.Select(c => c.Name)).Append('\n');
        foreach (var row in rows)
            text.AppendJoin(',', columns.Select(c => c.Format(row))).Append('\n');
        return text.ToString();
    }

    /// <summary>Reads the short form: one line that names some columns, then the rows.</summary>
    public static List<TRow> ReadNamed<TRow>(string csv)
        where TRow : class, new()
    {
        var schema = TableSchema.Of(typeof(TRow));
        var lines = csv.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var columns = Array.ConvertAll(lines[0].Split(',', StringSplitOptions.TrimEntries), schema.Column);
        return [.. lines.Skip(1).Select((line, i) => schema.Bind(new TRow(), line.Split(','), i + 2, columns))];
    }
}
