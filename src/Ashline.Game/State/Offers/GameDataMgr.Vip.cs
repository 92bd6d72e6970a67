using Ashline.Game.Config;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    const int VipMembershipRow = 2;
    const int VipFactoryAdvertsRow = 5;
    const int VipDriveRunsRow = 6;
    const int VipShootRunsRow = 7;

    public bool IsVip
    {
        get => playerData.bIsVip;
        set => playerData.bIsVip = value;
    }

    public void BuyVip()
    {
        IsVip = true;
        SetVipAbout();
    }

    /// <summary>Adds a member's extra runs and factory adverts to today's allowances.</summary>
    public void SetVipAbout()
    {
        static int Extra(int row) => (int)ConfigDataManager.getVipConfigData(row)!.Times;

        var global = ConfigDataManager.GlobalData;
        playerData.mDriveMaxTimes = global.driveEnterLimit + Extra(VipDriveRunsRow);
        playerData.mShootMaxTimes = global.shootEnterLimit + Extra(VipShootRunsRow);
        playerData.nFactoryAdTimes += Extra(VipFactoryAdvertsRow);
    }

    /// <summary>The member's gift, once a day; none for a player who is not a member.</summary>
    public void GetVipGift()
    {
        if (!IsVip || !DailyDiamondBuy)
            return;
        DailyDiamondBuy = false;
        GrantBoughtRewards(ConfigDataManager.getVipConfigData(VipMembershipRow)!.reward);
    }

    /// <summary>Offers them: they are granted as the reward popup opens. What is paid for cannot be doubled by an advert.</summary>
    static void GrantBoughtRewards(double[][] rewards) => Screens.ShowGetItemForm(rewards, true, null, false, false);
}
