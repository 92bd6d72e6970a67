/*
 * Connects game code to the SDK wrappers and holds the state that waits between a request and its
 * answer. Init must run first: it starts the SDK, which creates the receivers, then subscribes the
 * handlers and fills the leaderboard ids. Requests go out through the Marquel wrappers inside
 * Log.Guard, and answers return as receiver events to the handlers wired in Subscribe. The pending
 * callbacks and flags live in one State object, so a reset drops them together by replacing it.
 */
using Ashline.Game.State;

namespace Ashline.Game.Platform;

/// <summary>The game's facade over the platform: adverts, purchases, sign-in, cloud save, offers and analytics.</summary>
/// <remarks>
/// Each kind of request keeps one callback, which is cleared before it runs. So an answer that is repeated, or that
/// nobody asked for, reaches no caller.
/// </remarks>
public static partial class SDKMgr
{
    static State state = new();

    static SDKMgr() => Statics.OnReset(() => state = new());

    /// <summary>Whether store purchases may be shown.</summary>
    public static bool IsDisplayInpurchase => state.IsInit;

    public static void Init()
    {
        // A second call would subscribe the handlers again, and each answer would then be handled
        // twice.
        if (state.IsInit)
            return;
        Log.Guard(MarquelMobileAndroid.InitializeSdk);
        state.IsInit = true;
        // Instance is set when the receiver component is created, which InitializeSdk brings
        // about, so it can only be read after that call.
        if (MarquelMobileManger.Instance is { } receiver)
            Subscribe(receiver);
        if (MarquelMobileServicesManger.Instance is { } services)
            services.GetActivitiesWithChannelkEvent += OnActivitiesAnswer;
        // Asked after subscribing, so that the handler for the SKU answer is already in place.
        InitPurchaseSkus();
        state.dicLeadBoard[eLeaderBoardType.Rank_Tower] = AdManagerSettings.Instance.TowerLeaderboardID;
    }

    public static void Event(EventId_New eventId, SubEventId key, string strVal = "EventValue") =>
        Event(eventId, key.ToString(), strVal);

    public static void Event(EventId_New eventId, string key, string strVal) =>
        Log.Guard(() =>
            MarquelMobileAndroid._CustomEvent(eventId.ToString(), new Dictionary<string, string> { [key] = strVal })
        );

    public static void SubmitLeaderBoardScore(eLeaderBoardType boardType, long lScore)
    {
        // A board without an id is skipped silently. Init registers only Rank_Tower, so a score
        // sent before Init goes nowhere.
        if (state.dicLeadBoard.TryGetValue(boardType, out var id))
            Log.Guard(() => MarquelMobileAndroid._SubmitLeaderBoardScore(id, lScore));
    }

    public static void ShowLoaderBoard(eLeaderBoardType boardType) =>
        Log.Guard(() =>
        {
            WarnIfOffline();
            // All has no id of its own and opens the SDK's view without a board id; other boards
            // need an entry in dicLeadBoard.
            if (boardType == eLeaderBoardType.All)
                MarquelMobileAndroid._ShowLeaderBoard();
            else if (state.dicLeadBoard.TryGetValue(boardType, out var id))
                MarquelMobileAndroid._ShowLeaderBoard(id, MarquelMobileBase.TimeSpan.TIME_SPAN_ALL_TIME);
        });

    public static void FeedBackSubmit(string strDesc, string strContactWay, string strGameData) =>
        Log.Guard(() => MarquelMobileAndroid._FeedBackSubmit(strDesc, strContactWay, strGameData));

    public static void RestartGame() => Log.Guard(MarquelMobileUtilsAndroid._RestartApplication);

    static void Subscribe(MarquelMobileManger receiver)
    {
        receiver.MOnRewardedVideoLoadedEvent += OnVideoLoaded;
        receiver.MOnRewardedVideoFailedEvent += OnVideoFailed;
        receiver.MOnRewardedVideoShownEvent += id => Log.Info("RewardVideo Shown!:" + id);
        receiver.MOnRewardedVideoClickedEvent += id => Log.Info("RewardVideo Clicked!:" + id);
        receiver.MOnRewardedVideoReceivedRewardEvent += OnVideoCompleted;
        receiver.MOnRewardedVideoClosedEvent += OnVideoClosed;
        // Only the length is logged; the product details themselves are not kept.
        receiver.MOnSkuDetailEvent += text => Log.Info($"SkuDetail: {text.Length} characters");
        receiver.MOnPayResultEvent += OnPayResult;
        receiver.MloginGameEvent += OnLoginAnswer;
        receiver.MsaveGameEvent += OnSaveAnswer;
        receiver.MloadGameEvent += OnLoadAnswer;
        receiver.MfeedBackSubmitEvent += text => ReadAnswer("FeedBack", text);
    }

    static void WarnIfOffline()
    {
        if (MarquelMobileUtilsAndroid._GetNetworkType() == MarquelMobileUtilsAndroid.NoNetwork)
            GameDataMgr.Screens.ShowTipsByKey("str_net_connectfail");
    }

    static T? Take<T>(ref T? pending)
        where T : class
    {
        // Empties the field before the caller can use the value. The first answer gets the
        // callback, while a repeated one gets null and is ignored.
        var taken = pending;
        pending = null;
        return taken;
    }

    /// <summary>
    /// A null callback means that no request of that kind is waiting. Add new per-session state
    /// here rather than as a static field, so that the reset clears it too.
    /// </summary>
    sealed class State
    {
        public readonly Dictionary<eLeaderBoardType, string> dicLeadBoard = [];
        public bool IsInit;
        public bool bVideoReady;
        public Action? OnVideoReward;
        public PendingPurchase? Purchase;
        public bool bLogin;
        public Action<eSDKResultType>? OnLogin;
        public Action<eSDKResultType>? OnSaveGameData;
        public bool bIsLoadingData;
        public Action<eSDKResultType, string>? OnLoadGameData;
        public List<ActivityModle> Activities = [];
        public Action<eSDKResultType, List<ActivityModle>?>? OnGetActivity;
    }
}
