/*
 * Checks that the monster table shows enough variety and that each monster can be met, hurt and
 * counted out. Rows tests the common fields and passes a monster to CheckSkill once its release
 * numbers have the right length. CheckSkill tests the skill's own numbers and sends summoners on
 * to CheckSummons. Summons decides who counts as a summoner both there and in HeadCount, which
 * MissionsPass also uses, so the checks and the count must agree.
 */
using static Ashline.Game.Config.eMonsterSkill;

namespace Ashline.Tools;

/// <summary>Every monster's skill has its numbers, and none can leave a fight with a count that never reaches 0.</summary>
public static class MonstersPass
{
    const int LeastKinds = 24;
    const float HeroDepth = -18;
    const float LaneWidth = 9;

    /// <summary>
    /// The exact length of skillParams for each skill. A skill without an entry has no fixed
    /// length; for a summoner the list holds the ids of those it brings.
    /// </summary>
    static readonly Dictionary<eMonsterSkill, int> Numbers = new()
    {
        [CureSelf] = 3,
        [AddDebuff] = 2,
        [UnderGround] = 1,
        [AllSpeedUp] = 1,
        [Rush2Boom] = 2,
        [AddAllArmor] = 1,
        [BarrelRolling] = 1,
        [Attack] = 1,
        [CureAll] = 2,
        [CureRange] = 3,
    };

    /// <summary>A monster and those that it brings, as the fight counts them.</summary>
    public static int HeadCount(MonsterConfigData monster) => 1 + (Summons(monster) ? monster.skillParams.Length : 0);

    [LintPass]
    static void Variety(Lint lint)
    {
        var monsters = lint.Rows<MonsterConfigData>();
        // Rows that share a model count as one kind, so stronger versions of a monster do not help
        // to reach the number.
        bool enough = monsters.DistinctBy(monster => monster.ModelName).Count() >= LeastKinds;
        lint.CheckTable<MonsterConfigData>(enough, $"needs {LeastKinds} kinds");
        foreach (var skill in Enum.GetValues<eMonsterSkill>())
            lint.CheckTable<MonsterConfigData>(
                monsters.Exists(m => m.skillType == (int)skill),
                $"no monster has the skill {skill}"
            );
        foreach (var entry in Enum.GetValues<eMonsterEnterType>())
            lint.CheckTable<MonsterConfigData>(
                monsters.Exists(m => m.EnterType == (int)entry),
                $"no monster has the entry {entry}"
            );
    }

    [LintPass]
    static void Rows(Lint lint)
    {
        // The shortest reach of all weapons. Without any weapon rows DefaultIfEmpty makes it 0,
        // where Min alone would throw, and then an attacker fails its range check.
        float range = lint.Rows<EquipConfigData>().Select(weapon => weapon.fireDis).DefaultIfEmpty().Min();
        foreach (var monster in lint.Rows<MonsterConfigData>())
        {
            lint.Check(monster.Hp > 0, monster, "Hp", "a monster born dead is never counted as killed");
            lint.Check(monster.Speed > 0, monster, "Speed", "it would never come into range");
            lint.Check(
                Enum.IsDefined((eMonsterEnterType)monster.EnterType),
                monster,
                "EnterType",
                "it would stay hidden"
            );
            lint.Check(
                !monster.ImmuneStatus.Contains((int)eMonsterStatus.HaveCall),
                monster,
                "ImmuneStatus",
                "109 marks a summoner that is done"
            );
            // Release type 0 needs no parameter, and any other needs exactly one. The skill is not
            // checked after a wrong length, because StopsWithin reads that parameter.
            if (monster.skillReleaseType == 0 || lint.CheckLength(monster, "skillReleaseParams", 1))
                CheckSkill(lint, monster, range);
        }
    }

    /// <summary>
    /// A new skill that brings monsters must be added here, or HeadCount will count its user as
    /// one.
    /// </summary>
    static bool Summons(MonsterConfigData monster) =>
        (eMonsterSkill)monster.skillType is Division or CallMonster or CallXXD;

    static void CheckSkill(Lint lint, MonsterConfigData monster, float shortestRange)
    {
        var skill = (eMonsterSkill)monster.skillType;
        // Leaves on a wrong length, as the debuff case below reads the first number without
        // looking.
        if (Numbers.TryGetValue(skill, out int count) && !lint.CheckLength(monster, "skillParams", count))
            return;
        if (Summons(monster))
            CheckSummons(lint, monster, skill);

        // Division is handled twice on purpose: as a summoner above, and here for its own rule
        // about the release.
        switch (skill)
        {
            case Division:
                lint.Check(
                    monster.skillReleaseType == 0,
                    monster,
                    "skillReleaseType",
                    "must be 0, or it may die without splitting"
                );
                break;
            case BarrelRolling:
                lint.Check(monster.Armor > 0, monster, "Armor", "the barrel is its armour");
                break;
            // The lookup is part of the case: an unknown buff is reported by CheckId, the case
            // does not match, and no second report follows.
            case AddDebuff
                when lint.CheckId<BuffConfigData>(monster, "skillParams", (int)monster.skillParams[0]) is { } buff:
                lint.Check(buff.BuffType >= (int)eBuffType.DebufBegin, monster, "skillParams", "names no debuff");
                break;
            case Attack:
                lint.Check(
                    StopsWithin(monster, shortestRange),
                    monster,
                    "skillReleaseParams",
                    "must stop at a depth that every weapon reaches"
                );
                break;
        }
    }

    /// <summary>
    /// Measures the slant from the hero to a monster at the side of the lane. Stopping at depth -6
    /// is 12 away in depth, and with 9 across that makes 15, so a shortest range of 15 passes and
    /// 14 does not.
    /// </summary>
    static bool StopsWithin(MonsterConfigData monster, float range) =>
        monster.skillReleaseType == (int)eMSRelease.ZDistance
        && float.Hypot(monster.skillReleaseParams[0] - HeroDepth, LaneWidth) <= range;

    /// <summary>
    /// HeadCount adds one for each id and looks no deeper, so a summoned monster that summons in
    /// turn would break the count. An unknown id is reported and skipped.
    /// </summary>
    static void CheckSummons(Lint lint, MonsterConfigData monster, eMonsterSkill skill)
    {
        foreach (int id in monster.skillParams.Select(v => (int)v))
        {
            if (lint.CheckId<MonsterConfigData>(monster, "skillParams", id) is not { } summon)
                continue;
            lint.Check(
                !Summons(summon),
                monster,
                "skillParams",
                $"{id} summons in turn, which the fight does not count"
            );
            // Monsters brought by CallXXD are exempt; those of the other two summoning skills must
            // have BeCall with release type 0.
            bool wakes = skill == CallXXD || summon is { skillType: (int)BeCall, skillReleaseType: 0 };
            lint.Check(
                wakes,
                monster,
                "skillParams",
                $"{id} needs skill 10 with release 0, or it never starts to walk"
            );
        }
    }
}
