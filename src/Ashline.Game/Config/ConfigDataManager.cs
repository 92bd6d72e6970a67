using Ashline.Game.Core;

namespace Ashline.Game.Config;

/// <summary>Owns every configuration table. All of them load when the first is asked for.</summary>
public sealed partial class ConfigDataManager : Singleton<ConfigDataManager>
{
    /// <summary>The id that stands for "none"; looking it up is no mistake.</summary>
    const int NoId = int.MaxValue;

    static GlobalConfigData? mGlobalData;

    readonly OrderedDictionary<uint, IDatabase> m_Databases = [];
    readonly Dictionary<Type, IDatabase> _byRowType = [];

    static ConfigDataManager() => Statics.OnReset(() => mGlobalData = null);

    public ConfigDataManager()
    {
        foreach (var table in CreateTables())
            RegisterDataType(table);
        Load();
    }

    /// <summary>The one row of the Global table. Null only when that table is malformed, which the lint rules out.</summary>
    public static GlobalConfigData GlobalData => (mGlobalData ??= ReadGlobal())!;

    public static T? GetDatabase<T>()
        where T : class, IDatabase, new() => (T?)Instance.m_Databases.GetValueOrDefault(new T().TypeID());

    /// <summary>Swaps a table's rows for these until the next reset, so that a test does not depend on the balance.</summary>
    public static void Replace<TRow>(params IEnumerable<TRow> rows)
        where TRow : class, new()
    {
        Table<TRow>().SetRows([.. rows]);
        mGlobalData = null;
    }

    /// <summary>Like <see cref="Replace"/>, from a line of column names and then rows. Other columns stay empty.</summary>
    public static void ReplaceCsv<TRow>(string csv)
        where TRow : class, new() => Replace(TableText.ReadNamed<TRow>(csv));

    public void RegisterDataType(IDatabase database)
    {
        m_Databases[database.TypeID()] = database;
        _byRowType[database.RowType] = database;
    }

    public void Load()
    {
        try
        {
            foreach (var table in m_Databases.Values)
                table.Load();
        }
        catch (TableException e)
        {
            // The first to ask is usually a hook, whose failure would only be logged behind an empty window.
            Application.Fail(e.Message);
            throw;
        }
    }

    static ConfigDatabase<TRow> Table<TRow>()
        where TRow : class, new() => (ConfigDatabase<TRow>)Instance._byRowType[typeof(TRow)];

    static List<TRow> All<TRow>()
        where TRow : class, new() => Table<TRow>().FindAll();

    static TRow? Find<TRow>(int id, bool logMissing)
        where TRow : class, new()
    {
        var row = Table<TRow>().GetDataByKey(id);
        if (row is null && logMissing && id != NoId)
            Debuger.Log($"{TableSchema.Of(typeof(TRow)).Name} Is Null! ID:{id}");
        return row;
    }

    static GlobalConfigData? ReadGlobal()
    {
        if (getAllGlobalConfigData() is [var only])
            return only;
        Debuger.LogError("GlobalConfigDatabase is not 1 line");
        return null;
    }
}
