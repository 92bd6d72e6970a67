/*
 * Draws one candidate in the grand prize picker and hands a tap to the FormCardTargetRewardSelect
 * above it in the node tree. The slot checks nothing itself: Choose there ignores the tap once the
 * grand prize is won or when the reward is not among the board's candidates.
 */
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A candidate for the grand prize; a tap chooses it.</summary>
public sealed class CardTargetRewardSelectSlot : UIItemSlot
{
    public required Node goSelectFlag;
    public required SimpleItemSlot itemSlot;

    public CardTargetRewardSelectSlotData? data => GetItemData<CardTargetRewardSelectSlotData>();

    public void OnClickChoose()
    {
        if (data is { dropResult: var drop })
            Node.GetInParent<FormCardTargetRewardSelect>()?.Choose(drop);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (data is not { } candidate)
            return;
        goSelectFlag.SetActive(candidate.bSelected);
        var drop = candidate.dropResult;
        itemSlot.SetSlot(drop.ItemType, drop.ItemID, drop.ItemCount);
    }
}
