/*
 * Turns drop group rows into rewards, either by a weighted roll or as a list with chances.
 * InitDropGroupDic must run first, since lookups read the dictionary it fills and find only empty
 * groups before that. Each rolled or listed result remembers its group and its row's position
 * there, and the chance calculations use that pair to find the weight again. Granting the rewards
 * is left to the caller.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// Rolling drop groups and telling their odds. A roll that finds nothing gives null, never an empty list.
public sealed partial class GameDataMgr
{
    const long FixedCount = 1;
    const long PerMilleCount = 2;
    const long RangedCount = 3;

    readonly Dictionary<int, List<DropGroupConfigData>> dictGroupConfigs = [];

    public void InitDropGroupDic()
    {
        dictGroupConfigs.Clear();
        foreach (var group in ConfigDataManager.getAllDropGroupConfigData().GroupBy(row => row.dropGroupID))
            dictGroupConfigs[group.Key] = [.. group];
    }

    /// <summary>
    /// Hands out the stored list itself, so a caller must copy it before removing rows.
    /// </summary>
    public List<DropGroupConfigData> GetDropgroupAllDropsInfo(int nDropGroupID) =>
        dictGroupConfigs.GetValueOrDefault(nDropGroupID) ?? [];

    /// <summary>
    /// Only the first row's flag counts for the group, and an empty group gives false.
    /// </summary>
    public bool isDropGroupOpenDirect(int inGroupID) =>
        GetDropgroupAllDropsInfo(inGroupID) is [{ IsOpenDirect: 1 }, ..];

    /// <summary>Rolls a group once; nothing is granted.</summary>
    public List<DropResult>? getDropItemListByID(int inID, float inCountRate = 1) =>
        GetDropItemFromDropGroups(GetDropgroupAllDropsInfo(inID), inCountRate);

    /// <summary>Rolls over the given rows, as many picks as the first of them asks for.</summary>
    public List<DropResult>? GetDropItemFromDropGroups(List<DropGroupConfigData> listDropGroups, float inCountRate = 1)
    {
        if (listDropGroups.Count == 0)
            return null;

        int[] range = listDropGroups[0].dropCount;
        // The + 1 lets a range of [2, 4] give 4 as well.
        int picks = range.Length == 1 ? range[0] : Rng.Range(range[0], range[1] + 1);
        // A copy, because rows that may not repeat are removed below and the stored group must
        // stay whole.
        List<DropGroupConfigData> open = [.. listDropGroups];
        List<DropResult> drops = [];
        while (drops.Count < picks && open.Count > 0)
        {
            // A row of weight 0 drops outright, ahead of the weighted ones, and uses up a pick. If
            // it may repeat, it stays in the pool and takes all the remaining picks.
            var row = open.Find(row => row.weight == 0) ?? RowAt(open, Rng.Range(0f, TotalWeight(open)));
            drops.Add(DropOf(row, RolledCount(row, inCountRate)));
            // Rows that share a dropIndex leave together. The pool can run dry this way, which
            // ends the roll with fewer drops than asked for.
            if (row.allowRepeat == 0)
                open.RemoveAll(other => other.dropIndex == row.dropIndex);
        }
        return drops.Count > 0 ? drops : null;
    }

    /// <summary>Every row of a group with its chance, for the lists that show odds.</summary>
    public List<DropResult>? getAllDropItemListByID(int inID)
    {
        var rows = GetDropgroupAllDropsInfo(inID);
        if (rows.Count == 0)
            return null;

        var odds = rows.ConvertAll(row => DropOf(row, ShownCount(row)));
        SetShares(odds);
        return odds;
    }

    public List<DropResult>? getExhibitiongDropItemListByID(int inID)
    {
        // These entries get no group, row position or chance, unlike those of
        // getAllDropItemListByID.
        var shown = GetDropgroupAllDropsInfo(inID)
            .FindAll(row => row.IsExhibition == 1)
            .ConvertAll(row => DropResult.Of((eRewardType)row.dropType, (int)row.drops[0], ShownCount(row)));
        return shown.Count > 0 ? shown : null;
    }

    /// <summary>Picks one row of each group by weight and gives their <c>dropIndex</c> values.</summary>
    public List<int> GetDropGroupConfigIndexs(IEnumerable<int> dropGroups)
    {
        List<int> indexes = [];
        foreach (int id in dropGroups)
        {
            // An unknown group is logged and skipped, so the result can be shorter than the input
            // and its positions need not match.
            if (dictGroupConfigs.TryGetValue(id, out var rows))
                indexes.Add(RowAt(rows, TotalWeight(rows) * Rng.Value).dropIndex);
            else
                Debuger.Log($"不包含GroupID为{id}的掉落组！");
        }
        return indexes;
    }

    /// <summary>Sets each entry's shown chance to its share of the list's weight.</summary>
    public void ResetDropResultProb(List<DropResult> listDropResults)
    {
        // A single entry without a valid group leaves every chance in the list as it was.
        if (listDropResults.Exists(drop => drop.DropGroupID <= 0))
            Debuger.Log("有DropResult的掉落组ID不正确！");
        else
            SetShares(listDropResults);
    }

    public float GetItemWeight(int inID, int warriorID)
    {
        var rows = GetDropgroupAllDropsInfo(inID);
        // Gives a share, not a raw weight: rows of 20 and 30 for this ID in a group totalling 200
        // give 0.25.
        return Share(TotalWeight(rows.FindAll(row => row.drops[0] == warriorID)), TotalWeight(rows));
    }

    static float Share(float weight, float total) => total == 0 ? 0 : weight / total;

    static float TotalWeight(List<DropGroupConfigData> rows) => WeightedDraw.Total(rows, RowWeight);

    // A point on a boundary goes to the row that ends there.
    static DropGroupConfigData RowAt(List<DropGroupConfigData> rows, float point) =>
        rows[WeightedDraw.Reaching(rows, RowWeight, point)];

    static float RowWeight(DropGroupConfigData row) => row.weight;

    void SetShares(List<DropResult> drops)
    {
        // The total is taken over the given list, not over whole groups, so entries from several
        // groups can share one set of odds.
        float total = drops.Aggregate(0f, (sum, drop) => sum + WeightOf(drop));
        foreach (var drop in drops)
            drop.dropProp = Share(WeightOf(drop), total);
    }

    float WeightOf(DropResult drop) => RowOf(drop)?.weight ?? 0;

    /// <summary>
    /// A position outside the group finds no row, and the entry then weighs 0.
    /// </summary>
    DropGroupConfigData? RowOf(DropResult drop) =>
        GetDropgroupAllDropsInfo(drop.DropGroupID).ElementAtOrDefault(drop.ItemIndex);

    DropResult DropOf(DropGroupConfigData row, double count)
    {
        var drop = DropResult.Of((eRewardType)row.dropType, (int)row.drops[0], count);
        drop.DropGroupID = row.dropGroupID;
        // The position is looked up in the stored group, since those in a shrinking pool shift as
        // rows leave.
        drop.ItemIndex = GetDropgroupAllDropsInfo(row.dropGroupID).IndexOf(row);
        return drop;
    }

    /// <summary>
    /// In a row's drops, entry 0 is the ID, 1 the kind of count and 2 its value. Per mille is taken
    /// of the line-up's power for an outright row and of income for a weighted one: value 500 at an
    /// income of 2000 and rate 1 gives 1000. A ranged count ignores the rate.
    /// </summary>
    double RolledCount(DropGroupConfigData row, float rate)
    {
        bool outright = row.weight == 0;
        double value = row.drops[2];
        return row.drops[1] switch
        {
            FixedCount => value * rate,
            PerMilleCount => (outright ? TotalWarriorFighting : TotalIncomePerSecond) * value / 1000 * rate,
            RangedCount => Rng.Range((int)value, (int)row.drops.GetOrLast(3) + 1),
            _ => outright ? value * rate : 0,
        };
    }

    /// <summary>
    /// Works without rolling, so a ranged count comes out as 0. Per mille of value 200 at a power
    /// of 5000 shows 1000.
    /// </summary>
    double ShownCount(DropGroupConfigData row) =>
        row.drops[1] switch
        {
            FixedCount => row.drops[2],
            PerMilleCount => TotalWarriorFighting * row.drops[2] / 1000,
            _ => 0,
        };
}
