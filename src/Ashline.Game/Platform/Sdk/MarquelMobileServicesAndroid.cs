namespace Ashline.Game.Platform;

/// <summary>The calls of the SDK's services API.</summary>
public static class MarquelMobileServicesAndroid
{
    public static void _getActivitiesWithChannel(string channel, string language) =>
        PlatformBridge.Call(SdkClass.Api, "getActivitiesWithChannel", channel, language);
}
