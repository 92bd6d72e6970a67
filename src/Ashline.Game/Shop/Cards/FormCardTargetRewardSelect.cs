using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A candidate for the board's grand prize.</summary>
public sealed class CardTargetRewardSelectSlotData(DropResult drop, bool selected) : UIItemData
{
    public bool bSelected = selected;
    public DropResult dropResult = drop;
}

/// <summary>The choice of the board's grand prize among a few candidates.</summary>
public sealed class FormCardTargetRewardSelect : Form
{
    public required UIItemGrid itemGrid;

    /// <summary>Makes a candidate the prize, closes and tells the board.</summary>
    public void Choose(DropResult drop)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        var board = GameDataMgr.Instance.GetCardData();
        if (board.curGettedTargetReward is not null || !board.listTargetDrops.Exists(drop.Equal))
            return;
        GameDataMgr.Instance.DoSelectTargetReward(drop);
        CloseSelf();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_CARD);
    }

    protected override void OnReset()
    {
        var board = GameDataMgr.Instance.GetCardData();
        itemGrid.DataProvider =
        [
            .. board.listTargetDrops.Select(drop =>
                (UIItemData)new CardTargetRewardSelectSlotData(drop, drop.Equal(board.curSelectTargetReward))
            ),
        ];
    }
}
