using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    /// <summary>The usual text of a number writes an exponent from here on.</summary>
    const double ExponentFrom = 1e15;

    static readonly (double From, double Divisor, string Suffix)[] CountBands =
    [
        (1e18, 1e18, "aa"),
        (1e15, 1e15, "T"),
        (1e12, 1e12, "B"),
        (1e9, 1e9, "G"),
        (1e6, 1e6, "M"),
        (1e4, 1e3, "K"),
    ];

    /// <summary>A count as every label shows it: 9999, 12.3K, 1.23M. Abbreviations round down.</summary>
    public static string CountToKorM(double count)
    {
        foreach (var (from, divisor, suffix) in CountBands)
        {
            if (count < from)
                continue;
            var units = count / divisor;
            var precision = units < 10 ? 100 : 10;
            return Plain(Math.Floor(units * precision) / precision) + suffix;
        }

        // Adding zero turns a negative zero, which would print its sign, into a plain one.
        return $"{Math.Round(count, MidpointRounding.AwayFromZero) + 0:F0}";
    }

    /// <summary>A number's usual text, but never with an exponent: a count beyond the top band is written out whole.</summary>
    static string Plain(double value) =>
        value < ExponentFrom ? Numbers.Text(value) : value.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>An income, such as "1.2K/s".</summary>
    public static string PerSecond(double income) => $"{CountToKorM(income)}/{Localization.Get("str_second")}";

    public static TimeSpan getDeltaTime(DateTime start, DateTime end) => end > start ? end - start : TimeSpan.Zero;

    public static string getDeltaTimeStr(DateTime start, DateTime end) =>
        getTimeStrOfTimeSpan(getDeltaTime(start, end));

    /// <summary>A countdown: 05:09, 03:05:09, or from a day on in the language's own words.</summary>
    public static string getTimeStrOfTimeSpan(TimeSpan span) =>
        span switch
        {
            { TotalHours: < 1 } => $"{span.Minutes:D2}:{span.Seconds:D2}",
            { TotalDays: < 1 } => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}",
            _ => Localization.Format("str_timestr_overday", span.Days, span.Hours, span.Minutes, span.Seconds),
        };

    public static Color ParseHtmlColor(string html) => UIExtend.ParseHtmlColor(html);

    /// <summary>A fraction as a percentage: 0.15 gives 15%.</summary>
    public static string Percent(double fraction) => Numbers.Text(fraction * 100) + "%";

    /// <inheritdoc cref="Percent(double)"/>
    public static string Percent(float fraction) => Numbers.Text(fraction * 100) + "%";

    public static string GetPriceText(int goodsID) =>
        ConfigDataManager.getInPurchaseGoodsConfigData(goodsID) switch
        {
            null => "",
            var goods => Price(SceneMgr.GameSetting.bInpurchase_USD ? goods.priceUSD : goods.priceCNY),
        };

    /// <summary>A price in the build's currency, written as shops write it: "$4.99", "¥30".</summary>
    public static string Price(float amount) =>
        (SceneMgr.GameSetting.bInpurchase_USD ? "$" : "¥") + Numbers.Text(amount);

    /// <summary>Why a rule refused; empty for a success.</summary>
    public static string GetResultDesc(eResultType result) =>
        Localized(
            result switch
            {
                eResultType.Fail_Lack_Gold => "str_result_goldlack",
                eResultType.Fail_Lack_Exp => "str_result_explack",
                eResultType.Fail_Lack_Diamond => "str_diamond_lack",
                eResultType.Fail_Lack_TechCard => "str_result_techcardlack",
                eResultType.Fail_Lack_Armor => "str_result_armorlack",
                eResultType.Fail_Lack_Item => "str_result_itemlack",
                eResultType.Fail_LvlMax => "str_result_lvlmax",
                eResultType.Fail_TechMax_BuildingLvl => "str_need_misson_pass",
                _ => null,
            }
        );

    static string Localized(string? key) => key is null ? "" : Localization.Get(key);
}
