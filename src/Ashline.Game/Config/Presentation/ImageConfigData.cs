/*
 * Keeps three picture names, one for each written language, but only two position arrays, one
 * Chinese and one English, and declares the table class that gives ConfigDatabase its id and path.
 */
namespace Ashline.Game.Config;

/// <summary>A picture that differs by language.</summary>
public sealed class ImageConfigData
{
    public int id;
    public string uiChineseTraditional = "";
    public string uiChinese = "";
    public string uiEnglish = "";
    public float[] posChinese = [];
    public float[] posEnglish = [];
    public int isChange;
    public string beizhu = "";
}

/// <summary>The Image table.</summary>
public sealed class ImageConfigDatabase() : ConfigDatabase<ImageConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 27;
    public const string DATA_PATH = "Config/ImageConfig";
}
