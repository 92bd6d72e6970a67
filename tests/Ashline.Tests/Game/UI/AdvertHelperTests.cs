/*
 * Checks the order of events around a rewarded advert: click report, pause, reward, view report.
 * Watch requests one and steps the game, then tests compare the callback's notes in heard with the
 * calls recorded by the fake platform.
 */
namespace Ashline.Tests.Game.UI;

public sealed class AdvertHelperTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadRecord();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    List<string> Events() =>
        [
            .. game
                .Platform.Calls.Where(call => call.Method == "customEvent")
                .Select(call => $"{call.Args[0]} {call.Args[1]}"),
        ];

    void Watch(string param)
    {
        // The callback notes whether the next allowed click time already lies ahead, proving that
        // the pause starts before the reward.
        ToolsMgr.ShowRewardVideo(
            () => heard.Add(Data.CommonAdCanClickTime > TimeHandler.Now ? "reward after the pause" : "reward"),
            SubEventId_AD.herolvlup,
            param
        );
        game.Step();
    }

    [Theory]
    [InlineData(false, "", "normal")]
    [InlineData(true, "", "vip")]
    [InlineData(false, "heroID_40003", "heroID_40003")]
    [InlineData(true, "heroID_40003", "heroID_40003_vip")]
    public void AWatchedAdvertIsReportedBeforeAndAfterItsReward(bool vip, string param, string label)
    {
        if (vip)
            Data.BuyVip();
        // Drops calls made during loading and the VIP purchase, so only the advert's remain.
        game.Platform.Calls.Clear();

        Watch(param);

        Assert.Equal(["reward after the pause"], heard);
        Assert.Equal(
            [$$"""ad_click {"ad_click_herolvlup":"{{label}}"}""", $$"""ad_view {"ad_view_herolvlup":"{{label}}"}"""],
            Events()
        );
        // A VIP gets the reward and both reports without a video being shown.
        Assert.Equal(vip ? 0 : 1, game.Platform.Count("showRewardedVideoAd"));
    }

    [Fact]
    public void AnAdvertThatIsNotReadyIsOnlyReportedAsAskedFor()
    {
        // After a failed load, the request is reported but brings no reward or view report.
        PlatformBridge.Send(SdkMessage.VideoLoadFailed);
        game.Step();
        game.Platform.Calls.Clear();

        Watch("");

        Assert.Empty(heard);
        Assert.Equal(["""ad_click {"ad_click_herolvlup":"normal"}"""], Events());
    }
}
