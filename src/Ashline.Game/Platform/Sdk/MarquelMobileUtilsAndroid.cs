/*
 * Asks the device for its network type and restarts the application.
 */
namespace Ashline.Game.Platform;

/// <summary>The calls of the SDK's device utilities.</summary>
public static class MarquelMobileUtilsAndroid
{
    public const string NoNetwork = "NO_NETWORK";

    /// <summary>
    /// An answer that is not a string becomes "", which differs from NoNetwork and so raises no
    /// offline warning.
    /// </summary>
    public static string _GetNetworkType() => PlatformBridge.Call(SdkClass.Device, "getNetworkType") as string ?? "";

    public static void _RestartApplication() => PlatformBridge.Call(SdkClass.Device, "restartApplication");
}
