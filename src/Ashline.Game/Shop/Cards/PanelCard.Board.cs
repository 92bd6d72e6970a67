/*
 * Redraws the card board from the saved board state and runs the timed sequence that turns it face
 * down. Before a prize is chosen, OnReset lays a choice cell followed by the floor's rewards, and
 * keeps the same cell objects in cardSlotDatas. RefreshTargetReward then sets bIsTurn, and the
 * next redraw changes those kept cells step by step instead of dealing new ones. bIsTurn stays set
 * until the next floor, so later redraws leave the grid's cells in place.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

// Drawing the board, and turning it face down once a prize is chosen.
public sealed partial class PanelCard
{
    const float TurnStepSeconds = 0.06f;
    /// <summary>
    /// Twenty steps of 0.06 seconds are over after 1.2 seconds, so the mask outlasts the last step
    /// by about two seconds.
    /// </summary>
    const float TurnOverSeconds = 3.2f;
    const int FirstFastStep = 9;

    /// <summary>The columns, alternately down and up: which reward each step of the spiral lays.</summary>
    public readonly int[] mDrawNum = [0, 5, 10, 15, 16, 11, 6, 1, 2, 7, 12, 17, 18, 13, 8, 3, 4, 9, 14, 19];

    /// <summary>The spiral from the top-left corner inwards: which card each step turns.</summary>
    public readonly int[] mDrawNum1 = [0, 1, 2, 3, 4, 9, 14, 19, 18, 17, 16, 15, 10, 5, 6, 7, 8, 13, 12, 11];

    /// <summary>
    /// Read by step, not by card: step 5 turns card 9 with direction 2, down, as the spiral goes
    /// round the top-right corner.
    /// </summary>
    static readonly int[] SpiralDirections = [1, 1, 1, 1, 1, 2, 2, 2, 3, 3, 3, 3, 4, 4, 1, 1, 1, 3, 3, 3];

    protected override void OnReset()
    {
        var board = Board;
        var chosen = board.curSelectTargetReward is not null;
        // RefreshTargetReward reads this field to pick its flash: null means a first choice on
        // this floor, anything else a changed one.
        if (chosen)
            curCardData = board;
        goNextFloor.SetActive(board.curGettedTargetReward is not null);
        txtCurPoint.Value = Numbers.Text(Data.CardPoint);
        imgPointIcon.Sprite = ToolsMgr.GetItemIconByID(ItemIds.CardPoint);

        // With a cardCount of 20 and no prize, 19 reward cells follow the choice cell; with a
        // prize, all 20 are cards. It follows that fullFloor is true exactly when no prize is
        // chosen, and only then is cardSlotDatas rebuilt.
        var count = Data.CardConfig.cardCount - (chosen ? 0 : 1);
        var fullFloor = count == Data.CardConfig.cardCount - 1;
        if (fullFloor)
            cardSlotDatas.Clear();
        List<CardSlotData> cells = [];
        ShowPrize(board, cells, fullFloor);
        if (bIsTurn)
            StartTurnOver();
        else
            DealCards(board, cells, count, chosen, fullFloor);
        ShowOdds(board);
        ShowHelp();
        goAdsTip.SetActive(Data.RemainExPointTimes_Ad_card > 0 && !Data.IsVip);
    }

    void ShowPrize(CardData board, List<CardSlotData> cells, bool fullFloor)
    {
        tweenTargetRewardSlot?.Kill();
        if (board.curSelectTargetReward is { } prize)
        {
            targetRewardSlot.Node.SetActive(true);
            targetRewardSlot.SetSlot(prize.ItemType, prize.ItemID, prize.ItemCount);
            animTarget.SetActive(false);
            return;
        }
        // With bIsNull set and no reward, a tap on this cell opens the prize picker in
        // OnSelectSlotSelect. It is added before the rewards, so it takes the first place.
        var choice = new CardSlotData { bIsNull = true };
        cells.Add(choice);
        if (fullFloor)
            cardSlotDatas.Add(choice);
        targetRewardSlot.Node.SetActive(false);
        animTarget.SetActive(true);
    }

    void DealCards(CardData board, List<CardSlotData> cells, int count, bool chosen, bool fullFloor)
    {
        for (var k = 0; k < count; k++)
        {
            var cell = new CardSlotData { nCardIndex = k };
            // A card that has not been turned has no entry, so its reward stays null and it lies
            // face down.
            if (chosen)
                cell.dropResult = board.dictTurnCards.GetValueOrDefault(k);
            else if (fullFloor && board.listAllNormalDrops.Count > 0)
            {
                // A list shorter than the floor repeats its last reward: with 15 entries, card 17
                // shows entry 14.
                cell.dropResult = board.listAllNormalDrops[Math.Min(k, board.listAllNormalDrops.Count - 1)];
                cell.bIsNull = true;
                // Both lists hold the same object, which is how TurnToBack1 reaches the cells
                // already given to the grid.
                cardSlotDatas.Add(cell);
            }
            cells.Add(cell);
        }
        cardGrid.DataProvider = cells;
    }

    void StartTurnOver()
    {
        // TurnToBack1 empties the list when it finishes, so redraws after that stop here and do
        // not start the animation again.
        if (cardSlotDatas.Count == 0 || curCardData is null)
            return;
        goEffTurnCard.SetActive(true);
        goMask.SetActive(true);
        ToolsMgr.Timer(
            TurnOverSeconds,
            () =>
            {
                goEffTurnCard.SetActive(false);
                goMask.SetActive(false);
            },
            this
        );
        GameSoundMgr.Instance.PlaySound("sound_card_shuffle");
        TurnToBack1(0);
    }

    /// <summary>One step of the spiral that turns the board face down, then the next a moment later.</summary>
    void TurnToBack1(int i)
    {
        if (i >= cardSlotDatas.Count || i >= mDrawNum1.Length)
        {
            // The walk is over: the rewards shown during the turn are wiped from the cells, and
            // the list is emptied to mark the sequence as done.
            cardData = Board;
            foreach (var cell in cardSlotDatas)
                cell.dropResult = null;
            cardSlotDatas.Clear();
            return;
        }
        var hidden = Board.listNormalDrops;
        // Step 5 takes the cell at place 9 and gives it hidden reward 11. Both indexes are held to
        // the end of their lists, so with 19 rewards the last step, which asks for 19, uses 18.
        var card = cardSlotDatas[Math.Min(mDrawNum1[i], cardSlotDatas.Count - 1)];
        card.dropResult = hidden.Count > 0 ? hidden[Math.Min(mDrawNum[i], hidden.Count - 1)] : null;
        card.bIsNull = false;
        // The choice cell had shifted the numbering by one, so the cell at place 9 still carried
        // index 8. From here on index and place agree, and a tap turns the card that the player
        // sees.
        card.nCardIndex = mDrawNum1[i];
        card.bIsTurn = true;
        card.mDirection = SpiralDirections[i];
        card.bAccelerate = i >= FirstFastStep;
        ToolsMgr.Timer(TurnStepSeconds, () => TurnToBack1(i + 1), this);
    }

    /// <summary>Turns the board face down from both ends of the column walk towards its middle, a pair at a time.</summary>
    public void TurnToBack(int i)
    {
        const float PairSeconds = 0.1f;
        // The pairs run from cards 0 and 19 to cards 7 and 12 at step 9; at step 10 the two ends
        // have crossed and the walk stops.
        var last = mDrawNum.Length - 1 - i;
        if (i > last || cardGrid.getListSlot() is not { Count: > 0 } slots)
            return;
        foreach (var index in i == last ? [mDrawNum[i]] : new[] { mDrawNum[i], mDrawNum[last] })
            if (slots.ElementAtOrDefault(index)?.GetItemData<CardSlotData>() is { } card)
                (card.bIsTurn, card.mDirection) = (true, 1);
        ToolsMgr.Timer(PairSeconds, () => TurnToBack(i + 1), this);
    }

    void ShowOdds(CardData board)
    {
        IEnumerable<DropResult> odds = board.listAllNormalDrops;
        if (board.curSelectTargetReward is { } prize)
            odds = odds.Append(prize);
        // OnClickNormalRewardList hands this list to the odds form; the chosen prize, if there is
        // one, comes last.
        dataList = [.. odds.Select(PropOddsSlotData.Of)];
    }

    void ShowHelp()
    {
        // Any redraw of the board also closes an open help panel.
        goHelpPanel.SetActive(false);
        var height = Localization.Language == "English" ? EnglishHelpHeight : OtherHelpHeight;
        rtransHelpPanel.Rect.Size = new Vector2(HelpWidth, height);
    }
}
