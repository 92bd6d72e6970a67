using System.Text.Json.Nodes;

namespace Ashline.Tools;

/// <summary>One call that the game made to the platform.</summary>
public sealed record PlatformCall(string ClassName, string Method, object[] Args);

/// <summary>Platform services for tests and tools. They note every call and, unless scripted, agree to everything.</summary>
public sealed class ScriptedPlatform : IPlatformBridge
{
    public const string Ok = """{"code":200}""";

    public List<PlatformCall> Calls { get; } = [];

    /// <summary>By method name, what to do in place of the usual answer: nothing, throw, or send another.</summary>
    public Dictionary<string, Action> Script { get; } = [];

    /// <summary>The cloud save; empty when there is none.</summary>
    public string CloudSlot { get; set; } = "";

    /// <summary>The running offers, as a JSON array.</summary>
    public string Offers { get; set; } = "[]";

    public string NetworkType { get; set; } = "WIFI";

    public int Count(string method) => Calls.Count(call => call.Method == method);

    /// <summary>Leaves calls of a method unanswered, for the test to answer with <see cref="PlatformBridge.Send"/>.</summary>
    public void Hold(string method) => Script[method] = () => { };

    public object? Call(string className, string method, params object[] args)
    {
        Calls.Add(new(className, method, args));
        if (Script.TryGetValue(method, out var scripted))
        {
            scripted();
            return null;
        }
        Answer(method, args);
        return method switch
        {
            "hasRewardedVideo" => true,
            "getNetworkType" => NetworkType,
            _ => null,
        };
    }

    void Answer(string method, object[] args)
    {
        switch (method)
        {
            case "initVantelAdSdk" or "loadRewardedVideoAd":
                PlatformBridge.Send(SdkMessage.VideoLoaded);
                break;
            case "showRewardedVideoAd":
                PlatformBridge.Send(SdkMessage.VideoStarted);
                PlatformBridge.Send(SdkMessage.VideoCompleted);
                PlatformBridge.Send(SdkMessage.VideoClosed);
                break;
            case "InternalPay":
                PlatformBridge.Send(SdkMessage.PayResult, "1");
                break;
            case "loginSilently":
                PlatformBridge.Send(SdkMessage.Login, Ok);
                break;
            case "saveGame":
                CloudSlot = (string)args[1];
                PlatformBridge.Send(SdkMessage.SaveGame, Ok);
                break;
            case "loadGame":
                PlatformBridge.Send(SdkMessage.LoadGame, OkWith(CloudSlot));
                break;
            case "feedback":
                PlatformBridge.Send(SdkMessage.Feedback, Ok);
                break;
            case "getActivitiesWithChannel":
                PlatformBridge.Send(SdkMessage.Activities, OkWith(JsonNode.Parse(Offers)));
                break;
        }
    }

    static string OkWith(JsonNode? data) => new JsonObject { ["code"] = 200, ["data"] = data }.ToJsonString();
}
