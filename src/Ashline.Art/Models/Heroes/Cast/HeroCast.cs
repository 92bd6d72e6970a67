/*
 * Gathers the looks from the other parts of the class into one list and holds the body shapes that
 * several of them adapt.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>The looks of the twenty heroes, one file each.</summary>
static partial class HeroCast
{
    /// <summary>
    /// Built on first use and then kept. The look properties make a new record at each read, so go
    /// through this list to get the same instance again.
    /// </summary>
    public static IReadOnlyList<HeroLook> All =>
        field ??= [
            Rook,
            Juno,
            Wren,
            Pip,
            Brick,
            Hale,
            Basil,
            Mabel,
            Lux,
            Flint,
            Fern,
            Sable,
            Bruno,
            Dahlia,
            Quill,
            Rivet,
            Yara,
            Moth,
            Atlas,
            Neve,
        ];

    static Physique Slight =>
        new()
        {
            Legs = 0.92f,
            Torso = V(0.98, 1.12, 0.8),
            LimbRadius = 0.165f,
        };
    static Physique Burly =>
        new()
        {
            Legs = 0.78f,
            Torso = V(1.45, 1.35, 1.12),
            HeadRadius = 0.74f,
            LimbRadius = 0.23f,
        };

    /// <summary>
    /// Matches the exact name, case included, and throws when no look has it.
    /// </summary>
    public static HeroLook Named(string name) => All.First(look => look.Name == name);
}
