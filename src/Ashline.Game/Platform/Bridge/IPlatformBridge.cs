namespace Ashline.Game.Platform;

/// <summary>The one door to the platform's services: adverts, store, sign-in, cloud save, analytics and offers.</summary>
/// <remarks>
/// <para>
/// Calls come on the main thread. Only two return a value; every other outcome goes back through
/// <see cref="PlatformBridge.Send"/>, which delivers it between frames. A call that cannot even be started may throw.
/// The game waits for the answer to a purchase or a cloud load and refuses another meanwhile, so always answer.
/// </para>
/// <code>
/// SdkClass      method                    arguments                  result or answer (SdkMessage)
/// ------------  ------------------------  -------------------------  -------------------------------------------
/// Adverts       setRepeatTime             int seconds
///               hasRewardedVideo                                     returns bool
///               loadRewardedVideoAd                                  VideoLoaded, or VideoLoadFailed(reason)
///               showRewardedVideoAd                                  VideoStarted; VideoCompleted if watched to
///                                                                    the end; last and always VideoClosed
///               onMopubPause                                         (the application was paused)
///               onMopubResume
/// Core          initVantelAdSdk           advert ids (JSON), social  VideoLoaded, unasked, whenever a video is
///                                         app id, attribution key,   ready: the game never asks for a load
///                                         analytics app id, channel
///               initApi                   game id, game secret
///               feedback                  text, contact, record      Feedback({"code":200})
/// Statistics    customEvent               name, labels (JSON object)
///               buyProduct                price in USD, product id
/// Store         querySkuDetail            product ids (JSON array)   SkuDetail(any text)
///               InternalPay               product id, "inapp"        PayResult("1" if paid, anything else if not)
/// GameService   loginSilently                                        Login({"code":200})
///               revokeAccess
///               saveGame                  slot, text                 SaveGame({"code":200})
///               loadGame                  slot                       LoadGame({"code":200,"data":text}); an empty
///                                                                    slot is 200 with empty data
///               submitLeaderBoardScore    board id, long score
///               showLeaderBoard           none for all boards, or
///                                         board id, int time span
/// Api           getActivitiesWithChannel  channel, language          Activities({"code":200,"data":[offers]})
/// Device        getNetworkType                                       returns a text; "NO_NETWORK" means offline
///               restartApplication
/// </code>
/// <para>
/// Arguments are strings unless marked. Ids come from the settings and may be empty. Any code but 200 is a failure.
/// An offer's times are seconds since 1970 UTC, its "priceid" a product id and each "iteminfo" a reward type and id:
/// </para>
/// <code>
/// {"activityid":"spring","activityinfo":"...","extradata":"","priceid":"offer_1","starttime":0,"endtime":0,
///  "price":"0.99","originalprice":"4.99","gameitems":[{"iteminfo":"1;2","num":"300"}]}
/// </code>
/// </remarks>
public interface IPlatformBridge
{
    /// <summary>Calls a method of one of the <see cref="SdkClass"/> services.</summary>
    object? Call(string className, string method, params object[] args);
}
