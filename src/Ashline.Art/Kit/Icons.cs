/*
 * Gives sprite paths as compile-time strings, which the kit's builders hand to their icon helpers,
 * so that screens share one spelling of each. The values themselves are the lookup keys and
 * nothing here loads or checks a sprite, so a path has to change together with the sprite it
 * names.
 */
namespace Ashline.Art;

/// <summary>The icons that many screens share.</summary>
public static class Icons
{
    public const string Gold = "Icon/gold";
    public const string Diamond = "Icon/diamond";
    public const string Liveness = "Icon/liveness";
    public const string TrackPoint = "Icon/trackpoint";
    public const string Exp = "Icon/exp";
    public const string Key = "Icon/key";
    public const string Ticket = "Icon/ticket";
    public const string Damage = "Icon/ui_icon_shanghai";
    public const string Health = "Icon/ui_icon_hp";
    public const string Crit = "Icon/ui_icon_baojilv";
    public const string Power = "Icon/power";
    public const string Star = "Icon/star";
    public const string StarEmpty = "Icon/star_empty";
    public const string Crown = "Icon/crown";
    public const string Skull = "Icon/skull";
    public const string Gift = "Icon/gift";
    public const string ChestClosed = "Icon/chest_closed";
    public const string ChestOpen = "Icon/chest_open";
    /// <summary>
    /// Cover compares its icon with this value: on a parent at least twice as wide as high, the
    /// lock goes to the upper left corner, while other icons stay centred.
    /// </summary>
    public const string Lock = "Icon/lock";
    public const string Clock = "Icon/clock";
    public const string Advert = "Icon/advert";
    public const string Check = "Icon/check";
    public const string Info = "Icon/info";
    public const string Gear = "Icon/gear";
    public const string Plus = "Icon/plus";
    public const string Minus = "Icon/minus";
    public const string Close = "Icon/close";
    public const string Back = "Icon/back";
    public const string Refresh = "Icon/refresh";
    public const string Pause = "Icon/pause";
    public const string ArrowLeft = "Icon/arrow_left";
    public const string ArrowRight = "Icon/arrow_right";
    public const string ArrowUp = "Icon/arrow_up";
    public const string ArrowDown = "Icon/arrow_down";
    /// <summary>
    /// Sits under UI/ and not Icon/, so a path can't be built from a common prefix.
    /// </summary>
    public const string Fragment = "UI/suipian_jiaobiao";
}
