/*
 * Shows the current tasks as rows and serves the buttons for a paid refresh, an advert refresh and
 * collecting everything. OnReset rebuilds and sorts the rows; UPDATE_FORM_DISPATCH and both kinds
 * of refresh ask for that through Dirty(true). OnUpdate follows what changes with time alone:
 * whether anything can be collected, and the advert's countdown. The refresh price is kept in
 * mRefreshDiamondCost, which OnReset fetches and SetRefreshCostText reads.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The dispatch board: ended tasks first, then those under way, then those free to take.</summary>
public sealed class FormDispatch : Form
{
    const string White = "#FFFFFF";

    public required UIItemGrid taskGrid;
    public required Text txtRefreshDiamondCost;
    public required Text txtDispatchLvl;
    public required Node goAdCD;
    public required Text txtAdCDCountDown;
    public required Node goTxtVip;
    public required Node goText;
    public required Text txtAdCDCountDownVip;
    public required Button btnGetAll;

    int mRefreshDiamondCost;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickRefresh()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The call both checks and pays. Its two refusals show a tip and stop; any other result
        // counts as bought and goes on to the redraw and the spending event.
        switch (Data.BuyDispatchRefresh())
        {
            case DispatchRefreshResult.LackDiamond:
                ToolsMgr.ShowTips($"<color={White}>{Localization.Get("str_diamond_lack")}</color>");
                return;
            case DispatchRefreshResult.NoneIdle:
                ToolsMgr.ShowTipsByKey("str_dispatch_noidle");
                return;
        }
        // Recolours the price against the diamonds now left. The figure itself is still the stored
        // one until OnReset fetches the next.
        SetRefreshCostText();
        Dirty(true);
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "dispatch_refresh");
    }

    public void OnRefreshAdsBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        ToolsMgr.ShowRewardVideo(RefreshForAdvert, SubEventId_AD.dispatchRefresh);
    }

    public void OnClickGetAll()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The rows give the indexes, but the game data decides at the moment of the tap, so a task
        // that ended after the last rebuild is included. A grid not yet filled gives an empty
        // list.
        List<int> ended =
        [
            .. (taskGrid.DataProvider ?? [])
                .OfType<DispatchSlotData>()
                .Select(row => row.mInfo.nDispatchIndex)
                .Where(Data.CanGetDispatchReward),
        ];
        if (ended.Count == 0)
        {
            ToolsMgr.ShowTips($"<color={White}>{Localization.Get("str_noreward")}</color>");
            return;
        }
        Data.DoGetDispatchReward(ended);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }

    public void SetRefreshCostText()
    {
        var color = PriceColour.HtmlFor(Data.Diamond >= mRefreshDiamondCost);
        txtRefreshDiamondCost.Value = $"<color={color}>{mRefreshDiamondCost}</color>";
    }

    /// <summary>
    /// Rows raise this when a countdown runs out or a reward is taken, so the board sorts itself
    /// again.
    /// </summary>
    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_DISPATCH, () => Dirty(true));

    protected override void OnShow() => RedDotMgr.Instance.Notify(eRedDotType.Dispatch_Canget);

    protected override void OnReset()
    {
        // One reading of the clock serves all rows, so a task cannot end between the setting of
        // its flag and the sorting.
        var now = TimeHandler.Now;
        // Tasks whose config row is missing are left out. True sorts before false when descending,
        // so an ended task (true, true) precedes one under way (false, true) and a free one
        // (false, false). The sort is stable: ties keep the order in which the tasks came.
        var rows = Data.GetCurDispatchDatas()
            .Values.Select(task => (task, row: ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID)))
            .Where(pair => pair.row is not null)
            .Select(pair => new DispatchSlotData
            {
                mConfig = pair.row!,
                mInfo = pair.task,
                mIsNeedShowEff = pair.task.dtEndTime <= now,
            })
            .OrderByDescending(row => row.mInfo.listDispatchedWarrior.Count > 0 && row.mInfo.dtEndTime <= now)
            .ThenByDescending(row => row.mInfo.listDispatchedWarrior.Count > 0)
            .ToList();
        taskGrid.DataProvider = rows;
        // Must come before SetRefreshCostText, which reads this field.
        mRefreshDiamondCost = Data.GetDispatchRefreshCost();
        SetRefreshCostText();
        txtDispatchLvl.Value = "Lv" + Data.DispatchLvl;
        var vip = Data.IsVip;
        goTxtVip.SetActive(vip);
        goText.SetActive(!vip);
        txtAdCDCountDownVip.SetActive(vip);
        txtAdCDCountDown.SetActive(!vip);
    }

    protected override void OnUpdate()
    {
        // Errands come home while the board is open: Collect all lights up as the first one does.
        btnGetAll.Node.Get<Image>()?.setGray(!AnyEnded());
        // The countdown shows only while supplies remain; with none left, the wait is hidden even
        // if the time has not come.
        var coolingDown = Data.RemainSuppliesTime > 0 && TimeHandler.Now <= Data.CommonAdCanClickTime;
        goAdCD.SetActive(coolingDown);
        if (!coolingDown)
            return;
        txtAdCDCountDown.Value = txtAdCDCountDownVip.Value = ToolsMgr.getDeltaTimeStr(
            TimeHandler.Now,
            Data.CommonAdCanClickTime
        );
    }

    /// <summary>
    /// Asks the game data about each row instead of reading the row's own flag, and stops at the
    /// first hit. An unfilled grid counts as nothing to collect.
    /// </summary>
    bool AnyEnded()
    {
        if (taskGrid.DataProvider is not { } rows)
            return false;
        foreach (var row in rows)
        {
            if (row is DispatchSlotData slot && Data.CanGetDispatchReward(slot.mInfo.nDispatchIndex))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Handed to ShowRewardVideo as its callback. The save at the end runs on both branches, so
    /// also when no idle task was there to replace.
    /// </summary>
    void RefreshForAdvert()
    {
        if (Data.RefreshDispatchData_AllIdle())
        {
            SetRefreshCostText();
            Dirty(true);
        }
        else
            ToolsMgr.ShowTipsByKey("str_dispatch_noidle");
        Data.SaveGameData(true);
    }
}
