/*
 * Ties a tower floor to its mission group by id, beside the floor's background and monster names,
 * and declares the table that holds such rows.
 */
namespace Ashline.Game.Config;

/// <summary>A floor of the tower.</summary>
public sealed class TowerConfigData
{
    public int TowerID;
    public int MissionGroupID;
    public string BgName = "";
    public float BgPosX;
    public string[] monsterName = [];
}

/// <summary>The Tower table.</summary>
public sealed class TowerConfigDatabase() : ConfigDatabase<TowerConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 46;
    public const string DATA_PATH = "Config/TowerConfig";
}
