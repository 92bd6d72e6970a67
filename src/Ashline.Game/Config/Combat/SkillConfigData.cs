namespace Ashline.Game.Config;

/// <summary>The numbers of a hero's skill; its behaviour belongs to the fight.</summary>
public sealed class SkillConfigData
{
    public int skillID;
    public string skillName = "";
    public string beizhu = "";
    public string skillDesc = "";
    public string skillRes = "";

    /// <summary>The damage rate, then numbers that each skill reads in its own way.</summary>
    public float[] SkillParam = [];
    public int BufID;
    public float cdTime;
    public float lvlupPara;
}

/// <summary>The Skill table.</summary>
public sealed class SkillConfigDatabase() : ConfigDatabase<SkillConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 42;
    public const string DATA_PATH = "Config/SkillConfig";
}
