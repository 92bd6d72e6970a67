/*
 * Renews the player's record once per calendar day and hands out the sign-in rewards. CheckSignIn
 * compares today with the stored sign-in date and, on a different day, restarts the tasks, counts
 * the login, draws idle dispatches anew and refills the allowances from config. The running total
 * of sign-in days that it raises is what unlocks rewards, whose ids are day counts.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    /// <summary>Renews the day's tasks and allowances when the calendar day is not that of the last reset.</summary>
    public void CheckSignIn()
    {
        var now = TimeHandler.Now;
        if (now.Date == playerData.dateTimeLastSignin.Date)
            return;

        // The new task data goes in first, so that the login progress added below lands in it and
        // is not thrown away.
        playerData.mDailyTaskData = new DailyTaskData();
        playerData.mLiveness = 0;
        AddDailyTaskProgress(DailyTaskType.Login_new, 1, false);
        playerData.nTotalSigninDays++;
        Statistics(StatisticsType.LoginCount, 1, true);
        playerData.dateTimeLastSignin = now;
        RefreshDailyGiftPack();
        RefreshDispatchData_AllIdle();
        RenewAllowances();
    }

    /// <summary>The midnight at which the next reset is due.</summary>
    public DateTime GetRefreshDateTime() => playerData.dateTimeLastSignin.PlusDays(1).Date;

    /// <summary>
    /// Days add up across gaps: id 3 opens on the third day signed in, however far apart the days
    /// are.
    /// </summary>
    public bool IsSigninRewardCanget(int nId) => playerData.nTotalSigninDays >= nId;

    public bool IsSignInRewardGetted(int nId) =>
        playerData.dicSigninRewardData.GetValueOrDefault(nId) == PlayerData.Taken;

    public void DoGetSignInReward(int nId)
    {
        if (
            !IsSigninRewardCanget(nId)
            || IsSignInRewardGetted(nId)
            || ConfigDataManager.getSignInConfigData(nId) is not { } day
        )
            return;
        // Marked before the popup opens, so a repeated call is turned away by the check above.
        playerData.dicSigninRewardData[nId] = PlayerData.Taken;
        Screens.ShowGetItemForm(day.reward, true, null, false, true);
    }

    void RenewAllowances()
    {
        var global = ConfigDataManager.GlobalData;
        var cards = ConfigDataManager.getAllCardConfigData()[0];
        playerData.nRemainExPointTimes_Ad_battlepass = global.battlepassAdsTimes;
        playerData.nRemainExPointTimes_Diamond_battlepass = DiamondPointPurchases;
        playerData.nRemainExPointTimes_Ad_card = cards.adsTimes;
        playerData.nRemainExPointTimes_Diamond_card = cards.diamondTimes;
        playerData.nFactoryAdTimes = global.factoryAdTimes;
        playerData.remainSuppliesTime = global.suppliesParam[1];
        playerData.mWelfareDailyAdsTimes = global.welfareDailyAdsTimes;
        playerData.nDriveEnterTimes = 0;
        playerData.nShootEnterTimes = 0;
        playerData.bDailyDiamondBuy = true;
        playerData.mDriveMaxTimes = global.driveEnterLimit;
        playerData.mShootMaxTimes = global.shootEnterLimit;
        // Comes last, so that the plain values above cannot overwrite what it sets.
        if (IsVip)
            SetVipAbout();
    }
}
