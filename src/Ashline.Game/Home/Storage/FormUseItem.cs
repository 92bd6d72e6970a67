/*
 * Lets the player pick how many of one item to use, and then uses them. OnShow takes the item, the
 * asking storage and the held amount from the opening parameters; the add, minus and max buttons
 * change nCurUseCount through Step. UpdateBtnsAndText follows each change, reads the held amount
 * again from the game data, and closes the popup when none is left. After a use, the storage is
 * told what remains.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>
/// How many of an item to use, and the use. Opens with the item's row, the storage that asks and the amount held.
/// </summary>
public sealed class FormUseItem : Form
{
    public required Text mTxtTitle;
    public required Text mtxtUseNum;
    public required Image mImgAddBtn;
    public required Button mAddBtn;
    public required Image mImgMinusBtn;
    public required Button mMinusBtn;
    public required Button mMaxBtn;
    public Text? mTxtCount;
    public required SimpleItemSlot simpleItemSlot;

    ItemConfigData? mCurItemConfig;
    int mMaxCount;
    FormStorage? formStorage;
    int nCurUseCount = 1;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// The inner Max keeps the upper bound at 1 or more, since Math.Clamp throws when its minimum
    /// exceeds its maximum.
    /// </summary>
    public void OnAddClick() => Step(() => nCurUseCount = Math.Clamp(nCurUseCount + 1, 1, Math.Max(1, mMaxCount)));

    public void OnMinusClick() => Step(() => nCurUseCount = Math.Clamp(nCurUseCount - 1, 1, Math.Max(1, mMaxCount)));

    public void OnMaxClick() => Step(() => nCurUseCount = mMaxCount);

    public void OnUseClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (mCurItemConfig is not { } item)
            return;
        Data.UseItem(item.itemID, nCurUseCount, true);
        // With 10 held and 3 used, both become 7, so the next use is preset to all that remains;
        // UpdateBtnsAndText then reads mMaxCount afresh.
        mMaxCount = nCurUseCount = mMaxCount - nCurUseCount;
        UpdateBtnsAndText();
        // Runs even when the popup has just closed itself, so that the storage also hears of a
        // remainder of 0.
        formStorage?.UpdateAfterUseItem(mMaxCount, item);
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, mMaxCount);
    }

    protected override void OnShow()
    {
        mCurItemConfig = ParamAt<ItemConfigData>(0);
        formStorage = ParamAt<FormStorage>(1);
        mMaxCount = ParamAt<int>(2);
        nCurUseCount = 1;
        if (mCurItemConfig is not { } item)
            return;
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, mMaxCount);
        mImgAddBtn.setGray(false);
        mImgMinusBtn.setGray(true);
        UpdateBtnsAndText();
    }

    // The title is worded on every redraw, so that a change of language reaches it.
    protected override void OnReset() => mTxtTitle.Value = Localization.Get(mCurItemConfig?.itemName);

    void Step(Action change)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (mCurItemConfig is null)
            return;
        change();
        UpdateBtnsAndText();
    }

    void UpdateBtnsAndText()
    {
        mMaxCount = mCurItemConfig is { } item ? (int)Data.getItemCount(item.itemID) : 0;
        if (mMaxCount <= 0)
        {
            OnClickClose();
            return;
        }
        // With 5 held, a count of 1 can only go up, 3 can go both ways and 5 can only go down;
        // with 1 held neither button works.
        var (canAdd, canTakeAway) = mMaxCount switch
        {
            1 => (false, false),
            _ when nCurUseCount < 2 => (true, false),
            _ when nCurUseCount < mMaxCount => (true, true),
            _ => (false, true),
        };
        SetStepper(canAdd, canTakeAway, canMax: mMaxCount > 1 && nCurUseCount < mMaxCount);
        mtxtUseNum.Value = nCurUseCount.ToString();
        mTxtCount?.Value = mMaxCount.ToString();
    }

    void SetStepper(bool canAdd, bool canTakeAway, bool canMax)
    {
        mAddBtn.Interactable = canAdd;
        mImgAddBtn.setGray(!canAdd);
        mMinusBtn.Interactable = canTakeAway;
        mImgMinusBtn.setGray(!canTakeAway);
        mMaxBtn.Interactable = canMax;
    }
}
