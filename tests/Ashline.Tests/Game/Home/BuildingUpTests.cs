/*
 * Plays the building upgrade form by pointer and compares what it shows with the level, price and
 * gold in the game data. Between them the tests cover a purchase with exactly the price, the
 * advert offered when gold is short, a held button that buys level after level, and the look of
 * the button at the cap. Gold is often set behind an open form, which then has to be marked dirty
 * and stepped before its buttons are read.
 */
namespace Ashline.Tests.Game.Home;

public sealed class BuildingUpTests : HomeScreenFixture
{
    const int Cannery = 1;

    [Fact]
    public void AnUpgradeTakesTheShownPriceEvenAllTheGoldAndThenShowsTheNext()
    {
        var form = Open<FormBuildingUp>(Cannery);
        var level = Data.GetBuildingLvl(Cannery);
        var price = Data.GetBuildingLvlupCost(Cannery);
        Data.Gold = price;
        var gold = Gold;
        Assert.Equal(ToolsMgr.CountToKorM(price), form.mTxtLvlUpCost.Value);

        Tap(form.btnLvlup);

        Assert.Equal(level + 1, Data.GetBuildingLvl(Cannery));
        Assert.Equal(gold - price, Gold);
        Assert.Equal(ToolsMgr.CountToKorM(Data.GetBuildingLvlupCost(Cannery)), form.mTxtLvlUpCost.Value);
        Assert.Equal($"{level + 1}/{Data.GetBuildingLvlMax()}", form.mTxtLvl.Value);
        Assert.Equal(ExpectedIncome(), ShownIncome());
    }

    [Fact]
    public void LackingGoldOffersAnAdvertThatRaisesTheLevelForNothing()
    {
        var form = Open<FormBuildingUp>(Cannery);
        var level = Data.GetBuildingLvl(Cannery);
        // One gold below the price is the closest case that must still be refused.
        Data.Gold = Data.GetBuildingLvlupCost(Cannery) - 1;
        form.Dirty(true);
        Game.Step();

        Assert.Equal([Localization.Get("str_result_goldlack")], TipsOf(() => Tap(form.btnLvlup)));
        Assert.Equal(level, Data.GetBuildingLvl(Cannery));
        Assert.True(form.goNotEnoughMask_Lvlup.ActiveSelf);

        var gold = Gold;
        Tap(form, "btnLvlupAd");

        Assert.Equal(level + 1, Data.GetBuildingLvl(Cannery));
        Assert.Equal(gold, Gold);
    }

    [Fact]
    public void HoldingTheButtonUpgradesUntilTheResearchCapAndThenOnlySaysWhy()
    {
        var form = Open<FormBuildingUp>(Cannery);
        var (level, cap) = (Data.GetBuildingLvl(Cannery), Data.GetBuildingLvlMax());
        // Ample gold leaves the research cap as what stops the hold, and a double still holds
        // whole amounts of this size exactly.
        Data.Gold = 1e12;
        // This is the price of all the missing levels asked for at once; the sum of the single
        // payments made during the hold must equal it.
        var price = Data.GetBuildingLvlupCost(Cannery, cap - level);
        var point = Canvas.ScreenCentre(form.btnLvlup.Node);

        // Income keeps coming in meanwhile, so only the falls in gold are payments.
        var (spent, last) = (0.0, Data.Gold);
        var tips = TipsOf(() =>
        {
            Pointer.Press(point);
            for (var frame = 0; frame < 90; frame++)
            {
                // If gold goes from 100 to 70 and then to 75, spent grows by 30 and then by 0.
                Game.Step();
                (spent, last) = (spent + Math.Max(0, last - Data.Gold), Data.Gold);
            }
            Pointer.Release(point);
            Game.Step();
        });

        Assert.Equal(cap, Data.GetBuildingLvl(Cannery));
        // With a cap only one level up, a single tap would pass as well, so this proves that
        // holding repeats the purchase.
        Assert.True(cap > level + 1);
        Assert.Equal(price, spent);
        Assert.Equal([Localization.Get("str_need_misson_pass")], tips);
        Assert.False(form.goBtnLvlupAd.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheUpgradeButtonNamesThePriceOnlyWhenGoldCouldBuyTheLevel(bool atCap, bool richEnough)
    {
        // At level 3 of 10 the capped case adds 7; the other cases add 0 and leave the level
        // alone.
        Data.AddBuildingLvl(Cannery, atCap ? Data.GetBuildingLvlMax() - Data.GetBuildingLvl(Cannery) : 0);
        Data.Gold = richEnough ? 1e12 : 0;
        var form = Open<FormBuildingUp>(Cannery);
        var level = Data.GetBuildingLvl(Cannery);

        var tips = TipsOf(() => Tap(form.btnLvlup));

        // No row is both capped and rich, so richEnough alone tells whether the level rises.
        Assert.Equal(richEnough, Data.GetBuildingLvl(Cannery) > level);
        Assert.Equal(atCap, form.goLvlCapped.ActiveInHierarchy);
        Assert.Equal(!atCap, form.mTxtLvlUpCost.Node.ActiveInHierarchy);
        if (atCap)
            Assert.Equal([Localization.Get("str_need_misson_pass")], tips);
    }
}
