/*
 * Pairs the texts, banner and shown items of a hub entry, all empty rather than null at first,
 * with the table class that gives ConfigDatabase its id and path.
 */
namespace Ashline.Game.Config;

/// <summary>An entry of the adventure hub.</summary>
public sealed class AdventureConfigData
{
    public int AdventureID;
    public string AdventureTitle = "";
    public string AdventureDesc = "";
    public string AdventureBanner = "";
    public double[][] AdventureShowItems = [];
}

/// <summary>The Adventure table.</summary>
public sealed class AdventureConfigDatabase() : ConfigDatabase<AdventureConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 3;
    public const string DATA_PATH = "Config/AdventureConfig";
}
