using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    const int SeasonDays = 30;
    const int DiamondPointPurchases = 10_000;
    const int TrackPointItem = (int)eItemType.SurvivalPoint;

    public bool HaveBattlePass => playerData.bHaveBattlePass;

    public int RemainExPointTimes_Ad_battlepass => playerData.nRemainExPointTimes_Ad_battlepass;

    public int RemainExPointTimes_Diamond_battlepass => playerData.nRemainExPointTimes_Diamond_battlepass;

    /// <summary>The diamonds that one purchase of the track's extra points costs.</summary>
    public static double TrackPointDiamondPrice => TrackSettings.exPointCostDiamond;

    /// <summary>The track's first row also holds its settings.</summary>
    static BattlepassConfigData TrackSettings => ConfigDataManager.getAllBattlepassConfigData()[0];

    /// <summary>The end of the season, after starting a new one if the last has ended or a reset is asked for.</summary>
    public DateTime DateTime1(bool isReset = false)
    {
        var now = TimeHandler.Now;
        if (!isReset && now < playerData.dtBattlepass)
            return playerData.dtBattlepass;

        while (now >= playerData.dtBattlepass)
            playerData.dtBattlepass = playerData.dtBattlepass.PlusDays(SeasonDays);
        playerData.bHaveBattlePass = false;
        playerData.dicSurvivalRewardData_Normal = [];
        playerData.dicSurvivalRewardData_Battlepass = [];
        playerData.nRemainExPointTimes_Ad_battlepass = 1;
        playerData.nRemainExPointTimes_Diamond_battlepass = DiamondPointPurchases;
        playerData.mSurvivalPoint = 0;
        return playerData.dtBattlepass;
    }

    public void BuyBattlePass(Action? OnPurchaseSuccess)
    {
        if (HaveBattlePass)
            return;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_battlepass, "pur_send_battlepass");
        SDKMgr.Purchase(
            (int)TrackSettings.battlePassGoodsID,
            () =>
            {
                // A pass paid for as the season ends belongs to the new season.
                DateTime1();
                GrantBoughtRewards([
                    [(int)eRewardType.Item, TrackPointItem, TrackSettings.battlePassGetPoint],
                ]);
                playerData.bHaveBattlePass = true;
                SaveGameData(true);
                OnPurchaseSuccess?.Invoke();
                SDKMgr.Event(EventId_New.battlepass, SubEventId.battlepass_buySuc, "battlepass_buySuc");
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_battlepass, "pur_return_battlepass");
            }
        );
    }

    public bool IsSurvivalJourneyRewardCanget(int nID, bool bIsBattlepass) =>
        playerData.mSurvivalPoint >= ConfigDataManager.getBattlepassConfigData(nID)!.survivalPointNeed
        && (!bIsBattlepass || HaveBattlePass)
        && !TakenTrackRewards(bIsBattlepass).ContainsKey(nID);

    /// <summary>Takes a level's reward. Asking again for the pass reward takes the free one, if that is left.</summary>
    public void DoGetSurvivalJourneyReward(int nID, bool bIsBattlepass)
    {
        var fromPass = bIsBattlepass && !TakenTrackRewards(true).ContainsKey(nID);
        // Points short of the level, or a pass reward without the pass, give nothing, whatever a screen lets through.
        if (!IsSurvivalJourneyRewardCanget(nID, fromPass) || !TakenTrackRewards(fromPass).TryAdd(nID, PlayerData.Taken))
            return;

        var level = ConfigDataManager.getBattlepassConfigData(nID)!;
        var reward = fromPass ? level.rewardBattlepass : level.rewardNormal;
        GetReward((eRewardType)reward[0], (int)reward[1], reward[2]);
        Screens.ShowGetItemTips((eRewardType)reward[0], (int)reward[1], reward[2]);
        RedDotMgr.Instance.Notify(eRedDotType.Battlepass_Canget);
    }

    public bool CangetSurvivalExPoint_Ad() => RemainExPointTimes_Ad_battlepass > 0;

    public bool CangetSurvivalExPoint_Diamond() => RemainExPointTimes_Diamond_battlepass > 0;

    public void DoGetSurvivalExPoint_Ad(Action? OnReward) =>
        Screens.ShowRewardVideo(
            () =>
            {
                GrantExtraTrackPoints();
                playerData.nRemainExPointTimes_Ad_battlepass--;
                SaveGameData(true);
                OnReward?.Invoke();
            },
            SubEventId_AD.battlepassexpoint,
            ""
        );

    /// <summary>
    /// Sells the extra points for diamonds. Refused when no purchase is left today or the diamonds fall short, and then
    /// nothing changes.
    /// </summary>
    public eResultType DoGetSurvivalExPoint_Diamond()
    {
        if (!CangetSurvivalExPoint_Diamond())
            return eResultType.Fail_LvlMax;
        if (!TrySpend(eItemType.Diamond, TrackPointDiamondPrice))
            return eResultType.Fail_Lack_Diamond;

        GrantExtraTrackPoints();
        playerData.nRemainExPointTimes_Diamond_battlepass--;
        SaveGameData(false);
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "getBattlePassExPoint");
        return eResultType.Success;
    }

    OrderedDictionary<int, int> TakenTrackRewards(bool ofPass) =>
        ofPass ? playerData.dicSurvivalRewardData_Battlepass : playerData.dicSurvivalRewardData_Normal;

    void GrantExtraTrackPoints()
    {
        DateTime1();
        SurvivalPoint += TrackSettings.exPoint;
        Screens.ShowGetItemTips(eRewardType.Item, TrackPointItem, TrackSettings.exPoint);
    }
}
