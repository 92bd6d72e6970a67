/*
 * Fills the daily task list, the activity bar and the chests from the game data, and shows a
 * chest's contents in a bubble on request. Chests and boxes are matched by position, so
 * listLiveNessBox must follow the order of the chest table. Each redraw closes the bubble and
 * hands every shown box its row before marking it dirty.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Today's tasks, the activity bar and its chests.</summary>
public sealed class PanelDailyTask : DirtyNode
{
    public required UIItemGrid mGrid;
    public required Slider sliderLiveness;
    public required List<LivenessBox> listLiveNessBox;
    public required Text txtCurLiveness;

    /// <summary>Where activity points fly to.</summary>
    public required Node curLiveNessIcon;
    public required Node goBoxRewardInfoPanel;
    public required Node goBoxRewardBg;
    public required UIItemGrid gridBoxReward;

    static List<LivenessConfigData> Chests => ConfigDataManager.getAllLivenessConfigData();

    public void OnClickBoxReward(int nIndex)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The index must fit both the table and the boxes; a negative one finds no chest and ends
        // here.
        if (Chests.ElementAtOrDefault(nIndex) is not { } chest || nIndex >= listLiveNessBox.Count)
            return;
        ToolsMgr.SetRewardGrid(gridBoxReward, chest.reward);
        goBoxRewardInfoPanel.SetActive(true);
        PlaceBelow(listLiveNessBox[nIndex].Node);
    }

    // The bubble hangs under the chest that was tapped, kept inside the page, so that it hides none of the chests.
    void PlaceBelow(Node chest)
    {
        const float gap = 12;
        // Taking the chest's position first lets the local position read next give the chest's
        // place in the bubble's own coordinates.
        goBoxRewardBg.Position = chest.Position;
        var at = goBoxRewardBg.LocalPosition;
        // Distance from centre to centre: a chest 80 high and a bubble 100 high give 90, plus the
        // gap of 12 makes 102.
        var drop = (chest.Rect.Size.Y + goBoxRewardBg.Rect.Size.Y) / 2 + gap;
        // How far the bubble may move to either side: a panel 600 wide and a bubble 200 wide leave
        // 200, so an X of 250 becomes 200. A bubble wider than the panel gets 0 and stays in the
        // middle.
        var room = Math.Max(0, (goBoxRewardInfoPanel.Rect.Size.X - goBoxRewardBg.Rect.Size.X) / 2);
        goBoxRewardBg.LocalPosition = new Vector3(Math.Clamp(at.X, -room, room), at.Y - drop, at.Z);
    }

    public void OnClickCloseBoxReward()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        goBoxRewardInfoPanel.SetActive(false);
    }

    protected override void OnReset()
    {
        var data = GameDataMgr.Instance;
        goBoxRewardInfoPanel.SetActive(false);
        // Claimable tasks come first, then unfinished ones, then those already taken.
        mGrid.DataProvider =
        [
            .. ConfigDataManager
                .getAllDailyTaskConfigData()
                .Select(row => ConfigDataManager.getDailyTaskConfigData(row.ID) ?? row)
                .OrderBy(row => data.IsDailyTaskRewardGetted(row.ID))
                .ThenBy(row => data.GetDailyTaskProgress(row.ID) < row.taskTarget)
                .Select(row => (UIItemData)new DailyTaskItemData(row)),
        ];

        var points = (int)data.Liveness;
        sliderLiveness.Max = 1;
        // The last chest stands for the full bar, so the table must end with the highest one: 50
        // points of 100 give 0.5. An empty table gives 0.
        sliderLiveness.Value = Chests.Count > 0 ? (float)points / Chests[^1].liveness : 0;
        txtCurLiveness.Value = points.ToString(CultureInfo.InvariantCulture);

        foreach (var box in listLiveNessBox)
            box.Node.SetActive(false);
        // Zip stops at the shorter list, so boxes without a chest stay hidden.
        foreach (var (chest, box) in Chests.Zip(listLiveNessBox))
        {
            box.Node.SetActive(true);
            box.livenessConfigData = chest;
            box.Dirty(true);
        }
    }
}
