namespace Ashline.Tests.Game.Home;

public sealed class FactoryTests : HomeScreenFixture
{
    [Fact]
    public void TheFactoryRollsTheTimeAwayOnceAndCollectingGrantsThePileAndCloses()
    {
        var form = Open<FormFactoryReward>();
        var pile = Data.GetFactoryRewardsData().ToDictionary();
        Assert.NotEmpty(pile);
        Assert.False(form.goEmptyFlag.ActiveSelf);
        Assert.Equal(pile.Count, form.itemGrid.getListSlot().Count);

        ClosePopups();
        Game.Jump(50);
        Open<FormFactoryReward>();
        Assert.Equal(pile, Data.GetFactoryRewardsData().ToDictionary());

        // A pile of currencies only: notes would open research, which spends gold by itself.
        Data.GetFactoryRewardsData().Clear();
        Data.AddFactoryReward(eRewardType.Item, ItemIds.Gold, 1234);
        Data.AddFactoryReward(eRewardType.Item, ItemIds.Diamond, 5);
        var (gold, diamonds) = (Gold, Data.Diamond);
        Tap(form.getBtn);

        Assert.Empty(Data.GetFactoryRewardsData());
        Assert.Equal(gold + 1234, Gold, 6);
        Assert.Equal(diamonds + 5, Data.Diamond);
        Assert.False(form.IsShow());
    }

    [Fact]
    public void AfterALongAbsenceTheClockShowsTheCapAndAnEmptyPileLeavesThePopupOpen()
    {
        Record.dtFactoryGet = Record.dtFactoryIncome = Game.Now.AddDays(-2);
        Data.GetFactoryRewardsData().Clear();
        var form = Open<FormFactoryReward>();

        var draws = Data.GetFactoryMaxTimeMinute() * 60 / FormFactoryReward.nCheckRewardIntervalSecond;
        var gold = Data.GetFactoryRewardsData()[new FactoryRewardKey(eRewardType.Item, ItemIds.Gold)];
        Assert.Equal(draws * Data.TotalIncomePerSecond * Data.GetCurFactoryRewardConfig()!.dropIncomeSec[0], gold, 6);
        Assert.EndsWith("(Max)", form.txtTime.Value);

        Assert.False(Grey(form.getBtn));
        Data.GetFactoryRewardsData().Clear();
        form.Dirty(true);
        Game.Step();
        Assert.True(form.goEmptyFlag.ActiveSelf);
        Assert.True(Grey(form.getBtn));
        Assert.Equal([Localization.Get("str_noreward")], TipsOf(() => Tap(form.getBtn)));
        Assert.Same(form, FormMgr.Instance.GetTopForm());
    }

    [Fact]
    public void AClockSetBackRollsNothing()
    {
        Record.dtFactoryIncome = Game.Now.AddHours(1);
        Data.GetFactoryRewardsData().Clear();
        Open<FormFactoryReward>();

        Assert.Empty(Data.GetFactoryRewardsData());
    }

    [Fact]
    public void TheRushNeedsAUseLeftButTheTutorialGivesItFreeAndKeepsTheCountAtNone()
    {
        var form = Open<FormFactoryReward>();
        Record.nFactoryAdTimes = 0;
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);

        Assert.Equal([Localization.Get("str_lack_times")], TipsOf(() => Tap(form.adBtn)));
        Assert.Same(form, FormMgr.Instance.GetTopForm());

        FormGuide.mIsInGuide = true;
        var gold = Gold;
        Tap(form.adBtn);
        FormGuide.mIsInGuide = false;

        Assert.IsType<FormGetItem>(FormMgr.Instance.GetTopForm());
        Assert.Equal(gold + RushGold(), Gold, 6);
        Assert.Equal(0, Data.FactoryAdTimes);
    }

    [Fact]
    public void ARushByAdvertTakesAUseAndTheCoolDownCoverStopsTheNextTap()
    {
        var form = Open<FormFactoryReward>();
        Record.nFactoryAdTimes = 2;
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        var gold = Gold;
        // The advert service reports the reward twice.
        Game.Platform.Script["showRewardedVideoAd"] = () =>
        {
            foreach (
                var message in new[] { SdkMessage.VideoCompleted, SdkMessage.VideoCompleted, SdkMessage.VideoClosed }
            )
                PlatformBridge.Send(message);
        };

        Tap(form.adBtn);
        ClosePopups();
        form = Open<FormFactoryReward>();

        Assert.Equal(gold + RushGold(), Gold, 6);
        Assert.Equal(1, Data.FactoryAdTimes);
        Assert.True(form.goAdCD.ActiveInHierarchy);
        Game.Tap(Canvas.ScreenCentre(form.adBtn.Node));
        Game.Run(0.3);
        Assert.Equal(1, Data.FactoryAdTimes);
    }

    /// <summary>Half an hour of draws, each a share of the base's income; the factory's other drops hold no gold.</summary>
    static double RushGold() => 30 * Data.TotalIncomePerSecond * Data.GetCurFactoryRewardConfig()!.dropIncomeSec[0];
}
