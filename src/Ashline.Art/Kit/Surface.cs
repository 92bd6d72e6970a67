namespace Ashline.Art;

/// <summary>The sprites that stretch to any size, for panels, bars and badges.</summary>
public static class Surface
{
    // Light, for the brown text styles. An inset is sunk into paper; a card lies on it; a lit card calls for a tap.
    public const string Paper = "UI/paper";
    public const string Inset = "UI/inset";
    public const string Card = "UI/card";
    public const string CardLit = "UI/card_lit";
    public const string Bubble = "UI/bubble";

    // Dark, for the outlined styles. A well is sunk into a dark screen; a plate lets the scene show through.
    public const string Frame = "UI/frame";
    public const string Well = "UI/well";
    public const string CardDark = "UI/card_dark";
    public const string Plate = "UI/plate";
    public const string Footer = "UI/footer";

    // White, to be tinted. A strip fades out at both ends.
    public const string White = "UI/white";
    public const string Rounded = "UI/rounded";
    public const string Disc = "UI/disc";
    public const string Glow = "UI/glow";
    public const string Strip = "UI/strip";

    public const string GreenBar = "UI/bar_green";
    public const string GoldBar = "UI/bar_gold";
    public const string BlueBar = "UI/bar_blue";
    public const string RedBar = "UI/bar_red";

    public const string GreenBadge = "UI/badge_green";
    public const string GoldBadge = "UI/badge_gold";
    public const string BlueBadge = "UI/badge_blue";
    public const string RedBadge = "UI/badge_red";
}
