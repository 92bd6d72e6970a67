using System.Text.Json.Nodes;

namespace Ashline.Desktop;

/// <summary>Does a service's work and answers with how it went, so that a failing disk leaves no request waiting.</summary>
static class ServiceAnswer
{
    const int Ok = 200;
    const int Failed = 500;

    public static void Send(string message, Action work) =>
        SendData(
            message,
            () =>
            {
                work();
                return "";
            }
        );

    public static void SendData(string message, Func<JsonNode> work)
    {
        JsonObject answer;
        try
        {
            answer = new() { ["code"] = Ok, ["data"] = work() };
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            answer = new() { ["code"] = Failed, ["msg"] = failure.Message };
        }
        PlatformBridge.Send(message, answer.ToJsonString());
    }
}
