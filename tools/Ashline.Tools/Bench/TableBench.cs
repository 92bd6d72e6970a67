/*
 * Times five complete loads of the tables by the slowest, and checks what a lookup by ID
 * allocates.
 */
namespace Ashline.Tools;

/// <summary>Loading the tables, and looking rows up.</summary>
static class TableBench
{
    [Bench]
    static void Tables(Bench bench)
    {
        using var game = new GameHarness();
        bench.Report(
            "Load all 49 tables, slowest of five",
            Bench.Sample(5, () => _ = new ConfigDataManager()).MaxMs,
            150,
            "ms"
        );

        // Read outside the sample, so that fetching the whole list does not count towards the
        // lookup.
        int last = ConfigDataManager.getAllWarriorLvlConfigData()[^1].ID;
        var lookups = Bench.Sample(100, () => ConfigDataManager.getWarriorLvlConfigData(last));
        bench.Report("Allocation in a table lookup", lookups.MedianBytes, 0, "B");
    }
}
