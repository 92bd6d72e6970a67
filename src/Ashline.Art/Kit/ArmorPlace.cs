/*
 * Holds a fixed table of four armour positions, so that code needing a position's name, icon or
 * red dots can read them from one record.
 */
namespace Ashline.Art;

/// <summary>An armour position with its name, an icon, and its two red dots.</summary>
public sealed record ArmorPlace(
    eArmorPosType Position,
    string Key,
    string Icon,
    eRedDotType Better,
    eRedDotType Makeable
)
{
    /// <summary>
    /// Arguments go by position, and the two red dots share a type, as do key and icon, so swapping
    /// them would still compile. The new-armour dot comes first, then the compound one. Foot stands
    /// before Leg, which matters to code that reads the list by index.
    /// </summary>
    public static readonly IReadOnlyList<ArmorPlace> All =
    [
        new(
            eArmorPosType.Head,
            "str_armor_pos_head",
            "Icon/armor_head_3",
            eRedDotType.Warrior_NewArmor_Head,
            eRedDotType.ArmorEnhance_CanCompound_Head
        ),
        new(
            eArmorPosType.Body,
            "str_armor_pos_body",
            "Icon/armor_body_3",
            eRedDotType.Warrior_NewArmor_Body,
            eRedDotType.ArmorEnhance_CanCompound_Body
        ),
        new(
            eArmorPosType.Foot,
            "str_armor_pos_foot",
            "Icon/armor_foot_3",
            eRedDotType.Warrior_NewArmor_Foot,
            eRedDotType.ArmorEnhance_CanCompound_Foot
        ),
        new(
            eArmorPosType.Leg,
            "str_armor_pos_leg",
            "Icon/armor_leg_3",
            eRedDotType.Warrior_NewArmor_Leg,
            eRedDotType.ArmorEnhance_CanCompound_Leg
        ),
    ];
}
