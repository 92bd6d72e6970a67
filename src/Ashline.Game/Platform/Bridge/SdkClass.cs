/*
 * Class names passed as the first argument of IPlatformBridge.Call; an implementation that tells
 * the services apart by them must use exactly these texts, so changing one here breaks that match.
 */
namespace Ashline.Game.Platform;

/// <summary>The names by which the platform's services are called.</summary>
public static class SdkClass
{
    public const string Adverts = "com.Tralvek.advert.TralvekAdManager";
    public const string Core = "com.Tralvek.core.TralvekSdk";
    public const string Statistics = "com.Tralvek.statistics.StatisticsManager";
    public const string Store = "com.Tralvek.googlepay.PayUtil";
    public const string GameService = "com.Tralvek.google.GoogleGameManager";
    public const string Api = "com.Tralvek.api.ApiManager";
    public const string Device = "com.Tralvek.core.utils.PhoneUtils";
}
