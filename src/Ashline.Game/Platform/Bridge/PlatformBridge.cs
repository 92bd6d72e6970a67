namespace Ashline.Game.Platform;

/// <summary>Holds the services that the host installed, and carries their answers to the receivers.</summary>
public static class PlatformBridge
{
    static PlatformBridge() => Statics.OnReset(() => Current = new OfflinePlatform());

    /// <summary>Set by the host before the game starts.</summary>
    public static IPlatformBridge Current { get; set; } = new OfflinePlatform();

    /// <summary>Delivers an <see cref="SdkMessage"/> between frames. Safe from any thread, and inside a call.</summary>
    public static void Send(string message, string text = "") => Loop.Post(() => Deliver(message, text));

    internal static object? Call(string className, string method, params object[] args) =>
        Current.Call(className, method, args);

    static void Deliver(string message, string text)
    {
        if (message == SdkMessage.Activities)
            Scenes
                .Find(MarquelMobileServicesManger.NodeName)
                ?.Get<MarquelMobileServicesManger>()
                ?.GetActivitiesWithChannel(text);
        else
            Scenes.Find(MarquelMobileManger.NodeName)?.Get<MarquelMobileManger>()?.Receive(message, text);
    }
}
