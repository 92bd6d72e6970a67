namespace Ashline.Game.Config;

/// <summary>A sound or a piece of music, by the key that plays it.</summary>
public sealed class SoundConfigData
{
    public int ID;
    public string name = "";
    public string path = "";
    public float volume;
    public string remark = "";
}

/// <summary>The Sound table.</summary>
public sealed class SoundConfigDatabase() : ConfigDatabase<SoundConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 43;
    public const string DATA_PATH = "Config/SoundConfig";
}
