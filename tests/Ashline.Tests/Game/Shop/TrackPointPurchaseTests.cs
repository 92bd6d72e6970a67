/*
 * The constructor gives each test the same start: a fixed pack and price, 0 points, 100 diamonds,
 * and the purchase popup open over the track form. A test then sets how many purchases are left,
 * acts through Press or the click handler, and compares points, diamonds and the count.
 */
namespace Ashline.Tests.Game.Shop;

/// <summary>The reward track's extra points, 50 for 30 diamonds or for an advert, as many times as are left today.</summary>
public sealed class TrackPointPurchaseTests : ShopScreenFixture
{
    public TrackPointPurchaseTests()
    {
        var settings = ConfigDataManager.getAllBattlepassConfigData()[0];
        (settings.exPoint, settings.exPointCostDiamond) = (50, 30);
        (Data.SurvivalPoint, Data.Diamond, Data.IsVip) = (0, 100, false);
        Open<FormBattlepass>();
        TapOn("btnAddPoints");
    }

    /// <summary>Taps a button of the popup through the hit-testing, whether or not it takes the tap.</summary>
    void Press(string name)
    {
        // The time from which adverts may be clicked is moved into the past, so that wait cannot
        // turn away a second press and the daily count has to.
        Data.playerData.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        Game.Tap(Forms.GetTopForm()!.Node.FindDeep(name)!);
        Game.Run(1);
        CollectRewards();
    }

    [Fact]
    public void ThePopupShowsThePointsAndThePriceItSellsAndTheAdvertsLeft()
    {
        var popup = Forms.GetFormFromStack<FormBuyExPoint>()!;

        Assert.Equal(
            ("x50", "30", Localization.Format("str_supplies_time", Data.RemainExPointTimes_Ad_battlepass)),
            (popup.itemSlot.txtCount.Value, popup.txtDiamondCost.Value, popup.txtRemainTimes.Value)
        );
    }

    [Fact]
    public void TheLastDiamondPurchaseOfTheDayIsSoldOnce()
    {
        Data.playerData.nRemainExPointTimes_Diamond_battlepass = 1;

        Press("btnDiamond");
        Press("btnDiamond");

        // One sale gives 0 + 50 points and 100 - 30 diamonds; a second would show 100 and 40.
        Assert.Equal((50.0, 70.0), (Data.SurvivalPoint, Data.Diamond));
        Assert.Equal(0, Data.RemainExPointTimes_Diamond_battlepass);
    }

    /// <summary>
    /// With nothing left the refusal is silent despite 100 diamonds; with one left, 29 is a single
    /// diamond short of the price and brings the tip.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(1, 29, true)]
    public void ADiamondTapThatTheRecordRefusesTakesNothing(int left, double diamonds, bool saysTooFew)
    {
        (Data.playerData.nRemainExPointTimes_Diamond_battlepass, Data.Diamond) = (left, diamonds);

        Forms.GetFormFromStack<FormBuyExPoint>()!.OnClickDiamond();
        CollectRewards();

        Assert.Equal(
            (0.0, diamonds, left),
            (Data.SurvivalPoint, Data.Diamond, Data.RemainExPointTimes_Diamond_battlepass)
        );
        Assert.Equal(saysTooFew ? [Localization.Get("str_diamond_lack")] : [], GameHarness.Tips());
    }

    [Fact]
    public void TheLastAdvertOfTheDayIsShownOnce()
    {
        Data.playerData.nRemainExPointTimes_Ad_battlepass = 1;

        Press("btnAd");
        Press("btnAd");

        // The advert costs no diamonds, and the platform call count shows that the second press
        // did not start another.
        Assert.Equal((50.0, 100.0), (Data.SurvivalPoint, Data.Diamond));
        Assert.Equal(0, Data.RemainExPointTimes_Ad_battlepass);
        Assert.Equal(1, Game.Platform.Count("showRewardedVideoAd"));
    }
}
