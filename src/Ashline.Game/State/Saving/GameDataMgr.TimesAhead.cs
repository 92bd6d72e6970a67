using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// A record can hold times far ahead of the clock: one written while the device's clock ran ahead, carried from such a
// machine, or kept while the clock was set back. Left alone, each would make its wait as long as the gap.
public sealed partial class GameDataMgr
{
    /// <summary>The clock must go back by more than this before the record is looked over again.</summary>
    static readonly TimeSpan NoticeableStepBack = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Brings each time of the record that lies further ahead of the clock than its own whole length back to that
    /// length: a wait can then be no longer than a fresh one. Moments that have passed come back to now. The times
    /// that mean never, and everything piled up, collected or bought, stay as they are.
    /// </summary>
    public void BringTimesWithinReach()
    {
        var now = TimeHandler.Now;
        var moved = 0;
        void Limit(ref DateTime time, TimeSpan length)
        {
            if (time - now <= length)
                return;
            time = now.Plus(length);
            moved++;
        }

        var record = playerData;
        LimitPassedMoments(record, Limit);
        LimitCoolDowns(record, Limit);
        LimitTasksAndOffers(record, Limit);
        if (moved > 0)
            Log.Info($"{moved} times of the record lay ahead of the clock and have been brought within their length");
    }

    /// <summary>Looks the record over again whenever the clock steps back.</summary>
    void FollowClockStepsBack() =>
        TimeHandler.SteppedBack += gap =>
        {
            if (gap > NoticeableStepBack)
                BringTimesWithinReach();
        };

    delegate void Limiter(ref DateTime time, TimeSpan length);

    static void LimitPassedMoments(PlayerData record, Limiter limit)
    {
        limit(ref record.dtFactoryGet, TimeSpan.Zero);
        limit(ref record.dtFirstPay, TimeSpan.Zero);
        limit(ref record.mOffLineTime, TimeSpan.Zero);
        limit(ref record.mGetDailyRewardTime, TimeSpan.Zero);
        limit(ref record.dtDailyGift, TimeSpan.Zero);
        foreach (var group in record.mDicFreeEventGroup.Keys.ToList())
        {
            var freeSince = record.mDicFreeEventGroup[group];
            limit(ref freeSince, TimeSpan.Zero);
            record.mDicFreeEventGroup[group] = freeSince;
        }

        // The factory makes draws again from now: what it made for the time ahead stays in its pile.
        limit(ref record.dtFactoryIncome, TimeSpan.Zero);

        // A day that was reset already, on a clock that ran ahead, counts as today's: today is not reset twice.
        limit(ref record.dateTimeLastSignin, TimeSpan.Zero);
    }

    static void LimitCoolDowns(PlayerData record, Limiter limit)
    {
        var recruit = ConfigDataManager.getShopConfigData((int)eShopType.WarriorRecruitShop, false);
        limit(ref record.mRecruitShopCountDown, TimeSpan.FromHours(Math.Max(0, recruit?.refreshTime ?? 0)));
        var airdrop = ConfigDataManager
            .getAllShopItemConfigData()
            .Where(row => row.shopID == (int)eShopType.PropShop)
            .Select(row => row.weight)
            .DefaultIfEmpty(0)
            .Max();
        limit(ref record.mPropShopCountDown, TimeSpan.FromSeconds(Math.Max(0, airdrop)));
        limit(ref record.dtCommonAdCanClick, TimeSpan.FromSeconds(Math.Max(0, Globals.adCommonCD)));
        limit(ref record.mDailyShopBuyCountDown, TimeSpan.FromDays(1));
        limit(ref record.mDailyShopBuyCountDown2, TimeSpan.FromDays(1));
        limit(ref record.mMazeEndTime, TimeSpan.FromDays(Math.Max(0, Globals.mazeLastTime)));
        limit(ref record.dtBattlepass, TimeSpan.FromDays(SeasonDays));
        foreach (var (shopID, schedule) in record.mDictShoptypeRefresh)
        {
            // A shop that never restocks keeps its far date, which means never.
            if (ConfigDataManager.getShopConfigData(shopID, false) is { refreshTime: > 0 } shop)
                limit(ref schedule.refreshTime, TimeSpan.FromHours(shop.refreshTime));
        }
    }

    static void LimitTasksAndOffers(PlayerData record, Limiter limit)
    {
        foreach (var task in record.dicDispatchData.Values)
        {
            // An idle task ends never.
            if (
                task.dtEndTime != DateTime.MaxValue
                && ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID, false) is { } row
            )
                limit(ref task.dtEndTime, TimeSpan.FromMinutes(Math.Max(0, row.timeMinute)));
        }
        foreach (var dispatch in record.mDicEventDispatchData.Values)
        {
            if (ConfigDataManager.getEventDispatchConfigData(dispatch.eventId, false) is { } row)
                limit(ref dispatch.endTime, TimeSpan.FromSeconds(Math.Max(0, row.time)));
        }
        foreach (var pack in record.dicGiftPackData.Values)
        {
            if (ConfigDataManager.getGiftPackConfigData(pack.nPackId, false) is { } row)
                limit(ref pack.dtEndTime, TimeSpan.FromMinutes(Math.Max(0, row.limitTime)));
        }
    }
}
