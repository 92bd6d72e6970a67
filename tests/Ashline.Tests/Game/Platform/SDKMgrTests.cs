/*
 * Checks how SDKMgr turns the platform's text messages into callbacks for purchases, adverts,
 * cloud loads, offers and events. A test starts a request, usually with the platform method held
 * so that no answer comes by itself, then sends answers through Deliver and compares what the
 * callbacks wrote to the heard list. Late, repeated, early and unreadable answers are sent on
 * purpose, since a request may be answered only once. Where an error is expected, the call goes
 * through Provoke, whose result holds the errors raised.
 */
using System.Text.Json.Nodes;

namespace Ashline.Tests.Game.Platform;

public sealed class SDKMgrTests : IDisposable
{
    const int Goods = 1;

    readonly GameHarness game = new GameHarness().LoadRecord();
    readonly List<string> heard = [];

    /// <summary>
    /// The goods table is replaced by a single row, so the product and price sent to the store are
    /// known.
    /// </summary>
    public SDKMgrTests() => ConfigDataManager.ReplaceCsv<InPurchaseGoodsConfigData>("ID,goodsID,priceUSD\n1,gems,0.99");

    ScriptedPlatform Platform => game.Platform;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("1", "paid")]
    [InlineData("0", "failed")]
    [InlineData(" 1", "failed")]
    [InlineData("", "failed")]
    public void APurchaseIsAnsweredOnce(string answer, string outcome)
    {
        Platform.Hold("InternalPay");
        // This success comes before any purchase is open. It must not be kept for the next one, or
        // the failing rows would hear "paid".
        Deliver(SdkMessage.PayResult, "1");
        Buy();

        Deliver(SdkMessage.PayResult, answer);
        // A second answer finds the purchase already settled, so it can neither add a callback nor
        // turn a failure into a payment.
        Deliver(SdkMessage.PayResult, "1");

        Assert.Equal([outcome], heard);
        Assert.Equal(outcome == "paid", GameDataMgr.Instance.CangetFirstPayPack());
    }

    [Fact]
    public void APendingPurchaseRefusesAnotherButOneThatThrewDoesNot()
    {
        // The store call itself throws, and neither callback of this purchase is heard. The next
        // purchase must still be accepted, so the pending state may not outlive the exception.
        Platform.Script["InternalPay"] = () => throw new IOException();
        Assert.Single(game.Provoke(() => Buy("thrown ")));
        Platform.Script.Clear();

        Buy("first ");
        Buy("second ");
        game.Step();

        // The second purchase is refused at once, while the first is still waiting for its answer,
        // hence the order. Only the first reaches buyProduct.
        Assert.Equal(["second failed", "first paid"], heard);
        Assert.Equal(["0.99", "gems"], Platform.Calls.Single(call => call.Method == "buyProduct").Args);
    }

    /// <summary>
    /// In the second row the advert is closed first, which ends the request, so a completion
    /// arriving afterwards grants nothing.
    /// </summary>
    [Theory]
    [InlineData(1, SdkMessage.VideoCompleted, SdkMessage.VideoCompleted)]
    [InlineData(0, SdkMessage.VideoClosed, SdkMessage.VideoCompleted)]
    public void AnAdvertRewardsAtMostOnce(int rewards, string first, string second)
    {
        Platform.Hold("showRewardedVideoAd");
        SDKMgr.ShowRewardVideo(() => heard.Add("reward"));

        Deliver(first);
        Deliver(second);

        Assert.Equal(rewards, heard.Count);
    }

    [Fact]
    public void WithNoAdvertLoadedOnlyAVipIsRewarded()
    {
        // A failed load leaves no advert to show. The plain player's request is dropped, and the
        // same call after BuyVip grants the reward.
        Deliver(SdkMessage.VideoLoadFailed);
        SDKMgr.ShowRewardVideo(() => heard.Add("plain"));
        GameDataMgr.Instance.BuyVip();
        SDKMgr.ShowRewardVideo(() => heard.Add("vip"));
        game.Step();

        Assert.Equal(["vip"], heard);
    }

    /// <summary>
    /// Member names are read in either case, and data that is an object is handed on as its JSON
    /// text. A code that is no number, a missing code, an array and plain markup are each heard as
    /// a failure.
    /// </summary>
    [Theory]
    [InlineData("""{"Code":200,"Data":"save"}""", "Success save")]
    [InlineData("""{"code":200,"data":{"a":1}}""", "Success {")]
    [InlineData("""{"code":500,"data":"why"}""", "Fail why")]
    [InlineData("""{"code":"soon"}""", "Fail ")]
    [InlineData("{}", "Fail ")]
    [InlineData("[200]", "Fail ")]
    [InlineData("<html>", "Fail ")]
    public void ACloudLoadIsAnsweredOnceEvenIfItsCallerThrows(string answer, string expected)
    {
        SDKMgr.Login(null);
        game.Step();
        Platform.Hold("loadGame");
        SDKMgr.LoadGameData(
            (result, data) =>
            {
                heard.Add($"{result} {data}");
                throw new InvalidOperationException();
            }
        );
        // This request overlaps the open one, so it is dropped: its callback stays silent and the
        // platform is not called for it.
        SDKMgr.LoadGameData((_, _) => heard.Add("overlapping"));

        game.Provoke(() => Deliver(SdkMessage.LoadGame, answer));
        Deliver(SdkMessage.LoadGame, ScriptedPlatform.Ok);
        // A further load must go out, which shows that the throwing callback did not leave the
        // earlier one pending. The two platform calls are the first request and this one.
        SDKMgr.LoadGameData(null);

        Assert.StartsWith(expected, Assert.Single(heard));
        Assert.Equal(2, Platform.Count("loadGame"));
    }

    [Fact]
    public void ServiceAnswersAreLoggedOnceByWhatHappenedAndNotByWhatTheyBring()
    {
        SDKMgr.Login(null);
        game.Step();
        var record = GameDataMgr.Instance.GetJsonFromPlayerData();
        Platform.Hold("loadGame");
        SDKMgr.LoadGameData(null);
        // Only lines logged after this point are compared, which leaves out those of the login and
        // the request.
        var before = game.LogLines.Count;

        Deliver(
            SdkMessage.LoadGame,
            new JsonObject
            {
                ["code"] = 200,
                ["msg"] = "ok",
                ["data"] = record,
            }.ToJsonString()
        );
        // The prefix "<html>" is 6 characters long, which is why the expected line counts the
        // record's length plus 6.
        Assert.Single(game.Provoke(() => Deliver(SdkMessage.LoadGame, "<html>" + record)));
        Deliver(SdkMessage.SkuDetail, record);

        Assert.Equal(
            [
                $"LoadGameData Success: code 200 \"ok\", {record.Length} characters of data",
                $"LoadGameData Fail: an answer of {record.Length + 6} characters that cannot be read",
                $"SkuDetail: {record.Length} characters",
            ],
            game.LogLines.Skip(before).Where(line => !line.Contains("Exception"))
        );
    }

    [Fact]
    public void OffersThatCouldNotBeDeliveredAreLeftOutAndABadAnswerKeepsTheList()
    {
        // Each offer lists two items. The first has three fields where two are expected and is
        // skipped, so the second alone decides whether the offer has anything to deliver.
        static string Offer(string id, string item, string count) =>
            $$"""
                {"activityid":"{{id}}","price":"1.5","originalprice":"3","starttime":0,"endtime":86400,
                 "gameitems":[{"iteminfo":"1;2;3","num":"1"},{"iteminfo":"{{item}}","num":"{{count}}"}]}
                """;
        string[] offers =
        [
            Offer("unknown id", "1;987654", "1"),
            Offer("unknown type", "9;1", "1"),
            Offer("none", "1;2", "0"),
            Offer("words", "1;2", "many"),
            Offer("endless", "1;2", "Infinity"),
            Offer("good", "1;2", "300"),
        ];
        Platform.Offers = $"[{string.Join(',', offers)}]";
        SDKMgr.GetActivities("", "", (result, list) => heard.Add($"{result} {list?.Count}"));
        game.Step();

        // Neither a refusal nor an unreadable list may replace the offers already held or call the
        // callback again, so one offer and one heard entry remain.
        Deliver(SdkMessage.Activities, """{"code":500}""");
        Assert.Single(game.Provoke(() => Deliver(SdkMessage.Activities, """{"code":200,"data":[{}]}""")));

        var offer = Assert.Single(SDKMgr.Activities);
        Assert.Equal(["Success 1"], heard);
        Assert.Equal(
            ("good", 1.5f, DateTime.UnixEpoch.AddDays(1)),
            (offer.strID, offer.fPrice, offer.dtEnd.ToUniversalTime())
        );
        Assert.Equal(
            [
                [1, 2, 300],
            ],
            offer.rewards
        );
    }

    [Theory]
    [InlineData("<html>502</html>")]
    [InlineData("""{"code":200,"data":[{}]}""")]
    public void AnUnreadableOfferAnswerIsHeardAsAFailure(string answer)
    {
        Platform.Hold("getActivitiesWithChannel");
        SDKMgr.GetActivities("", "", (result, list) => heard.Add($"{result} {list?.Count}"));

        Assert.Single(game.Provoke(() => Deliver(SdkMessage.Activities, answer)));

        // Nothing follows "Fail " because the callback receives a null list.
        Assert.Equal(["Fail "], heard);
    }

    [Fact]
    public void AnEventCarriesMemberNamesAndItsFailureReachesNoCaller()
    {
        Platform.Script["customEvent"] = () => throw new IOException();

        // Event returns normally although the platform call throws; the error is only reported, so
        // a failing event cannot interrupt the play that raised it.
        Assert.Single(game.Provoke(() => SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "supplies")));

        Assert.Equal(["cost", """{"cost_diamond":"supplies"}"""], Platform.Calls[^1].Args);
    }

    void Buy(string name = "") =>
        SDKMgr.Purchase(Goods, () => heard.Add(name + "paid"), () => heard.Add(name + "failed"));

    /// <summary>
    /// Sends one platform message and steps the game once, so that work left for the next step is
    /// done before the test looks.
    /// </summary>
    void Deliver(string message, string text = "")
    {
        PlatformBridge.Send(message, text);
        game.Step();
    }
}
