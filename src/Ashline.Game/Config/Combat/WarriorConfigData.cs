namespace Ashline.Game.Config;

/// <summary>A hero.</summary>
public sealed class WarriorConfigData
{
    public int warriorID;
    public int warriorQuality;
    public string warriorName = "";
    public string beizhu = "";
    public string warriorModelName = "";
    public string warriorIcon = "";
    public string warriorHead = "";
    public string cardIcon = "";
    public string warriorMazeIcon = "";
    public int defaultWeaponID;
    public int equipType;
    public float natural;
    public double baseDamage;
    public double baseHp;
    public float baseCriticalRate;
    public int fragmentID;
    public int unlockFragCount;
    public string title = "";

    /// <summary>The level cap at each star, from star 1. Its length is the highest star.</summary>
    public int[] starupLvlMax = [];

    /// <summary>The factor on damage and hit points at each star.</summary>
    public float[] starupParam = [];
    public double[] starupGoldCost = [];
    public double[] starupFragCost = [];

    /// <summary>Fight energy that one cast takes.</summary>
    public float skillCostValue;
    public int skillID;
}

/// <summary>The Warrior table.</summary>
public sealed class WarriorConfigDatabase() : ConfigDatabase<WarriorConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 48;
    public const string DATA_PATH = "Config/WarriorConfig";
}
