/*
 * Checks the waves of monsters and the missions that send them. Waves tests each wave's place of
 * birth and its entries, and Missions tests the scene settings and that there is something to
 * fight. The tutorial, mission 0, gets one more test: HeadCount follows its waves to their
 * monsters and adds up everyone who will appear, including those that other monsters bring.
 */
namespace Ashline.Tools;

/// <summary>Every fight can be set up and won.</summary>
public static class MissionsPass
{
    const int SplashScene = 3;
    const int BirthAreas = 4;
    const int LineLooks = 3;

    /// <summary>The tutorial's second lesson starts when this many are left.</summary>
    const int LastTutorialMonsters = 4;

    [LintPass]
    static void Waves(Lint lint)
    {
        foreach (var wave in lint.Rows<MonsterGroupConfigData>())
        {
            lint.Check(
                wave.bronPosIndex is >= 0 and < BirthAreas,
                wave,
                "bronPosIndex",
                $"there are {BirthAreas} birth areas"
            );
            lint.Check(wave.monsters.Length > 0, wave, "monsters", "must not be empty");
            foreach (int[] entry in wave.monsters)
            {
                // The id is looked up only once the entry is known to have two numbers, so a
                // malformed entry gives one report.
                if (lint.Check(entry is [_, > 0], wave, "monsters", "every entry is a monster id and a count"))
                    lint.CheckId<MonsterConfigData>(wave, "monsters", entry[0]);
            }
        }
    }

    [LintPass]
    static void Missions(Lint lint)
    {
        foreach (var mission in lint.Rows<MissionConfigData>())
        {
            // Scene 0 and the splash scene are refused, and no upper limit is tested here.
            lint.Check(mission.bgIndex is not (0 or SplashScene), mission, "bgIndex", "that scene is no background");
            lint.Check(
                mission.blockIndex is >= 0 and < LineLooks,
                mission,
                "blockIndex",
                $"the line has {LineLooks} looks"
            );
            lint.Check(mission.monsterGroups.Length > 0, mission, "monsterGroups", "the fight would be won at once");
            lint.Check(
                mission.ShowMonsters.Length > 0,
                mission,
                "ShowMonsters",
                "the briefing and the maze show these"
            );
        }

        var tutorial = lint.Find<MissionConfigData>(0);
        // The forgiving operators below rest on this test: HeadCount runs only when mission 0 was
        // found.
        if (lint.CheckTable<MissionConfigData>(tutorial is not null, "the tutorial, mission 0, is missing"))
            lint.Check(
                HeadCount(lint, tutorial!) > LastTutorialMonsters,
                tutorial!,
                "monsterGroups",
                $"the tutorial needs more than {LastTutorialMonsters} monsters"
            );
    }

    /// <summary>
    /// Each entry counts as its number times the heads of its monster: 3 of a monster that brings 2
    /// others make 3 * (1 + 2) = 9. Unknown waves, unknown monsters and entries of the wrong length
    /// add 0 instead of stopping the pass, since Waves reports bad entries itself.
    /// </summary>
    static int HeadCount(Lint lint, MissionConfigData mission) =>
        (
            from id in mission.monsterGroups
            from entry in lint.Find<MonsterGroupConfigData>(id)?.monsters ?? []
            where entry.Length == 2
            select lint.Find<MonsterConfigData>(entry[0]) is { } monster
                ? entry[1] * MonstersPass.HeadCount(monster)
                : 0
        ).Sum();
}
