/*
 * Checks main tasks, daily tasks, achievements and account milestones against the tables that they
 * depend on. Chain asks HasTarget whether a task's target exists, while Daily and Achievements
 * walk their enums so that a type without rows is noticed. Reward totals come from
 * RewardsPass.CountOf, and both kinds of fight wording go through CheckFight.
 */
namespace Ashline.Tools;

/// <summary>Every task and achievement can be completed.</summary>
public static class TasksPass
{
    [LintPass]
    static void Chain(Lint lint)
    {
        foreach (var task in lint.AtLeast<MainTaskConfigData>(1))
        {
            // The length comes first because targetID[0] would throw on an empty list.
            if (lint.Check(task.targetID.Length > 0, task, "targetID", "must not be empty"))
                lint.Check(
                    HasTarget(lint, (MainTaskType)task.taskType, task.targetID[0]),
                    task,
                    "targetID",
                    $"is no target for a task of type {task.taskType}"
                );
        }
    }

    [LintPass]
    static void Daily(Lint lint)
    {
        var tasks = lint.Rows<DailyTaskConfigData>();
        // The walk follows the enum's numbers and stops before Count, so a type added before Count
        // needs a task as well.
        for (var type = DailyTaskType.Login_new; type < DailyTaskType.Count; type++)
            lint.CheckTable<DailyTaskConfigData>(
                tasks.Exists(task => task.taskType == (int)type),
                $"no task of type {type}"
            );
        var chests = lint.AtLeast<LivenessConfigData>(1);
        lint.CheckAscending(chests, "liveness");
        // This adds up the rewards of all daily tasks together: if they give 90 points, a chest at
        // 100 is reported.
        double points = RewardsPass.CountOf((int)eItemType.Liveness, tasks.SelectMany(task => task.reward));
        foreach (var chest in chests)
            lint.Check(chest.liveness <= points, chest, "liveness", $"the daily tasks give only {points}");
    }

    [LintPass]
    static void Achievements(Lint lint)
    {
        var chains = lint.Rows<AchievementConfigData>().ToLookup(row => (AchievementTaskType)row.type);
        for (var type = AchievementTaskType.BuildingLvlup; type < AchievementTaskType.Count; type++)
        {
            // TotalIncomePerSecond turns the check round: it must have no chain, while the other
            // types need one. An absent type gives an empty sequence in the lookup, so the
            // ascending check below is harmless for it.
            bool progresses = type != AchievementTaskType.TotalIncomePerSecond;
            lint.CheckTable<AchievementConfigData>(
                chains.Contains(type) == progresses,
                progresses ? $"no chain of type {type}" : $"{type} never progresses"
            );
            lint.CheckAscending(chains[type], "target");
        }
    }

    /// <summary>A lost fight counts toward these, so their words may not promise a win.</summary>
    [LintPass]
    static void FightWording(Lint lint)
    {
        foreach (
            var task in lint.Rows<DailyTaskConfigData>().Where(task => task.taskType == (int)DailyTaskType.MissionPass)
        )
            CheckFight(lint, task, "taskDesc", task.taskDesc);
        foreach (
            var row in lint.Rows<AchievementConfigData>()
                .Where(row => row.type == (int)AchievementTaskType.FightingCount)
        )
            CheckFight(lint, row, "desc", row.desc);
    }

    static void CheckFight(Lint lint, object row, string column, string key)
    {
        string english = lint.FindText(key)?.Translations[0] ?? "";
        // Whole words are compared in lower case, so "Win 3 fights" is reported and "winter" is
        // not.
        bool promisesWin = english
            .Split(' ')
            .Any(word => word.ToLowerInvariant() is "win" or "won" or "victories" or "victory");
        lint.Check(!promisesWin, row, column, "a lost fight counts too, so say fight, not win");
    }

    [LintPass]
    static void Milestones(Lint lint)
    {
        // An empty table has already been reported by AtLeast, so there is nothing more to check.
        if (lint.AtLeast<AccountConfigData>(1) is not [var first, ..])
            return;
        // Only the first reward entry of the first row counts, and it is enough that one hero's
        // fragments reach the unlock count.
        bool unlocksHero = lint.Rows<WarriorConfigData>()
            .Exists(hero => RewardsPass.CountOf(hero.fragmentID, first.reward.Take(1)) >= hero.unlockFragCount);
        lint.Check(unlocksHero, first, "reward", "the tutorial needs the first reward to unlock a hero");
    }

    /// <summary>
    /// The type decides which table the target is sought in. A missing group gives null, and null
    /// &gt; 0 is false, so it fails. Types not listed pass with any target if they lie strictly
    /// between Null and Count.
    /// </summary>
    static bool HasTarget(Lint lint, MainTaskType type, int target) =>
        type switch
        {
            MainTaskType.BuildingLvlup or MainTaskType.BuildingPure or MainTaskType.HeroDispatch =>
                lint.Find<MissionGroupConfigData>(target)?.unlockBuilding > 0,
            MainTaskType.MissionPass => lint.Find<MissionGroupConfigData>(target) is not null,
            MainTaskType.TargetWarriorLvlup => lint.Find<WarriorConfigData>(target) is not null,
            MainTaskType.TechLvlup_Target => lint.Rows<TechConfigData>().Exists(tech => tech.techType == target),
            _ => type is > MainTaskType.Null and < MainTaskType.Count,
        };
}
