/*
 * Holds the service ids that the SDK wrappers pass on at start. Instance reads them on first use
 * and then hands the same object to every caller, so a changed field is seen by all of them. A
 * reset drops the object, and the next access reads the settings again.
 */
using Ashline.Game.Core;

namespace Ashline.Game.Platform;

/// <summary>The ids and secrets of the platform's services, from content/settings.</summary>
public sealed class AdManagerSettings
{
    const string DefaultChannel = "GooglePlay";
    static AdManagerSettings? instance;

    public List<string> iOSBannerID = [];
    public List<string> iOSInterstitialID = [];
    public List<string> iOSVideoID = [];
    public List<string> AndroidBannerID = [];
    public List<string> AndroidInterstitialID = [];
    public List<string> AndroidVideoID = [];
    public int RepeatTime = 120;
    public string VekIosAdmobId = "";
    public string AppleID = "";
    public string iOSUmengAppid = "";
    public string iOSFacebookID = "";
    public string iOSFacebookDisplayname = "ios";
    public string iOSGameId = "";
    public string iOSGameSecret = "";
    public string VekAndroidAdmobId = "";
    public string AndroidUmengAppid = "";
    public string AndroidFacebookID = "";
    public string AndroidFacebookDisplayname = "Android";
    public string AndroidGameId = "";
    public string AndroidGameSecret = "";
    public string GoogleGamesAppID = "";
    public string umengChannel = DefaultChannel;
    public string AttributionDevKey = "";
    public string TowerLeaderboardID = "";

    static AdManagerSettings() => Statics.OnReset(() => instance = null);

    /// <summary>
    /// The field is assigned only once Load returns, so if Load throws, the next access tries
    /// again.
    /// </summary>
    public static AdManagerSettings Instance => instance ??= Load();

    /// <summary>
    /// Use this rather than umengChannel when a channel is needed: a null, empty or blank setting
    /// becomes "GooglePlay".
    /// </summary>
    internal string Channel => string.IsNullOrWhiteSpace(umengChannel) ? DefaultChannel : umengChannel;

    static AdManagerSettings Load()
    {
        var settings = Settings.Read<AdManagerSettings>(nameof(AdManagerSettings));
        Log.Info("AdManagerSettings Loaded");
        return settings;
    }
}
