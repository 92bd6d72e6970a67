/*
 * Checks the membership popup: a cancelled payment grants nothing, a completed one is charged
 * once, the gift is paid once, and perk amounts are formatted by size.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class VipScreenTests : ShopScreenFixture
{
    [Fact]
    public void MembershipIsPaidOnceAndItsGiftGivenOnceADay()
    {
        CancelPurchases();
        var form = OpenPopup<FormVIP>(0, null);
        Assert.Equal(ToolsMgr.GetPriceText(ConfigDataManager.getVipConfigData(2)!.goodsID), form.txtBuy.Value);
        TapOn("btnBuy");
        // The cancelled attempt is counted, so the successful double tap below must bring the
        // total to 2 and not 3.
        Assert.Equal((1, false), (Purchases, Data.IsVip));

        Game.Platform.Script.Remove("InternalPay");
        DoubleTapOn(form.goBtnBuy);
        CollectRewards();
        Assert.Equal((2, true), (Purchases, Data.IsVip));
        Assert.True(form.goBtnGet.ActiveSelf);

        var before = Holdings();
        DoubleTapOn(form.goBtnGet);
        Assert.Equal(Gain(ConfigDataManager.getVipConfigData(2)!.reward), Change(before));
        CollectRewards();
        Game.Run(1);
        OpenPopup<FormVIP>(0, null);
        Assert.True(form.goBtnGetted.ActiveSelf);
        Assert.NotEqual("", form.txtCountDown.Value);
    }

    // The perks are the rows other than the membership's, in table order: rows 1, 3, 4, 5...
    [Fact]
    public void APerkShowsItsAmountAsABonusOrAShareAndNothingWhenItHasNone()
    {
        (int Row, double Times)[] perks = [(1, 0), (3, 0.2), (5, 2)];
        foreach (var (row, times) in perks)
            ConfigDataManager.getVipConfigData(row)!.Times = times;

        // The amounts are set before the popup builds its texts. Row 2 is skipped, so rows 1, 3, 4
        // and 5 fill icons 0 to 3 and row 5 is read at index 3. 0.2 shows as +20%, 2 as +2, and 0
        // adds no coloured part.
        var form = OpenPopup<FormVIP>(0, null);

        Assert.DoesNotContain("<color", form.txtVipIcon[0].Value);
        Assert.EndsWith(" +20%</color>", form.txtVipIcon[1].Value);
        Assert.EndsWith(" +2</color>", form.txtVipIcon[3].Value);
    }
}
