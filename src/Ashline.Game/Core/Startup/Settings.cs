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
        where T : new()
    {
        var file = $"settings/{name}.json";
        try
        {
            return JsonSerializer.Deserialize<T>(Resources.ReadText(file) ?? "{}", Options) ?? new T();
        }
        catch (JsonException mistake)
        {
            Application.Fail($"content/{file}, line {mistake.LineNumber + 1}: {mistake.Message}");
            return new T();
        }
    }
}
