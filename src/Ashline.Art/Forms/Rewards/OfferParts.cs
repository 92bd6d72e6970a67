namespace Ashline.Art;

/// <summary>Pieces that several offer popups share.</summary>
static class OfferParts
{
    /// <summary>
    /// An advert button with its "free" label (another for members, who skip the advert), its lock once the day's
    /// adverts are used, and the cool-down cover that takes its place with the time left.
    /// </summary>
    public static (
        Button Button,
        Node Mask,
        Node Cover,
        Text Wait,
        Text WaitVip,
        Node Free,
        Node FreeVip
    ) AdvertButton<T>(Node area, Action<T> tap)
        where T : Component
    {
        var button = area.Button(Role.Advert, null, 0, 0, 360, 150).Named("btnAd").OnTap(tap);
        var free = button.Group().Named("Free");
        free.Icon(Icons.Advert, -110, 8, 80);
        free.Label("str_getexpoint_free", Style.Heading, 50, 8, 220);
        var freeVip = button.Group().Named("FreeVip");
        freeVip.Icon(Icons.Crown, -110, 8, 80);
        freeVip.Label("str_getexpoint_free_vip", Style.Heading, 50, 8, 220);
        var mask = button.Node.Cover(Icons.Lock);
        var cover = area.Panel(Role.Off.Face, 0, 0, 360, 150).Named("AdCooldown").Hidden();
        cover.Icon(Icons.Clock, -120, 8, 70);
        var wait = cover.Label(Style.Heading, 40, 8, 240);
        var waitVip = cover.Label(Style.Gold, 40, 8, 240);
        return (button, mask, cover, wait, waitVip, free, freeVip);
    }
}
