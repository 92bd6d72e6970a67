namespace Ashline.Game.Config;

/// <summary>A step of the tutorial.</summary>
public sealed class GuideConfigData
{
    public int ID;
    public int nextGuideID;
    public int needMask;
    public int needTxt;
    public float TxtPosY;
    public string strIndex = "";
    public int anyClick2Continue;

    /// <summary>A form's name, then the names of nested children.</summary>
    public string[] guideObjPath = [];
    public float[] guideObjPos = [];
    public float[] moveFingerPos = [];
    public float timerToNext;
    public int cantClickToNext;
    public string marks = "";
}

/// <summary>The Guide table.</summary>
public sealed class GuideConfigDatabase() : ConfigDatabase<GuideConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 26;
    public const string DATA_PATH = "Config/GuideConfig";
}
