/*
 * Plays out a recruitment whose results are already settled. OnShow resets the state, reads the
 * results and either lets the single card run by itself or raises isDealCards, on which the next
 * OnUpdate starts Deal. Once the cards have landed, taps go to OnClickDrawCard, which starts
 * OneByOne and then OpenAllCards. A turned card reports back through Finished, which counts it in
 * DrawCard; after the last one AfterLast calls CanBuy to offer another pull.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>
/// The reveal of a recruitment: one card, or ten dealt face down, turned one by one or all at once. The fragments are
/// granted already; this shows them, and offers another ten pull at the end.
/// </summary>
public sealed partial class FormRecruitCard : Form
{
    const float DealGap = 0.06f;
    const int Orange = 4;

    /// <summary>
    /// The order in which places are dealt: place 7 first, then 0, then 6. Deal skips an index that
    /// has no card.
    /// </summary>
    static readonly int[] mDeadCardsNum = [7, 0, 6, 8, 1, 5, 9, 2, 4, 3];

    public required Node goOne;
    public required Node goTen;
    public required Node goCloseBtn;
    public required Text txtdiamondCost;
    public required Text txtDiscount;
    public required Button goBuyBtn;
    public required Node goDiscountBg;
    public required Node goOpenAllBtn;
    public required Node goOpenAllTxt;
    public required Node goDrawQuickTxt;
    public required WarriorRecruitCardSlot warriorRecruitCardSlotOne;
    public required List<WarriorRecruitCardSlot> warriorRecruitCardSlotTen;
    public required Node goCloseTxt;
    public required Button btnOneClose;
    public required Node goTicketCost;
    public required Node goDiamondCost;

    public readonly List<WarriorConfigData?> listWarriorConfigData = [];
    public List<DropResult> dropResults = [];
    public int mCardCount;
    public int mDrawedNum;
    public int mDiamondCost;
    public float discount;
    public ShopWarriorRecruitPanel? shopWarriorRecruitPanel;
    public bool isDealCards;
    public readonly List<ItemConfigData> itemConfigDatas = [];
    public readonly List<ItemConfigData> itemConfigDatas4 = [];
    /// <summary>
    /// True until the first tap on the deck; Finished reads false as turning one by one.
    /// </summary>
    public bool bDrawQuick = true;
    public bool bOpenAll;
    /// <summary>
    /// Set by a tap on buy and cleared by CanBuy, so further taps do nothing until the next offer.
    /// </summary>
    public bool bBuy;
    /// <summary>
    /// The beat between two turns: an ordinary turn lasts 2 × 0.25 = 0.5 seconds, so the next card
    /// starts 0.04 seconds after it.
    /// </summary>
    public float fDrawTime = 0.54f;

    bool IsTen => mCardCount > 1;

    public void OnClickBuy()
    {
        if (bBuy)
            return;
        bBuy = true;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        shopWarriorRecruitPanel?.OnRecruitBtnClick(10);
    }

    /// <summary>The first tap turns the cards one by one; the second turns all that are left.</summary>
    public void OnClickDrawCard()
    {
        if (bOpenAll)
            return;
        if (bDrawQuick)
        {
            bDrawQuick = false;
            goDrawQuickTxt.SetActive(false);
            goOpenAllTxt.SetActive(true);
            GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardFlip");
            StartRoutine(OneByOne());
            return;
        }
        // Set before any card is turned, because Tremble and Finished read it to leave the
        // one-by-one path.
        bOpenAll = true;
        StopDrawing();
        OpenAllCards();
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
    }

    public void OpenAllCards()
    {
        // A card in mid-turn still has isDraw false, but DrawCards ignores it because it is
        // active.
        foreach (var card in warriorRecruitCardSlotTen.Where(card => !card.isDraw))
            card.DrawCards();
    }

    public void ContinueDrawCards()
    {
        // A greeting may call back late, so nothing restarts once all cards are opened or the form
        // is hidden.
        if (IsTen && !bOpenAll && IsShow())
            StartRoutine(OneByOne());
    }

    public void StopDrawing()
    {
        if (IsTen)
            StopRoutines();
    }

    /// <summary>Offers the next ten pull, for tickets when there are ten, else for diamonds.</summary>
    public void CanBuy()
    {
        bBuy = false;
        goBuyBtn.SetActive(true);
        goCloseBtn.SetActive(true);
        goOpenAllBtn.SetActive(false);
        var tickets = GameDataMgr.Instance.RecruitTicket >= 10;
        goTicketCost.SetActive(tickets);
        goDiamondCost.SetActive(!tickets);
        // The discount applies to the diamond price, so the badge goes when ten tickets pay.
        goDiscountBg.SetActive(!tickets && discount < 1);
        var affordable = tickets || GameDataMgr.Instance.Diamond >= mDiamondCost;
        txtdiamondCost.Color = PriceColour.For(affordable);
        goBuyBtn.Interactable = affordable;
    }

    protected override void OnShow()
    {
        // Ends a routine left from the last reveal before its cards are laid out anew.
        StopRoutines();
        foreach (var node in (Node[])[goCloseBtn, goBuyBtn.Node, goOpenAllBtn, goOpenAllTxt, goCloseTxt])
            node.SetActive(false);
        goDrawQuickTxt.SetActive(true);
        btnOneClose.Interactable = false;
        (bDrawQuick, bOpenAll, fDrawTime, mDrawedNum) = (true, false, 0.54f, 0);
        dropResults = ParamAt<List<DropResult>>(0) ?? [];
        mDiamondCost = ParamAt<int>(1);
        discount = ParamAt<float>(2);
        shopWarriorRecruitPanel = ParamAt<ShopWarriorRecruitPanel>(3);
        // Must precede the reads of IsTen below, which depend on this count.
        mCardCount = dropResults.Count;
        listWarriorConfigData.Clear();
        // Keeps the indexes of dropResults; an item that gives no hero leaves a null, which
        // ShowInfo skips.
        listWarriorConfigData.AddRange(
            dropResults.Select(result => ToolsMgr.GetWarriorConfigByFragItem(result.ItemID))
        );
        goOne.SetActive(!IsTen);
        goTen.SetActive(IsTen);
        txtdiamondCost.Value = "x" + mDiamondCost;
        itemConfigDatas.Clear();
        itemConfigDatas4.Clear();
        if (!IsTen)
        {
            // An empty result also lands in this branch, and the pattern keeps it from reading
            // index 0.
            if (dropResults is [var only])
                warriorRecruitCardSlotOne.ShowInfo(listWarriorConfigData[0], only, false);
            GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardDraw01");
        }
        else
        {
            goDiscountBg.SetActive(false);
            foreach (var (i, card) in warriorRecruitCardSlotTen.Index())
                if (i < mCardCount)
                    card.ShowInfo(listWarriorConfigData[i], dropResults[i], false);
            isDealCards = true;
        }
        // The badge sits on the buy button, which stays hidden until the offer of the next pull.
        if (discount < 1)
            goDiscountBg.SetActive(true);
        // A discount of 0.8 reads "80%"; seven significant digits hide float noise.
        txtDiscount.Value = (discount * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
    }
}
