/*
 * Generates the main-task chain and the reward track. MainTasks walks the mission groups in order,
 * asks GoalsAfter for the goals of each and numbers them; the building, squad and research methods
 * decide from the group number alone which goals are due. Targets are derived from Pace, so a
 * change to the expected pace moves both the goals and their rewards. The track is independent of
 * this and repeats two short reward cycles over its levels.
 */
using static Ashline.Tools.Loot;

namespace Ashline.Tools;

/// <summary>The main-task chain and the reward track.</summary>
public static class GoalTables
{
    /// <summary>
    /// A multiple of the six rewards in each cycle, so every reward comes exactly five times.
    /// </summary>
    const int TrackLevels = 30;
    const int TrackStep = 200;
    const int TrackGoods = 10;
    const int FirstHeroTaskGroup = 3;
    const int FirstHero = 40001;

    /// <summary>Tasks ask a little less than the expected pace, so that the chain trails the player and never leads.</summary>
    const double Slack = 0.8;

    /// <summary>
    /// A task id is ten times the group plus the step, so a group can hold ten goals at most. Group
    /// 7 gives 70 to 74: the mission, three goals for its new building, and the first research.
    /// </summary>
    [Generates]
    static IEnumerable<MainTaskConfigData> MainTasks() =>
        from missionGroup in Enumerable.Range(1, Pace.LastGroup)
        from step in GoalsAfter(missionGroup).Index()
        select new MainTaskConfigData
        {
            taskID = 10 * missionGroup + step.Index,
            taskType = (int)step.Item.Type,
            targetID = [step.Item.Target],
            confirmProgress = step.Item.Progress,
            reward = [TaskReward(missionGroup, step.Item.Type)],
        };

    [Generates]
    static IEnumerable<BattlepassConfigData> Track()
    {
        double[][] free =
        [
            Item(Diamond, 50),
            Item(GoldPack(1), 1),
            Item(CardKey, 3),
            Item(ExpPack(1), 1),
            Item(ResearchCrate, 2),
            Item(RecruitTicket, 2),
        ];
        // Global's battlepassIcon and battlepassCount advertise the totals of this cycle.
        double[][] paid =
        [
            Item(Diamond, 300),
            Item(RecruitTicket, 4),
            Item(CardKey, 8),
            Item(ExpPack(2), 2),
            Item(ArmourCrate(3), 1),
            Item(FragmentCrate(4), 4),
        ];
        // The points needed start at 0, so level 1 is open at once and level 30 needs 5800. Only
        // the first row carries the purchase data; the points it grants are worth three levels.
        return Enumerable
            .Range(0, TrackLevels)
            .Select(level => new BattlepassConfigData
            {
                id = level + 1,
                rewardNormal = free[level % free.Length],
                rewardBattlepass = paid[level % paid.Length],
                survivalPointNeed = TrackStep * level,
                battlePassGoodsID = level == 0 ? TrackGoods : 0,
                exPoint = level == 0 ? 100 : 0,
                exPointCostDiamond = level == 0 ? 80 : 0,
                battlePassGetPoint = level == 0 ? 3 * TrackStep : 0,
            });
    }

    static IEnumerable<Goal> GoalsAfter(int group) =>
        [
            new(MainTaskType.MissionPass, group, 1),
            .. BuildingGoals(group),
            .. SquadGoals(group),
            .. ResearchGoals(group),
        ];

    static IEnumerable<Goal> BuildingGoals(int group)
    {
        // The cast rounds down, and the floor of 2 keeps the goal above a starting level of 1:
        // group 14 asks for level 11.
        int level = (int)Math.Max(2, Slack * group);
        if (Pace.BuildingGroups.Contains(group))
        {
            yield return new(MainTaskType.BuildingPure, group, 1);
            // A new building is asked for level 10 at most, as it starts far behind: at group 52
            // the plain formula would ask for 41.
            yield return new(MainTaskType.BuildingLvlup, group, Math.Min(level, 10));
            if (group > FirstHeroTaskGroup)
                yield return new(MainTaskType.HeroDispatch, group, 1);
        }
        else if (group % 3 == 2)
        {
            // Buildings are named by the group that frees them. Dividing by 3 steps through the
            // owned ones in turn: group 5 owns those of groups 2 and 4, and 5 / 3 = 1 picks the
            // second. The list can't be empty, because group 2 takes the branch above and 5 is the
            // first to arrive here.
            int[] owned = [.. Pace.BuildingGroups.Where(opens => opens < group)];
            yield return new(MainTaskType.BuildingLvlup, owned[group / 3 % owned.Length], level);
        }
    }

    static IEnumerable<Goal> SquadGoals(int group)
    {
        // Rounded up, so low levels get little or no slack: group 3 expects level 4 and asks for
        // 4, while group 9 expects 14 and asks for 12.
        int level = (int)Math.Ceiling(Slack * Pace.HeroLevel(group));
        if (group == FirstHeroTaskGroup)
            yield return new(MainTaskType.TargetWarriorLvlup, FirstHero, level);
        else if (group % 3 == 0)
            yield return new(MainTaskType.WarriorLvlup, 0, level);
        // Due at groups 6, 16, 26 and so on, asking for 1, 4, then 14 compounds.
        if (group % 10 == 6)
            yield return new(MainTaskType.ArmorCompound, 0, Math.Max(1, group - 12));
    }

    static IEnumerable<Goal> ResearchGoals(int group)
    {
        if (group == Pace.FirstResearchGroup - 1)
            yield return new(MainTaskType.TechLvlup_Any, 0, 2);
        // These groups' fights pay the cards for it.
        if (group >= Pace.FirstResearchGroup && group % 5 == 3)
            yield return new(MainTaskType.TechLvlup_Target, (int)eTechType.Building_LvlMax, 1 + group / 5);
        // Dividing by the step turns the damage bonus back into a research level: group 20 expects
        // about 5.5, and with the slack the goal is 4.
        if (group >= 20 && group % 10 == 0 && group < Pace.LastGroup)
            yield return new(
                MainTaskType.TechLvlup_Target,
                (int)eTechType.Warroir_AddDamage,
                (int)(Slack * Pace.DamageResearch(group) / Pace.CombatResearchStep)
            );
    }

    /// <summary>
    /// Level goals pay a tenth of the group's experience budget, and the other goals apart from
    /// missions a tenth of its gold budget.
    /// </summary>
    static double[] TaskReward(int group, MainTaskType type) =>
        type switch
        {
            MainTaskType.MissionPass => Item(Diamond, 10),
            MainTaskType.WarriorLvlup or MainTaskType.TargetWarriorLvlup => Item(
                Exp,
                Pace.Tidy(Pace.ExpBudget(group) / 10)
            ),
            _ => Item(Gold, Pace.Tidy(Pace.GoldBudget(group) / 10)),
        };

    readonly record struct Goal(MainTaskType Type, int Target, int Progress);
}
