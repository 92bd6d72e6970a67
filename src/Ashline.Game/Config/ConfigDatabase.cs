namespace Ashline.Game.Config;

/// <summary>The rows of one table, in file order and by key. A row's first column is its key.</summary>
public abstract class ConfigDatabase<TRow>(uint typeId, string dataPath) : IDatabase
    where TRow : class, new()
{
    readonly Dictionary<int, TRow> _byKey = [];

    public List<TRow> m_datas { get; private set; } = [];

    public Type RowType => typeof(TRow);

    public uint TypeID() => typeId;

    public string DataPath() => dataPath;

    public void Load() => SetRows(GetAllData(ReadCells()));

    public List<TRow> GetAllData(string[][] rows)
    {
        var schema = TableSchema.Of(RowType);
        var result = new List<TRow>(rows.Length);
        foreach (var cells in rows)
            result.Add(schema.Bind(new TRow(), cells, TableText.FirstRowLine + result.Count));
        return result;
    }

    /// <summary>The first row with this key.</summary>
    public TRow? GetDataByKey(int key) => _byKey.GetValueOrDefault(key);

    /// <summary>The matching rows, or the table's own list when there is no predicate.</summary>
    public List<TRow> FindAll(Predicate<TRow>? handler = null) => handler is null ? m_datas : m_datas.FindAll(handler);

    public int GetCount() => m_datas.Count;

    internal void SetRows(List<TRow> rows)
    {
        var schema = TableSchema.Of(RowType);
        m_datas = rows;
        _byKey.Clear();
        foreach (var row in rows)
            _byKey.TryAdd(schema.KeyOf(row), row);
    }

    string[][] ReadCells()
    {
        try
        {
            var text = Resources.ReadText(dataPath + ".txt") ?? throw new FileNotFoundException("the file is missing");
            return CSVConverter.SerializeCSVData(text);
        }
        catch (Exception e)
            when (e is IOException or FormatException or System.Security.Cryptography.CryptographicException)
        {
            throw new TableException($"Table {TableSchema.Of(RowType).Name} cannot be read: {e.Message}", e);
        }
    }
}
