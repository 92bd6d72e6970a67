/*
 * Turns the SDK's text messages into typed events. Receive picks the event by message name and
 * passes names that begin with onRewardedVideo to ReceiveVideoMessage. SDKMgr subscribes during
 * its Init, and a message whose event has no subscriber is lost, as nothing is queued. The
 * component also tells the SDK when the application pauses or resumes.
 */
namespace Ashline.Game.Platform;

/// <summary>Receives the SDK's advert, store, game-service and feedback messages and raises them as events.</summary>
public sealed class MarquelMobileManger : Component
{
    public const string NodeName = "MarquelMobile";

    /// <summary>
    /// After a reset the next InitManager call finds no receiver and adds a new one, to which
    /// handlers must subscribe afresh.
    /// </summary>
    static MarquelMobileManger() => Statics.OnReset(() => Instance = null);

    public event Action<string>? MsaveGameEvent;
    public event Action<string>? MloadGameEvent;
    public event Action<string>? MloginGameEvent;
    public event Action<string>? MfeedBackSubmitEvent;
    public event Action<string>? MOnSkuDetailEvent;
    public event Action<string>? MOnPayResultEvent;
    public event Action<string>? MOnRewardedVideoLoadedEvent;
    public event Action<string, string>? MOnRewardedVideoFailedEvent;
    public event Action<string>? MOnRewardedVideoShownEvent;
    public event Action<string>? MOnRewardedVideoClickedEvent;
    public event Action<string, string, float>? MOnRewardedVideoReceivedRewardEvent;
    public event Action<string>? MOnRewardedVideoClosedEvent;

    /// <summary>
    /// Null until the first receiver has been created, so callers test it before subscribing.
    /// </summary>
    public static MarquelMobileManger? Instance { get; private set; }

    /// <summary>Raises the event of an <see cref="SdkMessage"/>; any other message is dropped.</summary>
    public void Receive(string message, string text)
    {
        switch (message)
        {
            case SdkMessage.PayResult:
                Log.Info("ios_internalPayResult");
                MOnPayResultEvent?.Invoke(text);
                break;
            case SdkMessage.SkuDetail:
                MOnSkuDetailEvent?.Invoke(text);
                break;
            case SdkMessage.Login:
                MloginGameEvent?.Invoke(text);
                break;
            case SdkMessage.SaveGame:
                MsaveGameEvent?.Invoke(text);
                break;
            case SdkMessage.LoadGame:
                MloadGameEvent?.Invoke(text);
                break;
            case SdkMessage.Feedback:
                MfeedBackSubmitEvent?.Invoke(text);
                break;
            // Catches the whole family of video messages by prefix, compared by character code so
            // that the device's language has no effect. An unknown name in this family is still
            // logged, then dropped.
            case not null when message.StartsWith("onRewardedVideo", StringComparison.Ordinal):
                ReceiveVideoMessage(message, text);
                break;
        }
    }

    protected override void OnCreate()
    {
        // The first receiver stays in charge. A later one leaves Instance alone, so handlers
        // remain attached to the object that others reach through it.
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            MarquelMobileAndroid.onPause();
        else
            MarquelMobileAndroid.onResume();
    }

    void ReceiveVideoMessage(string message, string text)
    {
        var id = "Android_" + message;
        Log.Info(id);
        switch (message)
        {
            case SdkMessage.VideoLoaded:
                // Passes the bare message name, whereas the shown, clicked, completed and closed
                // events pass the id with its Android_ prefix.
                MOnRewardedVideoLoadedEvent?.Invoke(message);
                break;
            case SdkMessage.VideoLoadFailed:
                // The SDK's text goes first, and the second argument is left empty. This is the
                // only video event that carries the text.
                MOnRewardedVideoFailedEvent?.Invoke(text, "");
                break;
            case SdkMessage.VideoStarted:
                MOnRewardedVideoShownEvent?.Invoke(id);
                break;
            case SdkMessage.VideoClicked:
                MOnRewardedVideoClickedEvent?.Invoke(id);
                break;
            case SdkMessage.VideoCompleted:
                // The reward name is empty and the amount is fixed at 1; the text of the message
                // is not used, so the game decides what the player gets.
                MOnRewardedVideoReceivedRewardEvent?.Invoke(id, "", 1);
                break;
            case SdkMessage.VideoClosed:
                MOnRewardedVideoClosedEvent?.Invoke(id);
                break;
        }
    }
}
