using Ashline.Game.Config;
using Ashline.Game.Modes;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>One request for the reward popup: what the record granted for it, and how it is shown.</summary>
sealed class RewardOffer(object?[] param)
{
    public readonly List<(eRewardType Type, int Id, double Count)> listRewards =
    [
        .. (List<(eRewardType, int, double)>)param[0]!,
    ];
    public readonly bool needMerge = (bool)param[1]!;
    public readonly Action? OnFormClose = (Action?)param[2];
    public readonly bool bIsTargetReward = (bool)param[3]!;
    public readonly bool bNeedAdsDouble = (bool)param[4]!;
    public bool bVideoShowed;

    public bool CanDouble => bNeedAdsDouble && !bVideoShowed;

    /// <summary>The maze buff that the list begins with, which is then all that is shown.</summary>
    public MazeBuffData? Buff =>
        listRewards is [(eRewardType.Buff, var id, var value), ..] && ConfigDataManager.getBuffConfigData(id) is { } row
            ? new MazeBuffData { mConfig = row, mValue = (float)value }
            : null;

    /// <summary>Has the record grant the offer once more, as a doubling does.</summary>
    public void Grant() => Grant(listRewards);

    /// <summary>Has the record grant an offer, and tells the player of each hero that came as fragments instead.</summary>
    public static void Grant(List<(eRewardType Type, int Id, double Count)> rewards)
    {
        for (var owned = GameDataMgr.Instance.GrantOffer(rewards); owned > 0; owned--)
            ToolsMgr.ShowTipsByKey("str_herotofrag");
    }

    /// <summary>What the grid shows. Armour is merged whether or not the rest is.</summary>
    public List<UIItemData> Entries()
    {
        List<SimpleItemData> entries = [];
        foreach (var (type, id, count) in listRewards)
        {
            var shown = bVideoShowed ? 2 * count : count;
            var merges = needMerge || type == eRewardType.Armor;
            if (merges && entries.Find(entry => entry.rewardType == type && entry.nID == id) is { } same)
                same.dbCount += shown;
            else
                entries.Add(new SimpleItemData(type, id, shown));
        }
        return ToolsMgr.OrderSimpleItemDataList(entries.GroupBy(entry => entry.rewardType).SelectMany(kind => kind));
    }
}
