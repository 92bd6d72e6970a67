using System.Globalization;

namespace Ashline.Tools;

// The whole run: from the launch to the group asked for.
sealed partial class Player
{
    /// <summary>Gives up when the game has run this long without reaching the goal.</summary>
    const double MostSimulatedDays = 120;

    /// <summary>Days that one group may hold a player who never spends before it counts as stopped there.</summary>
    const double StoppedAfterDays = 2;

    /// <summary>Visits played after the last group, to see that the finished game goes on working.</summary>
    const int VisitsPastTheEnd = 2;

    /// <summary>Plays until the group is reached; a group past the last one plays the campaign out, and a little beyond.</summary>
    public void PlayUntil(int group)
    {
        game.Launch();
        startedAt = game.Now;
        var (reached, reachedOn) = (0, 0.0);
        while (!GameDataMgr.mIsInit || (Data.FightingGroupID < group && !Finished))
        {
            Act();
            CheckAssets();
            Days = (game.Now - startedAt).TotalDays;
            if (Days > MostSimulatedDays)
                throw new PlayFailure(
                    $"still short of group {group} after {MostSimulatedDays} days, on {Eyes.Describe()}"
                );
            if (GameDataMgr.mIsInit && Data.FightingGroupID > reached && Eyes.Top is FormMain)
                (reached, reachedOn) = (Reach(Data.FightingGroupID), Days);
            if ((NeverSpends || NeverCasts) && Days - reachedOn > StoppedAfterDays)
            {
                StoppedAt = reached;
                return;
            }
        }
        if (Data.FightingGroupID > reached)
            Reach(Data.FightingGroupID);
        if (Finished)
            PlayPastTheEnd();
    }

    DateTime startedAt;

    /// <summary>The group that held a player who never spends, or 0 when none did.</summary>
    public int StoppedAt { get; private set; }

    /// <summary>Whether the last group has been won.</summary>
    static bool Finished => Data.CurMissionGroup is null;

    /// <summary>
    /// Comes back a few times after the last group: spends, and checks that the map shows the last marker,
    /// which opens no briefing any more.
    /// </summary>
    void PlayPastTheEnd()
    {
        for (var visit = 0; visit < VisitsPastTheEnd; visit++)
        {
            WaitForIncome();
            HomeAgain();
            Spend();
            HomeAgain();
            TapTheLastMarker();
            CheckAssets();
        }
        Days = (game.Now - startedAt).TotalDays;
    }

    void HomeAgain()
    {
        for (var end = Time.RealTime + PatienceSeconds; !AtHome(); Step())
            if (Time.RealTime > end)
                throw new PlayFailure($"no way home after the last group, on {Eyes.Describe()}");
    }

    void TapTheLastMarker()
    {
        var map = Map() ?? throw new PlayFailure($"no base map after the last group, on {Eyes.Describe()}");
        var id = (Data.FightingGroupID - 1).ToString(CultureInfo.InvariantCulture);
        var last = map.transLvlSelectionRoot.Find(id) ?? throw new PlayFailure($"the map has no marker {id}");
        if (!InView(last))
            Press("btnUp");
        game.Run(1);
        if (!InView(last))
            throw new PlayFailure($"the map does not show the last marker, on {Eyes.Describe()}");
        // A passed marker is hidden: the tap on its place falls through to the map, which must open nothing.
        Trace($"tap the last marker, {id}");
        game.Tap(Canvas.ScreenCentre(last));
        game.Run(1);
        if (!AtHome())
            throw new PlayFailure($"the last marker opened {Eyes.Describe()}");
    }

    /// <summary>Whether the place of a node, shown or hidden, is on the screen over the map rather than under a panel.</summary>
    static bool InView(Node node) =>
        Canvas.ScreenCentre(node) is var middle
        && new RectF(0, 0, Screen.Width, Screen.Height).Contains(middle)
        && Pointer.Raycast(middle) is { } hit
        && Map() is { } map
        && hit.IsUnder(map.Node);

    /// <summary>The screen and the mission, for a failure.</summary>
    public static string Where() =>
        GameDataMgr.mIsInit ? $"{Eyes.Describe()}, at group {Data.FightingGroupID}" : Eyes.Describe();

    int Reach(int group)
    {
        Record(group);
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"reached group {group} after {PlayedSeconds / 60:F1} min of play and {Days:F2} days, with {ToolsMgr.CountToKorM(Data.playerData.mGold)} gold"
            )
        );
        TraceHoldings();
        return group;
    }

    /// <summary>What the player holds, for reading a run back: heroes, buildings, research and the purse.</summary>
    void TraceHoldings()
    {
        if (!Verbose)
            return;
        var record = Data.playerData;
        var heroes = record.mDicWarriorData.Values.Select(hero =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{hero.mWarriorID % 100}:{hero.mLvl}*{hero.mStar}+{record.mDicOwnItem.GetValueOrDefault(hero.mWarriorID - 10000)}"
            )
        );
        var buildings = record.mDicBuildingData.Select(pair => $"{pair.Key}:{pair.Value.mLvl}");
        var research = record.dicTechData.Select(pair => $"{pair.Key}:{pair.Value}");
        var items = record.mDicOwnItem.Where(pair => pair.Key < 30000).Select(pair => $"{pair.Key}x{pair.Value}");
        output.WriteLine(
            $"  heroes {string.Join(" ", heroes)}; seated {string.Join(",", record.mDicWarriorOnbattle.Values)}"
        );
        output.WriteLine($"  buildings {string.Join(" ", buildings)}; research {string.Join(" ", research)}");
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"  gold {record.mGold:G4} exp {record.mExp:G4} diamonds {record.mDiamond} armour {record.mListOwnArmor.Count}; items {string.Join(" ", items)}"
            )
        );
    }

    void Record(int group) => pacing.Reach(group, PlayedSeconds / 60, Days, Data.playerData.mGold, LineUpLevels());

    public Pacing Pacing => pacing;

    /// <summary>Simulated days from the first launch to the goal.</summary>
    public double Days { get; private set; }

    static IEnumerable<int> LineUpLevels() =>
        Data
            .playerData.mDicWarriorOnbattle.OrderBy(seat => seat.Key)
            .Select(seat => Data.getOwnWarriorDataByID(seat.Value)?.mLvl ?? 0);

    void CheckAssets()
    {
        if (game.MissingAssets.Count > 0)
            throw new PlayFailure($"a missing asset, {game.MissingAssets.First()}, on {Eyes.Describe()}");
        if (Localization.MissingKeys.Count > 0)
            throw new PlayFailure($"a missing text key, {Localization.MissingKeys.First()}, on {Eyes.Describe()}");
    }
}
