/*
 * Fills the main-line reward list with the rows whose mission group exists in the configuration,
 * unclaimed before claimed. It also refreshes the red dot for these rewards and the title image.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The rewards for passing mission groups, open ones first.</summary>
public sealed class PanelMainTask : DirtyNode
{
    public required UIItemGrid mGrid;
    public required Image imgTitle;

    protected override void OnReset()
    {
        var data = GameDataMgr.Instance;
        // The sort is stable, so the table's order holds within both groups, and locked rows are
        // not moved behind claimable ones.
        mGrid.DataProvider =
        [
            .. ConfigDataManager
                .getAllAccountConfigData()
                .Where(row => ConfigDataManager.getMissionGroupConfigData(row.requireMissionID) is not null)
                .OrderBy(row => data.IsAccountRewardGetted(row.accountID))
                .Select(row => (UIItemData)new AccountRewardItemData(row)),
        ];
        RedDotMgr.Instance.Notify(eRedDotType.Task_Main_UnGetReward);
        mGrid.SetSlotMove(false);
        data.SetLanguageImage(imgTitle);
    }
}
