/*
 * Lets drop results use the reward popups by converting each drop, in order, to a type, id and
 * count; the toast only shows the list, while the form also grants it.
 */
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    public static List<(eRewardType Type, int Id, double Count)> ToRewards(List<DropResult> drops) =>
        drops.ConvertAll(drop => (drop.ItemType, drop.ItemID, drop.ItemCount));

    public static void ShowGetItemTips(List<DropResult> rewards) => ShowGetItemTips(ToRewards(rewards));

    public static void ShowGetItemForm(
        List<DropResult> rewards,
        bool needMerge = true,
        Action? onClose = null,
        bool isTargetReward = false,
        bool needAdsDouble = false
    ) => ShowGetItemForm(ToRewards(rewards), needMerge, onClose, isTargetReward, needAdsDouble);
}
