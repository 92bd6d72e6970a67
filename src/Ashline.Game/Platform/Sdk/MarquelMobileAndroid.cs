/*
 * Translates typed calls into named calls on the platform bridge, with lists and labels packed as
 * JSON text. InitializeSdk comes first, since it creates the receivers and hands over the ids from
 * AdManagerSettings. Apart from _HasRewardedVideo, the methods return nothing: the results of
 * requests such as payment, sign-in or loading arrive later as messages to MarquelMobileManger.
 * SDKMgr wraps its calls to this class in Log.Guard.
 */
using System.Text.Json.Nodes;
using static Ashline.Game.Platform.MarquelMobileBase;
using static Ashline.Game.Platform.PlatformBridge;

namespace Ashline.Game.Platform;

/// <summary>The SDK's advert, analytics, store and game-service calls.</summary>
public static class MarquelMobileAndroid
{
    /// <summary>
    /// Loading and saving must name the same slot, or _LoadGame would not ask for what _SavedGame
    /// stored.
    /// </summary>
    const string CloudSlot = "gamesave";

    public static void InitializeSdk()
    {
        var settings = AdManagerSettings.Instance;
        // The lists travel as one JSON string, and an empty list becomes [] rather than being left
        // out. The key names are part of the call's contract with the SDK.
        var advertIds = new JsonObject
        {
            ["bannerIds"] = ToJson(settings.AndroidBannerID),
            ["interstIds"] = ToJson(settings.AndroidInterstitialID),
            ["videoIds"] = ToJson(settings.AndroidVideoID),
        }.ToJsonString();
        MarquelLog("json字符串的值" + advertIds);

        // The receivers must exist before the SDK can send its first message.
        InitManager();
        Call(SdkClass.Adverts, "setRepeatTime", settings.RepeatTime);
        Call(
            SdkClass.Core,
            "initVantelAdSdk",
            advertIds,
            settings.AndroidFacebookID,
            settings.AttributionDevKey,
            settings.AndroidUmengAppid,
            settings.Channel
        );
        Call(SdkClass.Core, "initApi", settings.AndroidGameId, settings.AndroidGameSecret);
    }

    public static void _LoadRewardedVideoAd()
    {
        Call(SdkClass.Adverts, "loadRewardedVideoAd");
        MarquelLog("MarquelMobileAndroid:_LoadRewardedVideoAd");
    }

    public static void _ShowRewardedVideoAd()
    {
        Call(SdkClass.Adverts, "showRewardedVideoAd");
        MarquelLog("MarquelMobileAndroid:_ShowRewardedVideoAd");
    }

    /// <summary>
    /// A null or non-boolean answer from the bridge counts as no video.
    /// </summary>
    public static bool _HasRewardedVideo() => Call(SdkClass.Adverts, "hasRewardedVideo") is true;

    public static void onPause() => Call(SdkClass.Adverts, "onMopubPause");

    public static void onResume() => Call(SdkClass.Adverts, "onMopubResume");

    public static void _CustomEvent(string eventName, IReadOnlyDictionary<string, string> labels)
    {
        // Becomes one flat JSON object: the label Level with value 3 is sent as {"Level":"3"}.
        // Values stay strings.
        var json = new JsonObject();
        foreach (var (key, value) in labels)
            json[key] = value;
        Call(SdkClass.Statistics, "customEvent", eventName, json.ToJsonString());
        MarquelLog("_CustomEvent--key");
    }

    /// <summary>
    /// Narrowing to float undoes the widening: 4.99 held as a float reads as 4.98999977 in a
    /// double, and the cast brings back the float whose short form is 4.99.
    /// </summary>
    public static void _buyProductEvent(double price, string productId)
    {
        // Prices start out as floats, whose digits past the seventh are noise.
        Call(SdkClass.Statistics, "buyProduct", Numbers.Text((float)price), productId);
        MarquelLog("_buyProductEvent");
    }

    public static void _InternalPay(string productId) => Call(SdkClass.Store, "InternalPay", productId, "inapp");

    public static void _querySkuDetail(IEnumerable<string> productIds) =>
        Call(SdkClass.Store, "querySkuDetail", ToJson(productIds).ToJsonString());

    public static void _GameLogin() => Call(SdkClass.GameService, "loginSilently");

    public static void _RevokeAccess() => Call(SdkClass.GameService, "revokeAccess");

    public static void _LoadGame() => Call(SdkClass.GameService, "loadGame", CloudSlot);

    public static void _SavedGame(string data) => Call(SdkClass.GameService, "saveGame", CloudSlot, data);

    public static void _ShowLeaderBoard() => Call(SdkClass.GameService, "showLeaderBoard");

    /// <summary>
    /// The span is sent as its enum number, so TIME_SPAN_ALL_TIME goes out as 2.
    /// </summary>
    public static void _ShowLeaderBoard(string boardId, MarquelMobileBase.TimeSpan span) =>
        Call(SdkClass.GameService, "showLeaderBoard", boardId, (int)span);

    public static void _SubmitLeaderBoardScore(string boardId, long score) =>
        Call(SdkClass.GameService, "submitLeaderBoardScore", boardId, score);

    public static void _FeedBackSubmit(string description, string contact, string gameData) =>
        Call(SdkClass.Core, "feedback", description, contact, gameData);

    /// <summary>
    /// The cast turns each string into a JSON value node, which the array needs as its element
    /// type.
    /// </summary>
    static JsonArray ToJson(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
