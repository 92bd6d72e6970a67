using System.Text.Json.Nodes;

namespace Ashline.Game.Platform;

public static partial class SDKMgr
{
    const int CodeOk = 200;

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

    /// <summary>Logs an answer and tells how it ended. One that cannot be read is a failure.</summary>
    static (eSDKResultType Result, string Data) ReadAnswer(string request, string label, string text)
    {
        Log.Info($"{request} {label}: {text}");
        RespondModle2 answer = default;
        if (!Log.Guard(() => answer = GetResWithDataFromJson(text)))
            return (eSDKResultType.Fail, "");

        var result = answer.Code == CodeOk ? eSDKResultType.Success : eSDKResultType.Fail;
        Log.Info($"{request} {result}: {text}");
        return (result, answer.data);
    }

    static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new FormatException("The answer is not a JSON object.");

    static int CodeOf(JsonObject answer) => (int?)(answer["Code"] ?? answer["code"]) ?? -1;

    // A payload that is not a text is passed on as its JSON: calling it empty would invite an upload over it.
    static string TextOf(JsonObject answer, string name, string otherName) =>
        (answer[name] ?? answer[otherName])?.ToString() ?? "";
}
