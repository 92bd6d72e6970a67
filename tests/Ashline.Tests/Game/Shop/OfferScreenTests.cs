/*
 * Drives the limited-offer popup from a scripted feed through to the buy button. Each test loads a
 * single offer, "solo", through Offer, which has to run before the popup is opened, and then
 * checks purchases, rewards or the price text.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class OfferScreenTests : ShopScreenFixture
{
    void Offer(string product)
    {
        Game.Platform.Offers = OfferFeed.Json(
            Game.Now,
            ("solo", product, 3, [(1, ItemIds.Diamond, 300), (1, ItemIds.CardPoint, 5)])
        );
        SDKMgr.GetActivities("", "", null);
        Game.Step();
    }

    [Fact]
    public void TheLastOfferIsDeliveredOnceForADoubleTapThenTheScreenClosesAndACancelledOneLeavesItOpen()
    {
        Offer("ashline.offer_small");
        var form = OpenPopup<FormLimitActivity>();
        // The cancelled attempt still counts in Purchases, which is why the total below is 2
        // although the rewards arrive once.
        CancelPurchases();
        TapOn("btnNext");
        TapOn("btnBuy");
        Assert.Same(form, Forms.GetTopForm());

        // With the scripted cancel gone the next payment goes through, and two quick taps must add
        // one purchase, not two.
        Game.Platform.Script.Remove("InternalPay");
        var before = Holdings();
        DoubleTapOn(form.Node.FindDeep("btnBuy")!);
        CollectRewards();

        Assert.Equal(Gain([1, ItemIds.Diamond, 300], [1, ItemIds.CardPoint, 5]), Change(before));
        Assert.Equal(2, Purchases);
        Assert.False(form.IsShow());
        Assert.Contains("solo", Data.playerData.listLimitActivityID);
    }

    [Fact]
    public void AnOfferWritesItsPriceAsTheStoreWritesTheSameProduct()
    {
        Offer("ashline.offer_small");
        var form = OpenPopup<FormLimitActivity>();
        var product = ConfigDataManager
            .getAllInPurchaseGoodsConfigData()
            .First(row => row.goodsID == "ashline.offer_small");

        var price = ToolsMgr.GetPriceText(product.ID);

        Assert.Equal("$4.99", price);
        Assert.Contains(price, form.Node.GetAllInChildren<Text>().Select(text => text.Value));
    }

    [Fact]
    public void AnOfferForAProductTheStoreDoesNotSellBuysNothing()
    {
        Offer("ashline.unknown");
        OpenPopup<FormLimitActivity>();

        TapOn("btnBuy");

        Assert.Equal(0, Purchases);
    }
}
