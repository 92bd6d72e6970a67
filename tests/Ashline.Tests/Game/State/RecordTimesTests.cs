/*
 * Checks that waits stored in the record never exceed their own length once time has shifted, be
 * it a save dated three years ahead or a clock set back three years, and that shorter waits load
 * unchanged. The first two tests start the waits with StartEveryWait, shift time, then call
 * AssertEveryWaitWithinItsLength and compare Holdings from before and after. Times walks the
 * record's JSON for ISO times, so fields without an assertion of their own are checked too. The
 * record is reached through the Data singleton, which the harness fills.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ashline.Tests.Game.State;

/// <summary>Times in the record that lie ahead of the clock, as after a clock that ran ahead or was set back.</summary>
public sealed partial class RecordTimesTests : IDisposable
{
    /// <summary>
    /// Limit for the battle pass, and for any other time that has no closer limit of its own.
    /// </summary>
    const int SeasonDays = 30;
    /// <summary>
    /// Counted in years: a shop refresh further ahead than this is taken to mean never.
    /// </summary>
    const int NeverRestocks = 90;

    readonly GameHarness game = new GameHarness().LoadLivedIn();

    static GameDataMgr Data => GameDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARecordDatedThreeYearsAheadLoadsWithNoWaitLongerThanItsOwnLength()
    {
        StartEveryWait();
        // Taken after the waits are started, since the dispatch and the factory pile are part of
        // what is compared.
        var held = Holdings();
        var record = Regex.Replace(RecordJson.Write(Data.playerData), IsoTime().ToString(), ThreeYearsOn);
        // Quitting saves the game, so the shifted record is written afterwards; the other way
        // round it would be overwritten.
        game.Quit();
        // The file's content is the type name, a line break, then the JSON.
        RecordFile.Write(
            Path.Combine(game.DataFolder, GameDataMgr.SaveFileName),
            Encoding.UTF8.GetBytes(nameof(PlayerData) + "\n" + record)
        );

        game.LoadRecord();
        game.Run(1);

        AssertEveryWaitWithinItsLength();
        Assert.Equal(held, Holdings());
    }

    [Fact]
    public void AClockThatStepsBackThreeYearsLeavesNoWaitLongerThanItsOwnLength()
    {
        StartEveryWait();
        var held = Holdings();
        game.Now = game.Now.AddYears(-3);
        TimeHandler.LoadTime();
        game.Run(1);

        AssertEveryWaitWithinItsLength();
        Assert.Equal(held, Holdings());

        // The factory goes on turning the minutes that pass into draws: here each draw adds 7 diamonds to the pile.
        var row = Data.GetCurFactoryRewardConfig()!;
        (row.dropGroupID, row.dropProb) = (9001, [0, 100, 0]);
        // A group with a single row, so the draw has one possible outcome and the sum below is
        // exact.
        ConfigDataManager.Replace([
            .. ConfigDataManager.getAllDropGroupConfigData(),
            new DropGroupConfigData
            {
                dropIndex = 900_100,
                dropGroupID = 9001,
                dropType = 1,
                drops = [ItemIds.Diamond, 1, 7],
                weight = 100,
                dropCount = [1],
            },
        ]);
        // Has to follow the replacement, so that group 9001 can be found.
        Data.InitDropGroupDic();
        var diamonds = new FactoryRewardKey(eRewardType.Item, ItemIds.Diamond);
        // The pile may hold no diamonds yet, in which case this is 0.
        var pile = Data.GetFactoryRewardsData().GetValueOrDefault(diamonds);
        game.Run(2 * 60);
        Data.AccrueFactoryReward();
        // Two minutes make two draws of 7 diamonds, hence 14 more than before.
        Assert.Equal(pile + 14, Data.GetFactoryRewardsData()[diamonds]);
    }

    [Fact]
    public void WaitsShorterThanTheirLengthLoadAsTheyWereSaved()
    {
        StartEveryWait();
        var record = Data.playerData;
        // One shared moment for all the waits, so that Waiting can find them again by equality.
        var soon = TimeHandler.Now.AddSeconds(10);
        (record.mRecruitShopCountDown, record.mPropShopCountDown, record.dtCommonAdCanClick) = (soon, soon, soon);
        (record.mDailyShopBuyCountDown, record.mDailyShopBuyCountDown2) = (soon, soon);
        (record.mMazeEndTime, record.dtBattlepass, Data.GetCurDispatchDatas()[0].dtEndTime) = (soon, soon, soon);
        foreach (var schedule in record.mDictShoptypeRefresh.Values)
            schedule.refreshTime = soon;
        var waiting = Waiting(soon);
        // Eight times are set by name above, and the shop schedules add more. Without this lower
        // bound, two empty lists would compare equal and prove nothing.
        Assert.InRange(waiting.Length, 8, int.MaxValue);

        game.Quit();
        game.LoadRecord();

        // Compares paths, not a count, so a time that vanished from one field and appeared in
        // another would be noticed.
        Assert.Equal(waiting, Waiting(soon));
    }

    /// <summary>Where the record holds that time.</summary>
    static string[] Waiting(DateTime at)
    {
        using var json = JsonDocument.Parse(RecordJson.Write(Data.playerData));
        return [.. Times(json.RootElement, "").Where(time => time.At == at).Select(time => time.Path)];
    }

    /// <summary>A dispatch under way, the advert cool-down, both free recruitments waiting and a factory that has run.</summary>
    static void StartEveryWait()
    {
        Data.DoDispatch(0, [Data.GetWarriorsOnbattle()[0].mWarriorID]);
        Data.EnterAdCommonCd();
        // The 24 hours here and the 1 hour below are the full lengths that
        // AssertEveryWaitWithinItsLength allows.
        Data.RecruitShopCountDown = TimeHandler.Now.AddHours(24);
        Data.PropShopCountDown = TimeHandler.Now.AddHours(1);
        Data.AccrueFactoryReward();
        // An empty pile would make the later comparison of holdings pass without showing that the
        // pile was kept.
        Assert.NotEmpty(Data.GetFactoryRewardsData());
    }

    /// <summary>What the player holds beside the gold, which the buildings pay every second, and the days signed in.</summary>
    static (int, double, double, int, string, string) Holdings() =>
        (
            Data.playerData.nTotalSigninDays,
            Data.Diamond,
            Data.playerData.mSurvivalPoint,
            Data.GetCurDispatchDatas()[0].listDispatchedWarrior.Count,
            RecordJson.Write(Data.GetFactoryRewardsData()),
            RecordJson.Write(Data.playerData.dicSurvivalRewardData_Normal)
        );

    /// <summary>
    /// The lower bound of zero matters as much as the upper: a wait cut short into the past would
    /// fail too. dtFactoryGet is the opposite case, a moment gone by that must not lie ahead of
    /// now.
    /// </summary>
    static void AssertEveryWaitWithinItsLength()
    {
        var (now, record) = (TimeHandler.Now, Data.playerData);
        Assert.InRange(record.dtFactoryGet, DateTime.MinValue, now);
        Assert.InRange(
            Data.CommonAdCanClickTime - now,
            TimeSpan.Zero,
            TimeSpan.FromSeconds(ConfigDataManager.GlobalData.adCommonCD)
        );
        Assert.InRange(Data.RecruitShopCountDown - now, TimeSpan.Zero, TimeSpan.FromHours(24));
        Assert.InRange(Data.PropShopCountDown - now, TimeSpan.Zero, TimeSpan.FromHours(1));
        var task = Data.GetCurDispatchDatas()[0];
        var errand = TimeSpan.FromMinutes(ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID)!.timeMinute);
        Assert.InRange(task.dtEndTime - now, TimeSpan.Zero, errand);
        Assert.InRange(record.dtBattlepass - now, TimeSpan.Zero, TimeSpan.FromDays(SeasonDays));

        // Beyond those: nothing further ahead than a season, but the times that mean never.
        using var json = JsonDocument.Parse(RecordJson.Write(record));
        // A time 40 days ahead is reported with its path, one 20 days ahead is not. Let through
        // are DateTime.MaxValue and shop refreshes more than 90 years away.
        var ahead = Times(json.RootElement, "")
            .Where(time => time.At - now > TimeSpan.FromDays(SeasonDays))
            .Where(time =>
                time.At != DateTime.MaxValue
                && !(time.Path.StartsWith(".mDictShoptypeRefresh") && time.At > now.AddYears(NeverRestocks))
            )
            .Select(time => $"{time.Path} {time.At:o}");
        Assert.Empty(ahead);
        // Shows that an idle dispatch keeps its mark for never, and was not cut back like a real
        // wait.
        Assert.Contains(Data.GetCurDispatchDatas().Values, idle => idle.dtEndTime == DateTime.MaxValue);
    }

    /// <summary>
    /// Yields each time with the path to it: {"a":[{"b":"2030-01-08T09:35:00"}]} gives ".a[0].b".
    /// GetString strips the quotes, so they are put back for the pattern, which expects them.
    /// </summary>
    static IEnumerable<(string Path, DateTime At)> Times(JsonElement element, string path) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .SelectMany(member => Times(member.Value, $"{path}.{member.Name}")),
            JsonValueKind.Array => element.EnumerateArray().SelectMany((item, i) => Times(item, $"{path}[{i}]")),
            JsonValueKind.String when IsoTime().IsMatch($"\"{element.GetString()}\"") =>
            [
                (path, element.GetDateTime()),
            ],
            _ => [],
        };

    /// <summary>
    /// Moves 2030-01-08 to 2033-01-08 and keeps the kind and the format. The two extremes stay as
    /// they are: they stand for no real moment, and adding years to MaxValue would throw.
    /// </summary>
    static string ThreeYearsOn(Match time)
    {
        var at = DateTime.Parse(time.Groups[1].Value, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        return at == DateTime.MinValue || at == DateTime.MaxValue ? time.Value : $"\"{at.AddYears(3):o}\"";
    }

    /// <summary>
    /// The group takes everything up to the closing quote, so fractions of a second and an offset
    /// are part of the time.
    /// </summary>
    [GeneratedRegex("\"(\\d{4}-\\d\\d-\\d\\dT\\d\\d:\\d\\d:\\d\\d[^\"]*)\"")]
    private static partial Regex IsoTime();
}
