/*
 * Holds the mission groups to a strict numbering and to a timetable of unlocks. Order splits the
 * table at TowerGroupBase and compares each row with the id that its position calls for. Unlocks
 * then finds the group that opens each feature and compares its id with the latest one allowed,
 * which only means progress because the ids rise in play order.
 */
using static Ashline.Game.State.eFuncUnlock;

namespace Ashline.Tools;

/// <summary>The campaign and the tower run without gaps, and every feature opens before the game leans on it.</summary>
public static class MissionGroupsPass
{
    /// <summary>
    /// A feature without an entry here may open as late as Pace.LastGroup.
    /// </summary>
    static readonly Dictionary<eFuncUnlock, int> LatestGroup = new()
    {
        [FuncUnlock_Warrior] = 3,
        [FuncUnlock_ArmorCompound] = 6,
        [FuncUnlock_Tech] = 7,
        [FuncUnlock_Shop] = 8,
        [FuncUnlock_Factory] = 13,
        [FuncUnlock_Drive] = 15,
        [FuncUnlock_Welfare] = 17,
        [FuncUnlock_Dispatch] = 17,
    };

    [LintPass]
    static void Order(Lint lint)
    {
        var groups = lint.Rows<MissionGroupConfigData>();
        int mainCount = groups.Count(group => group.groupID <= MissionTables.TowerGroupBase);
        lint.CheckTable<MissionGroupConfigData>(
            mainCount >= Pace.LastGroup,
            $"the campaign has {Pace.LastGroup} groups"
        );
        foreach (var (index, group) in groups.Index())
        {
            bool isMain = index < mainCount;
            // The first tower row has index mainCount, so it must be TowerGroupBase + 1. In the
            // campaign, ids 1, 2, 4 are reported at the third row, which should be 3.
            int expected = isMain ? index + 1 : MissionTables.TowerGroupBase + index - mainCount + 1;
            lint.Check(
                group.groupID == expected,
                group,
                "groupID",
                $"expected {expected}: the campaign from 1, then the tower"
            );
            lint.CheckLength(group, "localPosition", 2);
            lint.Check(isMain || group.unlockBuilding <= 0, group, "unlockBuilding", "the tower frees no building");
            bool fits = isMain
                ? group.missionIDs.SequenceEqual([group.groupID])
                : group.missionIDs is [>= 20000 and < 30000];
            lint.Check(fits, group, "missionIDs", isMain ? "must be the group's own id" : "must be one tower mission");
        }
    }

    [LintPass]
    static void Unlocks(Lint lint)
    {
        var groups = lint.Rows<MissionGroupConfigData>();
        // With no building at all this becomes int.MaxValue, so the check below fails, and so does
        // the one for supplies, as no group can come later.
        int firstBuilding = groups.Find(group => group.unlockBuilding > 0)?.groupID ?? int.MaxValue;
        lint.CheckTable<MissionGroupConfigData>(firstBuilding <= 2, "building 1 belongs to group 1 or 2");
        // Steps through the enum's numeric values, so every value between these two members needs
        // its one group. A member added inside the range is checked at once.
        for (var feature = FuncUnlock_ArmorCompound; feature <= FuncUnlock_Activity; feature++)
        {
            var opening = groups.FindAll(group => group.unlockFunc == (int)feature);
            if (!lint.CheckTable<MissionGroupConfigData>(opening.Count == 1, $"exactly one group opens {feature}"))
                continue;
            // Reading the single element relies on the count check above, which skips features
            // with no group or several.
            var group = opening[0];
            int latest = LatestGroup.GetValueOrDefault(feature, Pace.LastGroup);
            lint.Check(group.groupID <= latest, group, "unlockFunc", $"{feature} must open by group {latest}");
            lint.Check(
                feature != FuncUnlock_Supplies || group.groupID > firstBuilding,
                group,
                "unlockFunc",
                "supplies need a building that earns"
            );
        }
    }
}
