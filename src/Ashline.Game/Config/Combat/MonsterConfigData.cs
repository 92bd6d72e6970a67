namespace Ashline.Game.Config;

/// <summary>A kind of monster at one strength.</summary>
public sealed class MonsterConfigData
{
    public int ID;
    public string Name = "";
    public string NameIndex = "";
    public string DetailDesc = "";
    public string DieSound = "";
    public int Lvl;
    public string IconName = "";
    public string MazeIconName = "";
    public int quality;
    public string ModelName = "";
    public string beizhu11 = "";
    public string beizhu12 = "";
    public string beizhu13 = "";
    public string beizhu14 = "";
    public string beizhu15 = "";
    public string beizhu16 = "";
    public string beizhu17 = "";
    public string beizhu18 = "";
    public float Hp;
    public float Armor;
    public float attack;
    public float Speed;
    public int[] ImmuneStatus = [];
    public int skillType;

    /// <summary>Read by the skill; the skills that bring other monsters list their ids here.</summary>
    public float[] skillParams = [];
    public int skillReleaseType;
    public float[] skillReleaseParams = [];

    /// <summary>The heroes shown as its counters.</summary>
    public int[] RestrainHeros = [];
    public int EnterType;
}

/// <summary>The Monster table.</summary>
public sealed class MonsterConfigDatabase() : ConfigDatabase<MonsterConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 36;
    public const string DATA_PATH = "Config/MonsterConfig";
}
