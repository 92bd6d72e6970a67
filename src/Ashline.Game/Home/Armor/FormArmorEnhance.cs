/*
 * Lets the player pick a recipe on one of the armour tabs, set how many to make and see the cost.
 * OnReset first rebuilds the grid, which also picks a recipe if none is selected, and then draws
 * the details of that selection, so the order of the two calls matters. curSelectedArmorConfig and
 * nCurTargetCount are the shared state: Select changes them together, while the count buttons
 * change only the number and redraw only the details. The compound button's handlers use the same
 * two values.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The armour workshop: three unworn pieces and some gold make one of the next tier.</summary>
public sealed partial class FormArmorEnhance : Form
{
    public const int COMPCOSTCOUNT = GameDataMgr.ArmorCompoundPieces;

    const int EmptyCells = 10;

    public required UIItemGrid selectGrid;
    public required TabGroup tabGroup;
    public required Color clrGoldEnough;
    public required Color clrGoldNotEnough;

    /// <summary>Its node carries the clip that plays when a piece is made.</summary>
    public required SimpleItemSlot targetArmorSlot;
    public required SimpleItemSlot costArmorSlot;
    public required Text txtTargetName;
    public required ArmorPropertyItemSlot targetProp;
    public required Text txtTargetCount;
    public required Text txtGoldCount;

    public ArmorConfigData? curSelectedArmorConfig { get; private set; }
    public int nCurTargetCount { get; private set; } = 1;

    // Read from the bar each time, so that the grid can never show another position than the lit tab.
    public int nCurTabIndex => Math.Max(0, tabGroup.nCurTabIndex);

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// Whole sets of unworn pieces, by integer division: 10 pieces give 3, and 2 pieces give 0,
    /// which is raised to 1 so that the recipe's cost can still be shown. Gold is not counted here.
    /// </summary>
    public int GetMaxTargetCount() =>
        curSelectedArmorConfig is { } row ? Math.Max(1, Unworn(row.compCostArmorID) / COMPCOSTCOUNT) : 1;

    /// <summary>
    /// Has no upper limit: past the pieces held, the cost is drawn in clrGoldNotEnough.
    /// </summary>
    public void OnAddClick() => SetCount(nCurTargetCount + 1);

    public void OnMinusClick() => SetCount(Math.Max(1, nCurTargetCount - 1));

    public void OnMinClick() => SetCount(1);

    public void OnMaxClick() => SetCount(GetMaxTargetCount());

    public void OnItemSelect(UIItemSlot? slot)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The empty filler cells carry no row, so a tap on one only makes the sound.
        if (slot?.nItemData is not ArmorEhanceSelectItemData { mConfig: { } row })
            return;
        // Select resets the count to its maximum, so a second tap on the same piece must not call
        // it, or the player's chosen number would be lost.
        if (row != curSelectedArmorConfig)
            Select(row);
        RedrawInPlace();
    }

    public void ChangeNumText() => txtTargetCount.Value = $"{nCurTargetCount}";

    protected override void OnCreate()
    {
        compEffPool = new GameObjectPool(goCompEffPrefab);
        selectGrid._OnSelect = OnItemSelect;
        tabGroup.AddChangeListener(_ =>
        {
            // The old selection belongs to another position. With it cleared, the redraw picks a
            // recipe from the new tab.
            curSelectedArmorConfig = null;
            Dirty(true);
        });
    }

    protected override void OnShow() => Select(null);

    protected override void OnReset()
    {
        if (!GameDataMgr.mIsInit)
            return;
        UpdateSelectGrid();
        UpdateInfo();
    }

    static int Unworn(int armorID) => Data.GetArmorCountByID(armorID, true);

    static bool HasPiecesFor(ArmorConfigData row) => Unworn(row.compCostArmorID) >= COMPCOSTCOUNT;

    /// <summary>
    /// Tabs count from 0 and armour types from 1, so tab 0 shows type 1. Rows that cannot be made
    /// are included, and callers filter them out where needed.
    /// </summary>
    List<ArmorConfigData> RowsOfTab() =>
        ConfigDataManager.getAllArmorConfigData().FindAll(row => row.armorType == nCurTabIndex + 1);

    void Select(ArmorConfigData? row)
    {
        // Must be set before the next line, because GetMaxTargetCount reads the selected row.
        curSelectedArmorConfig = row;
        nCurTargetCount = GetMaxTargetCount();
    }

    void SetCount(int count)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        nCurTargetCount = count;
        UpdateInfo();
    }

    void UpdateSelectGrid()
    {
        var rows = RowsOfTab().FindAll(row => row.compCostArmorID > 0);
        // Prefers the first recipe with enough pieces, then the first of the tab. A tab without
        // recipes leaves the selection null.
        if (curSelectedArmorConfig is null)
            Select(rows.Find(HasPiecesFor) ?? rows.FirstOrDefault());
        // The filler cells all share one data object, since Repeat evaluates its argument once; a
        // change to one would show in all. Real rows leave nArmorType at 0, which matches no
        // outline in the slot.
        selectGrid.DataProvider =
        [
            .. rows.Select(row => new ArmorEhanceSelectItemData
            {
                mConfig = row,
                bSelected = row == curSelectedArmorConfig,
            }),
            .. Enumerable.Repeat(new ArmorEhanceSelectItemData { nArmorType = nCurTabIndex + 1 }, EmptyCells),
        ];
        RedDotMgr.Instance.Notify(
            eRedDotType.ArmorEnhance_CanCompound_Head,
            eRedDotType.ArmorEnhance_CanCompound_Body,
            eRedDotType.ArmorEnhance_CanCompound_Foot,
            eRedDotType.ArmorEnhance_CanCompound_Leg
        );
    }

    // Gold comes in while the tab is open, and the button keeps up with it.
    protected override void OnUpdate() => ShowCompoundReady();

    /// <summary>A compound that would be refused keeps its button, whose tap says why, but it no longer looks ready.</summary>
    void ShowCompoundReady() =>
        btnCompound
            .Node.Get<Image>()
            ?.setGray(
                curSelectedArmorConfig is not { } row
                    || Data.CanCompoundArmor(row, nCurTargetCount) is not eResultType.Success
            );

    void UpdateInfo()
    {
        ChangeNumText();
        ShowCompoundReady();
        if (curSelectedArmorConfig is not { } row)
            return;
        // A count of 2 needs 6 pieces, so 5 held is drawn as too few and 6 as enough.
        var (held, needed) = (Unworn(row.compCostArmorID), nCurTargetCount * COMPCOSTCOUNT);
        targetArmorSlot.SetSlot(eRewardType.Armor, row.armorID, nCurTargetCount);
        costArmorSlot.SetSlot(
            eRewardType.Armor,
            row.compCostArmorID,
            held,
            needed,
            held < needed ? clrGoldNotEnough : clrGoldEnough
        );
        txtGoldCount.Value = ToolsMgr.CountToKorM(GameDataMgr.GetArmorCompoundGold(row, nCurTargetCount));
        txtTargetName.ShowArmorName(row);
        targetProp.SetArmor(row.armorID);
    }

    void RedrawInPlace()
    {
        // Slot movement is off only around the redraw request and is turned back on after it for
        // later changes.
        selectGrid.SetSlotMove(false);
        Dirty(true);
        selectGrid.SetSlotMove(true);
    }
}
