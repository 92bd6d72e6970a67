/*
 * Generates one row for each pairing of position and tier, with IDs, names and icons all worked
 * out from those two numbers.
 */
namespace Ashline.Tools;

/// <summary>The armour pieces: one suit a tier, two tiers a quality.</summary>
public static class ArmourTables
{
    /// <summary>
    /// The positions count from 1 and must keep the order of Positions, which Icon indexes with
    /// position - 1.
    /// </summary>
    const int Head = 1;
    const int Body = 2;
    const int Foot = 3;
    const int Leg = 4;

    static readonly string[] Positions = ["head", "body", "foot", "leg"];

    /// <summary>
    /// Icon(2, 3) gives armor_body_3. The factory table uses it too, so both name the same picture.
    /// </summary>
    public static string Icon(int position, int tier) => $"armor_{Positions[position - 1]}_{tier}";

    [Generates]
    static IEnumerable<ArmorConfigData> Pieces() =>
        from position in Enumerable.Range(1, Loot.ArmourPositions)
        from tier in Enumerable.Range(1, Pace.TopArmourTier)
        select new ArmorConfigData
        {
            // Tier 3 has quality 2 and showLvl 1, tier 4 quality 2 and showLvl 2. Each is
            // compounded from the piece one tier below in the same position; tier 1 has none below
            // it, so its cost and source are 0.
            armorID = Loot.ArmourId(position, tier),
            armorQuliaty = (tier + 1) / 2,
            armorType = position,
            armorName = $"str_{Icon(position, tier)}",
            beizhu = $"{Positions[position - 1]} {tier}",
            armorIcon = Icon(position, tier),
            baseCrit = position == Head ? (float)(0.02 * tier) : 0,
            baseDamage = position == Foot ? (float)Pace.PieceDamage(tier) : 0,
            baseHp = position switch
            {
                Body => (float)Pace.PieceHp(tier),
                Leg => (float)Pace.PieceHp(tier) / 2,
                _ => 0,
            },
            suitEffID = tier,
            compCostArmorID = tier == 1 ? 0 : Loot.ArmourId(position, tier - 1),
            showLvl = 2 - tier % 2,
            compCostGold = tier == 1 ? 0 : Pace.CompoundGoldCost(tier),
        };
}
