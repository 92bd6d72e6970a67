using System.Globalization;

namespace Ashline.Tools;

// The whole run: from the launch to the group asked for.
sealed partial class Player
{
    /// <summary>Gives up when the game has run this long without reaching the goal.</summary>
    const double MostSimulatedDays = 120;

    public void PlayUntil(int group)
    {
        game.Launch();
        var startedAt = game.Now;
        var reached = 0;
        while (!GameDataMgr.mIsInit || Data.FightingGroupID < group)
        {
            Act();
            CheckAssets();
            Days = (game.Now - startedAt).TotalDays;
            if (Days > MostSimulatedDays)
                throw new PlayFailure(
                    $"still short of group {group} after {MostSimulatedDays} days, on {eyes.Describe()}"
                );
            if (GameDataMgr.mIsInit && Data.FightingGroupID > reached && Eyes.Top is FormMain)
                Reach(reached = Data.FightingGroupID);
        }
        if (Data.FightingGroupID > reached)
            Reach(Data.FightingGroupID);
    }

    /// <summary>The screen and the mission, for a failure.</summary>
    public string Where() =>
        GameDataMgr.mIsInit ? $"{eyes.Describe()}, at group {Data.FightingGroupID}" : eyes.Describe();

    void Reach(int group)
    {
        Record(group);
        TraceHoldings();
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"reached group {group} after {PlayedSeconds / 60:F1} min of play and {Days:F2} days, with {ToolsMgr.CountToKorM(Data.playerData.mGold)} gold"
            )
        );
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
        output.WriteLine($"  heroes {string.Join(" ", heroes)}; seated {string.Join(",", record.mDicWarriorOnbattle.Values)}");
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
            throw new PlayFailure($"a missing asset, {game.MissingAssets.First()}, on {eyes.Describe()}");
        if (Localization.MissingKeys.Count > 0)
            throw new PlayFailure($"a missing text key, {Localization.MissingKeys.First()}, on {eyes.Describe()}");
    }
}
