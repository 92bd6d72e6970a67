/*
 * Plays one mission over and over in a single harness and reports by what percentage the collected
 * heap grew between the fifth fight and the last, so what the first fights load once is in the
 * baseline.
 */
namespace Ashline.Tools;

/// <summary>What fights leave behind: the managed heap after many against after a few.</summary>
static class HeapBench
{
    const int Few = 5;
    const int Many = 50;
    const double SecondsAFight = 8;

    [Bench]
    static void Fights(Bench bench)
    {
        using var game = new GameHarness().LoadLivedIn().OpenMainFrame();
        var mission = GameDataMgr.Instance.GetCurSubMissionID();
        long afterFew = 0;
        for (var fight = 1; fight <= Many; fight++)
        {
            game.StartFight(mission);
            game.Run(SecondsAFight);
            game.LeaveFight();
            game.Run(1);
            if (fight == Few)
                afterFew = Heap();
        }
        // A percentage of the baseline: 100 MiB growing to 104 gives 4, within the budget of 5.
        var growth = (Heap() - afterFew) * 100.0 / afterFew;
        Console.WriteLine($"  managed heap after {Few} fights {afterFew / 1048576.0:0.0} MiB");
        bench.Report($"Managed heap after {Many} fights against after {Few}", growth, 5, "%");
    }

    static long Heap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Finalizers can release further objects, which the full collection in GetTotalMemory then
        // takes.
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
