using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.Core;

/// <summary>Reads the files under content/settings/.</summary>
public static class Settings
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The defaults when the file is absent. A file with a mistake ends the program, naming it.</summary>
    public static T Read<T>(string name)
        where T : new() => Parse<T>(name, Resources.ReadText($"settings/{name}.json") ?? "{}");

    /// <summary>
    /// Reads the named file on the calling thread and throws the settings away, which prepares the reader for all that
    /// the file holds, so that reading it later, on the frame that needs it, is quick. A mistake is left to that reading.
    /// </summary>
    public static void Prepare<T>(string name)
    {
        try
        {
            JsonSerializer.Deserialize<T>(Resources.ReadText($"settings/{name}.json") ?? "{}", Options);
        }
        catch (JsonException)
        {
            // Nothing is prepared, and the reading that counts names the mistake.
        }
    }

    /// <summary>The settings in the text of the named file; a mistake ends the program, naming the file and line.</summary>
    public static T Parse<T>(string name, string text)
        where T : new()
    {
        var file = $"settings/{name}.json";
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? new T();
        }
        catch (JsonException mistake)
        {
            Application.Fail($"content/{file}, line {mistake.LineNumber + 1}: {mistake.Message}");
            return new T();
        }
    }
}
