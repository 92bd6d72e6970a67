namespace Ashline.Game.Config;

/// <summary>A line of dialogue.</summary>
public sealed class StoryConfigData
{
    public int taskID;
    public string storeMark = "";
    public string npcRes = "";
    public string npcName = "";
    public string npcTalk = "";

    /// <summary>0 ends the story.</summary>
    public int next;
}

/// <summary>The Story table.</summary>
public sealed class StoryConfigDatabase() : ConfigDatabase<StoryConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 44;
    public const string DATA_PATH = "Config/StoryConfig";
}
