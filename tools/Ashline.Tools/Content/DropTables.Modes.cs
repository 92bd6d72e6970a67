/*
 * Builds the drop groups of the runs, the mazes and the dispatch errands as lazy sequences, which
 * Rows joins to the other groups and flattens into table rows. A group here is a weighted draw of
 * one entry, a list of sure rewards made by Sure, or, for the fragment errand, a mix of both. An
 * id is a base plus a small number, so each base has to stay clear of the range above it.
 */
using static Ashline.Tools.Loot;

namespace Ashline.Tools;

// The drops of the side modes. Their tables name these groups by number: the base below plus the stage.
public static partial class DropTables
{
    const int Stages = 3;
    const int Shooting = 530;
    const int Driving = 540;
    const int MazeCache = 550;
    const int MazeStrongbox = 560;
    const int MazeEnd = 570;
    const int MazeGift = 580;
    const int Dispatch = 700;

    static IEnumerable<Group> Runs()
    {
        for (int stage = 1; stage <= Stages; stage++)
        {
            // The six cards weigh 1200 together against 600 for the diamonds, so diamonds hold a
            // third of the weight.
            yield return new(Shooting + stage, [.. ResearchCards(1, 200), (Item(Diamond, 5 * stage), 600)]);
            yield return new(Driving + stage, [.. Tier(stage, 300), (Item(Diamond, 5 * stage), 600)]);
        }
    }

    static IEnumerable<Group> Mazes()
    {
        for (int maze = 1; maze <= Stages; maze++)
        {
            yield return new(
                MazeCache + maze,
                [.. ResearchCards(1, 100), .. Tier(maze + 1, 200), (Item(Diamond, 10), 400), (Item(CardKey, 1), 200)]
            );
            yield return Sure(MazeStrongbox + maze, Item(FragmentCrate(3), 1), Item(Diamond, 20 * maze));
            yield return Sure(
                MazeEnd + maze,
                Item(Diamond, 50 + 25 * maze),
                Item(RecruitTicket, maze),
                Item(FragmentCrate(4), 1),
                Item(TrackPoint, 60)
            );
        }
        yield return Sure(MazeGift + 1, Item(Diamond, 20));
        yield return Sure(MazeGift + 2, Item(ResearchCrate, 1));
        yield return Sure(MazeGift + 3, Item(GoldPack(1), 1));
        yield return Sure(MazeGift + 4, Item(ExpPack(1), 1));
    }

    /// <summary>Three errands a star: one for diamonds, one for fragments, one for supplies.</summary>
    static IEnumerable<Group> Dispatches()
    {
        double[][] supplies =
        [
            Item(ResearchCrate, 1),
            Item(ExpPack(1), 1),
            Item(GoldPack(1), 2),
            Item(RecruitTicket, 2),
        ];
        for (int star = 1; star <= 4; star++)
        {
            // Ids step by ten a star: star 2 takes 721 to 723.
            int first = Dispatch + 10 * star;
            double[] points = Item(TrackPoint, 5 * star);
            yield return Sure(first + 1, Item(Diamond, 15 * star), points);
            // The points weigh 0 and use up one pick, which leaves the other for a random hero's
            // fragments.
            yield return new(first + 2, [.. Fragments(star, 3, 100), (points, 0)]) { Picks = 2 };
            yield return Sure(first + 3, supplies[star - 1], points);
        }
    }

    /// <summary>
    /// Picks has to equal the number of rewards, since each entry of weight 0 takes one pick.
    /// </summary>
    static Group Sure(int id, params double[][] rewards) =>
        new(id, [.. rewards.Select(reward => (reward, 0))]) { Picks = rewards.Length };
}
