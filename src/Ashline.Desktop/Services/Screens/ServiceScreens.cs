namespace Ashline.Desktop;

/// <summary>Opens the services' screens, one at a time, and refuses what is asked for meanwhile.</summary>
sealed class ServiceScreens
{
    ServiceScreen? latest;
    int advertsShown;

    bool IsBusy => latest is { IsOpen: true };

    public void ShowAdvert()
    {
        // An advert that is already playing will answer for both requests.
        if (!IsBusy)
            latest = ServiceScreen.Open(AdvertScreen.Build(advertsShown++));
        else if (latest is not AdvertScreen)
            PlatformBridge.Send(SdkMessage.VideoClosed);
    }

    public void ShowPurchase(string product)
    {
        var goods = ConfigDataManager.getAllInPurchaseGoodsConfigData().Find(row => row.goodsID == product);
        if (IsBusy || goods is null)
            PlatformBridge.Send(SdkMessage.PayResult, PurchaseScreen.NotPaid);
        else
            latest = ServiceScreen.Open(PurchaseScreen.Build(goods));
    }

    public void ShowLeaderboard(LocalProfile profile)
    {
        if (!IsBusy)
            latest = ServiceScreen.Open(LeaderboardScreen.Build(profile.Scores));
    }
}
