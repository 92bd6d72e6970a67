/*
 * Turns a reward, given as a type and an id, into what a screen shows of it. RowOfReward reads the
 * config table for the type and copies that table's own fields into a RewardRow, from which the
 * picture, name and quality lookups all work. Nothing is cached here, so each call looks its
 * reward up again. A reward with no row gives null pictures and sorts as quality 1.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    /// <summary>A reward's icon and the frame of its quality; both null for a reward with no row.</summary>
    public static void GetRewardInfo(int type, int id, out Sprite? icon, out Sprite? frame)
    {
        (icon, frame) = (null, null);
        if (RowOfReward(type, id) is not { } row)
            return;
        icon = SpriteOf(row.Icon, row.Folder);
        // Warriors take their frame from a different set than the other types, though both sets
        // are picked by the same quality number.
        frame =
            (eRewardType)type == eRewardType.Warrior
                ? getNpcMonsterQualityRes(row.Quality)
                : getEquipItemQualityRes(row.Quality);
    }

    /// <summary>A reward's icon as a texture. Items, fragments too, are taken from the icon folder.</summary>
    public static void GetRewardTexture(int type, int id, out Texture? texture) =>
        texture = RowOfReward(type, id) is { } row
            ? SpriteOf(row.Icon, (eRewardType)type == eRewardType.Item ? ResouceType.Icon : row.Folder)
            : null;

    public static string GetRewardName(int type, int id) => Localized(RowOfReward(type, id)?.Name);

    /// <summary>
    /// Unlike GetRewardTexture, this keeps the row's folder, so a warrior fragment's icon is sought
    /// under Npc.
    /// </summary>
    public static Sprite? GetItemIconByID(int itemID) =>
        RowOfReward((int)eRewardType.Item, itemID) is { } row ? SpriteOf(row.Icon, row.Folder) : null;

    /// <summary>
    /// Searches the warrior list in order and gives the first match, or null when no warrior has
    /// this fragment.
    /// </summary>
    public static WarriorConfigData? GetWarriorConfigByFragItem(int itemID) =>
        ConfigDataManager.getAllWarriorConfigData().Find(hero => hero.fragmentID == itemID);

    public static bool IsFragment(ItemConfigData? item) => item?.itemType == (int)eItemType.WarriorFrag;

    /// <summary>The rewards of a table's cell, whose rows are type, id and count.</summary>
    public static List<(eRewardType Type, int Id, double Count)> ToRewards(double[][] rows) =>
        [.. rows.Select(row => ((eRewardType)(int)row[0], (int)row[1], row[2]))];

    /// <summary>
    /// ToRewards reads three numbers from each row, so a shorter row throws. Type and id lose any
    /// fraction, while the count keeps its own.
    /// </summary>
    public static void SetRewardGrid(UIItemGrid grid, double[][] rewards) =>
        grid.DataProvider = ToRewards(rewards).ConvertAll(each => new SimpleItemData(each.Type, each.Id, each.Count));

    /// <summary>The best quality first, and items before other rewards of their quality.</summary>
    public static List<UIItemData> OrderSimpleItemDataList(IEnumerable<UIItemData> rewards) =>
        [
            .. rewards
                .Cast<SimpleItemData>()
                .OrderByDescending(SortQuality)
                .ThenByDescending(reward => reward.rewardType == eRewardType.Item),
        ];

    /// <summary>
    /// Equipment ranks as 1 without a lookup, whatever quality its row holds.
    /// </summary>
    static int SortQuality(SimpleItemData reward) =>
        reward.rewardType == eRewardType.Equip ? 1 : RowOfReward((int)reward.rewardType, reward.nID)?.Quality ?? 1;

    /// <summary>
    /// When a table has no such id, the guard fails and the switch falls to its last arm, the same
    /// null as for an unlisted type.
    /// </summary>
    static RewardRow? RowOfReward(int type, int id) =>
        (eRewardType)type switch
        {
            eRewardType.Item when ConfigDataManager.getItemConfigData(id) is { } item => new(
                item.itemName,
                item.itemIcon,
                item.itemQuality,
                IsFragment(item) ? ResouceType.Npc : ResouceType.Icon
            ),
            eRewardType.Equip when ConfigDataManager.getEquipConfigData(id) is { } equip => new(
                equip.equipName,
                equip.equipIcon,
                equip.equipQuality
            ),
            eRewardType.Armor when ConfigDataManager.getArmorConfigData(id) is { } armor => new(
                armor.armorName,
                armor.armorIcon,
                armor.armorQuliaty
            ),
            eRewardType.Warrior when ConfigDataManager.getWarriorConfigData(id) is { } hero => new(
                hero.warriorName,
                hero.warriorHead,
                hero.warriorQuality,
                ResouceType.Npc
            ),
            _ => null,
        };

    sealed record RewardRow(string Name, string Icon, int Quality, ResouceType Folder = ResouceType.Icon);
}
