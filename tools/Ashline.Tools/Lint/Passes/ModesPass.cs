/*
 * Checks the tables of the side modes. Shooting and Driving share two helpers: Stages checks that
 * a mode's stages are in order and reach the end of the campaign, and Spawns checks the monsters
 * of one stage. The two differ in the width of a spawn entry and in their own settings. Hub and
 * Tower check mainly the numbering of their rows.
 */
namespace Ashline.Tools;

/// <summary>The adventure hub, the shooting and driving stages and the tower.</summary>
public static class ModesPass
{
    /// <summary>
    /// Group ids from 1 to 1000 belong to the campaign, and those from here on to the tower.
    /// </summary>
    const int FirstTowerGroup = 1001;
    const float FastestSteering = 9;

    [LintPass]
    static void Hub(Lint lint) => lint.CheckNumbered(lint.AtLeast<AdventureConfigData>(4), "AdventureID", first: 0);

    [LintPass]
    static void Shooting(Lint lint)
    {
        foreach (var stage in Stages<ShootSceneConfigData>(lint))
        {
            Spawns(lint, stage, stage.Monsters, width: 3);
            lint.CheckDrops(stage, "dropGroupID", stage.dropGroupID);
            lint.Check(stage.lastTime > 0, stage, "lastTime", "must be above 0");
        }
    }

    [LintPass]
    static void Driving(Lint lint)
    {
        foreach (var stage in Stages<DriveConfigData>(lint))
        {
            Spawns(lint, stage, stage.Monsters, width: 5);
            lint.CheckDrops(stage, "rewardDropGroup", stage.rewardDropGroup);
            lint.Check(stage.angleDelta > 0, stage, "angleDelta", "must be above 0");
            lint.Check(stage.lookAtPosDeltaY > 0, stage, "lookAtPosDeltaY", "must be above 0");
            lint.Check(
                stage.deltaX is > 0 and <= FastestSteering,
                stage,
                "deltaX",
                $"above {FastestSteering} the car shakes about its target"
            );
        }
    }

    [LintPass]
    static void Tower(Lint lint)
    {
        var floors = lint.AtLeast<TowerConfigData>(1);
        lint.CheckNumbered(floors, "TowerID");
        foreach (var floor in floors)
            lint.Check(floor.MissionGroupID >= FirstTowerGroup, floor, "MissionGroupID", "must be a tower group");
    }

    /// <summary>
    /// The column is read by name, so TStage must have an int field called missionGroupID; the
    /// compiler does not check this.
    /// </summary>
    static List<TStage> Stages<TStage>(Lint lint)
        where TStage : class
    {
        const string Column = "missionGroupID";
        var stages = lint.AtLeast<TStage>(1);
        lint.CheckAscending(stages, Column);
        // The count of campaign groups serves as the id of the last one, which holds because
        // MissionGroupsPass wants them numbered from 1 without gaps. With 60 groups, the last
        // stage must name 60 or more.
        int lastGroup = lint.Rows<MissionGroupConfigData>().Count(group => group.groupID is > 0 and < FirstTowerGroup);
        if (stages is [.., var last])
            lint.Check((int)Lint.Cell(last, Column) >= lastGroup, last, Column, "must cover the last group");
        return stages;
    }

    static void Spawns(Lint lint, object stage, int[][] spawns, int width)
    {
        const string Column = "Monsters";
        // Both the weights and the ids below are read by position, so a stage with an entry of the
        // wrong width is left after this one report.
        if (
            !lint.Check(
                spawns.Length > 0 && spawns.All(spawn => spawn.Length == width),
                stage,
                Column,
                $"needs groups of {width} numbers"
            )
        )
            return;
        lint.CheckWeights(stage, Column, spawns.Select(spawn => spawn[1]));
        foreach (var spawn in spawns)
        {
            var monster = lint.CheckId<MonsterConfigData>(stage, Column, spawn[0]);
            // When the id is unknown, monster is null and the comparison is true, so CheckId's
            // report is the only one.
            lint.Check(monster?.skillType != (int)eMonsterSkill.Division, stage, Column, $"monster {spawn[0]} splits");
        }
    }
}
