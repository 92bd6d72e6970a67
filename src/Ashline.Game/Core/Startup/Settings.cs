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
    /// Prepares the reader of a type of settings on the calling thread, so that reading its file later, on the frame
    /// that needs it, does not first work out the type's shape.
    /// </summary>
    public static void Prepare<T>()
    {
        try
        {
            JsonSerializer.Deserialize<T>("{}", Options);
        }
        catch (JsonException)
        {
            // The reader is prepared whether or not empty settings pass.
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
