/*
 * Tests the game's offers against small tables made for them: gift packs, daily allowances and
 * tasks, first-payment packs, sign-in and membership gifts, the reward track and points sold for
 * diamonds. The constructor swaps in tables and rebuilds the pack data; a test then sets fields on
 * the player record, calls the game data manager and reads the record back. Time moves through
 * Pass, and the tests about a new day call CheckSignIn after the jump. Payments go through the
 * harness's platform, and a Game.Step lets their result arrive before it is checked.
 */
namespace Ashline.Tests.Game.State;

public sealed class OfferTests : RulesFixture
{
    /// <summary>
    /// IDs of rows in the gift pack table below. Monday and Tuesday differ in the second number of
    /// unlockCondition, 0;1 and 0;2. Free shares Monday's condition but has goodsID 0 where the
    /// other packs have 1.
    /// </summary>
    const int Limited = 1;
    const int Monday = 2;
    const int Tuesday = 3;
    const int Free = 4;
    const int FirstPack = 5;
    const int SecondFirstPack = 6;
    const int Goods = 1;

    public OfferTests()
    {
        ConfigDataManager.ReplaceCsv<InPurchaseGoodsConfigData>("ID,goodsID\n1,pack");
        // A reward of 1/2/10 is 10 diamonds, and maxBuyTimes 1 sells a paid pack out at its first
        // purchase. The last pack gives 20, so a total shows which of the first packs was given.
        ConfigDataManager.ReplaceCsv<GiftPackConfigData>(
            """
            ID,giftpackType,reward,maxBuyTimes,limitTime,unlockCondition,goodsID
            1,1,1/2/10,1,60,1;5,1
            2,4,1/2/10,1,0,0;1,1
            3,4,1/2/10,1,0,0;2,1
            4,4,1/2/10,1,0,0;1,0
            5,3,1/2/10,1,0,0;0,1
            6,3,1/2/20,1,0,0;0,1
            """
        );
        // One level: at 50 points it gives 1 diamond free and 100 with the pass. A single purchase
        // of 50 points for 20 diamonds reaches it exactly, and buying the pass adds 5 points.
        ConfigDataManager.ReplaceCsv<BattlepassConfigData>(
            """
            id,rewardNormal,rewardBattlepass,survivalPointNeed,battlePassGoodsID,exPoint,exPointCostDiamond,battlePassGetPoint
            1,1;2;1,1;2;100,50,1,50,20,5
            """
        );
        // The pack data has to be emptied and built again after the tables are replaced, or it
        // would still follow the rows that were loaded before.
        Record.dicGiftPackData.Clear();
        Data.InitGiftPackData();
    }

    static PlayerData Record => Data.playerData;

    [Fact]
    public void ANewDayRenewsAllowancesAndOnlyThatWeekdaysPacks()
    {
        ConfigDataManager.ReplaceCsv<VipConfigData>("ID,Times\n3,0\n4,0\n5,1.9\n6,2\n7,0");
        Data.BuyVip();
        Assert.Equal((3, 3), (Record.nFactoryAdTimes, Record.mDriveMaxTimes));
        ConfigDataManager.GlobalData.welfareDailyAdsTimes = Data.WelfareDailyAdsTimes = 1;
        // Three packs of 10 diamonds make 30. The second try at Monday returns false and leaves
        // the 30 untouched.
        Assert.True(Data.BuyGiftPack([Monday, Tuesday, Free]));
        Assert.Equal((false, 30), (Data.BuyGiftPack(Monday), Data.Diamond));
        // Free was bought just above and still counts as available while one advert is left. Once
        // WelfareDailyAdsTimes is 0, the check further down finds it sold out.
        Assert.False(Data.IsGiftPackSellout(Free));
        (Record.mLiveness, Record.nDriveEnterTimes, Data.WelfareDailyAdsTimes) = (40, 2, 0);

        // One second short of the refresh, the sign-in still belongs to the first day: the total
        // is 1 and the spent advert is not renewed. Two more seconds land one second past the
        // refresh.
        Pass(Data.GetRefreshDateTime() - TimeHandler.Now - TimeSpan.FromSeconds(1));
        Data.CheckSignIn();
        Assert.Equal((1, true), (Record.nTotalSigninDays, Data.IsGiftPackSellout(Free)));
        Pass(TimeSpan.FromSeconds(2));
        Data.CheckSignIn();

        Assert.Equal(
            (2, 0, 0, 3),
            (Record.nTotalSigninDays, Record.mLiveness, Record.nDriveEnterTimes, Record.nFactoryAdTimes)
        );
        // Monday's purchase stays on record because the new day is not its day. Tuesday's is
        // cleared, and Free is open again through the renewed advert.
        Assert.Equal([true, false, false], new[] { Monday, Tuesday, Free }.Select(Data.IsGiftPackSellout));
    }

    [Fact]
    public void TheDaysTurnRenewsEveryAllowanceAndTheDailyTasksAndDrawsTheIdleErrandsAgain()
    {
        // The settings made here and on the card table, 2 to 8, all differ, so a renewal that
        // reads the wrong one fails the comparison.
        var global = ConfigDataManager.GlobalData;
        (global.battlepassAdsTimes, global.factoryAdTimes, global.welfareDailyAdsTimes) = (2, 3, 4);
        (global.driveEnterLimit, global.shootEnterLimit) = (5, 6);
        var cards = ConfigDataManager.getAllCardConfigData()[0];
        (cards.adsTimes, cards.diamondTimes) = (7, 8);
        Data.DoDispatch(1, [Green]);
        // Keeps the errand objects themselves, after errand 1 was sent, so that kept and redrawn
        // errands can be told apart by reference once the day has turned.
        var errands = Data.GetCurDispatchDatas().Values.ToList();
        (Record.nRemainExPointTimes_Ad_battlepass, Record.nRemainExPointTimes_Diamond_battlepass) = (0, 0);
        (Record.nRemainExPointTimes_Ad_card, Record.nRemainExPointTimes_Diamond_card) = (0, 0);
        (Record.nFactoryAdTimes, Record.remainSuppliesTime, Record.mWelfareDailyAdsTimes) = (0, 0, 0);
        (Record.nDriveEnterTimes, Record.nShootEnterTimes, Record.bDailyDiamondBuy) = (9, 9, false);
        (Record.mDriveMaxTimes, Record.mShootMaxTimes) = (0, 0);
        // The test raises and claims task 1 before the turn and expects it back at 0. It adds
        // nothing to task 2, which is still expected at 1 after the new day's CheckSignIn.
        ConfigDataManager.ReplaceCsv<DailyTaskConfigData>("ID,taskType,taskTarget,reward\n1,2,2,1/3/10\n2,1,1,1/3/10");
        Data.AddDailyTaskProgress(DailyTaskType.WarriorLvlup, 2);
        Data.DoGetDailyTaskReward(1);
        Data.Liveness = 10;
        Data.DoGetLivenessReward(1);

        Pass(Data.GetRefreshDateTime() - TimeHandler.Now + TimeSpan.FromSeconds(1));
        Data.CheckSignIn();

        Assert.Equal((0, 1), (Data.GetDailyTaskProgress(1), Data.GetDailyTaskProgress(2)));
        Assert.Equal((0, false), (Data.Liveness, Data.IsLivenessRewardGetted(1)));

        // The 10,000 purchases for diamonds are not among the settings made above, so a change of
        // that amount has to be followed here.
        Assert.Equal(
            (2, 10_000, 7, 8),
            (
                Record.nRemainExPointTimes_Ad_battlepass,
                Record.nRemainExPointTimes_Diamond_battlepass,
                Record.nRemainExPointTimes_Ad_card,
                Record.nRemainExPointTimes_Diamond_card
            )
        );
        Assert.Equal(
            (3, 3, 4, 0, 0, true, 5, 6),
            (
                Record.nFactoryAdTimes,
                Record.remainSuppliesTime,
                Record.mWelfareDailyAdsTimes,
                Record.nDriveEnterTimes,
                Record.nShootEnterTimes,
                Record.bDailyDiamondBuy,
                Record.mDriveMaxTimes,
                Record.mShootMaxTimes
            )
        );
        var renewed = Data.GetCurDispatchDatas().Values.ToList();
        // The errand under way must be the same object as before, while the two idle ones are
        // replaced.
        Assert.Equal([false, true, false], [.. errands.Zip(renewed, ReferenceEquals)]);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void APackForLostFightsIsOfferedOnceThatManyAreLost(int losses, bool offered)
    {
        // Changing the row in place stays within this case: xUnit builds the class anew for each
        // case, and the constructor replaces the table again.
        ConfigDataManager.getGiftPackConfigData(Limited)!.unlockCondition = [(int)eLimitPackUnlockType.FightFail, 3];
        Data.Statistics(StatisticsType.FightFail, losses);

        // The check weighs the losses counted so far, so it has to follow Statistics. With 3 asked
        // for, 2 losses leave the pack closed and 3 open it.
        Data.CheckLimitGiftState(false);

        Assert.Equal(offered, Data.CanBuyGiftPack(Limited));
    }

    [Fact]
    public void TheFreeDailyPackTakesOneOfTheDaysAdvertsAndAPackOffersNoDoubling()
    {
        Data.WelfareDailyAdsTimes = 1;

        // The tuple is evaluated from left to right: the first claim uses up the only advert, and
        // the second finds none left.
        Assert.Equal((true, false), (Data.ClaimFreeDailyPack(Free), Data.ClaimFreeDailyPack(Free)));
        Assert.Equal((0, 10), (Data.WelfareDailyAdsTimes, Data.Diamond));
        Assert.False(FormMgr.Instance.GetFormFromStack<FormGetItem>()!.mBGAds.ActiveSelf);
    }

    // Only the first purchase is noted, whatever is bought after it. The first packs are offered one after another,
    // and their claim stays open until every one of them is gone.
    [Fact]
    public void OnlyTheFirstPurchaseIsNotedAndTheFirstPacksLastUntilEachIsGone()
    {
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_FirstPay);
        Assert.True(Data.PurchaseGiftPack(FirstPack, Goods, null));
        Game.Step();
        var firstPaid = Record.dtFirstPay;
        Assert.Equal((true, 0), (Data.CangetFirstPayPack(), Record.nTotalSighinDaysAfterFirstPay));

        Pass(TimeSpan.FromHours(1));
        // Called for its side effect, not its answer: it leaves nTotalSighinDaysAfterFirstPay at 1
        // for the second first pack, and the same call for the first one below puts it back to 0.
        Data.CangetFirstPayPackByConfig(SecondFirstPack);
        Assert.True(Data.PurchaseGiftPack(Monday, Goods, null));
        Game.Step();
        Assert.Equal((firstPaid, 1), (Record.dtFirstPay, Record.nTotalSighinDaysAfterFirstPay));

        Assert.False(Data.CangetFirstPayPackByConfig(FirstPack));
        Assert.Equal(0, Record.nTotalSighinDaysAfterFirstPay);
        Assert.False(Data.IsFirstPayPacksSellout());
        Assert.True(Data.BuyGiftPack([FirstPack, SecondFirstPack]));
        // The 40 diamonds are 10 for FirstPack, 10 for Monday and 20 for SecondFirstPack, each
        // given once, although FirstPack was paid for and is then named again in the list.
        Assert.Equal((true, 40), (Data.IsFirstPayPacksSellout(), Data.Diamond));
    }

    [Fact]
    public void OnASundayTheDailyPacksOfTheSeventhDayStartOver()
    {
        ConfigDataManager.getGiftPackConfigData(Tuesday)!.unlockCondition = [0, 7];
        Assert.True(Data.BuyGiftPack(Tuesday));
        // DayOfWeek counts Sunday as 0, so the jump is 14 days from a Sunday, 11 from a Wednesday
        // and 8 from a Saturday, which is a Sunday more than a week ahead in each case.
        var sunday = TimeHandler.Now.Date.AddDays(7 - (int)TimeHandler.Now.DayOfWeek + 7).AddHours(12);

        Pass(sunday - TimeHandler.Now);
        Data.CheckSignIn();

        // The game numbers Sunday 7, not 0 as DayOfWeek does, and that has to match the 7 in the
        // pack's condition.
        Assert.Equal((7, false), (Data.DailyGiftPackDay, Data.IsGiftPackSellout(Tuesday)));
    }

    [Fact]
    public void ASignInRewardNeedsItsDayAndIsGivenOnce()
    {
        ConfigDataManager.ReplaceCsv<SignInConfigData>("ID,reward\n1,1/2/10\n2,1/2/500");
        // Day 2 is asked for first: had it been granted too early, its 500 diamonds would show in
        // the total. Of the two claims for day 1, one pays.
        Data.DoGetSignInReward(2);
        Data.DoGetSignInReward(1);
        Data.DoGetSignInReward(1);

        Assert.Equal([1], Record.dicSigninRewardData.Keys);
        Assert.Equal(10, Data.Diamond);
    }

    [Fact]
    public void APackThatExpiresDuringPaymentIsDeliveredAndThenNoLongerSold()
    {
        // The condition 1;5 is not met at mission 500 but is at 600. The second round leaves the
        // offer open for the rest of the test.
        foreach (var (mission, held) in new[] { (500, false), (600, true) })
        {
            Record.mFightingMission = mission;
            Data.CheckLimitGiftState(false);
            Assert.Equal(held, Data.CanBuyGiftPack(Limited));
        }
        var deliveries = 0;
        // Hold keeps the platform from answering, so the payment is still pending when the offer's
        // limitTime of 60 runs out. The answer is sent by hand after 61 minutes.
        Game.Platform.Hold("InternalPay");
        Assert.True(Data.PurchaseGiftPack(Limited, Goods, () => deliveries++));

        Pass(TimeSpan.FromMinutes(61));
        Assert.False(Data.CanBuyGiftPack(Limited));
        // Checking the expired offer before the payment's answer comes makes sure that delivery
        // does not depend on the offer still standing.
        Data.CheckLimitGiftState(false);
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        Game.Step();

        Assert.Equal((1, 10, true), (deliveries, Data.Diamond, Data.IsGiftPackSellout(Limited)));
        Assert.False(Data.PurchaseGiftPack(Limited, Goods, null));
        // The refused purchase must not reach the platform, so the count stays at the one payment
        // made.
        Assert.Equal(1, Game.Platform.Count("InternalPay"));
    }

    /// <summary>
    /// giftLeft goes into DailyDiamondBuy, which is true while the day's gift is still to be had. A
    /// non-member therefore gets nothing and keeps it true, and a successful claim turns it false.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, true)]
    [InlineData(true, false, 0, false)]
    [InlineData(true, true, 100, false)]
    public void TheMembersGiftIsGivenToAMemberOnceADay(bool member, bool giftLeft, double diamonds, bool leftAfter)
    {
        ConfigDataManager.getVipConfigData(2)!.reward =
        [
            [(int)eRewardType.Item, (int)eItemType.Diamond, 100],
        ];
        (Data.IsVip, Data.DailyDiamondBuy, Data.Diamond) = (member, giftLeft, 0);

        Data.GetVipGift();

        Assert.Equal((diamonds, leftAfter), (Data.Diamond, Data.DailyDiamondBuy));
    }

    // A level's free reward needs its points, and its pass reward the pass too, whoever asks for them.
    [Theory]
    [InlineData(-1, false, false, false)]
    [InlineData(0, false, false, true)]
    [InlineData(0, false, true, false)]
    [InlineData(-1, true, true, false)]
    [InlineData(0, true, true, true)]
    public void ATrackRewardIsGivenOnlyOnceEarned(double pointsShort, bool pass, bool fromPass, bool given)
    {
        (Data.SurvivalPoint, Data.playerData.bHaveBattlePass) = (
            ConfigDataManager.getBattlepassConfigData(1)!.survivalPointNeed + pointsShort,
            pass
        );

        // The level needs 50 points, so -1 stands for 49, which is refused, and 0 for exactly 50,
        // which is enough.
        Data.DoGetSurvivalJourneyReward(1, fromPass);

        var taken = fromPass ? Record.dicSurvivalRewardData_Battlepass : Record.dicSurvivalRewardData_Normal;
        Assert.Equal(given, taken.ContainsKey(1));
    }

    [Fact]
    public void TrackRewardsNeedPointsAndThePassAndAreGivenOnce()
    {
        // Without diamonds this adds no points. With 20, the same call brings the 50 points that
        // open the free reward, while the pass reward stays closed.
        Data.DoGetSurvivalExPoint_Diamond();
        Assert.False(Data.IsSurvivalJourneyRewardCanget(1, false));
        Data.Diamond = 20;
        Data.DoGetSurvivalExPoint_Diamond();
        Assert.Equal(
            (true, false),
            (Data.IsSurvivalJourneyRewardCanget(1, false), Data.IsSurvivalJourneyRewardCanget(1, true))
        );

        Data.BuyBattlePass(null);
        Game.Step();
        Data.BuyBattlePass(null);
        for (var i = 0; i < 3; i++)
            Data.DoGetSurvivalJourneyReward(1, true);

        // 101 is the pass reward of 100 and the free reward of 1, each counted once over three
        // calls that all ask with fromPass true. The second BuyBattlePass starts no payment.
        Assert.Equal((101, 1), (Data.Diamond, Game.Platform.Count("InternalPay")));
    }

    /// <summary>
    /// Keys cost 50 diamonds for 3, points 20 for 50, and one diamond too few changes nothing. A
    /// count of 0 or below answers Fail_LvlMax even where the diamonds would suffice.
    /// </summary>
    [Theory]
    [InlineData("keys", 1, 49, eResultType.Fail_Lack_Diamond, 49, 0)]
    [InlineData("keys", 0, 100, eResultType.Fail_LvlMax, 100, 0)]
    [InlineData("keys", -1, 100, eResultType.Fail_LvlMax, 100, 0)]
    [InlineData("keys", 1, 50, eResultType.Success, 0, 3)]
    [InlineData("points", 1, 19, eResultType.Fail_Lack_Diamond, 19, 0)]
    [InlineData("points", 0, 100, eResultType.Fail_LvlMax, 100, 0)]
    [InlineData("points", 2, 20, eResultType.Success, 0, 50)]
    public void PointsForDiamondsAreSoldWhileAPurchaseIsLeftTodayAndTheDiamondsSuffice(
        string offer,
        int left,
        double diamonds,
        eResultType result,
        double diamondsAfter,
        double gained
    )
    {
        // The result is dropped, so the call matters for what it does to the record. It comes
        // before the points and counts are set, so it cannot overwrite them.
        Data.DateTime1();
        (Data.Diamond, Data.CardPoint, Record.mSurvivalPoint) = (diamonds, 0, 0);
        bool keys = offer == "keys";
        if (keys)
            Record.nRemainExPointTimes_Diamond_card = left;
        else
            Record.nRemainExPointTimes_Diamond_battlepass = left;

        var answer = keys ? Data.DoGetCardExPoint_Diamond() : Data.DoGetSurvivalExPoint_Diamond();

        var leftAfter = keys ? Data.RemainExPointTimes_Diamond_card : Data.RemainExPointTimes_Diamond_battlepass;
        var held = keys ? Data.CardPoint : Record.mSurvivalPoint;
        int sold = result == eResultType.Success ? 1 : 0;
        Assert.Equal((result, diamondsAfter, gained, left - sold), (answer, Data.Diamond, held, leftAfter));
    }

    [Theory]
    [InlineData("reward")]
    [InlineData("advert")]
    [InlineData("pass")]
    public void WhatIsGainedAfterASeasonsEndCountsForTheNextOne(string gain)
    {
        var end = Data.DateTime1();
        Record.mSurvivalPoint = 900;
        // Lands 65 days past the season's end, and the next end is expected 90 days after the old
        // one. Nothing is called between the jump and the gain to start the new season.
        Pass(end.AddDays(65) - TimeHandler.Now);

        if (gain == "reward")
            Data.GetReward(eRewardType.Item, (int)eItemType.SurvivalPoint, 50);
        else if (gain == "advert")
            Data.DoGetSurvivalExPoint_Ad(null);
        else
            Data.BuyBattlePass(null);
        Game.Step();

        Assert.Equal(end.AddDays(90), Data.DateTime1());
        // The 900 points of the old season must be gone: the 50 from the reward or the advert, or
        // the 5 that come with the pass, are all that is left.
        Assert.Equal(gain == "pass" ? (true, 5) : (false, 50), (Data.HaveBattlePass, Record.mSurvivalPoint));
    }

    void Pass(TimeSpan time) => Game.Jump(time.TotalSeconds);
}
