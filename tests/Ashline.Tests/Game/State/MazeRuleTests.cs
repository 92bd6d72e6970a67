/*
 * Builds mazes from small config tables and checks their shape, contents, paths and lifetime. The
 * constructor sets the cell groups; each test that needs its own maze adds one row under Columns
 * and calls RefreshMazeMap, which fills mDicNowMaze. AssertIsTree looks at each map alone, while
 * AssertCanBeFinished walks through the gates from map to map. Both the walk and the path test go
 * through PathTo, which starts from the player's current cell.
 */
using CsCheck;

namespace Ashline.Tests.Game.State;

public sealed class MazeRuleTests : RulesFixture
{
    const string Columns =
        "MazeID,AreaCount,MapWidth,MapHeight,Grid1NullBlockProp,GridGroupInfos1,GridGroupInfos2,GridGroupInfos3,GridGroupInfosAll\n";

    public MazeRuleTests() =>
        ConfigDataManager.ReplaceCsv<MazeGridGroupConfigData>(
            """
            MazeGridGroupID,GroupType,MinCount,MaxCount,canRepeat,Infos
            1,100,1,1,0,0
            2,2,3,3,0,10001/100/5;10002/300/7
            3,5,1,1,0,1
            4,5,1,1,0,2
            5,6,1,1,0,1/20
            6,7,1,1,0,0
            7,3,50,50,0,1/1
            8,3,1,2,0,1/1
            """
        );

    /// <summary>
    /// Takes the cells of all maps together, walls included.
    /// </summary>
    static IEnumerable<MazeSlotInfo> Cells => Data.playerData.mDicNowMaze.Values.SelectMany(map => map.Values);

    [Fact]
    public void EveryMazeIsATreeThatCanBeFinished()
    {
        Gen.Select(Gen.Int[4, 11], Gen.Int[4, 11], Gen.Int[0, 10], Gen.Int)
            .Sample(
                (width, height, tenths, seed) =>
                {
                    // Group 3 is placed in the first and second map and group 4 in the second and
                    // third, so the maps are joined in a chain.
                    ConfigDataManager.ReplaceCsv<MazeConfigData>(
                        Columns + $"1,3,{width},{height},{tenths / 10.0},1;3;2,3;4,4;2,5;6"
                    );
                    Rng.Seed(seed);
                    Assert.True(Data.RefreshMazeMap());

                    foreach (var map in Data.playerData.mDicNowMaze.Values)
                        AssertIsTree(map, width * height);
                    AssertCanBeFinished(Data, seed);
                    // Group 2 stands in two maps and counts 5 + 7 in each, and group 5 adds 20,
                    // making 44. A smaller sum would mean that something was not placed.
                    Assert.Equal(2 * (5 + 7) + 20, Data.getAllMazeProgress());
                },
                iter: 900,
                threads: 1
            );
    }

    [Fact]
    public void AGroupPlacesNoMoreThanThereIsRoomFor()
    {
        // There is no group 99, and it must be passed over. Group 7 asks for 50 cells on a map of
        // 16.
        ConfigDataManager.ReplaceCsv<MazeConfigData>(Columns + "1,1,4,4,0,1;99;7,,,");

        Data.RefreshMazeMap();

        Assert.Equal(6, Cells.Count(cell => cell.mType == eMazeGridType.Item));
        // Nine walls, six items and the starting cell make up the 16 cells.
        Assert.Equal(9, Cells.Count(cell => cell.mType == eMazeGridType.Block));
    }

    [Fact]
    public void AGroupPlacesFromItsLeastToItsMostCellsBothIncluded()
    {
        ConfigDataManager.ReplaceCsv<MazeConfigData>(Columns + "1,1,7,7,0,8,,,");

        // The seeds are fixed, so the same forty mazes are built on each run and the result does
        // not vary.
        var counts = Enumerable
            .Range(0, 40)
            .Select(seed =>
            {
                Rng.Seed(seed);
                Data.RefreshMazeMap();
                return Cells.Count(cell => cell.mType == eMazeGridType.Item);
            })
            .ToHashSet();

        Assert.Equal([1, 2], counts.Order());
    }

    [Fact]
    public void APathMayEndOnAClosedCellButNotPassThroughIt()
    {
        ConfigDataManager.ReplaceCsv<MazeConfigData>(Columns + "1,1,7,7,0,1,,,");
        Data.RefreshMazeMap();
        // In a tree there is only one way to each cell. Closing a cell on the longest path
        // therefore cuts off its end, with no way round.
        var longest = Cells
            .Where(cell => !cell.IsWall())
            .Select(cell => PathTo(cell.mIndex))
            .MaxBy(path => path.Count)!;

        Data.setMazeItemInfo(0, longest[1], eMazeGridStatus.NoEnter);

        Assert.Equal(longest[..2], PathTo(longest[1]));
        Assert.Empty(PathTo(longest[^1]));
        // The path to the cell the player stands on is empty too, so an empty path does not always
        // mean unreachable.
        Assert.Empty(PathTo(Data.MazeSlotIndex));
    }

    [Fact]
    public void AMazeLastsUntilItsMidnightAndTakesItsGainsWithIt()
    {
        (Data.HaveKey2ItemBox, Data.NeedCostPoint, Data.MazeProcess) = (true, false, 5);
        Data.addMazeBuff(5001, 0.25f);
        Data.addMazeBuff(5001, 0.25f);
        Assert.Equal(GameHarness.DefaultStart.Date.AddDays(2), Data.MazeEndTime);

        // After 38 hours the end at midnight is still ahead and InitMaze keeps the buffs, which
        // add up: 0.25 + 0.25. Two hours later it has passed and all is reset.
        Game.Jump(TimeSpan.FromHours(38).TotalSeconds);
        Data.InitMaze();
        Assert.Equal(0.5f, Data.getMazeBuffEffValue(5001));

        Game.Jump(TimeSpan.FromHours(2).TotalSeconds);
        Data.InitMaze();
        Assert.Empty(Data.getMazeBuffList());
        Assert.Equal((false, true, 0), (Data.HaveKey2ItemBox, Data.NeedCostPoint, Data.MazeProcess));
    }

    /// <summary>Walks and warps from the start, and expects to reach every cell that is not a wall, the key included.</summary>
    internal static void AssertCanBeFinished(GameDataMgr data, int seed)
    {
        Assert.Equal(eMazeGridType.Born, data.getMazeItemInfo(data.MazeMapIndex, data.MazeSlotIndex)!.mType);
        HashSet<int> entered = [];
        Stack<(int Map, int Cell)> arrivals = new([(data.MazeMapIndex, data.MazeSlotIndex)]);
        while (arrivals.TryPop(out var arrival))
        {
            // Gates lead back as well, so without this check the walk would go to and fro between
            // two maps forever.
            if (!entered.Add(arrival.Map))
                continue;

            (data.MazeMapIndex, data.MazeSlotIndex) = arrival;
            // The position was moved to the arrival gate just before, because paths are measured
            // from there. The caller's position is not restored afterwards.
            foreach (var cell in data.playerData.mDicNowMaze[arrival.Map].Values.Where(cell => !cell.IsWall()))
            {
                // The arrival cell is excepted, as its path to itself is empty.
                Assert.True(
                    cell.mIndex == arrival.Cell || PathTo(cell.mIndex).Count > 0,
                    $"Seed {seed}: a cell is cut off"
                );
                if (data.GetMazeWarpExit(cell) is var (map, gate))
                    arrivals.Push((map, gate.mIndex));
            }
        }
        Assert.True(entered.Count == data.getMazeMapCount(), $"Seed {seed}: no gate leads to one of the maps");
        Assert.True(data.getAllMazeProgress() > 0);
        Assert.True(Has(eMazeGridType.LockKey) || !Has(eMazeGridType.LockBox), $"Seed {seed}: a box has no key");

        // This and PathTo read the fixture's Data, so the data passed in must be that same record.
        static bool Has(eMazeGridType type) => Cells.Any(cell => cell.mType == type);
    }

    /// <summary>
    /// A connected map of n open cells is a tree when it has n - 1 links: seven cells need six.
    /// Counting only neighbours with a higher index takes each link once. That the cells are
    /// connected is shown by AssertCanBeFinished.
    /// </summary>
    static void AssertIsTree(OrderedDictionary<int, MazeSlotInfo> map, int size)
    {
        var open = map.Values.Where(cell => !cell.IsWall()).ToList();
        int links = open.Sum(cell => cell.mNeighborIndexs.Count(next => next > cell.mIndex && !map[next].IsWall()));

        Assert.Equal(size, map.Count);
        Assert.Equal(open.Count - 1, links);
    }

    static List<int> PathTo(int end)
    {
        List<int> path = [];
        Data.getMazeSlotIndexPaths(end, path);
        return path;
    }
}
