using System.Globalization;

namespace Ashline.Tools;

// What the run saw of the game: the lessons, the features and the side modes.
sealed partial class Player
{
    /// <summary>
    /// Lessons that one run cannot be sure to meet: the two line-up lessons shut each other out and wait for a sixth
    /// hero, the armour lesson follows only a lost fight at one stop, and the star-up lesson waits for one hero,
    /// whom the drops bring or not. The tests play them from prepared records.
    /// </summary>
    public static readonly int[] ChancyGuides = [801, 8011, 805, 1201];

    /// <summary>Prints what the run covered; false when it left a lesson, a feature or a side mode behind.</summary>
    public bool PrintCoverage(TextWriter output)
    {
        var reached = Data.FightingGroupID;
        var groups = Data.getAllMissionGroupConfigData().Where(row => row.groupID < TowerGroups).ToList();
        var wholeCampaign = reached >= groups.Max(row => row.groupID);
        var faults = new List<string>();

        var finished = GuidesStarted.Where(GuidesFinished.Contains).Distinct().ToList();
        var unfinished = GuidesStarted.Where(chain => !GuidesFinished.Contains(chain)).Distinct().ToList();
        var unseen = GuidePass.Starts.Except(GuidesStarted).Except(GuidesBefore).ToList();
        output.WriteLine();
        output.WriteLine($"lessons finished ({finished.Count}): {Join(finished)}");
        output.WriteLine($"lessons started and left unfinished ({unfinished.Count}): {Join(unfinished)}");
        output.WriteLine($"lessons never started ({unseen.Count}): {Join(unseen)}");
        if (GuidesBefore.Count > 0)
            output.WriteLine($"lessons the record had shown before ({GuidesBefore.Count}): {Join(GuidesBefore)}");
        faults.AddRange(unfinished.Select(chain => $"lesson {chain} was left unfinished"));
        if (wholeCampaign)
            faults.AddRange(
                unseen.Except(ChancyGuides).Select(chain => $"lesson {chain} never started in the whole campaign")
            );

        var features = Enum.GetValues<eFuncUnlock>();
        var open = features.Where(feature => Data.IsFuncUnlock(feature)).ToList();
        output.WriteLine($"features open ({open.Count} of {features.Length}):");
        foreach (var feature in features)
        {
            var group = Data.GetFuncUnlockMissionGroup(feature)?.groupID;
            var state =
                !Data.IsFuncUnlock(feature) ? "shut"
                : featureScreens.TryGetValue(feature, out var screen) ? $"open, visited {screen}"
                : "open, never visited";
            output.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"  {Name(feature), -14} after group {group, 2}: {state}")
            );
            if (group + 1 < reached && !Data.IsFuncUnlock(feature))
                faults.Add($"{Name(feature)} is shut though group {group} was passed");
            else if (Data.IsFuncUnlock(feature) && !featureScreens.ContainsKey(feature))
                faults.Add($"{Name(feature)} opened and its screen was never visited");
        }

        output.WriteLine($"side-mode runs: {string.Join(", ", runs.Select(mode => $"{Name(mode.Key)} {mode.Value}"))}");
        foreach (var (mode, feature) in ModeFeatures)
        {
            if (runs[mode] > 0 || !featureOpenedAt.TryGetValue(feature, out var at) || at + 1 >= reached)
                continue;
            // The maze costs a ticket, which the daily rewards may not have brought yet.
            if (hadATry.Contains(mode))
                faults.Add($"{Name(mode)} opened at group {at} and was never played");
            else
                output.WriteLine($"  {Name(mode)} opened at group {at}, and never had a try or ticket to spend");
        }

        foreach (var fault in faults)
            output.WriteLine($"not covered: {fault}");
        return faults.Count == 0;
    }

    /// <summary>Groups from this id on are the tower's floors.</summary>
    const int TowerGroups = 1000;

    static readonly (SideMode Mode, eFuncUnlock Feature)[] ModeFeatures =
    [
        (SideMode.Maze, eFuncUnlock.FuncUnlock_Maze),
        (SideMode.Shoot, eFuncUnlock.FuncUnlock_Shoot),
        (SideMode.Drive, eFuncUnlock.FuncUnlock_Drive),
        (SideMode.Tower, eFuncUnlock.FuncUnlock_Tower),
        (SideMode.Dispatch, eFuncUnlock.FuncUnlock_Dispatch),
    ];

    static string Name(eFuncUnlock feature) => feature.ToString()["FuncUnlock_".Length..].ToLowerInvariant();

    static string Name(SideMode mode) => mode.ToString().ToLowerInvariant();

    static string Join(IEnumerable<int> chains) =>
        string.Join(" ", chains.Order()) is { Length: > 0 } list ? list : "none";
}
