using Ashline.Game.Config;

namespace Ashline.Game.State;

/// <summary>Makes the good that a shop row sells.</summary>
public sealed class ItemFactory
{
    /// <summary>Null for a reward type that shops do not sell, and for an id with no row.</summary>
    public static Item? MakeShopItem(int itemType, long id) =>
        (eRewardType)itemType switch
        {
            eRewardType.Armor => ConfigDataManager.getArmorConfigData((int)id) is { } row
                ? new ArmorItem(row)
                : Missing("armor", id),
            eRewardType.Equip => ConfigDataManager.getEquipConfigData((int)id) is { } row
                ? new EquipItem(row)
                : Missing("equip", id),
            eRewardType.Item => ConfigDataManager.getItemConfigData((int)id) is { } row
                ? new PropItem(row)
                : Missing("item", id),
            _ => null,
        };

    static Item? Missing(string kind, long id)
    {
        Log.Error($"{kind} config == null,id={id}");
        return null;
    }
}
