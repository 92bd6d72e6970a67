namespace Ashline.Tools;

/// <summary>The ids of the things that generated tables hand out, and reward triples made of them.</summary>
public static class Loot
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int TrackPoint = 4;
    public const int Exp = 5;
    public const int CardKey = 6;
    public const int RecruitTicket = 7;
    public const int MazeTicket = 110;
    public const int ResearchCrate = 320;
    public const int ResearchLines = 6;
    public const int ArmourPositions = 4;

    const int ItemReward = 1;
    const int ArmourReward = 3;

    public static int ResearchCard(int line) => 100 + line;

    /// <summary>Sizes 1 to 3 hold half an hour, two hours and eight hours of income.</summary>
    public static int GoldPack(int size) => 200 + size;

    public static int ExpPack(int size) => 210 + size;

    public static int ArmourCrate(int quality) => 300 + quality;

    public static int FragmentCrate(int quality) => 310 + quality;

    public static int Fragment(int hero) => hero - 10000;

    public static int ArmourId(int position, int tier) => 1000 * position + tier;

    /// <summary>The hero ids of one quality, from 1 (green) to 4 (orange).</summary>
    public static IEnumerable<int> Heroes(int quality) => Enumerable.Range(39991 + 10 * quality, HeroesOf[quality - 1]);

    /// <summary>How many heroes there are of each quality, green first.</summary>
    static readonly int[] HeroesOf = [3, 4, 6, 7];

    public static double[] Item(int id, double count) => [ItemReward, id, count];

    public static double[] Armour(int position, int tier, double count = 1) =>
        [ArmourReward, ArmourId(position, tier), count];
}
