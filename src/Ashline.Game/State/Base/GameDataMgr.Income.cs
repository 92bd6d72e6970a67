/*
 * Works out gold and experience per second from each building's star, level, staff, research and
 * the player's VIP state, and pays the sums on a one-second timer. InitIntervalIncome starts
 * PayIncome, which adds both totals to the balances and then tells the registered triggers what
 * their own building earned. Totals and single figures alike come from IncomeOf, which caches
 * nothing, so a changed level or bonus counts from the next call.
 */
using Ashline.Game.Config;

namespace Ashline.Game.State;

// What the buildings earn each second while the game runs. Time away is paid by the factory.
public sealed partial class GameDataMgr
{
    const int VipExpBonusRow = 3;
    const int VipGoldBonusRow = 4;

    readonly Dictionary<int, Action<eBuildingIncomeType, double>> mDictIncomeShowTriggers = [];

    public double TotalIncomePerSecond => TotalIncome(eBuildingIncomeType.Gold);

    public double TotalExpPerSecond => TotalIncome(eBuildingIncomeType.Exp);

    public double GetBuildingGoldIncomePerSecond(int nBuildingIndex) =>
        IncomeOf(nBuildingIndex, eBuildingIncomeType.Gold);

    public double GetBuildingExpIncomePerSecond(int nBuildingIndex) =>
        IncomeOf(nBuildingIndex, eBuildingIncomeType.Exp);

    public void InitIntervalIncome() => Timers.Every(null, 1, PayIncome);

    /// <summary>Registers what shows a building's earnings each second; the first registration stays.</summary>
    public void AddIncomeShowTrigger(int nBuildingIndex, Action<eBuildingIncomeType, double> OnShow) =>
        mDictIncomeShowTriggers.TryAdd(nBuildingIndex, OnShow);

    void PayIncome()
    {
        Exp += TotalExpPerSecond;
        Gold += TotalIncomePerSecond;

        foreach (var (index, _) in Buildings)
        {
            // The totals leave the home building out, so it must show no earnings either.
            if (index == HomeBuildingIndex || !mDictIncomeShowTriggers.TryGetValue(index, out var show))
                continue;

            double gold = GetBuildingGoldIncomePerSecond(index);
            // A building earns one kind at most, so zero gold means experience; one that earns
            // nothing shows 0 experience.
            if (gold == 0)
                show(eBuildingIncomeType.Exp, GetBuildingExpIncomePerSecond(index));
            else
                show(eBuildingIncomeType.Gold, gold);
        }
    }

    double TotalIncome(eBuildingIncomeType type)
    {
        double total = 0;
        foreach (var (index, _) in Buildings)
        {
            if (index != HomeBuildingIndex)
                total += IncomeOf(index, type);
        }
        return total;
    }

    double IncomeOf(int buildingIndex, eBuildingIncomeType type)
    {
        if (
            getBuildingStarInfo(buildingIndex)?.incomeType != (int)type
            || GetBuildingLvlInfo(buildingIndex, GetBuildingLvl(buildingIndex)) is not { } level
        )
            return 0;

        var (income, research, vipRow) =
            type == eBuildingIncomeType.Gold
                ? (level.goldIncome, eTechType.Building_AddGoldIncome, VipGoldBonusRow)
                : (level.expIncome, eTechType.Building_AddExpIncome, VipExpBonusRow);
        float seats = 1 + GetNpcTotalAppointRate(buildingIndex);
        float vip = IsVip ? 1 + (float)(ConfigDataManager.getVipConfigData(vipRow)?.Times ?? 0) : 1;
        // The bonuses multiply, and each building is rounded before it is summed: an income of 10
        // with seats 1.5 and research 1.2 pays 18, while 2 with research 1.2 alone gives 2.4 and
        // still pays 2.
        return Math.Round(income * seats * GetTechFactor(research) * vip);
    }
}
