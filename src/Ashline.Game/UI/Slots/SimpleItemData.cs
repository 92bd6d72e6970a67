using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>A reward as a <see cref="SimpleItemSlot"/> shows it.</summary>
public sealed class SimpleItemData(eRewardType inType, int inID, double inCount) : UIItemData
{
    public eRewardType rewardType = inType;
    public int nID = inID;
    public double dbCount = inCount;

    /// <summary>From 0 up, the amount is shown as "count/max".</summary>
    public double dbMaxCount = -1;

    /// <summary>The amount's colour, unless it is transparent.</summary>
    public Color clrStrCount = Color.Clear;

    /// <summary>The seconds of income that a timed card holds; 0 for any other reward.</summary>
    public double cardLast =
        inType == eRewardType.Item && ConfigDataManager.getItemConfigData(inID)?.itemParam2 is [_, var seconds, ..]
            ? seconds
            : 0;

    public ItemConfigData? Item => rewardType == eRewardType.Item ? ConfigDataManager.getItemConfigData(nID) : null;

    public ArmorConfigData? Armor => rewardType == eRewardType.Armor ? ConfigDataManager.getArmorConfigData(nID) : null;
}
