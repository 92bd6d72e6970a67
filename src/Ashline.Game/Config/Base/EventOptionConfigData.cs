/*
 * Describes a two-choice dialogue row and binds its table to a type id and a data path.
 */
namespace Ashline.Game.Config;

/// <summary>A dialogue with two choices, met in the maze.</summary>
public sealed class EventOptionConfigData
{
    public int id;
    public int eventType;
    public int warriorID;
    public string eventName = "";
    public string beizhu = "";
    public string eventDesc = "";
    /// <summary>
    /// The suffix ties text and rewards together: 1 for the first choice, 2 for the second.
    /// </summary>
    public string resultDesc1 = "";
    public string optionDesc1 = "";
    public int[] rewards1 = [];
    public string resultDesc2 = "";
    public string optionDesc2 = "";
    public int[] rewards2 = [];
}

/// <summary>The EventOption table.</summary>
public sealed class EventOptionConfigDatabase() : ConfigDatabase<EventOptionConfigData>(TYPE_ID, DATA_PATH)
{
    /// <summary>
    /// Matches the table's place, the twenty-first, in CreateTables.
    /// </summary>
    public const uint TYPE_ID = 21;
    public const string DATA_PATH = "Config/EventOptionConfig";
}
