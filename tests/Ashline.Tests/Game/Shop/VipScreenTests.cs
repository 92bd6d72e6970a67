namespace Ashline.Tests;

public sealed class VipScreenTests : ShopScreenTest
{
    [Fact]
    public void Membership_is_paid_once_and_its_gift_given_once_a_day()
    {
        CancelPurchases();
        var form = OpenPopup<FormVIP>(0, null);
        TapOn("btnBuy");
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
}
