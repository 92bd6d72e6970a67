namespace Ashline.Game.Config;

/// <summary>The bonus for wearing four pieces of one set.</summary>
public sealed class ArmorSuitEffConfigData
{
    public int ID;

    /// <summary>Pairs of eArmorSuitEffType and amount.</summary>
    public double[][] suitEff = [];
    public string suitName = "";
}

/// <summary>The ArmorSuitEff table.</summary>
public sealed class ArmorSuitEffConfigDatabase() : ConfigDatabase<ArmorSuitEffConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 5;
    public const string DATA_PATH = "Config/ArmorSuitEffConfig";
}
