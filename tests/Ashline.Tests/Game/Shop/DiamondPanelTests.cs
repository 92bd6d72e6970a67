namespace Ashline.Tests.Game.Shop;

/// <summary>The diamond shop: packs paid through the store.</summary>
public sealed class DiamondPanelTests : ShopTabFixture
{
    [Fact]
    public void ADiamondPackPaysOutTwiceAtFirstAndACancelledPurchaseGivesNothing()
    {
        OpenShopTab();
        OpenTab(eShopType.DiamondShop);
        var pack = Shop.mDiamondPanel.mGrid.getListSlot()[0];
        var once = PackDiamonds(pack.GetItemData<ShopItemData>()!);
        var diamonds = Data.Diamond;
        Game.Platform.Hold("InternalPay");

        Game.Tap(pack.Node.FindDeep("btnBuy")!);
        PlatformBridge.Send(SdkMessage.PayResult, "0");
        Game.Run(0.5);
        Assert.Equal(diamonds, Data.Diamond);

        // The store confirms twice: one payment, one delivery.
        Game.Tap(pack.Node.FindDeep("btnBuy")!);
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        Game.Run(0.5);
        Assert.Equal(diamonds + 2 * once, Data.Diamond);

        Game.Platform.Script.Remove("InternalPay");
        ClosePopups();
        Game.DoubleTap(Canvas.ScreenCentre(pack.Node.FindDeep("btnBuy")!));
        Game.Run(0.5);

        Assert.Equal(diamonds + 3 * once, Data.Diamond);
    }
}
