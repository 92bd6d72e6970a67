namespace Ashline.Tools;

/// <summary>Every hero can be had without luck and without paying: from the start, or by sure rewards of play.</summary>
public static class UnlockPass
{
    [LintPass]
    static void Check(Lint lint)
    {
        var sure = SureRewards(lint).ToList();
        foreach (var hero in lint.Rows<WarriorConfigData>())
        {
            if (GameDataMgr.StartingHeroes.Contains(hero.warriorID))
                continue;
            var fragments = RewardsPass.CountOf(hero.fragmentID, sure);
            lint.Check(
                fragments >= hero.unlockFragCount,
                hero,
                "unlockFragCount",
                $"sure rewards give {fragments} of the {hero.unlockFragCount} fragments that unlock it"
            );
        }
    }

    /// <summary>What play hands out for certain: campaign missions, milestones, main tasks and the first recruit.</summary>
    static IEnumerable<double[]> SureRewards(Lint lint) =>
        [
            .. lint.Rows<MissionConfigData>().SelectMany(row => row.Rewards),
            .. lint.Rows<AccountConfigData>().SelectMany(row => row.reward),
            .. lint.Rows<MainTaskConfigData>().SelectMany(row => row.reward),
            .. lint.Rows<GlobalConfigData>().Select(row => (double[])[1, .. row.firstRecruit.Take(2)]),
        ];
}
