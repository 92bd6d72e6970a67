using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>
/// The card-flip board. A floor hides nineteen rewards and the grand prize that the player chooses; each card turned
/// costs keys and wins one of those still hidden. Winning the prize starts the next floor.
/// </summary>
public sealed partial class PanelCard : DirtyNode
{
    const float EnglishHelpHeight = 588;
    const float OtherHelpHeight = 392;
    const float HelpWidth = 618;

    public required Text txtCurPoint;
    public required SimpleItemSlot targetRewardSlot;
    public required Image imgPointIcon;
    public required UIItemGrid cardGrid;
    public required Node goNextFloor;
    public Node? goTargetWard;
    public required Node goHelpPanel;
    public required Node goEff1;
    public required Node goEff2;
    public required Node goEffTurnCard;
    public required Node goMask;

    /// <summary>The glow that asks for a prize to be chosen.</summary>
    public required Node animTarget;
    public required Node rtransHelpPanel;
    public required Node goAdsTip;
    public Tween? tweenTargetRewardSlot;

    /// <summary>The odds of the floor's rewards.</summary>
    public List<UIItemData> dataList = [];

    /// <summary>The cards of the board while they are being turned face down.</summary>
    public List<CardSlotData> cardSlotDatas = [];
    public CardData? cardData;
    public CardData? curCardData;
    public bool bIsTurn;

    static GameDataMgr Data => GameDataMgr.Instance;

    static CardData Board => Data.GetCardData();

    public static void OnClickTargetRewardSlot()
    {
        if (Board.curGettedTargetReward is not null)
        {
            ToolsMgr.ShowTipsByKey("str_card_alreadygettarget");
            return;
        }
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormMgr.Instance.pushPopForm<FormCardTargetRewardSelect>();
    }

    public void OnClickNextFloor()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Board.curGettedTargetReward is null)
            return;
        Data.DoCardGoNextFloor();
        (curCardData, bIsTurn) = (null, false);
        Dirty(true);
    }

    public void OnClickHelp()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        goHelpPanel.SetActive(!goHelpPanel.ActiveSelf);
    }

    public void OnClickNormalRewardList()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormPropOdds>(dataList);
    }

    public void OnClickBuyKey()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormBuyKey>(() => Dirty(true));
    }

    public void OnAdsTipClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!Data.CangetCardExPoint_Ad())
            return;
        Data.DoGetCardExPoint_Ad(() => Dirty(true));
    }

    /// <summary>After a prize is chosen: a flash on the prize and, for a first choice, the board turns face down.</summary>
    public void RefreshTargetReward()
    {
        goEff1.SetActive(false);
        var flash = curCardData is not null ? (goEff2, 0.6f) : (goEff1, 2f);
        flash.Item1.SetActive(true);
        ToolsMgr.Timer(flash.Item2, () => flash.Item1.SetActive(false), this);
        bIsTurn = true;
        curCardData = Board;
    }

    /// <summary>Turns the tapped card, unless it is already face up.</summary>
    public void OnSelectSlotSelect(UIItemSlot? slot)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (slot is not CardSlot { data: { } card } || Board.dictTurnCards.ContainsKey(card.nCardIndex))
            return;
        if (card.bIsNull && card.dropResult is null)
        {
            OnClickTargetRewardSlot();
            return;
        }
        Data.DoTurnCard(card.nCardIndex, OnPrize);
        if (Board.dictTurnCards.TryGetValue(card.nCardIndex, out var won))
        {
            (card.dropResult, card.bIsNull, card.bIsShow) = (won, false, true);
            GameSoundMgr.Instance.PlaySound("sound_card_flip");
        }
        Dirty(true);
    }

    void OnPrize(bool won)
    {
        if (!won)
            return;
        Data.DoCardGoNextFloor();
        (curCardData, bIsTurn) = (null, false);
        Dirty(true);
    }

    protected override void OnCreate() => cardGrid._OnSelect = OnSelectSlotSelect;
}
