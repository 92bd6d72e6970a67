namespace Ashline.Tools;

/// <summary>How one of the platform's services misbehaves.</summary>
public enum Trouble
{
    None,

    /// <summary>The call throws, as one that cannot even be started may.</summary>
    Throws,

    /// <summary>The service answers that it failed.</summary>
    Fails,

    /// <summary>The service answers with a text that is no answer at all.</summary>
    Garbles,

    /// <summary>The answer comes, then the same answer again a little later.</summary>
    AnswersTwice,

    /// <summary>The answer comes many seconds late.</summary>
    AnswersLate,
}

/// <summary>
/// Stands between the game and the scripted services and makes one of them misbehave, counting each call that it spoils.
/// Answers that it holds back are delivered by <see cref="DeliverDue"/> as the clock passes them.
/// </summary>
public sealed class MonkeyServices(ScriptedPlatform inner, Random dice) : IPlatformBridge
{
    public const string ScriptedFailure = "a scripted service failure";

    /// <summary>What a broken proxy might send in place of an answer.</summary>
    const string Garbage = "<html>502 Bad Gateway</html>";

    /// <summary>The services whose answers the game waits for.</summary>
    public static readonly string[] Answering =
    [
        "showRewardedVideoAd",
        "loadRewardedVideoAd",
        "InternalPay",
        "saveGame",
        "loadGame",
        "loginSilently",
        "getActivitiesWithChannel",
        "feedback",
    ];

    readonly List<(double Due, Action Answer)> later = [];
    readonly Dictionary<Trouble, int> spoiled = [];

    public string Service { get; private set; } = "";

    public Trouble Trouble { get; private set; }

    /// <summary>Calls spoiled so far, by the kind of trouble.</summary>
    public IReadOnlyDictionary<Trouble, int> Spoiled => spoiled;

    public void Misbehave(string service, Trouble trouble) => (Service, Trouble) = (service, trouble);

    public void Behave() => (Service, Trouble) = ("", Trouble.None);

    /// <summary>Whether a logged exception came from the game reading an answer that was garbled on purpose.</summary>
    public static bool FromGarbage(string line) =>
        line.Contains("at Ashline.Game.Platform.SDKMgr.", StringComparison.Ordinal)
        && (
            line.Contains("JsonReaderException", StringComparison.Ordinal)
            || line.Contains("FormatException", StringComparison.Ordinal)
        );

    /// <summary>Forgets held answers: the process that would have received them has ended.</summary>
    public void Forget() => later.Clear();

    public object? Call(string className, string method, params object[] args)
    {
        if (Trouble == Trouble.None || method != Service)
            return inner.Call(className, method, args);
        spoiled[Trouble] = spoiled.GetValueOrDefault(Trouble) + 1;
        switch (Trouble)
        {
            case Trouble.Throws:
                throw new IOException(ScriptedFailure);
            case Trouble.Fails or Trouble.Garbles:
                Fail(method, Trouble == Trouble.Fails ? """{"code":500,"msg":"unavailable"}""" : Garbage);
                return null;
            case Trouble.AnswersTwice:
                var answer = inner.Call(className, method, args);
                Hold(0.05 + dice.NextDouble() * 8, () => inner.Call(className, method, args));
                return answer;
            default:
                Hold(2 + dice.NextDouble() * 28, () => inner.Call(className, method, args));
                return null;
        }
    }

    /// <summary>Sends the held answers whose time has come.</summary>
    public void DeliverDue()
    {
        for (var i = 0; i < later.Count; i++)
        {
            if (later[i].Due > Time.RealTime)
                continue;
            var answer = later[i].Answer;
            later.RemoveAt(i--);
            answer();
        }
    }

    void Hold(double seconds, Action answer) => later.Add((Time.RealTime + seconds, answer));

    /// <summary>A refusal in the form that each service gives one, or a text in its place.</summary>
    static void Fail(string method, string text)
    {
        switch (method)
        {
            case "loadRewardedVideoAd":
                PlatformBridge.Send(SdkMessage.VideoLoadFailed, text);
                break;
            case "showRewardedVideoAd":
                // Closed before the end: no reward is due.
                PlatformBridge.Send(SdkMessage.VideoStarted);
                PlatformBridge.Send(SdkMessage.VideoClosed);
                break;
            case "InternalPay":
                PlatformBridge.Send(SdkMessage.PayResult, text);
                break;
            case "saveGame":
                PlatformBridge.Send(SdkMessage.SaveGame, text);
                break;
            case "loadGame":
                PlatformBridge.Send(SdkMessage.LoadGame, text);
                break;
            case "loginSilently":
                PlatformBridge.Send(SdkMessage.Login, text);
                break;
            case "getActivitiesWithChannel":
                PlatformBridge.Send(SdkMessage.Activities, text);
                break;
            case "feedback":
                PlatformBridge.Send(SdkMessage.Feedback, text);
                break;
        }
    }
}
