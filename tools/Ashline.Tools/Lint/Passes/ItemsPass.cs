/*
 * Checks the single row of global constants, the item table, hero fragments and armour in four
 * passes that can run in any order. They look up referenced rows to test their content, and where
 * Find gives nothing they mostly move on, because IdsPass reports the broken id. CheckItemPrice is
 * an extension on Lint, so that passes elsewhere, such as BasePass.Research, can check a price in
 * the same way. Usable and Item are helpers for following an item's own references.
 */
namespace Ashline.Tools;

/// <summary>The global constants, the items and the armour.</summary>
public static class ItemsPass
{
    /// <summary>
    /// Ids 1 to this number are reserved for currencies, whose type equals their id.
    /// </summary>
    const int Currencies = 7;
    const float LongerThanAnyFight = 3600;

    /// <summary>Checks a price of [item, count]: only items of type 0 are really taken from the storage.</summary>
    public static void CheckItemPrice(this Lint lint, object row, string column)
    {
        // The order matters: the length check must pass before First reads the cell, and Item must
        // find the row before its type is read. Each step reports its own failure, so one bad
        // price gives one message.
        if (
            lint.CheckLength(row, column, 2)
            && Item(lint, row, column, (int)Lint.Values<double>(row, column).First()) is { } item
        )
            lint.Check(item.itemType == (int)eItemType.CanNotUse, row, column, $"item {item.itemID} must be of type 0");
    }

    [LintPass]
    static void Globals(Lint lint)
    {
        var rows = lint.Rows<GlobalConfigData>();
        // With no row rows[0] would throw, and with several it would be unclear which one counts.
        if (!lint.CheckTable<GlobalConfigData>(rows.Count == 1, "needs exactly one row"))
            return;
        var row = rows[0];
        lint.CheckLength(row, "suppliesParam", 4);
        lint.CheckLength(row, "goldShopFree", 3);
        lint.CheckLength(row, "battlepassIcon", 6);
        lint.CheckLength(row, "battlepassCount", 6);
        lint.CheckItemPrice(row, "mazeEnterCost");
        lint.Check(row.mazeLastTime >= 1, row, "mazeLastTime", "must be at least 1");
        lint.Check(row.factoryAdTimes >= 1, row, "factoryAdTimes", "must be at least 1");
        // firstRecruit[0] is read only once the length is known to be 3.
        if (
            lint.CheckLength(row, "firstRecruit", 3) && Item(lint, row, "firstRecruit", row.firstRecruit[0]) is { } item
        )
            lint.Check(item.itemType == (int)eItemType.WarriorFrag, row, "firstRecruit", "must name a fragment");
        if (lint.Find<BuffConfigData>(row.adsFightingBuf) is { } buff)
            lint.Check(
                buff is { BuffType: (int)eBuffType.DamageUp, BuffLast: >= LongerThanAnyFight },
                row,
                "adsFightingBuf",
                "must be a damage buff that outlasts the fight"
            );
        // One report for the whole table: with a maximum of 10, a single hero whose skill costs 12
        // is enough to cause it.
        bool covers = lint.Rows<WarriorConfigData>().All(hero => hero.skillCostValue <= row.maxSkillValue);
        lint.Check(covers, row, "maxSkillValue", "is below the cost of a skill");
    }

    [LintPass]
    static void Items(Lint lint)
    {
        // A missing item gives null, which equals no id, so absence and a wrong type lead to the
        // same report.
        for (int id = 1; id <= Currencies; id++)
            lint.CheckTable<ItemConfigData>(
                lint.Find<ItemConfigData>(id)?.itemType == id,
                $"item {id} must have type {id}"
            );
        foreach (var item in lint.Rows<ItemConfigData>())
        {
            lint.Check(item.itemQuality is >= 1 and <= 4, item, "itemQuality", "must be 1 to 4");
            lint.Check(item.itemParam2.Length > 0, item, "itemParam2", "must not be empty");
            if (item.itemType == (int)eItemType.CanUse)
                Usable(lint, item);
        }
    }

    [LintPass]
    static void Fragments(Lint lint)
    {
        foreach (var hero in lint.Rows<WarriorConfigData>())
        {
            // IdsPass.Combat reports a fragmentID that names no item.
            if (lint.Find<ItemConfigData>(hero.fragmentID) is not { } item)
                continue;
            lint.Check(item.itemType == (int)eItemType.WarriorFrag, item, "itemType", "a fragment has type 100");
            lint.Check(item.itemQuality == hero.warriorQuality, item, "itemQuality", "differs from its hero's");
        }
    }

    [LintPass]
    static void Armour(Lint lint)
    {
        var pieces = lint.Rows<ArmorConfigData>();
        // The index is the piece's place in the table, which the order rule for compCostArmorID
        // needs.
        foreach (var (index, piece) in pieces.Index())
        {
            float[] stats = [piece.baseDamage, piece.baseHp, piece.baseCrit];
            // With exactly one stat other than 0, the sum is that stat. [5, 0, 0] passes, [5, -3,
            // 0] fails the count and [-5, 0, 0] fails the sum.
            lint.Check(
                stats.Count(stat => stat != 0) == 1 && stats.Sum() > 0,
                piece,
                "baseDamage",
                "needs exactly one positive stat"
            );
            lint.Check(piece.armorType is >= 1 and <= 4, piece, "armorType", "must be 1 to 4");
            // Since a source must stand earlier in the table, a piece cannot be made from itself
            // and no chain of sources can run in a circle.
            if (lint.Find<ArmorConfigData>(piece.compCostArmorID) is { } source)
                lint.Check(
                    source.armorType == piece.armorType && pieces.IndexOf(source) < index,
                    piece,
                    "compCostArmorID",
                    "must be an earlier piece of the same position"
                );
        }
        // Each bonus needs exactly two entries, a kind from 1 to 5 and a positive amount. A suit
        // with no bonuses passes.
        foreach (var suit in lint.Rows<ArmorSuitEffConfigData>())
            lint.Check(
                suit.suitEff.All(bonus => bonus is [>= 1 and <= 5, > 0]),
                suit,
                "suitEff",
                "a bonus is kind/amount"
            );
    }

    /// <summary>
    /// An item gives its content in one of two ways. With itemParam 0, itemParam2 must be a kind
    /// from 1 to 3 and a positive amount, such as [1, 500]. Otherwise itemParam is a drop group,
    /// and if the first row of that group has IsOpenDirect 1, the group must also pass the check
    /// for fixed drops.
    /// </summary>
    static void Usable(Lint lint, ItemConfigData item)
    {
        int group = (int)item.itemParam;
        if (group == 0)
            lint.Check(item.itemParam2 is [1 or 2 or 3, > 0], item, "itemParam2", "using this item would give nothing");
        else if (lint.CheckDrops(item, "itemParam", group) is [{ IsOpenDirect: 1 }, ..])
            lint.CheckFixedDrops(item, "itemParam", group);
    }

    /// <summary>
    /// Reports an unknown id against the given cell and returns null, so callers can go on with a
    /// pattern match.
    /// </summary>
    static ItemConfigData? Item(Lint lint, object row, string column, int id) =>
        lint.CheckId<ItemConfigData>(row, column, id);
}
