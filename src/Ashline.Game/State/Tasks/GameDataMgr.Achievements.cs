/*
 * Works out achievement progress on demand from lifetime statistics, heroes and income, and pays
 * each row's reward once. A row's type selects the measure, and its target is the value to reach.
 * Claimed rows are recorded in playerData.mDicAchievementReward, which also decides the row that a
 * chain shows next. A claim passes through CanClaim, which checks that record before comparing
 * progress with the target.
 */
using Ashline.Game.Config;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

// Achievements: the rows of one type form a chain, and the player sees the first that has not been taken.
public sealed partial class GameDataMgr
{
    /// <summary>
    /// Follows table order, so rows of a type must be listed from first to last. With rows A, B and
    /// C and only A taken it gives B; with all three taken it stays on C, and a type without rows
    /// gives null.
    /// </summary>
    public AchievementConfigData? GetCurAchievementConfigDataOfType(AchievementTaskType taskType)
    {
        var chain = ConfigDataManager.getAllAchievementConfigData().FindAll(row => row.type == (int)taskType);
        return chain.Find(row => !playerData.mDicAchievementReward.ContainsKey(row.ID)) ?? chain.LastOrDefault();
    }

    /// <summary>
    /// The four-colour types are mapped by offset: GetArmor_Blue is 7 and GetArmor_Green 6, so it
    /// reads the statistic one past StatisticsType.GetArmor_Green.
    /// </summary>
    public double GetAchievementProgress(int nAchievementID) =>
        ConfigDataManager.getAchievementConfigData(nAchievementID) is { } row
            ? ProgressOf((AchievementTaskType)row.type)
            : 0;

    /// <summary>
    /// An unknown id has progress 0 but a null target, and comparing with null is false, so it
    /// never counts as reached.
    /// </summary>
    public bool IsAchievementProgressReached(int nAchievementID) =>
        GetAchievementProgress(nAchievementID) >= ConfigDataManager.getAchievementConfigData(nAchievementID)?.target;

    public bool IsAchievementRewardGetted(int nAchievementID) =>
        IsTaken(playerData.mDicAchievementReward, nAchievementID);

    public bool CanClaim(AchievementConfigData row) =>
        !IsAchievementRewardGetted(row.ID) && IsAchievementProgressReached(row.ID);

    public void DoGetAchievementReward(int nAchievementID)
    {
        if (ConfigDataManager.getAchievementConfigData(nAchievementID) is not { } row || !CanClaim(row))
            return;

        // Marked before the grant, so a repeated call for this id is refused by CanClaim.
        playerData.mDicAchievementReward[nAchievementID] = Taken;
        GrantWithToast(row.reward);
        SDKMgr.Event(EventId_New.task, SubEventId.task_achievement, $"taskID_{nAchievementID}");
    }

    // The types that come in four colours run from green to orange in both enumerations.
    double ProgressOf(AchievementTaskType type) =>
        type switch
        {
            AchievementTaskType.BuildingLvlup => GetCountStatistics(StatisticsType.BuildingLvlup),
            AchievementTaskType.FightingCount => GetCountStatistics(StatisticsType.FightPassCount),
            AchievementTaskType.HeroCount => DicWarriorData.Count,
            AchievementTaskType.SingleHeroLvlup => getHeroMaxLvl(),
            AchievementTaskType.TotalFighting => TotalWarriorFighting,
            AchievementTaskType.ArmorCompound => GetCountStatistics(StatisticsType.ArmorCompound),
            AchievementTaskType.TotalIncomePerSecond => TotalIncomePerSecond,
            AchievementTaskType.LoginCount => GetCountStatistics(StatisticsType.LoginCount),
            AchievementTaskType.DispatchCount => GetCountStatistics(StatisticsType.DispatchConfirm),
            AchievementTaskType.TowerPass => GetCountStatistics(StatisticsType.TowerPassAFloor),
            AchievementTaskType.DispatchCount_Purple => GetDispatchConfirmCount((int)eQuality.Purple),
            AchievementTaskType.DispatchCount_Orange => GetDispatchConfirmCount((int)eQuality.Orange),
            >= AchievementTaskType.GetArmor_Green and <= AchievementTaskType.GetArmor_Orange => GetCountStatistics(
                StatisticsType.GetArmor_Green + (type - AchievementTaskType.GetArmor_Green)
            ),
            >= AchievementTaskType.GetFrag_Green and <= AchievementTaskType.GetFrag_Orange => GetCountStatistics(
                StatisticsType.GetWarriorFrag_Green + (type - AchievementTaskType.GetFrag_Green)
            ),
            >= AchievementTaskType.HeroCount_Green and <= AchievementTaskType.HeroCount_Orange => CountHeroes(
                eQuality.Green + (type - AchievementTaskType.HeroCount_Green)
            ),
            _ => 0,
        };

    /// <summary>
    /// Counts heroes owned now, by their present quality, rather than a lifetime total.
    /// </summary>
    int CountHeroes(eQuality quality) => DicWarriorData.Keys.Count(id => QualityOf(id) == (int)quality);
}
