/*
 * Checks the tables behind the shop and the regular gifts. Cards tests the board and passes its
 * two drop groups to Deck, while Packs, Vip and SignIn look at their own rows. The reward track is
 * checked twice: Track looks at the shape of the ladder, and TrackShowcase adds up what its paid
 * side gives and compares that with the advertised numbers. Drop groups and reward sums come from
 * RewardsPass.
 */
namespace Ashline.Tools;

/// <summary>The card board, gift packs, VIP, the reward track and the sign-in ladder.</summary>
public static class OffersPass
{
    const int BoardCards = 20;
    const int LeastTrackStep = 200;

    [LintPass]
    static void Cards(Lint lint)
    {
        // Only the first row is looked at, and an empty table ends the check here.
        if (lint.AtLeast<CardConfigData>(1) is not [var board, ..])
            return;
        lint.Check(board.ID == 1, board, "ID", "must be 1");
        lint.Check(board.cardCount == BoardCards, board, "cardCount", $"the board has {BoardCards} places");
        lint.CheckLength(board, "exPoint", 3);
        // The normal deck must fill all places but one, so it needs 19 rows. The target deck's
        // minimum comes from the board's own row.
        Deck(lint, board, "normalRewardDropGroupID", BoardCards - 1);
        Deck(lint, board, "targetRewardDropGroupID", board.targetRewardCount);
    }

    [LintPass]
    static void Packs(Lint lint)
    {
        var packs = lint.Rows<GiftPackConfigData>();
        var daily = packs.FindAll(pack => pack.giftpackType == (int)eGiftPackType.Daily);
        // The second number of unlockCondition is the weekday, counted from 1 to 7. Each day needs
        // at least one daily pack, and several may share a day.
        for (int day = 1; day <= 7; day++)
            lint.CheckTable<GiftPackConfigData>(
                daily.Exists(pack => pack.unlockCondition is [_, var weekday] && weekday == day),
                $"no daily pack for weekday {day}"
            );
        foreach (var pack in packs)
        {
            lint.CheckLength(pack, "unlockCondition", 2);
            // A goodsID above 0 suits any pack, 0 suits only a daily one, and a negative number
            // suits none.
            lint.Check(
                pack.goodsID > 0 || pack.goodsID == 0 && daily.Contains(pack),
                pack,
                "goodsID",
                "only a daily pack is free, with exactly 0"
            );
            lint.Check(pack.maxBuyTimes >= 1, pack, "maxBuyTimes", "must be at least 1");
            if (pack.giftpackType == (int)eGiftPackType.LimitPack)
                lint.Check(
                    pack.bannerName is "banner_1" or "banner_1_2" or "banner_1_3",
                    pack,
                    "bannerName",
                    "the popup has no picture for this banner"
                );
        }
    }

    [LintPass]
    static void Vip(Lint lint)
    {
        // Rows 2 to 7 are required by id. Other rows may exist, and the loop below checks them as
        // well.
        for (int id = 2; id <= 7; id++)
            lint.CheckTable<VipConfigData>(lint.Find<VipConfigData>(id) is not null, $"row {id} must exist");
        // One icon for each number of rewards, but never none: a row with three rewards needs
        // three icons, and a row without rewards needs one.
        foreach (var row in lint.Rows<VipConfigData>())
            lint.CheckLength(row, "iconName", Math.Max(1, row.reward.Length));
        if (lint.Find<VipConfigData>(2) is { } gift)
            lint.Check(
                gift is { reward.Length: >= 3, goodsID: > 0 },
                gift,
                "reward",
                "the membership needs three rewards and a store product"
            );
    }

    [LintPass]
    static void Track(Lint lint)
    {
        // The pattern needs two rows or more, so first and last are different rows and there is at
        // least one step to measure.
        if (lint.AtLeast<BattlepassConfigData>(2) is not ([var first, .., var last] and var levels))
            return;
        lint.CheckNumbered(levels, "id");
        lint.Check(first.survivalPointNeed == 0, first, "survivalPointNeed", "must be 0");
        lint.CheckId<InPurchaseGoodsConfigData>(first, "battlePassGoodsID", (int)first.battlePassGoodsID);
        // These settings are checked on the first row alone; the later rows may hold anything in
        // them.
        lint.Check(
            first is { exPoint: > 0, exPointCostDiamond: > 0, battlePassGetPoint: > 0 },
            first,
            "exPoint",
            "the first row holds the track's settings"
        );
        lint.Check(
            last.rewardBattlepass is [(int)eRewardType.Item, ..],
            last,
            "rewardBattlepass",
            "the showcase must be an item"
        );
        // Pairs each level with the next one. Needs of 0, 200 and 390 are reported at the third
        // level, which rises by only 190.
        foreach (var (before, level) in levels.Zip(levels.Skip(1)))
            lint.Check(
                level.survivalPointNeed - before.survivalPointNeed >= LeastTrackStep,
                level,
                "survivalPointNeed",
                $"must rise by {LeastTrackStep} or more"
            );
    }

    [LintPass]
    static void TrackShowcase(Lint lint)
    {
        // Only the paid rewards are gathered, so what the free side gives does not count towards
        // the promise.
        var paid = lint.Rows<BattlepassConfigData>().ConvertAll(level => level.rewardBattlepass);
        foreach (var global in lint.Rows<GlobalConfigData>())
        foreach (var (icon, count) in global.battlepassIcon.Zip(global.battlepassCount))
        {
            // Adds up every item that uses the icon, so items that share a drawing share one
            // promise. If levels give 5 and 10 of them, the count must be 15.
            double total = lint.Rows<ItemConfigData>()
                .Where(item => item.itemIcon == icon)
                .Sum(item => RewardsPass.CountOf(item.itemID, paid));
            lint.Check(
                total == count,
                global,
                "battlepassCount",
                $"promises {count} of {icon}, but the pass gives {total}"
            );
        }
    }

    [LintPass]
    static void SignIn(Lint lint) => lint.CheckNumbered(lint.AtLeast<SignInConfigData>(7), "ID");

    /// <summary>
    /// CheckFixedDrops has already reported an unknown group or a wrong count type, and it returns
    /// the rows so that the number of cards and each card can be checked here. The weight must be 1
    /// or more, stricter than in Drops, where 0 will do.
    /// </summary>
    static void Deck(Lint lint, CardConfigData board, string column, int least)
    {
        var cards = lint.CheckFixedDrops(board, column, (int)Lint.Cell(board, column));
        lint.Check(cards.Count >= least, board, column, $"its group needs {least} rows");
        foreach (var card in cards)
            lint.Check(
                card is { dropCount: [1], weight: >= 1 },
                card,
                "weight",
                "a card needs dropCount 1 and a weight of at least 1"
            );
    }
}
