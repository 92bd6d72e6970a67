namespace Ashline.Game.Config;

/// <summary>A piece of armour.</summary>
public sealed class ArmorConfigData
{
    public int armorID;
    public int armorQuliaty;
    public int armorType;
    public string armorName = "";
    public string beizhu = "";
    public string armorIcon = "";
    public float natural;
    public float baseDamage;
    public float baseHp;
    public float baseCrit;
    public int suitEffID;

    /// <summary>Three of that piece compound into one of this; 0 for none.</summary>
    public int compCostArmorID;
    public int showLvl;
    public double compCostGold;
}

/// <summary>The Armor table.</summary>
public sealed class ArmorConfigDatabase() : ConfigDatabase<ArmorConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 4;
    public const string DATA_PATH = "Config/ArmorConfig";
}
