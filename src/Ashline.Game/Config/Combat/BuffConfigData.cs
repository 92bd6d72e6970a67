namespace Ashline.Game.Config;

/// <summary>A timed effect on heroes.</summary>
public sealed class BuffConfigData
{
    public int BuffID;
    public string BuffIcon = "";
    public int BuffType;

    /// <summary>The first entry is the strength, as a fraction.</summary>
    public float[] BuffParam = [];

    /// <summary>In seconds.</summary>
    public float BuffLast;
    public string ParamMask = "";
    public string buffEffName = "";
}

/// <summary>The Buff table.</summary>
public sealed class BuffConfigDatabase() : ConfigDatabase<BuffConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 7;
    public const string DATA_PATH = "Config/BuffConfig";
}
