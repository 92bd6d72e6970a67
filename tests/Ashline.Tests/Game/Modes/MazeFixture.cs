namespace Ashline.Tests.Game.Modes;

/// <summary>A player past the maze's opening, on the base map with a ticket, and heroes strong enough for its fights.</summary>
public abstract class MazeFixture : IDisposable
{
    protected const int Ticket = 110;

    private protected readonly GameHarness game = new();
    private protected readonly MazeWalker walker;

    protected MazeFixture()
    {
        Start();
        walker = new MazeWalker(game);
    }

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static MazeSceneBehaviour Maze => MazeWalker.Maze!;

    protected static FormMgr Forms => FormMgr.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>After a restart too: the record is the one on disk.</summary>
    protected void Start(bool fresh = true)
    {
        if (fresh)
        {
            game.LoadLivedIn(30);
            Data.ModifyItem(Ticket, 2);
            foreach (var hero in Data.GetWarriorsOnbattle())
                hero.mLvl = 200;
        }
        else
            game.LoadRecord();
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
    }

    protected static IEnumerable<MazeSlotInfo> Cells =>
        Data.playerData.mDicNowMaze.Values.SelectMany(map => map.Values);

    protected static MazeSlotBehaviour SlotOf(MazeSlotInfo cell) => Maze.SlotOf(cell.mIndex)!;

    /// <summary>A revealed cell of the hero's level that a path leads to, and that is one of a kind.</summary>
    protected static MazeSlotInfo? Reachable(Func<MazeSlotInfo, bool> kind)
    {
        var path = new List<int>();
        return Data
            .playerData.mDicNowMaze[Data.MazeMapIndex]
            .Values.FirstOrDefault(cell =>
            {
                if (!kind(cell) || cell.mIndex == Data.MazeSlotIndex)
                    return false;
                Data.getMazeSlotIndexPaths(cell.mIndex, path);
                return path.Count > 0;
            });
    }
}
