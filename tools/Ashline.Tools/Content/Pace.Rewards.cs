using static Ashline.Tools.Loot;

namespace Ashline.Tools;

// What a won fight pays.
public static partial class Pace
{
    /// <summary>A win pays for nearly all of an early group, so that the first sitting needs no waiting.</summary>
    const double LeastRewardSeconds = 260;
    const double RewardShare = 0.12;
    const int BuildingCapLine = 6;

    /// <summary>Cards that lift the building cap from this research level; the campaign hands out exactly these.</summary>
    public static int BuildingCapCards(int level) => 1 + level;

    public static double[][] MissionRewards(int group) =>
        group == 0
            ? [Item(Gold, 300), Item(Exp, 300)]
            : [.. Income(group, 1), Item(Diamond, group % 10 == 0 ? 150 : 30), MissionPrize(group)];

    /// <summary>The mission group whose squad can just take this floor.</summary>
    public static double TowerGroup(int floor) => 14 + floor;

    public static double[][] TowerRewards(int floor) =>
        [
            Item(Diamond, floor % 5 == 0 ? 100 : 20),
            Income(TowerGroup(floor), 0.4)[floor % 2],
            floor % 10 == 0 ? Item(FragmentCrate(4), 2)
            : floor % 5 == 0 ? Item(RecruitTicket, 3)
            : floor % 2 == 0 ? Item(ResearchCrate, 1)
            : Item(ArmourCrate(1 + floor / 20), 1),
        ];

    public static double[][] MazeFightRewards(int maze, bool boss) =>
        boss ? [Item(Diamond, 20 + 10 * maze), Item(ArmourCrate(maze), 2)] : Income(12 + 13 * maze, 0.15);

    static double[][] Income(double group, double scale)
    {
        double seconds = scale * Math.Max(LeastRewardSeconds, RewardShare * Seconds(group));
        return [Item(Gold, Tidy(GoldPerSecond(group) * seconds)), Item(Exp, Tidy(ExpPerSecond(group) * seconds))];
    }

    /// <summary>The opening groups pay for what the next tutorial asks; later ones take turns.</summary>
    static double[] MissionPrize(int group) =>
        group switch
        {
            1 => Item(RecruitTicket, 1),
            2 => Item(Fragment(40003), 10),
            3 => Item(Fragment(40001), 5),
            4 => Item(Fragment(40002), 5),
            5 => Item(Fragment(40003), 5),
            6 => Armour(position: 1, tier: 1, count: 3),
            7 => Item(ResearchCard(1), 3),
            _ => (group % 5) switch
            {
                0 => Item(RecruitTicket, group % 10 == 0 ? 5 : 2),
                1 => Item(ArmourCrate(1 + group / 22), 3),
                2 => Item(ResearchCrate, 2 + group / 15),
                3 => Item(ResearchCard(BuildingCapLine), BuildingCapCards(group / 5)),
                _ => Item(ResearchCard(3), 3 + group / 6),
            },
        };
}
