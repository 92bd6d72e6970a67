using System.Text.Json.Nodes;

namespace Ashline.Game.Platform;

public static partial class SDKMgr
{
    const int CodeOk = 200;
    const int LongestToldMessage = 80;

    public static RespondModle1 GetResFromJson(string strRes)
    {
        var answer = ParseObject(strRes);
        return new(CodeOf(answer), TextOf(answer, "Msg", "msg"));
    }

    public static RespondModle2 GetResWithDataFromJson(string strRes)
    {
        var answer = ParseObject(strRes);
        return new(CodeOf(answer), TextOf(answer, "Msg", "msg"), TextOf(answer, "Data", "data"));
    }

    public static RespondModle3 GetCodeResFromJson(string strRes) => new(CodeOf(ParseObject(strRes)));

    /// <summary>Tells how an answer ended, and logs that. One that cannot be read is a failure.</summary>
    /// <remarks>The log says what happened and how much came: a cloud load's data is the player's whole record.</remarks>
    static (eSDKResultType Result, string Data) ReadAnswer(string request, string text)
    {
        RespondModle2 answer = default;
        if (!Log.Guard(() => answer = GetResWithDataFromJson(text)))
        {
            Log.Info($"{request} Fail: an answer of {text.Length} characters that cannot be read");
            return (eSDKResultType.Fail, "");
        }

        var result = answer.Code == CodeOk ? eSDKResultType.Success : eSDKResultType.Fail;
        Log.Info($"{request} {result}: code {answer.Code}{Told(answer.Msg)}, {answer.data.Length} characters of data");
        return (result, answer.data);
    }

    /// <summary>The service's own word on an answer, kept short.</summary>
    static string Told(string message) =>
        message.Length == 0 ? ""
        : message.Length <= LongestToldMessage ? $" \"{message}\""
        : $" \"{message[..LongestToldMessage]}...\"";

    static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new FormatException("The answer is not a JSON object.");

    static int CodeOf(JsonObject answer) => (int?)(answer["Code"] ?? answer["code"]) ?? -1;

    // A payload that is not a text is passed on as its JSON: calling it empty would invite an upload over it.
    static string TextOf(JsonObject answer, string name, string otherName) =>
        (answer[name] ?? answer[otherName])?.ToString() ?? "";
}
