/*
 * Holds three task panels and shows the one whose index is mType. A tab change stores the index
 * and marks the form dirty; OnReset then shows that panel and redraws it. Rows and chests send
 * UPDATE_FORM_TASK after a claim, which leads to the same redraw. The slot movement of all three
 * grids is switched on only for a tab change, and OnReset switches it off again.
 */
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Main-line rewards, daily tasks and achievements, one tab each.</summary>
public sealed class FormTask : Form
{
    public required PanelMainTask panelMain;
    public required PanelDailyTask panelDailyTask;
    public required PanelAchievement panelAchievement;
    public required TabGroup tabGroup;

    /// <summary>0 main-line, 1 daily tasks, 2 achievements.</summary>
    public int mType;

    IEnumerable<UIItemGrid> Grids => [panelMain.mGrid, panelDailyTask.mGrid, panelAchievement.mGrid];

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_TASK, Redraw);
        Listen(GameEvent.MAIN_GETITEMFLY, FlyToLiveness);
        tabGroup.AddChangeListener(OnTabChange);
    }

    protected override void OnShow()
    {
        SetSlotMove(false);
        tabGroup.SwitchTab(0);
    }

    protected override void OnReset()
    {
        DirtyNode[] panels = [panelMain, panelDailyTask, panelAchievement];
        foreach (var (index, panel) in panels.Index())
            panel.Node.SetActive(index == mType);
        // An index outside the three panels gives null, so nothing is redrawn, and the loop above
        // has hidden them all.
        panels.ElementAtOrDefault(mType)?.Dirty(true);
        RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward, eRedDotType.Task_Achivement_UnGetReward);
        SetSlotMove(false);
    }

    void OnTabChange(int index)
    {
        mType = index;
        SetSlotMove(true);
        ResetScroolRects();
        Dirty(true);
    }

    void Redraw()
    {
        // Movement goes off before the redraw, so that a claim does not replay the motion of a tab
        // change.
        SetSlotMove(false);
        Dirty(true);
    }

    void SetSlotMove(bool move)
    {
        foreach (var grid in Grids)
            grid.SetSlotMove(move);
    }

    void FlyToLiveness(object?[] args)
    {
        // The event serves other targets too; only activity points with a position, an icon and a
        // count pass this pattern.
        if (args is not [Vector3 from, eItemFlyTarget.Task_LIVENESS, Texture icon, double count, ..])
            return;
        ToolsMgr.ItemFly(from, panelDailyTask.curLiveNessIcon, Node, icon, count);
    }
}
