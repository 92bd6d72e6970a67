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
