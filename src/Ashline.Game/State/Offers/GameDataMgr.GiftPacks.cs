using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    const int Sunday = 7;

    public int DailyGiftPackDay
    {
        get => playerData.mDailyGiftPackDay;
        set => playerData.mDailyGiftPackDay = value;
    }

    public int WelfareDailyAdsTimes
    {
        get => playerData.mWelfareDailyAdsTimes;
        set => playerData.mWelfareDailyAdsTimes = value;
    }

    public void InitGiftPackData()
    {
        foreach (var row in ConfigDataManager.getAllGiftPackConfigData())
            if (!IsPackOfKind(row, eGiftPackType.LimitPack))
                AddGiftPackData(row.ID);
    }

    public void AddGiftPackData(int nPackID) =>
        playerData.dicGiftPackData.TryAdd(nPackID, new GiftPackData(nPackID, PackRow(nPackID).limitTime));

    public GiftPackData? GetGiftPackData(int nPackID) => playerData.dicGiftPackData.GetValueOrDefault(nPackID);

    public List<GiftPackData> GetAllGiftPackData() => [.. playerData.dicGiftPackData.Values];

    public void RemovePackData(int nPackID) => playerData.dicGiftPackData.Remove(nPackID);

    public void AddGiftPackLookAdTimes(int nPackID) => playerData.dicGiftPackData[nPackID].nLookAdTimes++;

    /// <summary>Ends the limited packs whose time is up and offers those whose condition has come true.</summary>
    public void CheckLimitGiftState(bool bShowPanel = true)
    {
        foreach (var row in ConfigDataManager.getAllGiftPackConfigData())
        {
            if (!IsPackOfKind(row, eGiftPackType.LimitPack))
                continue;
            var pack = GetGiftPackData(row.ID);
            if (pack?.dtEndTime < TimeHandler.Now)
                pack.nBuyTimes = GiftPackData.Expired;
            if (pack != null || !IsLimitPackUnlocked(row))
                continue;

            // Held first, so that the popup finds the pack that it shows.
            AddGiftPackData(row.ID);
            if (bShowPanel && IsFuncUnlock(eFuncUnlock.FuncUnlock_Welfare))
                Screens.ShowLimitGiftPack(row);
        }
    }

    /// <summary>Starts today's daily packs over; those of other weekdays keep their counts.</summary>
    public void RefreshDailyGiftPack()
    {
        var today = TimeHandler.Now.DayOfWeek;
        DailyGiftPackDay = today == DayOfWeek.Sunday ? Sunday : (int)today;
        foreach (var pack in HeldPacks(eGiftPackType.Daily))
            if (PackRow(pack.nPackId).unlockCondition[1] == DailyGiftPackDay)
                playerData.dicGiftPackData[pack.nPackId] = new GiftPackData(pack.nPackId, 0);
    }

    public bool IsGiftPackSellout(int nPackID)
    {
        var row = PackRow(nPackID);
        return IsPackOfKind(row, eGiftPackType.Daily) && row.goodsID == 0
            ? WelfareDailyAdsTimes <= 0
            : !HasPurchasesLeft(nPackID);
    }

    /// <summary>Whether a purchase may start: the pack is held, not sold out and, if limited, still running.</summary>
    public bool CanBuyGiftPack(int nPackID) =>
        GetGiftPackData(nPackID) is { } pack
        && !IsGiftPackSellout(nPackID)
        && !(IsPackOfKind(PackRow(nPackID), eGiftPackType.LimitPack) && pack.dtEndTime < TimeHandler.Now);

    /// <summary>Sells a pack through the store. Once paid it is delivered, even if it ran out during the payment.</summary>
    /// <returns>False when the pack cannot be bought and no purchase was started.</returns>
    public bool PurchaseGiftPack(int nPackID, int goodsID, Action? onDelivered)
    {
        if (!CanBuyGiftPack(nPackID))
            return false;
        SDKMgr.Purchase(
            goodsID,
            () =>
            {
                GrantBoughtRewards(TakePack(nPackID));
                SaveGameData(true);
                onDelivered?.Invoke();
            }
        );
        return true;
    }

    /// <summary>Hands over a pack unless it is sold out. For money, use <see cref="PurchaseGiftPack"/>.</summary>
    public bool BuyGiftPack(int nPackID)
    {
        if (IsGiftPackSellout(nPackID))
            return false;
        GrantBoughtRewards(TakePack(nPackID));
        return true;
    }

    /// <summary>A free daily pack that an advert paid for, taking one of the day's adverts; false when none is left.</summary>
    public bool ClaimFreeDailyPack(int nPackID)
    {
        if (!BuyGiftPack(nPackID))
            return false;
        WelfareDailyAdsTimes -= 1;
        return true;
    }

    /// <summary>Hands over, in one popup, those of the packs that have purchases left.</summary>
    public bool BuyGiftPack(List<int> listPackID)
    {
        var taken = listPackID.Where(HasPurchasesLeft).Select(TakePack).ToList();
        if (taken.Count == 0)
            return false;
        GrantBoughtRewards([.. taken.SelectMany(rewards => rewards)]);
        return true;
    }

    public void AddBuyLimitActivityID(string strID) => playerData.listLimitActivityID.Add(strID);

    public bool IsLimitActivityCanbuy(ActivityModle activity) =>
        !playerData.listLimitActivityID.Contains(activity.strID) && TimeHandler.Now < activity.dtEnd;

    static GiftPackConfigData PackRow(int packId) => ConfigDataManager.getGiftPackConfigData(packId)!;

    static bool IsPackOfKind(GiftPackConfigData? row, eGiftPackType kind) => row?.giftpackType == (int)kind;

    List<GiftPackData> HeldPacks(eGiftPackType kind) =>
        GetAllGiftPackData().FindAll(pack => IsPackOfKind(ConfigDataManager.getGiftPackConfigData(pack.nPackId), kind));

    bool HasPurchasesLeft(int packId) => playerData.dicGiftPackData[packId].nBuyTimes < PackRow(packId).maxBuyTimes;

    /// <summary>Counts one purchase and gives the rewards to grant for it.</summary>
    double[][] TakePack(int packId)
    {
        var pack = playerData.dicGiftPackData[packId];
        if (pack.nBuyTimes != GiftPackData.Expired)
            pack.nBuyTimes++;
        return PackRow(packId).reward;
    }

    bool IsLimitPackUnlocked(GiftPackConfigData row) =>
        (eLimitPackUnlockType)row.unlockCondition[0] switch
        {
            eLimitPackUnlockType.MissionGroupPass => row.unlockCondition[1] < FightingGroupID,
            eLimitPackUnlockType.FightFail => GetCountStatistics(StatisticsType.FightFail) >= row.unlockCondition[1],
            _ => false,
        };
}
