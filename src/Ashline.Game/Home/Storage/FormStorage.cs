/*
 * Shows the held items in a grid with the details of one chosen item, and opens the use popup for
 * it. A redraw goes through OnReset, which takes the ordered cells from Shelves and then draws the
 * details. Shelves also settles mCurItemConfig, so the choice can change during a redraw. Taps,
 * the storage event and the popup's report go through RedrawStill, which holds the cells in place
 * meanwhile.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The storage tab: every item held, the chosen one's details, and a way to use it.</summary>
public sealed partial class FormStorage : Form
{
    const int ItemPanel = 2;

    public required Node mItemPanel;
    public required UIItemGrid mItemGrid;
    public required Node mObjDetails;
    public required SimpleItemSlot simpleItemSlot;
    public required Text txtItemName;
    public required Text txtItemInfo;
    public required Text txtItemType;
    public required Text txtItemCount;
    public required Node txtItemInfoParent;
    public required Node goCanUse;
    public required Node mObjBg;

    int mType = ItemPanel;

    public ItemConfigData? mCurItemConfig { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnItemGridSelect(UIItemSlot? slot)
    {
        // An empty cell has data but no row, so it fails the pattern and a tap on it does nothing.
        if (slot?.nItemData is not StorageItemData { mConfig: { } item } data)
            return;
        if (item != mCurItemConfig)
            mCurItemConfig = item;
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, data.mCount);
        RedrawStill();
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
    }

    public void OnUseClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (mCurItemConfig is not { } item)
            return;
        // The cast drops any fraction, so 3.7 held opens the popup with 3.
        FormMgr.Instance.pushPopForm<FormUseItem>(item, this, (int)Data.getItemCount(item.itemID));
    }

    /// <summary>What the use popup calls once it has used some.</summary>
    public void UpdateAfterUseItem(int count, ItemConfigData? selected)
    {
        RedrawStill();
        // If the item ran out, the redraw has moved the choice on, and the count, which belongs to
        // the old item, must not overwrite the new one's.
        if (selected == mCurItemConfig)
            txtItemCount.Value = count.ToString();
    }

    protected override void OnCreate()
    {
        mItemGrid._OnSelect = OnItemGridSelect;
        Listen(GameEvent.UPDATE_FORM_STORAGE, RedrawStill);
    }

    protected override void OnShow() => mType = ItemPanel;

    protected override void OnReset()
    {
        mItemPanel.SetActive(mType == ItemPanel);
        // Must run before DrawDetails, since it drops a chosen item that has run out and picks the
        // first held one instead.
        var list = Shelves();
        mItemGrid.DataProvider = list;
        // Off by default, because DrawDetails returns before setting it when there is no item.
        goCanUse.SetActive(false);
        DrawDetails();
    }

    /// <summary>Redraws without the cells sliding into place again.</summary>
    void RedrawStill()
    {
        mItemGrid.SetSlotMove(false);
        OnReset();
        mItemGrid.SetSlotMove(true);
    }

    void DrawDetails()
    {
        var item = mCurItemConfig;
        mObjBg.SetActive(item is not null);
        txtItemInfoParent.SetActive(item is not null);
        if (item is null)
        {
            txtItemName.Value = txtItemInfo.Value = txtItemType.Value = txtItemCount.Value = "";
            return;
        }
        txtItemName.Value = Localization.Get(item.itemName);
        txtItemName.Color = QualityColour(item.itemQuality);
        txtItemInfo.Value = Localization.Get(item.itemDesc);
        var held = Data.getItemCount(item.itemID);
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, held);
        txtItemCount.Value = ToolsMgr.CountToKorM(held);
        goCanUse.SetActive(item.itemType == (int)eItemType.CanUse);
        txtItemType.Value = Localization.Get(
            item.itemType == (int)eItemType.WarriorFrag ? "str_itemtype_debris" : "str_itemtype_item"
        );
    }

    /// <summary>
    /// A quality outside the four named ones is drawn white.
    /// </summary>
    static Color QualityColour(int quality) =>
        ToolsMgr.ParseHtmlColor(
            (eQuality)quality switch
            {
                eQuality.Green => "#9de45d",
                eQuality.Blue => "#59d3fb",
                eQuality.Purple => "#cc7cfe",
                eQuality.Orange => "#ffce3b",
                _ => "#ffffff",
            }
        );
}
