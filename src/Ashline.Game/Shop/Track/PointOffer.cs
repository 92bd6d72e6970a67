using System.Globalization;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>
/// Points bought by diamonds or by an advert, a few times a day: the reward track's extra points, or the card board's
/// keys. The popups that sell them share what follows.
/// </summary>
public sealed class PointOffer
{
    public static readonly PointOffer Track = new()
    {
        AdvertsLeft = () => Data.RemainExPointTimes_Ad_battlepass,
        DiamondAllowed = () => Data.CangetSurvivalExPoint_Diamond(),
        DiamondCost = () => GameDataMgr.TrackPointDiamondPrice,
        BuyWithDiamonds = () => Data.DoGetSurvivalExPoint_Diamond(),
        BuyWithAdvert = then => Data.DoGetSurvivalExPoint_Ad(then),
    };

    public static readonly PointOffer Card = new()
    {
        AdvertsLeft = () => Data.RemainExPointTimes_Ad_card,
        DiamondAllowed = () => Data.CangetCardExPoint_Diamond(),
        DiamondCost = () => GameDataMgr.CardKeyDiamondPrice,
        BuyWithDiamonds = () => Data.DoGetCardExPoint_Diamond(),
        BuyWithAdvert = then => Data.DoGetCardExPoint_Ad(then),
    };

    PointOffer() { }

    public required Func<int> AdvertsLeft { get; init; }
    public required Func<bool> DiamondAllowed { get; init; }
    public required Func<double> DiamondCost { get; init; }
    public required Func<eResultType> BuyWithDiamonds { get; init; }
    public required Action<Action> BuyWithAdvert { get; init; }

    public bool AdvertAllowed => AdvertsLeft() > 0;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>A tap on the diamond button: the record sells one purchase while any is left today, then the popup redraws.</summary>
    public void TapDiamonds(Action redraw)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        switch (BuyWithDiamonds())
        {
            case eResultType.Fail_Lack_Diamond:
                ToolsMgr.ShowTipsByKey("str_diamond_lack");
                break;
            case not eResultType.Success:
                return;
        }
        redraw();
    }

    /// <summary>A tap on the advert button: an advert while any is left today; the popup redraws once rewarded.</summary>
    public void TapAdvert(Action redraw)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (AdvertAllowed)
            BuyWithAdvert(redraw);
    }

    /// <summary>VIP players see their own countdown and free label.</summary>
    public static void ShowVipVariants(Text countdown, Text countdownVip, Node free, Node freeVip)
    {
        countdownVip.Node.SetActive(Data.IsVip);
        freeVip.SetActive(Data.IsVip);
        countdown.Node.SetActive(!Data.IsVip);
        free.SetActive(!Data.IsVip);
    }

    /// <summary>Writes the diamond price and lets each button be pressed only while its purchase is allowed.</summary>
    /// <returns>The price in whole diamonds.</returns>
    public int ShowPurchases(Text cost, Button diamond, Node diamondMask, Button advert, Node advertMask)
    {
        var price = (int)DiamondCost();
        cost.Value = price.ToString(CultureInfo.InvariantCulture);
        cost.Color = PriceColour.For(Data.Diamond >= price);
        diamond.Interactable = DiamondAllowed();
        diamondMask.SetActive(!diamond.Interactable);
        advert.Interactable = AdvertAllowed;
        advertMask.SetActive(!advert.Interactable);
        return price;
    }

    /// <summary>The advert's cool-down cover, shown over its button while adverts are left.</summary>
    public void ShowCooldown(Node cover, Node button, Text countdown, Text countdownVip) =>
        AdvertCooldown.Show(AdvertAllowed, cover, button, countdown, countdownVip);
}
