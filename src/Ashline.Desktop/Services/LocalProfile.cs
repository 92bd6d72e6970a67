using System.Text.Json;

namespace Ashline.Desktop;

/// <summary>The player as the local services know them: when they last signed in, and their best tower scores.</summary>
public sealed class LocalProfile
{
    public const int MostScores = 8;

    static readonly JsonSerializerOptions Options = new() { WriteIndented = true, RespectNullableAnnotations = true };

    public DateTime LastSignIn { get; set; }

    /// <summary>The best first.</summary>
    public List<TowerScore> Scores { get; set; } = [];

    static string FilePath => Path.Combine(Application.DataFolder, "profile.json");

    /// <summary>A damaged profile is set aside and begun afresh: it must not keep the player from their cloud save.</summary>
    public static LocalProfile Load()
    {
        try
        {
            var text = WholeFile.Read(FilePath);
            return (text is "" ? null : JsonSerializer.Deserialize<LocalProfile>(text, Options)) ?? new();
        }
        catch (Exception damage) when (damage is JsonException or InvalidDataException)
        {
            Log.Warning($"{FilePath} is damaged and is kept as {FileMgr.SetAside(FilePath)}. {damage.Message}");
            return new();
        }
    }

    public void SignIn()
    {
        LastSignIn = Time.DeviceNow;
        Save();
    }

    /// <summary>A floor keeps the date on which it was first reached.</summary>
    public void Submit(long floor)
    {
        Scores.Add(new TowerScore(floor, Time.DeviceNow));
        Scores = [.. Scores.DistinctBy(score => score.Floor).OrderByDescending(score => score.Floor).Take(MostScores)];
        Save();
    }

    void Save() => WholeFile.Write(FilePath, JsonSerializer.Serialize(this, Options));
}

/// <summary>A tower floor, and when it was reached.</summary>
public readonly record struct TowerScore(long Floor, DateTime Date);
