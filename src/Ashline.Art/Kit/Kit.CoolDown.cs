namespace Ashline.Art;

public static partial class Kit
{
    /// <summary>
    /// A shade over an advert button while adverts cool down, with a clock and two places for the time left: one for
    /// VIP players and one for the others. It stops taps, since nothing else keeps the cool-down.
    /// </summary>
    public static (Node Cover, Text Normal, Text Vip) CoolDown(Button button)
    {
        var cover = Opaque(button.Cover());
        cover.Tappable(dips: false);
        cover.Icon(Icons.Clock, y: 34, size: 56);
        var normal = cover.Label(Style.Light, y: -24, width: SizeOf(button).X - 40);
        var vip = cover.Label(Style.Gold with { Size = Style.Light.Size }, y: -24, width: SizeOf(button).X - 40);
        return (cover, normal, vip);
    }

    /// <summary>Darkens a cover enough that the caption under it no longer shows through.</summary>
    public static Node Opaque(Node cover)
    {
        cover.Get<Image>()!.Alpha = 0.9f;
        return cover;
    }
}
