using System.Collections.Concurrent;

namespace Ashline.Game.Config;

/// <summary>The columns of a table, which are the public fields of its row class in the order declared.</summary>
public sealed class TableSchema
{
    static readonly ConcurrentDictionary<Type, TableSchema> Known = [];

    TableSchema(Type rowType)
    {
        Name = rowType.Name[..^"Data".Length];
        Columns = [.. rowType.GetFields().OrderBy(f => f.MetadataToken).Select(f => new TableColumn(f))];
    }

    /// <summary>The table's file name without its extension, such as "WarriorConfig".</summary>
    public string Name { get; }

    public TableColumn[] Columns { get; }

    public static TableSchema Of(Type rowType) => Known.GetOrAdd(rowType, type => new TableSchema(type));

    public TableColumn Column(string name) =>
        Array.Find(Columns, c => c.Name == name) ?? throw new TableException($"Table {Name} has no column {name}");

    public int KeyOf(object row) => (int)Columns[0].Get(row);

    /// <summary>Fills a row from the cells of one line. Cells beyond the last column are ignored.</summary>
    public TRow Bind<TRow>(TRow row, string[] cells, int line, TableColumn[]? columns = null)
        where TRow : class
    {
        columns ??= Columns;
        if (cells.Length < columns.Length)
            throw Fault(line, columns[cells.Length], "the line ends before this column");

        for (var i = 0; i < columns.Length; i++)
        {
            try
            {
                columns[i].Set(row, cells[i]);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw Fault(line, columns[i], $"\"{cells[i]}\" is not {columns[i].TypeName}", e);
            }
        }
        return row;
    }

    TableException Fault(int line, TableColumn column, string problem, Exception? cause = null) =>
        new($"Table {Name}, line {line}, column {column.Name}: {problem}", cause);
}
