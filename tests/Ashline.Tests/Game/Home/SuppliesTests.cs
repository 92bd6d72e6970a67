namespace Ashline.Tests.Game.Home;

public sealed class SuppliesTests : HomeScreenFixture
{
    static int[] Settings => ConfigDataManager.GlobalData.suppliesParam;

    static double Offer(double perSecond) => perSecond * Settings[0] * 60;

    [Fact]
    public void EachCratePaysTheSameWhileItsPriceRisesAStepForEveryUseHoweverPaid()
    {
        Record.remainSuppliesTime = Settings[1];
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        var (gold, exp) = (Gold, Exp);
        var (goldOffer, expOffer) = (Offer(Data.TotalIncomePerSecond), Offer(Data.TotalExpPerSecond));
        var form = Open<FormSupplies>();

        Tap(form.adBtn);
        Assert.Equal(Settings[1] - 1, Data.RemainSuppliesTime);
        var price = Settings[2] + Settings[3];
        Assert.Equal(price.ToString(), form.needDiamondText.Value);

        Data.Diamond = price;
        Tap(form.diamondBtn);

        Assert.Equal(0, Data.Diamond);
        Assert.Equal(Settings[1] - 2, Data.RemainSuppliesTime);
        Assert.Equal(gold + 2 * goldOffer, Gold, 6);
        Assert.Equal(exp + 2 * expOffer, Exp, 6);
        Assert.Equal((price + Settings[3]).ToString(), form.needDiamondText.Value);
    }

    [Fact]
    public void AnAdvertThatEndsAfterTheLastCrateWasBoughtGivesNothing()
    {
        Record.remainSuppliesTime = 1;
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        var form = Open<FormSupplies>();
        var gold = Gold;
        Game.Platform.Hold("showRewardedVideoAd");
        Tap(form.adBtn);

        Data.Diamond = Settings[2] + Settings[3] * (Settings[1] - 1);
        Tap(form.diamondBtn);
        PlatformBridge.Send(SdkMessage.VideoCompleted);
        Game.Step();

        Assert.Equal(gold + Offer(Data.TotalIncomePerSecond), Gold, 6);
        Assert.Equal((0, 0.0), (Data.RemainSuppliesTime, Data.Diamond));
    }

    [Fact]
    public void TooFewDiamondsSaySoAndTakeNothing()
    {
        Record.remainSuppliesTime = 1;
        var form = Open<FormSupplies>();
        Data.Diamond = Settings[2] + Settings[3] * (Settings[1] - 1) - 1;
        var gold = Gold;

        Assert.Equal([Localization.Get("str_diamond_lack")], TipsOf(() => Tap(form.diamondBtn)));
        Assert.Equal(gold, Gold);
        Assert.Equal(1, Data.RemainSuppliesTime);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void WithNoCratesLeftBothButtonsAreCoveredAndGiveNothing(int left)
    {
        Record.remainSuppliesTime = left;
        Data.Diamond = 1e6;
        var form = Open<FormSupplies>();
        var gold = Gold;

        form.diamondBtn.OnClick!();
        form.adBtn.OnClick!();
        Game.Run(0.5);

        Assert.True(form.goMask1.ActiveSelf && form.goMask2.ActiveSelf);
        Assert.False(form.adBtn.Interactable || form.diamondBtn.Interactable);
        Assert.Equal(gold, Gold);
        Assert.Equal(left, Data.RemainSuppliesTime);
    }
}
