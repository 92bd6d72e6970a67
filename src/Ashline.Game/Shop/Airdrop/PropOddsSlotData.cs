namespace Ashline.Game.Shop;

/// <summary>A reward that a drop can give, and its chance from 0 to 1.</summary>
public sealed class PropOddsSlotData : UIItemData
{
    public double mOdds;
    public eRewardType rewardType = eRewardType.Item;
    public int count;
    public int nID;
}
