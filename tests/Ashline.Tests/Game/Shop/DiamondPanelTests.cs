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

    /// <summary>The packs' names, and their amounts, each read at one size, the longest setting it.</summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void ThePacksNamesAndAmountsEachShareOneSize(string language)
    {
        Localization.Language = language;
        OpenShopTab();
        OpenTab(eShopType.DiamondShop);
        var packs = Shop.mDiamondPanel.mGrid.getListSlot().Cast<ShopDiamondItemSlot>().ToList();

        foreach (
            var labels in (List<Text>[])
                [
                    [.. packs.Select(pack => pack.txtName!)],
                    [.. packs.Select(pack => pack.mTxtGoldCount)],
                ]
        )
        {
            Assert.True(labels.Count >= 3);
            Assert.Single(labels.Select(text => text.Layout.FontSize).Distinct());
            Assert.DoesNotContain(labels, text => text.Overflows);
        }
    }
}
