namespace Ashline.Game.Config;

/// <summary>A configuration table, whatever its rows are.</summary>
public interface IDatabase
{
    Type RowType { get; }

    uint TypeID();

    string DataPath();

    void Load();
}
