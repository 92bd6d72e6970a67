using Ashline.Game.Platform;

namespace Ashline.Game.Core;

/// <summary>Asks the device to vibrate. A desktop accepts the call and does nothing.</summary>
public static class VibrateController
{
    public const string HelperClass = "com.Brackwen.vibrate.VibratorClass";

    const int Strength = 100;

    public static void DoVibrate(long lMillionSec) =>
        PlatformBridge.Current.Call(HelperClass, "DoVibrator", lMillionSec, Strength);
}
