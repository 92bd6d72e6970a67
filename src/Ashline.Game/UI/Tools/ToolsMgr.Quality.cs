using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    // By eQuality.
    static readonly QualityLook[] QualityLooks =
    [
        new("bg_guangquan_lv", "img_lvse", "str_color_bai", Color.White, Color.White),
        new("bg_lvse", "img_lvse", "str_color_lv", Color.Rgb(0x9fe35e), Color.Rgb(0x9de45d)),
        new("bg_lanse", "img_quan_lan", "str_color_lan", Color.Rgb(0x5bd4f9), Color.Rgb(0x59d3fb)),
        new("bg_zise", "img_quan_zise", "str_color_zi", Color.Rgb(0xcf7cfd), Color.Rgb(0xcc7cfe)),
        new("bg_huangse", "img_quan_huang", "str_color_cheng", Color.Rgb(0xffce5b), Color.Rgb(0xffce2b)),
    ];

    /// <summary>The frame behind an item, weapon or armour piece.</summary>
    public static Sprite? getEquipItemQualityRes(int quality) =>
        ResourceMgr.Instance.GetSpriteResource_Atlas($"quality_item_{Tier(quality)}", "Quality_Item");

    /// <summary>The frame behind a hero's or monster's portrait.</summary>
    public static Sprite? getNpcMonsterQualityRes(int quality) =>
        ResourceMgr.Instance.GetSpriteResource_Atlas($"quality_hero_{Tier(quality)}", "Quality_Hero");

    /// <summary>The background of a hero's card.</summary>
    public static Sprite? getWarriorBg(int quality) => SpriteOf(LookOf(quality).Card, ResouceType.UI);

    /// <summary>The plate under the level on a hero's card.</summary>
    public static Sprite? getWarriorSlotLvlBg(int quality) =>
        SpriteOf($"bg_slot_lvlbg_{Math.Max(1, Tier(quality))}", ResouceType.UI);

    /// <summary>The ring that a hero's model stands on.</summary>
    public static Sprite? getWarriorModleBg(int quality) => SpriteOf(LookOf(quality).Ring, ResouceType.UI);

    public static string getColorQulityString(int quality) => Localization.Get(LookOf(quality).ColorWord);

    public static Color GetQualityColor(int quality) => LookOf(quality).Color;

    public static Color GetWarriorNameColor(int quality) => LookOf(quality).NameColor;

    /// <summary>A name such as "Rare Armour". A label, when given, shows it in the quality's colour.</summary>
    public static string GetQualityName(int quality, eQualityNameType kind, Text? label = null)
    {
        var noun = kind switch
        {
            eQualityNameType.Warrior => "str_qualityname_warroir",
            eQualityNameType.Equip => "str_qualityname_equip",
            eQualityNameType.Armor => "str_qualityname_armor",
            _ => null,
        };
        var name = Localized(Tier(quality) > 0 ? $"str_qualityname_{quality}" : null) + Localized(noun);
        label?.Value = name;
        label?.Color = GetQualityColor(quality);
        return name;
    }

    /// <summary>The icon of a kind of weapon. The first two are numbered the other way round.</summary>
    public static Sprite? getEquipTypeRes(int equipType)
    {
        var picture = equipType switch
        {
            1 => 2,
            >= 3 and <= 9 => equipType,
            _ => 1,
        };
        return SpriteOf($"w_type_{picture}", ResouceType.Icon);
    }

    static int Tier(int quality) => quality is >= (int)eQuality.Green and <= (int)eQuality.Orange ? quality : 0;

    static QualityLook LookOf(int quality) => QualityLooks[Tier(quality)];

    sealed record QualityLook(string Card, string Ring, string ColorWord, Color Color, Color NameColor);
}
