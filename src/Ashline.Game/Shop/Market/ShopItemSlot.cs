/*
 * Draws one market good and keeps its price colour, buy button and advert countdown current.
 * OnReset binds the slot to its ShopItemData, looks up the config row, makes the item and then
 * shows either the sold-out look or the offer. OnUpdate follows what can change between redraws:
 * the balance, the shared advert cool-down and whether the good is sold out. Buy relies on the
 * records that OnReset stored, so the slot has to be reset with data before a tap can do anything.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>One good of the market: what it is, what it costs, and whether it is still for sale.</summary>
public sealed partial class ShopItemSlot : UIItemSlot
{
    /// <summary>
    /// Tolerance for comparing a discount with 1, which means full price; a plain equality test
    /// could fail on rounding.
    /// </summary>
    const float Exact = 1e-6f;

    public required Text txtNum;
    public required Image priceIcon;
    public required Text txtPrice;
    public required Node objDiscount;
    public required Text txtDiscount;
    public required Node objSellOut;
    public required SimpleItemSlot simpleItemSlot;
    public required Text txtItemName;
    public required Node txtAdsTimes;
    public required Node goFreeTxt;
    public required Node goAdCD;
    public required Text txtAdCD;
    public required Text txtAdCDVip;
    public required Button ImgBtnBuy;
    public ShopGoldPanel? shopGoldPanel;

    /// <summary>The buy button's faces: paid, for an advert, and free.</summary>
    public required Sprite? paidFace;
    public required Sprite? advertFace;
    public required Sprite? freeFace;

    public ItemConfigData? priceItemConfig;
    /// <summary>
    /// Set by ShowOffer and Pay for paid goods. Gifts and advert goods leave the old value here,
    /// which is why OnUpdate checks both flags before using it.
    /// </summary>
    public double price;
    public ShopItemData? shopItemData;
    public ShopItemConfigData? mShopItemConfig;
    public Item? item;

    static GameDataMgr Data => GameDataMgr.Instance;

    bool SoldOut => shopItemData is { } good && mShopItemConfig is { } row && GameDataMgr.IsShopGoodSoldOut(good, row);

    protected override void OnReset()
    {
        base.OnReset();
        shopItemData = GetItemData<ShopItemData>();
        if (shopItemData is not { } good)
            return;
        var row = mShopItemConfig = good.GetConfigData();
        item = ItemFactory.MakeShopItem(row.ShopItemType, row.itemId);
        simpleItemSlot.SetSlot((eRewardType)row.ShopItemType, row.itemId, good.Count);
        txtNum.Value = "x" + good.Count.ToString(CultureInfo.InvariantCulture);
        txtItemName.Value = ToolsMgr.GetRewardName(row.ShopItemType, row.itemId);
        // Hidden up front because ShowSoldOut doesn't touch it; ShowOffer turns it back on for an
        // advert good.
        txtAdsTimes.SetActive(false);
        objDiscount.SetActive(Math.Abs(row.discount - 1) > Exact);
        // A discount of 0.8 reads "80%". Seven significant digits keep rounding noise out of the
        // label.
        txtDiscount.Value = (row.discount * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
        if (SoldOut)
            ShowSoldOut();
        else
            ShowOffer(good, row);
        txtAdCDVip.SetActive(Data.IsVip);
        txtAdCD.SetActive(!Data.IsVip);
    }

    protected override void OnUpdate()
    {
        if (shopItemData is not { } good)
            return;
        // Coloured on every update, so a balance changed elsewhere shows without a redraw.
        if (!good.Ads && !good.IsFirst && price > 0 && mShopItemConfig is { } row)
            txtPrice.Color = PriceColour.For(Owned(good, row) >= price);
        var waiting = good.Ads && !SoldOut && TimeHandler.Now < Data.CommonAdCanClickTime;
        goAdCD.SetActive(waiting);
        // Overrides the visibility set by ShowOffer: during the cool-down an advert good loses its
        // button, while paid goods and gifts keep theirs.
        ImgBtnBuy.SetActive(!waiting && !SoldOut);
        if (waiting)
            txtAdCD.Value = txtAdCDVip.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, Data.CommonAdCanClickTime);
    }

    void ShowSoldOut()
    {
        objSellOut.SetActive(true);
        ImgBtnBuy.SetActive(false);
        txtPrice.SetActive(false);
        priceIcon.SetActive(false);
        objDiscount.SetActive(false);
        goFreeTxt.SetActive(false);
    }

    void ShowOffer(ShopItemData good, ShopItemConfigData row)
    {
        objSellOut.SetActive(false);
        ImgBtnBuy.SetActive(true);
        // For a VIP, an advert good gives free = true and paid = false, so price, price icon and
        // advert label are hidden and the free face is used. For others the same good gives false
        // and false, which leaves the advert face.
        var free = good.IsFirst || (Data.IsVip && good.Ads);
        var paid = !good.Ads && !free;
        txtPrice.SetActive(paid);
        priceIcon.SetActive(paid);
        txtAdsTimes.SetActive(good.Ads && !free);
        goFreeTxt.SetActive(free);
        ImgBtnBuy.Node.Find("Caption")?.SetActive(false);
        ImgBtnBuy.Node.Get<Image>()!.Sprite =
            free ? freeFace
            : good.Ads ? advertFace
            : paidFace;
        // Undoes the discount tag that OnReset may just have shown.
        if (free)
            objDiscount.SetActive(false);
        if (good.Ads || good.IsFirst)
            return;
        price = PriceOf(good, row);
        txtPrice.Value = ToolsMgr.CountToKorM(price);
        priceItemConfig = ConfigDataManager.getItemConfigData(
            GameDataMgr.IsShopGoodInDiamonds(good, row) ? ItemIds.Diamond : ItemIds.Gold
        );
        // Falls back to the gold icon when the currency has no config row.
        priceIcon.Sprite = ToolsMgr.GetItemIconByID(priceItemConfig?.itemID ?? ItemIds.Gold);
    }

    /// <summary>The whole price that is shown and charged, as the record prices it.</summary>
    public static double PriceOf(ShopItemData good, ShopItemConfigData row) => GameDataMgr.GetShopGoodPrice(good, row);

    /// <summary>
    /// Picks the balance by the same currency test that ShowOffer uses for the icon, so colour and
    /// icon agree.
    /// </summary>
    static double Owned(ShopItemData good, ShopItemConfigData row) =>
        GameDataMgr.IsShopGoodInDiamonds(good, row) ? Data.Diamond : Data.Gold;
}
