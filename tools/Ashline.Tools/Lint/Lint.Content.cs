namespace Ashline.Tools;

// The rows and texts under test. They are read from the plain files, so that the lint works on content that the game would refuse.
public sealed partial class Lint
{
    readonly Dictionary<Type, List<object>> _tables = [];
    readonly Dictionary<(Type Table, int Key), object> _rowsByKey = [];
    readonly Dictionary<object, int> _lines = [];
    readonly Dictionary<string, TextEntry> _textsByKey;

    public IEnumerable<Type> RowTypes => _tables.Keys;

    public IReadOnlyList<TextEntry> Texts { get; }

    public static object Cell(object row, string column) => TableSchema.Of(row.GetType()).Column(column).Get(row);

    /// <summary>The values of a cell, whether it holds one, an array or an array of arrays.</summary>
    public static IEnumerable<T> Values<T>(object row, string column) => Flatten(Cell(row, column)).OfType<T>();

    public List<TRow> Rows<TRow>() => [.. Rows(typeof(TRow)).Cast<TRow>()];

    public IReadOnlyList<object> Rows(Type rowType) => _tables[rowType];

    /// <summary>The first row with this key.</summary>
    public TRow? Find<TRow>(int key)
        where TRow : class => (TRow?)_rowsByKey.GetValueOrDefault((typeof(TRow), key));

    public TextEntry? FindText(string key) => _textsByKey.GetValueOrDefault(key);

    static IEnumerable<object> Flatten(object value) =>
        value is Array entries ? entries.Cast<object>().SelectMany(Flatten) : [value];

    List<object> ReadTable(Type rowType)
    {
        var schema = TableSchema.Of(rowType);
        var rows = new List<object>();
        foreach (var (number, text) in Files.Lines(ContentFiles.TablePath(rowType)).Skip(TableText.HeaderLines))
        {
            object row = Activator.CreateInstance(rowType)!;
            foreach (var (column, cell) in schema.Columns.Zip(text.Split(',')))
            {
                if (CellsPass.Parses(column, cell))
                    column.Set(row, cell);
            }
            rows.Add(row);
            _lines[row] = number;
            _rowsByKey.TryAdd((rowType, schema.KeyOf(row)), row);
        }
        return rows;
    }
}
