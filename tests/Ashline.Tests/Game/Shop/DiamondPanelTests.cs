/*
 * Checks the diamond tab: packs bought through the store, the membership card with its daily gift,
 * and the layout of the pack labels. Payments run through the scripted platform, where holding
 * InternalPay lets a test send the answers itself, scripting it gives a fixed answer, and removing
 * the entry restores a store that pays. Diamonds are compared with the amount held before, so a
 * delivery too many shows up as clearly as a missing one.
 */
namespace Ashline.Tests.Game.Shop;

/// <summary>The diamond shop: packs paid through the store.</summary>
public sealed class DiamondPanelTests : ShopTabFixture
{
    [Fact]
    public void ADiamondPackPaysOutTwiceAtFirstAndACancelledPurchaseGivesNothing()
    {
        OpenShopTab();
        OpenTab(eShopType.DiamondShop);
        var pack = (ShopDiamondItemSlot)Shop.mDiamondPanel.mGrid.getListSlot()[0];
        var good = pack.GetItemData<ShopItemData>()!;
        var once = PackDiamonds(good);
        var diamonds = Data.Diamond;
        // The store now stays silent after a purchase, so the test decides when and how often it
        // answers.
        Game.Platform.Hold("InternalPay");

        // The card shows the diamonds of one pack, marked as doubled, at the price of the goods the store is asked for.
        Assert.Equal(
            (Numbers.Text(once) + " " + Localization.Get("str_diamond"), true),
            (pack.mTxtGoldCount.Value, pack.mObjDouble.ActiveSelf)
        );
        Assert.Equal(
            ToolsMgr.GetPriceText(ConfigDataManager.getShopItemConfigData(good.ID)!.goodsID),
            pack.mTxtCostCount.Value
        );

        Game.Tap(pack.Node.FindDeep("btnBuy")!);
        PlatformBridge.Send(SdkMessage.PayResult, "0");
        Game.Run(0.5);
        // The cancelled attempt must not use up the first-purchase bonus either: the next purchase
        // still pays double.
        Assert.Equal(diamonds, Data.Diamond);

        // The store confirms twice: one payment, one delivery.
        Game.Tap(pack.Node.FindDeep("btnBuy")!);
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        Game.Run(0.5);
        // The doubled first purchase gives two packs' worth. Had the repeated confirmation been
        // honoured, the amount would be higher.
        Assert.Equal(diamonds + 2 * once, Data.Diamond);
        Assert.False(pack.mObjDouble.ActiveSelf);

        Game.Platform.Script.Remove("InternalPay");
        ClosePopups();
        // Two taps in one place make one purchase, now without the bonus, so the total rises from
        // two packs' worth to three.
        Game.DoubleTap(Canvas.ScreenCentre(pack.Node.FindDeep("btnBuy")!));
        Game.Run(0.5);

        Assert.Equal(diamonds + 3 * once, Data.Diamond);
    }

    // The membership's gift is 100 diamonds, 3 card keys and 2 recruit tickets.
    [Fact]
    public void TheMembershipCardSellsTheMembershipOnlyWhenPaidAndGivesItsGiftOnceADay()
    {
        OpenShopTab();
        OpenTab(eShopType.DiamondShop);
        (Data.IsVip, Data.DailyDiamondBuy) = (false, true);
        var card = Shop.mDiamondPanel.mDailyWelfare;
        // The record was changed behind the card's back, so it has to be redrawn before its
        // buttons match.
        card.Dirty(true);
        Game.Run(0.2);
        void Tap(string button)
        {
            Game.Tap(card.Node.FindDeep(button)!);
            Game.Run(0.5);
            ClosePopups();
        }

        // The store answers with a failure from inside the purchase call, so the membership may
        // not be granted merely because the store was asked.
        Game.Platform.Script["InternalPay"] = () => PlatformBridge.Send(SdkMessage.PayResult, "0");
        Tap("btnBuyVip");
        Assert.Equal((1, false), (Game.Platform.Count("InternalPay"), Data.IsVip));

        Game.Platform.Script.Remove("InternalPay");
        Tap("btnBuyVip");
        Assert.Equal((2, true), (Game.Platform.Count("InternalPay"), Data.IsVip));
        Assert.False(card.goVipBtnBuy!.ActiveSelf);

        var (diamonds, keys, tickets) = (Data.Diamond, Data.CardPoint, Data.RecruitTicket);
        Tap("btnGetVip");
        Assert.Equal((diamonds + 100, keys + 3, tickets + 2), (Data.Diamond, Data.CardPoint, Data.RecruitTicket));
        // With the gift taken, the card shows itself as sold out and its button is gone, which is
        // how a second claim that day is kept from the player.
        Assert.Equal((false, true), (card.mObjBuyBtn.ActiveSelf, card.mObjSellOut.ActiveSelf));
    }

    /// <summary>The packs' names, and their amounts, each read at one size, the longest setting it.</summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void ThePacksNamesAndAmountsEachShareOneSize(string language)
    {
        // The language is set before the shop opens, so the labels are laid out in it from the
        // start.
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
            // With one label or none a shared size would prove nothing, so at least three are
            // required.
            Assert.True(labels.Count >= 3);
            Assert.Single(labels.Select(text => text.Layout.FontSize).Distinct());
            Assert.DoesNotContain(labels, text => text.Overflows);
        }
    }
}
