/*
 * Checks when a timed offer stops selling, first by asking the buyability check directly and then
 * by tapping buy on a page that was opened while the offer still ran.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class OfferEndTests : ShopScreenFixture
{
    [Fact]
    public void AnOfferIsSoldUpToItsEndAndNotAtIt()
    {
        var now = TimeHandler.Now;
        Assert.True(Data.IsLimitActivityCanbuy(new ActivityModle { strID = "solo", dtEnd = now.AddMilliseconds(1) }));
        Assert.False(Data.IsLimitActivityCanbuy(new ActivityModle { strID = "solo", dtEnd = now }));

        // An open page whose offer ends under it sells nothing more.
        Game.Platform.Offers = OfferFeed.Json(
            Game.Now,
            ("solo", "ashline.offer_small", 1, [(1, ItemIds.Diamond, 300)])
        );
        SDKMgr.GetActivities("", "", null);
        Game.Step();
        var form = OpenPopup<FormLimitActivity>();
        // Lands exactly on the end, the first moment at which the offer is refused.
        Game.Jump((Assert.Single(SDKMgr.Activities).dtEnd - TimeHandler.Now).TotalSeconds);
        Game.Tap(form.Node.FindDeep("btnBuy")!);
        Game.Run(1);
        Assert.Equal(0, Purchases);
    }
}
