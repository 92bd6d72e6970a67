/*
 * Draws one shop slot in one of two ways, chosen by mIsDaily: a diamond pack, or the membership
 * with its daily gift. OnReset resolves the good to its shop row and then to its item, and leaves
 * the slot as it was if any of them is missing. Only the daily slot does work in OnUpdate, where
 * it watches for the gift's return and runs the countdown. The taps in the other half of the class
 * read the same slot data.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A diamond pack, doubled while its first purchases last; or, as the daily slot, the membership's offer.</summary>
public sealed partial class ShopDiamondItemSlot : UIItemSlot
{
    const int MembershipRow = 2;
    /// <summary>
    /// The upper end of the range in ReturnName: place 7 gives str_diamond7, place 8 gives no name.
    /// </summary>
    internal const int LastNamedGrid = 7;

    public required Image imgIcon;
    public required Text mTxtGoldCount;
    public required Node mObjDouble;
    public required Text mTxtCostCount;
    public required Node mObjSellOut;
    public required Node mObjBuyBtn;
    public bool mIsDaily;
    public Text? txtName;
    public List<Node> goEffs = [];
    public Node? goVipBtnBuy;
    public Node? goVipBtnGet;
    public List<Image> imgVipIcon = [];
    public List<Text> txtVipCount = [];
    public Text? txtCountDown;

    public VipConfigData? vipConfigData;

    readonly FrameGate gate = new();

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>The name of a pack by its place in the shop; none outside the named places.</summary>
    public static string ReturnName(int grid) => grid is >= 2 and <= LastNamedGrid ? $"str_diamond{grid}" : "";

    protected override void OnReset()
    {
        base.OnReset();
        if (
            GetItemData<ShopItemData>() is not { } good
            || ConfigDataManager.getShopItemConfigData(good.ID) is not { } row
            || ConfigDataManager.getItemConfigData(row.itemId) is not { } pack
        )
            return;
        imgIcon.Sprite = ToolsMgr.GetItemIconByID(pack.itemID);
        // The item's parameter names a drop list, and its first entry holds the diamonds. A
        // missing or empty list shows 0.
        var amount = Data.getDropItemListByID((int)pack.itemParam, 1)?.FirstOrDefault()?.ItemCount ?? 0;
        if (mIsDaily)
            ShowMembership(amount);
        else
            ShowPack(good, row, amount);
        // All effects go off first, because the slot may have shown another pack before.
        foreach (var effect in goEffs)
            effect.SetActive(false);
        // Effects start at place 2: place 2 shows effect 0 and place 7 shows effect 5. Place 1, or
        // a place beyond the list, shows none.
        if (row.grid > 1 && goEffs.ElementAtOrDefault(row.grid - 2) is { } shown)
            shown.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!mIsDaily)
            return;

        // A new day may bring the gift back while the shop is open.
        if (GetItemData<ShopItemData>() is not null && mObjSellOut.ActiveSelf == Data.DailyDiamondBuy)
            Dirty(true);
        // While DailyDiamondBuy is false, the time left until the daily refresh is written anew on
        // each update.
        if (!Data.DailyDiamondBuy && txtCountDown is not null)
            txtCountDown.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, Data.GetRefreshDateTime());
    }

    void ShowMembership(double amount)
    {
        Node.SetActive(true);
        vipConfigData = ConfigDataManager.getVipConfigData(MembershipRow);
        goVipBtnBuy?.SetActive(!Data.IsVip);
        goVipBtnGet?.SetActive(Data.IsVip);
        mObjBuyBtn.SetActive(Data.DailyDiamondBuy);
        // OnUpdate relies on this being the opposite of DailyDiamondBuy: once the two are equal,
        // the slot is out of date and gets redrawn.
        mObjSellOut.SetActive(!Data.DailyDiamondBuy);
        txtCountDown?.Node.Parent?.SetActive(!Data.DailyDiamondBuy);
        mTxtGoldCount.Value = "x" + Numbers.Text(amount);
        if (vipConfigData is not { } vip)
            return;
        mTxtCostCount.Value = ToolsMgr.GetPriceText(vip.goodsID);
        // Reward, icon and count are matched by position. With three rewards but two icon images,
        // the third icon is skipped, while its count still shows if it has a text.
        foreach (var (i, reward) in vip.reward.Index())
        {
            if (imgVipIcon.ElementAtOrDefault(i) is { } icon && i < vip.iconName.Length)
                icon.Sprite = ResourceMgr.Instance.GetSpriteResource(vip.iconName[i], ResouceType.Icon);
            if (txtVipCount.ElementAtOrDefault(i) is { } count)
                count.Value = "x" + ToolsMgr.CountToKorM(reward[2]);
        }
    }

    void ShowPack(ShopItemData good, ShopItemConfigData row, double amount)
    {
        // The badge for the doubled amount lasts as long as the good has RemainTimes left.
        mObjDouble.SetActive(good.RemainTimes > 0);
        mTxtGoldCount.Value = Numbers.Text(amount) + " " + Localization.Get("str_diamond");
        txtName?.Value = Localization.Get(ReturnName(row.grid));
        mTxtCostCount.Value = ToolsMgr.GetPriceText(row.goodsID);
        // Packs are not shown as sold out, so the buy button stays on.
        mObjSellOut.SetActive(false);
        mObjBuyBtn.SetActive(true);
    }
}
