/*
 * Holds the colours that set one driving scene apart from another, with a ready-made look for
 * each. DriveStage reads them for light, ground and car, and compares looks to choose the
 * roadside.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

/// <summary>The colours of one road: its verges, its kerbs, the light, and the car's paint.</summary>
sealed record RoadLook(string Name, Color Verge, Color Kerb, Color Sun, Color Shade, Color Car)
{
    public static readonly RoadLook Town = new(
        "Town",
        Rgb(0x9aa35a),
        Rgb(0xc9bfae),
        new(1.14f, 1.04f, 0.9f),
        new(0.58f, 0.56f, 0.76f),
        Red
    );

    public static readonly RoadLook Desert = new(
        "Desert",
        Rgb(0xd9a866),
        Rgb(0xc79a6e),
        new(1.2f, 1.0f, 0.82f),
        new(0.66f, 0.52f, 0.66f),
        Teal
    );

    public static readonly RoadLook Pines = new(
        "Pines",
        Rgb(0x6f9a58),
        Rgb(0xb8b4aa),
        new(1.06f, 1.06f, 1.0f),
        new(0.5f, 0.58f, 0.78f),
        Yellow
    );

    /// <summary>
    /// The same for all roads, so it is not part of a look.
    /// </summary>
    public static Color Asphalt => Rgb(0x5b5663);
}
