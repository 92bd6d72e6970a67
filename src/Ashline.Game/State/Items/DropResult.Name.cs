using Ashline.Game.Config;

namespace Ashline.Game.State;

public sealed partial class DropResult
{
    // The quality frames' own colours, light enough to read on the dark rows that list drops.
    static readonly string[] QualityColors = ["#9FE35E", "#5BD4F9", "#CF7CFD", "#FFCE5B"];

    /// <summary>A reward that comes from no drop group.</summary>
    public static DropResult Of(eRewardType type, int id, double count) =>
        new()
        {
            ItemType = type,
            ItemID = id,
            ItemCount = count,
        };

    /// <summary>The localised name of an item, weapon or armour piece, in the colour of its quality.</summary>
    public string? getDropItemNameWithQuality()
    {
        var (nameKey, quality) = ItemType switch
        {
            eRewardType.Item when ConfigDataManager.getItemConfigData(ItemID) is { } row => (
                row.itemName,
                row.itemQuality
            ),
            eRewardType.Equip when ConfigDataManager.getEquipConfigData(ItemID) is { } row => (
                row.equipName,
                row.equipQuality
            ),
            eRewardType.Armor when ConfigDataManager.getArmorConfigData(ItemID) is { } row => (
                row.armorName,
                row.armorQuliaty
            ),
            _ => ("", 0),
        };
        return QualityColors.ElementAtOrDefault(quality - 1) is { } color
            ? $"<color={color}>{Localization.Get(nameKey)}</color>"
            : null;
    }
}
