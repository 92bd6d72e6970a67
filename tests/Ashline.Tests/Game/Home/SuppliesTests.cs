/*
 * Checks the supplies popup through its advert and diamond buttons, comparing the crates left, the
 * balances and the labels before and after. Open must run first in each test: it sets the number
 * of crates, shows the form and then stops game time, so balances read afterwards change only
 * through the crates.
 */
using Ashline.Tests.Game.State;

namespace Ashline.Tests.Game.Home;

/// <summary>
/// Crates on the small tables: 30 minutes of the base's production, three a day, for 20 diamonds and 10 more for each
/// one taken. The base makes 10 gold and 40 experience a second, so a crate holds 18,000 gold and 72,000 experience.
/// </summary>
public sealed class SuppliesTests : RulesFixture
{
    public SuppliesTests()
    {
        Data.AddBuildingLvl(1);
        Data.AddBuildingLvl(2);
        (Data.Gold, Data.Exp, Data.Diamond) = (0, 0, 0);
        // A moment in the past, so that the advert button can be clicked from the start.
        Data.playerData.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
    }

    FormSupplies Open(int cratesLeft)
    {
        Data.RemainSuppliesTime = cratesLeft;
        var form = FormMgr.Instance.pushPopForm<FormSupplies>((object?)null)!;
        Game.Run(0.6);
        // The buildings pay nothing more while the crates are tapped.
        Time.Scale = 0;
        return form;
    }

    void Tap(Component button)
    {
        Game.Tap(button);
        Game.Run(0.3);
    }

    [Fact]
    public void EachCratePaysTheSameWhileItsPriceRisesAStepForEveryUseHoweverPaid()
    {
        var form = Open(3);
        var (gold, exp) = (Data.Gold, Data.Exp);
        Assert.Equal(
            ("x18K", "x72K", "20"),
            (form.goldNumText.Value, form.expNumText.Value, form.needDiamondText.Value)
        );

        Tap(form.adBtn);
        // The price follows the crates taken, not the diamonds spent: 20 with 3 left, 30 after the
        // advert, 40 after the purchase.
        Assert.Equal((2, "30"), (Data.RemainSuppliesTime, form.needDiamondText.Value));

        Data.Diamond = 30;
        Tap(form.diamondBtn);

        Assert.Equal((1, 0.0, "40"), (Data.RemainSuppliesTime, Data.Diamond, form.needDiamondText.Value));
        // Two crates, one by each button: 2 × 18,000 gold and 2 × 72,000 experience.
        Assert.Equal((gold + 36_000, exp + 144_000), (Data.Gold, Data.Exp));
    }

    [Fact]
    public void AnAdvertThatEndsAfterTheLastCrateWasBoughtGivesNothing()
    {
        var form = Open(1);
        var gold = Data.Gold;
        // The advert is held open, so that its completion can be sent by hand after the last crate
        // has been bought.
        Game.Platform.Hold("showRewardedVideoAd");
        Tap(form.adBtn);

        Data.Diamond = 40;
        Tap(form.diamondBtn);
        PlatformBridge.Send(SdkMessage.VideoCompleted);
        Game.Step();

        Assert.Equal(gold + 18_000, Data.Gold);
        Assert.Equal((0, 0.0), (Data.RemainSuppliesTime, Data.Diamond));
    }

    [Fact]
    public void TooFewDiamondsSaySoAndTakeNothing()
    {
        var form = Open(1);
        // One short of 40, the price of the third crate.
        Data.Diamond = 39;
        var gold = Data.Gold;

        Tap(form.diamondBtn);

        Assert.Equal([Localization.Get("str_diamond_lack")], GameHarness.Tips());
        Assert.Equal((gold, 39.0, 1), (Data.Gold, Data.Diamond, Data.RemainSuppliesTime));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void WithNoCratesLeftBothButtonsAreCoveredAndGiveNothing(int left)
    {
        var form = Open(left);
        Data.Diamond = 1e6;
        var gold = Data.Gold;

        // The handlers are called directly, past the buttons' disabled state, so they have to
        // refuse by themselves. A count of -1 must stay as it is.
        form.diamondBtn.OnClick!();
        form.adBtn.OnClick!();
        Game.Run(0.5);

        Assert.True(form.goMask1.ActiveSelf && form.goMask2.ActiveSelf);
        Assert.False(form.adBtn.Interactable || form.diamondBtn.Interactable);
        Assert.Equal((gold, left), (Data.Gold, Data.RemainSuppliesTime));
    }
}
