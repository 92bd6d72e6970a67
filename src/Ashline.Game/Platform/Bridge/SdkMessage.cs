/*
 * Names passed to PlatformBridge.Send with each answer, which must match the platform's spelling
 * exactly. PlatformBridge.Deliver uses them to choose the receiver.
 */
namespace Ashline.Game.Platform;

/// <summary>The names of the messages with which the platform answers.</summary>
public static class SdkMessage
{
    public const string VideoLoaded = "onRewardedVideoLoadSuccess";
    public const string VideoLoadFailed = "onRewardedVideoLoadFailure";
    public const string VideoStarted = "onRewardedVideoStarted";
    public const string VideoClicked = "onRewardedVideoClicked";
    public const string VideoCompleted = "onRewardedVideoCompleted";
    public const string VideoClosed = "onRewardedVideoClosed";
    public const string PayResult = "internalPayResult";
    public const string SkuDetail = "SkuDetail";
    public const string Login = "loginGame";
    public const string SaveGame = "saveGame";
    public const string LoadGame = "loadGame";
    public const string Feedback = "feedBackSubmitComplected";
    /// <summary>
    /// Deliver compares against this one: it goes to MarquelMobileServicesManger, and other names
    /// go to MarquelMobileManger.
    /// </summary>
    public const string Activities = "GetActivitiesWithChannel";
}
