/*
 * Shows one limited-time offer and sells it through the SDK. The offers form sets data and marks
 * the panel dirty, after which OnReset fills in prices, rewards and hero picture, and OnUpdate
 * keeps the countdown running. A purchase ends in Deliver, which hands over the rewards, records
 * the offer as bought and sends the event that makes the offers form rebuild its list.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The offer on a page of the offers screen.</summary>
public sealed class LimitActivityPanelData(ActivityModle activity)
{
    public ActivityModle activityModle = activity;
}

/// <summary>One limited-time offer: its hero, its rewards, its prices and the time left.</summary>
public sealed class LimitActivityPanel : DirtyNode
{
    /// <summary>
    /// Used when no reward leads to a hero, or the hero has no picture of its own.
    /// </summary>
    const string DefaultIcon = "LimitActivity_Default";

    public required Text txtPrice;
    public required Text txtOriginalPrice;
    public required Text txtCountDown;
    public Image? imgBg;
    public required Image imgIcon;
    public required UIItemGrid rewardGrid;
    public LimitActivityPanelData? data;

    public void OnClickBuy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (data is not { activityModle: var offer })
            return;
        // The offer names its good by the text id goodsID, while the purchase below needs the
        // row's own ID, so the row is looked up first.
        var goods = ConfigDataManager.getAllInPurchaseGoodsConfigData().Find(row => row.goodsID == offer.strGoodsID);
        if (goods is null)
        {
            Log.Warning("没有该商品ID:" + offer.strGoodsID);
            return;
        }
        if (!GameDataMgr.Instance.IsLimitActivityCanbuy(offer))
            return;
        var text = "activityID_" + offer.strID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_limitactivity, text);
        // The offer and text are passed on as they were at the tap, so paging to another offer
        // meanwhile doesn't change what is delivered.
        SDKMgr.Purchase(goods.ID, () => Deliver(offer, text));
    }

    static void Deliver(ActivityModle offer, string text)
    {
        var data = GameDataMgr.Instance;
        // A purchase callback that comes twice grants the rewards once: the first run adds the id
        // to this list.
        if (data.playerData.listLimitActivityID.Contains(offer.strID))
            return;
        ToolsMgr.ShowGetItemForm(offer.rewards, true, null, false, false);
        SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_limitactivity, text);
        // Recorded and saved before the event goes out, so the form filters its offers against the
        // new state.
        data.AddBuyLimitActivityID(offer.strID);
        data.SaveGameData(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_LIMITACTIVITY);
    }

    protected override void OnReset()
    {
        if (data is not { activityModle: var offer })
            return;
        txtPrice.Value = ToolsMgr.Price(offer.fPrice);
        txtOriginalPrice.Value = ToolsMgr.Price(offer.fOriginalPrice);
        ToolsMgr.SetRewardGrid(rewardGrid, offer.rewards);
        imgIcon.Sprite = HeroIcon(offer) ?? ResourceMgr.Instance.GetSpriteResource(DefaultIcon, ResouceType.Icon);
        // Written at once, so a newly chosen page doesn't show the last offer's time until the
        // next update.
        ShowCountdown();
    }

    protected override void OnUpdate() => ShowCountdown();

    void ShowCountdown()
    {
        if (data is { activityModle: var offer })
            txtCountDown.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, offer.dtEnd);
    }

    /// <summary>The picture of the best hero among the rewards, whether offered whole or as fragments.</summary>
    static Sprite? HeroIcon(ActivityModle offer)
    {
        WarriorConfigData? best = null;
        foreach (var reward in offer.rewards)
        {
            // Items are looked up as hero fragments and heroes by their own id; other reward types
            // can't supply a picture.
            var hero = (eRewardType)reward[0] switch
            {
                eRewardType.Item => ToolsMgr.GetWarriorConfigByFragItem((int)reward[1]),
                eRewardType.Warrior => ConfigDataManager.getWarriorConfigData((int)reward[1], false),
                _ => null,
            };
            // The strict comparison keeps the earlier of two equals: qualities 3, 5, 5 pick the
            // second reward.
            if (hero is not null && (best is null || hero.warriorQuality > best.warriorQuality))
                best = hero;
        }
        if (best is null)
            return null;
        var path = "LimitActivity_" + best.warriorID;
        // Tested first because not each hero has a picture; null sends OnReset to the default
        // icon. Hero 12 would need "LimitActivity_12".
        return Resources.Exists("Sprite/Icon/" + path)
            ? ResourceMgr.Instance.GetSpriteResource(path, ResouceType.Icon)
            : null;
    }
}
