namespace Ashline.Game.Config;

/// <summary>The game-wide constants; the table has exactly one row.</summary>
public sealed class GlobalConfigData
{
    public int skillLvlLimit;
    public float maxSkillValue;
    public float skillIncreasePerSec;
    public float getSkillCost;
    public int EventNum;
    public int speedPerDiamond;
    public int speedPerVideo;
    public float minOffRewardMinute;
    public float offlineRewardRate;

    /// <summary>Minutes of income a claim; claims a day; first price; price step.</summary>
    public int[] suppliesParam = [];
    public int[] equipQualityParam = [];
    public int[] equipStarParam = [];
    public int[] armorQualityParam = [];

    /// <summary>In days.</summary>
    public double mazeLastTime;
    public int dispatchMaxNum;
    public double dispatchRefreshCostDiamond;
    public float newWarriorWeight;
    public int driveEnterLimit;
    public int shootEnterLimit;

    /// <summary>Item id; count.</summary>
    public double[] mazeEnterCost = [];
    public int[] battlepassID = [];
    public string[] battlepassIcon = [];
    public int[] battlepassCount = [];

    /// <summary>Fragment item; least count; greatest count.</summary>
    public int[] firstRecruit = [];
    public int shopAdsTimes;
    public int adCommonCD;

    /// <summary>Shop item id; item id; count.</summary>
    public int[] goldShopFree = [];
    public int factoryAdTimes;
    public int welfareDailyAdsTimes;
    public int battlepassAdsTimes;

    /// <summary>The Buff that an advert on the briefing gives.</summary>
    public int adsFightingBuf;
}

/// <summary>The Global table.</summary>
public sealed class GlobalConfigDatabase() : ConfigDatabase<GlobalConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 25;
    public const string DATA_PATH = "Config/GlobalConfig";
}
