/*
 * Checks that a reward popup's doubling pays out a single time, whatever order taps and advert
 * answers come in. OfferToDouble opens the popup, Hold keeps the platform from answering the
 * advert request by itself, and Deliver then plays the platform's part by sending the message.
 * Balances come from the game data and the displayed amounts from the popup's grid, so both must
 * agree.
 */
namespace Ashline.Tests.Game.UI;

/// <summary>The reward popup's advert double, against adverts that answer twice, late or not at all.</summary>
public sealed class RewardDoubleTests : IDisposable
{
    const int Gold = 1;
    const int Diamonds = 2;

    readonly GameHarness game = new GameHarness().LoadGameScene().LoadRecord();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormGetItem? Popup => FormMgr.Instance.GetFormFromStack<FormGetItem>();

    [Fact]
    public void DoubleItGivesTheRewardsOnceMoreHoweverOftenItIsTappedOrAnswered()
    {
        var diamonds = Data.Diamond;
        // Diamonds are read before the offer and gold after it. Diamonds therefore end at +20 (10
        // granted, 10 doubled), while gold shows just the +7 of the doubling.
        OfferToDouble([(eRewardType.Item, Diamonds, 10), (eRewardType.Item, Gold, 7)]);
        var gold = Data.Gold;
        Assert.Equal(diamonds + 10, Data.Diamond);
        game.Platform.Hold("showRewardedVideoAd");

        game.Tap(Popup!.btnAds);
        game.Tap(Popup.btnAds);
        Deliver(SdkMessage.VideoCompleted);
        Deliver(SdkMessage.VideoCompleted);
        Popup.onClickAdsDouble();
        Deliver(SdkMessage.VideoCompleted);

        Assert.Equal((diamonds + 20, gold + 7), (Data.Diamond, Data.Gold));
        // Doubling is asked for three times, yet two requests reach the platform.
        Assert.Equal(2, game.Platform.Count("showRewardedVideoAd"));
        Assert.Equal([(Gold, 14.0), (Diamonds, 20.0)], Shown().Order());
        Assert.False(Popup.mBGAds.ActiveSelf);
    }

    [Fact]
    public void AnAdvertThatAnswersAfterThePopupWasDoubledGivesNothingMore()
    {
        var diamonds = Data.Diamond;
        OfferToDouble([(eRewardType.Item, Diamonds, 10)]);
        game.Platform.Hold("showRewardedVideoAd");
        game.Tap(Popup!.btnAds);

        // A member is rewarded without an advert, while the first one still plays.
        Data.BuyVip();
        // This tap doubles at once, so the advert answer delivered next must leave the diamonds at
        // +20.
        game.Tap(Popup.btnAds);
        Deliver(SdkMessage.VideoCompleted);

        Assert.Equal(diamonds + 20, Data.Diamond);
        Assert.Equal([(Diamonds, 20.0)], Shown());
    }

    void OfferToDouble(List<(eRewardType, int, double)> rewards)
    {
        ToolsMgr.ShowGetItemForm(rewards, needAdsDouble: true);
        game.Run(0.5);
    }

    static IEnumerable<(int, double)> Shown() =>
        Popup!.grid.DataProvider!.Cast<SimpleItemData>().Select(entry => (entry.nID, entry.dbCount));

    void Deliver(string message)
    {
        PlatformBridge.Send(message);
        // The step gives the game a frame to act on the message before anything is asserted.
        game.Step();
    }
}
