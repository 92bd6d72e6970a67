/*
 * Answers the game's platform calls on the local machine, with files in the data folder and
 * screens of its own. Call picks a case by method name and argument shape; a few cases return a
 * value at once, while others reply through a message, as a phone's service would. Cloud saves
 * work only after loginSilently has succeeded and until revokeAccess.
 */
namespace Ashline.Desktop;

/// <summary>Stand-ins for a phone's services, which really work and contact nobody.</summary>
/// <param name="restart">Asks the host to start the program again, after this frame.</param>
public sealed class LocalServices(ServiceSettings settings, Action restart) : IPlatformBridge
{
    const string DefaultCloudFolder = "cloud";

    /// <summary>
    /// An absolute folder in the settings is used as it is, because Path.Combine drops what
    /// precedes a rooted path.
    /// </summary>
    readonly CloudFolder cloud = new(InData(settings.CloudFolder is "" ? DefaultCloudFolder : settings.CloudFolder));
    readonly BoundedFile analytics = new(InData("analytics.log"));
    readonly ServiceScreens screens = new();
    bool signedIn;

    /// <summary>
    /// Arguments must match in number and type: a score boxed as int rather than long fits no case,
    /// does nothing and returns null.
    /// </summary>
    public object? Call(string className, string method, params object[] args)
    {
        switch (method, args)
        {
            case ("hasRewardedVideo", _):
                return true;
            case ("getNetworkType", _):
                return "LOCAL";
            case ("initVantelAdSdk" or "loadRewardedVideoAd", _):
                PlatformBridge.Send(SdkMessage.VideoLoaded);
                break;
            case ("showRewardedVideoAd", _):
                screens.ShowAdvert();
                break;
            case ("querySkuDetail", [string products]):
                PlatformBridge.Send(SdkMessage.SkuDetail, products);
                break;
            case ("InternalPay", [string product, ..]):
                screens.ShowPurchase(product);
                break;
            case ("loginSilently", _):
                ServiceAnswer.Send(SdkMessage.Login, SignIn);
                break;
            case ("revokeAccess", _):
                signedIn = false;
                break;
            case ("saveGame", [string slot, string text]):
                // The sign-in check runs inside the delegate, so its exception arises in
                // ServiceAnswer's call and not here.
                ServiceAnswer.Send(SdkMessage.SaveGame, () => SignedInCloud().Write(slot, text));
                break;
            case ("loadGame", [string slot]):
                ServiceAnswer.SendData(SdkMessage.LoadGame, () => SignedInCloud().Read(slot));
                break;
            case ("submitLeaderBoardScore", [_, long score]):
                // Read from disk each time, so a score is added to what the last sign-in or score
                // saved.
                LocalProfile.Load().Submit(score);
                break;
            case ("showLeaderBoard", _):
                screens.ShowLeaderboard(LocalProfile.Load());
                break;
            case ("getActivitiesWithChannel", _):
                ServiceAnswer.SendData(SdkMessage.Activities, () => OfferCalendar.Load().Running(Time.DeviceNow));
                break;
            case ("customEvent" or "buyProduct", _):
                analytics.AppendLine($"{Time.DeviceNow:s} {method} {string.Join(' ', args)}");
                break;
            case ("feedback", [string text, string contact, string record]):
                ServiceAnswer.Send(SdkMessage.Feedback, () => KeepFeedback(text, contact, record));
                break;
            case ("restartApplication", _):
                restart();
                break;
        }

        // The rest, such as vibration and the ids of a real service, mean nothing on a desktop.
        return null;
    }

    static string InData(string name) => Path.Combine(Application.DataFolder, name);

    static void KeepFeedback(string text, string contact, string record)
    {
        var folder = Directory.CreateDirectory(InData("feedback")).FullName;
        // Appends, so that two messages within one second share a file instead of the second
        // replacing the first.
        File.AppendAllText(
            Path.Combine(folder, $"{Time.DeviceNow:yyyy-MM-dd-HHmmss}.txt"),
            $"{text}\n\nContact: {contact}\nRecord: {record}\n"
        );
    }

    void SignIn()
    {
        // The profile is saved first; if that throws, the player stays signed out.
        LocalProfile.Load().SignIn();
        signedIn = true;
    }

    CloudFolder SignedInCloud() => signedIn ? cloud : throw new UnauthorizedAccessException("Nobody is signed in.");
}
