/*
 * Shows the factory's waiting rewards and lets the player collect them or watch an advert for a
 * bonus. OnShow first accrues what the elapsed time has earned, so the pile that OnReset draws
 * includes it. Both rewards change the record in GameDataMgr and mark the form dirty. OnUpdate
 * redraws just the clocks: the time gathered so far and the advert cooldown.
 */
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.Shop;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The factory's pile of rewards, rolled for the time since the last look, and its advert bonus.</summary>
public sealed partial class FormFactoryReward : Form
{
    /// <summary>The seconds of factory time that make one draw.</summary>
    public const int nCheckRewardIntervalSecond = 60;

    public required Button adBtn;
    public required Button getBtn;
    public required UIItemGrid probGetGrid;
    public required UIItemGrid itemGrid;
    public required Text txtTime;
    public required Text txtAdRemains;
    public required Node goEmptyFlag;
    public required Node goAdFree;
    public required Node goAdNormal;
    public required Node goAdCD;
    public required Text txtAdCDCountDown;
    public required Text txtAdCDCountDownVip;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnGetBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Collecting an empty pile gives a tip and keeps the form open; otherwise the whole pile
        // is taken and the form closes.
        if (Data.GetFactoryRewardsData().Count == 0)
        {
            ToolsMgr.ShowTipsByKey("str_noreward");
            return;
        }
        Data.DoGetAllFactoryRewards();
        Dirty(true);
        OnClickClose();
    }

    public void OnAdBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // During the tutorial the bonus is paid at once, with no video and before the check of
        // remaining times, so a guide step can't be blocked by either.
        if (FormGuide.mIsInGuide)
        {
            Reward();
            goAdNormal.SetActive(true);
            goAdFree.SetActive(false);
            return;
        }
        if (Data.FactoryAdTimes <= 0)
        {
            ToolsMgr.ShowTipsByKey("str_lack_times");
            return;
        }
        ToolsMgr.ShowRewardVideo(Reward, SubEventId_AD.factory, "");

        void Reward()
        {
            Data.DoGetFactoryAdRewards();
            // Saved straight away, so a bonus already paid for with an advert isn't lost if the
            // game stops.
            Data.SaveGameData(true);
            Dirty(true);
        }
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FOEM_FACTORYREWARD, () => Dirty(true));

    protected override void OnShow() => Data.AccrueFactoryReward();

    protected override void OnReset()
    {
        var row = Data.GetCurFactoryRewardConfig();
        // With no current config row the preview is an empty grid.
        probGetGrid.DataProvider =
        [
            .. (row?.probGetRes ?? []).Select(icon => new ProbGetSlotData { strIconRes = icon }),
        ];
        // The pile is keyed by reward type and id with the amount as its value, so equal rewards
        // share one slot.
        var pile = Data.GetFactoryRewardsData();
        itemGrid.DataProvider = ToolsMgr.OrderSimpleItemDataList(
            pile.Select(entry => new SimpleItemData(entry.Key.rewardType, entry.Key.nID, entry.Value))
        );
        goEmptyFlag.SetActive(pile.Count == 0);
        // An empty pile leaves nothing to collect: the button says so by its look, and its tap says why.
        getBtn.Node.Get<Image>()?.setGray(pile.Count == 0);
        txtAdRemains.Value = Localization.Format("str_factoryreward_extraget_times", Data.FactoryAdTimes);
        // Being a VIP or being in the tutorial gives the free look; the choice of countdown text
        // below depends on VIP alone.
        var free = Data.IsVip || FormGuide.mIsInGuide;
        goAdNormal.SetActive(!free);
        goAdFree.SetActive(free);
        txtAdCDCountDownVip.SetActive(Data.IsVip);
        txtAdCDCountDown.SetActive(!Data.IsVip);
    }

    protected override void OnUpdate()
    {
        var now = TimeHandler.Now;
        var most = Data.GetFactoryMaxTimeMinute();
        // The clock stops at the cap. With a cap of 480 minutes, 500 elapsed minutes still show as
        // 480 with "(Max)" after it, while 479 show as they are.
        txtTime.Value =
            (now - Data.FacotoryGetTime).TotalMinutes >= most
                ? ToolsMgr.getTimeStrOfTimeSpan(TimeSpan.FromMinutes(most)) + "(Max)"
                : ToolsMgr.getDeltaTimeStr(Data.FacotoryGetTime, now);
        // With no times left the cooldown is hidden even if it is still running, because waiting
        // would not bring the advert back.
        var cooling = Data.FactoryAdTimes > 0 && now <= Data.CommonAdCanClickTime;
        goAdCD.SetActive(cooling);
        if (cooling)
            txtAdCDCountDown.Value = txtAdCDCountDownVip.Value = ToolsMgr.getDeltaTimeStr(
                now,
                Data.CommonAdCanClickTime
            );
    }
}
