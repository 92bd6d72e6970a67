/*
 * Turns a quality number into the sprite names and the text key with which DrawTask dresses a row;
 * FormDispatchSelect uses HeroIconName too.
 */
namespace Ashline.Game.Modes;

// The art of a task by the quality of heroes that it asks for, 1 to 4.
public sealed partial class DispatchSlot
{
    const string NotFound = "No Find";

    internal const int TitledQualities = 4;

    /// <summary>
    /// The number inside the name is not the quality, since 3 gives jiaobiao_4_zi and 4 gives
    /// jiaobiao_3_cheng, so each name is spelled out.
    /// </summary>
    public static string SpriteJiaobiaoName(int Qulity) =>
        Qulity switch
        {
            1 => "jiaobiao_1_lv",
            2 => "jiaobiao_2_lan",
            3 => "jiaobiao_4_zi",
            4 => "jiaobiao_3_cheng",
            _ => "",
        };

    public static string TextShishi(int Qulity) =>
        Qulity is >= 1 and <= TitledQualities ? $"str_dispatch_title_level0{Qulity}" : NotFound;

    public static string TimeImageBg(int Qulity) =>
        Qulity switch
        {
            1 => "time_bg_lv",
            2 => "time_bg_lan",
            3 => "time_bg_zi",
            4 => "time_bg_cheng",
            _ => NotFound,
        };

    public static string HeroIconName(int Qulity) => "yingxiong_icon_" + Qulity;
}
