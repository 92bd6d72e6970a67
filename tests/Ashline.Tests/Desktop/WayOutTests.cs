using System.Diagnostics;

namespace Ashline.Tests.Desktop;

/// <summary>The host's way out of play, with the real record and its real writes.</summary>
public sealed class WayOutTests : IDisposable
{
    readonly GameHarness game = new();
    volatile bool released;

    const int BlockedLongEnoughMs = 200;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void Dispose()
    {
        released = true;
        game.Dispose();
    }

    // The exit save is held in the middle of its write until the leaving thread has stood blocked for a while: a way
    // out that did not wait for it would end, and the program with it, before the save is on disk. A brief wait of the
    // leaving thread on its way to that wait does not count, or a way out without it could pass now and then.
    [Fact]
    public void TheWayOutEndsOnlyOnceTheExitSaveIsOnDisk()
    {
        game.LoadRecord();
        Data.SaveGameData(true);
        FileMgr.Flush();
        var save = Path.Combine(game.DataFolder, GameDataMgr.SaveFileName);
        // A folder where the replaced content goes makes the write say so on the writer's thread, before it lands.
        Directory.CreateDirectory(RecordFile.PreviousPath(save));
        Data.Diamond = 4321;
        var leaving = new Thread(() => GameHost.Leave(restarting: false));
        void HoldTheWrite(LogLevel level, string line)
        {
            if (!line.Contains("is a folder, not a file", StringComparison.Ordinal))
                return;
            var blocked = Stopwatch.StartNew();
            SpinWait.SpinUntil(() =>
            {
                if ((leaving.ThreadState & System.Threading.ThreadState.WaitSleepJoin) == 0)
                    blocked.Restart();
                return released || blocked.ElapsedMilliseconds >= BlockedLongEnoughMs;
            });
        }
        Log.Written += HoldTheWrite;
        try
        {
            leaving.Start();
            leaving.Join();

            Assert.Equal(4321.0, RecordFile.Read<PlayerData>(save)!.mDiamond);
        }
        finally
        {
            released = true;
            FileMgr.Flush();
            Log.Written -= HoldTheWrite;
        }
    }
}
