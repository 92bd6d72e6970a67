using Ashline.Game.State;

namespace Ashline.Game.Shop;

/// <summary>A reward that a drop can give, and its chance from 0 to 1.</summary>
public sealed class PropOddsSlotData : UIItemData
{
    public double mOdds;
    public eRewardType rewardType = eRewardType.Item;
    public int count;
    public int nID;

    /// <summary>The odds row of one possible draw: its chance, and what it gives with the count cut to whole.</summary>
    public static PropOddsSlotData Of(DropResult drop) =>
        new()
        {
            mOdds = drop.dropProp,
            rewardType = drop.ItemType,
            count = (int)drop.ItemCount,
            nID = drop.ItemID,
        };
}
