/*
 * Fills one row of the odds list from its PropOddsSlotData: the chance as a percentage and the
 * reward in the nested item slot.
 */
using System.Globalization;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A reward of an odds list, with its chance.</summary>
public sealed class PropOddsSlot : UIItemSlot
{
    public required Text mTxtOdds;
    public required SimpleItemSlot simpleItemSlot;

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<PropOddsSlotData>() is not { } data)
            return;
        // A chance of 0.125 reads "12.50%", whatever the device's language.
        if (data.mOdds > 0)
            mTxtOdds.Value = (data.mOdds * 100).ToString("N2", CultureInfo.InvariantCulture) + "%";
        simpleItemSlot.SetSlot(data.rewardType, data.nID, data.count);
    }
}
