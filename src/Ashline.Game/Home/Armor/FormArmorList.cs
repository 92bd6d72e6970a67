/*
 * Lists the spare armour for one hero and one position, with the worn piece in a panel above.
 * OnShow takes the hero and the position from the form's parameters, which everything after it
 * relies on, and puts the worn piece in the panel. OnReset rebuilds the list from the record. A
 * tap goes through OnListItemGridSelect to Wear or Unwear, which change the record first, then
 * send the events that redraw the hero screens, and close the form last.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The choice of what a hero wears in one position. Opens with the hero and the position.</summary>
public sealed class FormArmorList : Form
{
    /// <summary>
    /// Both the cap on the progress shown and the number at which a suit counts as complete.
    /// </summary>
    const int SuitPieces = 3;

    static readonly Color SuitComplete = Color.Rgb(0x44b73b);
    static readonly Color SuitIncomplete = Color.Rgb(0x9d9d9d);

    public required UIItemGrid mListItemGrid;
    public required Node goCurArmorInfo;
    public required SimpleItemSlot curArmorSlot;
    public required Text txtName;
    public required Text txtArmorSuitEff;
    public required ArmorPropertyItemSlot curArmorProp;

    /// <summary>The mark that the piece above the list is worn.</summary>
    public required Node mObjYZB;
    public required Button btnUnwear;
    public required Node goNoSpare;
    public required Node rectScrollRect;

    /// <summary>The list's place and height under a worn piece (1), and when it has the popup to itself (2).</summary>
    public required float fPosY1,
        fHeight1,
        fPosY2,
        fHeight2;

    WarriorData mOwnerWarrior = null!;
    eArmorPosType mTargetArmorType;
    /// <summary>
    /// The piece drawn in the panel above the list, or null when the panel is hidden. It starts as
    /// the worn piece and becomes the entry last tapped.
    /// </summary>
    ArmorListItemData? curArmorItemData;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnListItemGridSelect(UIItemSlot? slot)
    {
        if (slot?.nItemData is not ArmorListItemData entry)
            return;
        curArmorItemData = entry;
        // The worn piece can itself be a row of the list, and tapping it takes it off.
        if (entry.bIsUsing)
            Unwear();
        else
            Wear(entry.mConfig);
    }

    public void Wear(ArmorConfigData row)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // An entry stands for a kind of armour, so a concrete piece has to be found first. If none
        // is found, nothing changes and the form stays open.
        if (Data.GetFirstCanWearArmor(row.armorID) is not { } piece)
            return;
        Data.UseArmor(mOwnerWarrior, piece.mIndex);
        FormMgr.Instance.SendUIEvent(GameEvent.WARRIORINFO_PLAYARMORWEAREFF, (int)mTargetArmorType);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        OnClickClose();
    }

    public void Unwear()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        Data.UnuseArmor(mOwnerWarrior, mTargetArmorType);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        OnClickClose();
    }

    /// <summary>
    /// Shows or hides the panel and fits the list to the space left. Only the Y values change, so
    /// width and horizontal place stay as the layout set them.
    /// </summary>
    public void ChangeLayout(bool bHaveTargetArmor)
    {
        goCurArmorInfo.SetActive(bHaveTargetArmor);
        rectScrollRect.Rect.Size = rectScrollRect.Rect.Size with { Y = bHaveTargetArmor ? fHeight1 : fHeight2 };
        rectScrollRect.LocalPosition = rectScrollRect.LocalPosition with { Y = bHaveTargetArmor ? fPosY1 : fPosY2 };
    }

    protected override void OnCreate()
    {
        mListItemGrid._OnSelect = OnListItemGridSelect;
        Listen(GameEvent.UPDATE_FORM_ARMORLIST, () => Dirty(true));
    }

    protected override void OnShow()
    {
        (mOwnerWarrior, mTargetArmorType) = (ParamAt<WarriorData>(0), ParamAt<eArmorPosType>(1));
        curArmorItemData = WornEntry();
    }

    protected override void OnReset()
    {
        var (entries, worn) = (SpareEntries(), WornEntry());
        // The worn piece joins the list only when the panel is not already showing that same kind
        // as worn. Right after opening the two match, so it is left out; if the hero's piece has
        // changed by a later redraw, the new one goes on top.
        if (worn is not null && !(curArmorItemData is { bIsUsing: true } shown && shown.mConfig == worn.mConfig))
            entries.Insert(0, worn);
        mListItemGrid.DataProvider = entries;
        goNoSpare.SetActive(entries.Count == 0);
        mObjYZB.SetActive(worn is not null);
        btnUnwear.SetActive(worn is not null);
        if (curArmorItemData is { mConfig: var row })
            DrawCurrent(row);
        ChangeLayout(curArmorItemData is not null);
    }

    protected override void OnClose() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);

    /// <summary>
    /// Gives null when the position is empty. nCount keeps its default of -1, which marks the entry
    /// as the worn one rather than a stack of spares.
    /// </summary>
    ArmorListItemData? WornEntry() =>
        Data.getWarriorArmorByType(mOwnerWarrior, mTargetArmorType)?.Row is { } row
            ? new() { mConfig = row, bIsUsing = true }
            : null;

    /// <summary>
    /// Groups pieces of the same kind into one row and counts only the unworn: three owned with one
    /// worn gives 2, and a kind with none spare is dropped. The tuple sorts by quality first and
    /// uses showLvl only between equal qualities, highest first.
    /// </summary>
    List<ArmorListItemData> SpareEntries() =>
        [
            .. Data.GetAllOwnedArmorByPosType(mTargetArmorType)
                .GroupBy(piece => piece.Row!)
                .Select(kind => new ArmorListItemData
                {
                    mConfig = kind.Key,
                    nCount = kind.Count(piece => !piece.IsWorn),
                })
                .Where(entry => entry.nCount > 0)
                .OrderByDescending(entry => (entry.mConfig.armorQuliaty, entry.mConfig.showLvl)),
        ];

    void DrawCurrent(ArmorConfigData row)
    {
        txtName.ShowArmorName(row);
        curArmorSlot.SetSlot(eRewardType.Armor, row.armorID);
        curArmorProp.SetArmor(row.armorID);
        // Cleared before the early return, so that a piece without a suit does not keep the text
        // of the one drawn before.
        txtArmorSuitEff.Value = "";
        if (ConfigDataManager.getArmorSuitEffConfigData(row.suitEffID) is not { } suit)
            return;
        // Capped so that the text never reads above 3/3; the colour test below also relies on
        // this, as it checks for equality.
        var pieces = Math.Min(SuitPieces, Data.GetWarroirSuitProgress(mOwnerWarrior, suit.ID));
        // Each bonus entry must hold at least two numbers, and the first is cut to a whole number
        // before it is passed on.
        var bonuses = suit.suitEff.Select(bonus => ToolsMgr.getArmorSuitAddEffDesc((int)bonus[0], bonus[1]) + " ");
        txtArmorSuitEff.Value = $"{Localization.Get(suit.suitName)}({pieces}/{SuitPieces}) {string.Concat(bonuses)}";
        txtArmorSuitEff.Color = pieces == SuitPieces ? SuitComplete : SuitIncomplete;
    }
}
