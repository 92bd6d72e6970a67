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

    /// <summary>
    /// Turns a cover into a dark button face of its own, so that the caption under it does not show through and the
    /// button reads as one that is resting rather than as a shaded box.
    /// </summary>
    public static Node Opaque(Node cover)
    {
        var face = cover.Get<Image>()!;
        (face.Sprite, face.Color) = (Sprite(Role.Plain.Face), Color.White);
        return cover;
    }
}
