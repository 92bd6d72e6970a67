/*
 * Runs the card board on the player's CardData and sells the keys that turn its cards.
 * ResetCardFloor deals a floor, DoSelectTargetReward fixes the prize and the odds, and only then
 * does DoTurnCard draw. A card has no content until it is turned: the draw runs over the drop rows
 * still face down, which FaceDownRows finds from what is left in the board's lists. Keys come from
 * adverts, diamonds or a store purchase, each with its own amount in the key offer.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

// The card board: each floor hides ordinary rewards and one prize that the player has chosen. Turning a card costs keys.
public sealed partial class GameDataMgr
{
    const int CardBoardID = 1;
    /// <summary>
    /// These are positions in the offer's exPoint array, one amount of keys for each way of paying.
    /// </summary>
    const int KeysByAdvert = 0;
    const int KeysByDiamonds = 1;
    const int KeysByMoney = 2;

    public CardConfigData CardConfig =>
        ConfigDataManager.getCardConfigData(CardBoardID)
        ?? throw new InvalidOperationException("The Card table has no row 1.");

    public int RemainExPointTimes_Ad_card => playerData.nRemainExPointTimes_Ad_card;

    public int RemainExPointTimes_Diamond_card => playerData.nRemainExPointTimes_Diamond_card;

    static CardConfigData KeyOffer => ConfigDataManager.getAllCardConfigData()[0];

    /// <summary>The diamonds that one purchase of card keys costs.</summary>
    public static double CardKeyDiamondPrice => KeyOffer.exPointCostDiamond;

    /// <summary>
    /// Creates an empty board when there is none, so InitCardData has to run before anything else
    /// asks for the board; afterwards it would find one and deal no cards.
    /// </summary>
    public CardData GetCardData() => playerData.cardData ??= new CardData();

    public void InitCardData()
    {
        if (playerData.cardData is null)
            ResetCardFloor();
    }

    /// <summary>
    /// Clears the choice of prize too, so turns are refused until the player picks again.
    /// </summary>
    public void ResetCardFloor()
    {
        var board = GetCardData();
        board.curSelectTargetReward = null;
        board.curGettedTargetReward = null;
        var ordinary = getAllDropItemListByID(CardConfig.normalRewardDropGroupID) ?? [];
        // One card is kept for the prize: a cardCount of 9 takes 8 ordinary rewards.
        board.listAllNormalDrops = ordinary.GetDistinctedSubList(CardConfig.cardCount - 1);
        ResetDropResultProb(board.listAllNormalDrops);
        // A separate list, because turned cards are removed from it while listAllNormalDrops keeps
        // the whole floor for working out the odds.
        board.listNormalDrops = [.. board.listAllNormalDrops];
        board.dictTurnCards.Clear();
        board.listTargetDrops = DrawPrizeCandidates();
    }

    public void DoCardGoNextFloor() => ResetCardFloor();

    public void DoSelectTargetReward(DropResult dropResult)
    {
        var board = GetCardData();
        board.curSelectTargetReward = dropResult;
        // The odds cover the full floor plus the prize, not just the cards still face down.
        ResetDropResultProb([.. board.listAllNormalDrops, dropResult]);
        // After a reload the two lists hold separate objects, and both must show the new odds.
        board.listNormalDrops = board.listNormalDrops.ConvertAll(drop =>
            board.listAllNormalDrops.Find(drop.Equal) ?? drop
        );
    }

    /// <summary>Turns a card; <paramref name="OnGetTarget"/> hears true when it holds the prize.</summary>
    public void DoTurnCard(int nCardIndex, Action<bool>? OnGetTarget = null)
    {
        var board = GetCardData();
        if (CardPoint < CardConfig.pointCost)
        {
            Screens.ShowTipsByKey("str_card_pointnotenough");
            return;
        }
        if (board.curSelectTargetReward is not { } prize)
        {
            Screens.ShowTipsByKey("str_card_selecttarget");
            return;
        }
        // An empty draw, as when no row is left face down, ends here before any key is spent.
        if (GetDropItemFromDropGroups(FaceDownRows(board, prize)) is not [var card, ..] drops)
            return;

        board.dictTurnCards[nCardIndex] = card;
        if (card.Equal(prize))
        {
            Screens.ShowGetItemForm(drops, true, null, true, false);
            // Marks the prize as won, which keeps its row out of later draws on this floor.
            board.curGettedTargetReward = card;
            board.listTargetDrops.RemoveAll(drop => drop.ItemIndex == card.ItemIndex);
            OnGetTarget?.Invoke(true);
        }
        else
        {
            GetReward(drops);
            Screens.ShowGetItemTips(drops);
            board.listNormalDrops.RemoveAll(drop => drop.ItemIndex == card.ItemIndex);
        }
        // Payment comes last, so the refusals above cost nothing; the balance was checked at the
        // start.
        TrySpend(eItemType.CardPoint, CardConfig.pointCost);
    }

    public bool CangetCardExPoint_Ad() => RemainExPointTimes_Ad_card > 0;

    public bool CangetCardExPoint_Diamond() => RemainExPointTimes_Diamond_card > 0;

    public void DoGetCardExPoint_Ad(Action? OnReward = null) =>
        Screens.ShowRewardVideo(
            () =>
            {
                // Counted inside the callback, so an advert that never reports its reward uses
                // nothing up.
                playerData.nRemainExPointTimes_Ad_card--;
                GrantKeys(KeysByAdvert);
                SaveGameData(true);
                OnReward?.Invoke();
            },
            SubEventId_AD.cardexpoint,
            ""
        );

    /// <summary>
    /// Sells one purchase of keys for diamonds. Refused when none is left today or the diamonds fall short, and then
    /// nothing changes.
    /// </summary>
    public eResultType DoGetCardExPoint_Diamond()
    {
        if (!CangetCardExPoint_Diamond())
            return eResultType.Fail_LvlMax;
        if (!TrySpend(eItemType.Diamond, CardKeyDiamondPrice))
            return eResultType.Fail_Lack_Diamond;

        playerData.nRemainExPointTimes_Diamond_card--;
        GrantKeys(KeysByDiamonds);
        SaveGameData(false);
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "getCardExPoint");
        return eResultType.Success;
    }

    /// <summary>The keys that a store purchase of them has paid for.</summary>
    public void GrantBoughtKeys()
    {
        // An offer without a third amount yields 0 keys here instead of an exception. This path
        // counts no daily use and does not save.
        var keys = KeyOffer.exPoint.ElementAtOrDefault(KeysByMoney);
        ModifyItem(ItemIds.CardPoint, keys);
        Screens.ShowGetItemTips(eRewardType.Item, ItemIds.CardPoint, keys);
    }

    void GrantKeys(int offer) =>
        GrantWithToast([
            [(int)eRewardType.Item, ItemIds.CardPoint, KeyOffer.exPoint[offer]],
        ]);

    /// <summary>
    /// Draws by weight without putting back, so a pool entry is offered once at most. A short pool
    /// gives fewer candidates: 2 entries for a targetRewardCount of 3 give 2.
    /// </summary>
    List<DropResult> DrawPrizeCandidates()
    {
        var pool = getAllDropItemListByID(CardConfig.targetRewardDropGroupID) ?? [];
        List<DropResult> candidates = [];
        while (candidates.Count < CardConfig.targetRewardCount && pool.Count > 0)
        {
            int drawn = WeightedDraw.Whole([.. pool.Select(drop => (int)WeightOf(drop))]);
            candidates.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }
        return candidates;
    }

    List<DropGroupConfigData> FaceDownRows(CardData board, DropResult prize)
    {
        // ItemIndex is matched to a row's position in the drop group, so the rows must be numbered
        // before the filter drops any of them.
        var rows = GetDropgroupAllDropsInfo(CardConfig.normalRewardDropGroupID)
            .Where((_, position) => board.listNormalDrops.Exists(drop => drop.ItemIndex == position))
            .ToList();
        // The prize competes with the ordinary rows until it is won; after that, further turns can
        // only bring ordinary rewards.
        if (board.curGettedTargetReward is null && RowOf(prize) is { } prizeRow)
            rows.Add(prizeRow);
        return rows;
    }
}
