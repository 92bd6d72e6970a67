namespace Ashline.Game.Platform;

/// <summary>The platform of a host that installs no services: it has no adverts and refuses every request.</summary>
internal sealed class OfflinePlatform : IPlatformBridge
{
    const string Unavailable = """{"code":503}""";

    public object? Call(string className, string method, params object[] args) =>
        method switch
        {
            "hasRewardedVideo" => false,
            "getNetworkType" => MarquelMobileUtilsAndroid.NoNetwork,
            "InternalPay" => Refuse(SdkMessage.PayResult),
            "loginSilently" => Refuse(SdkMessage.Login),
            "feedback" => Refuse(SdkMessage.Feedback),
            "getActivitiesWithChannel" => Refuse(SdkMessage.Activities),
            _ => null,
        };

    static object? Refuse(string message)
    {
        PlatformBridge.Send(message, Unavailable);
        return null;
    }
}
