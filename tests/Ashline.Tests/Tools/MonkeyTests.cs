/*
 * Tests the parts that random play relies on: the checks on the saved record, the services that
 * misbehave on request, and the rule for which logged failures are excused. The record tests spoil
 * or change the live record and read what RecordCheck says. The purchase tests put MonkeyServices
 * in front of the harness's platform and collect the callbacks in a list. The last test runs short
 * scripts through ExcusedSteps, which throws when a step logs a failure that is not excused.
 */
namespace Ashline.Tests.Tools;

public sealed class MonkeyTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadRecord();
    /// <summary>
    /// The purchase callbacks add to this in the order they arrive, so a missing, repeated or
    /// contradictory answer shows in the list.
    /// </summary>
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    static PlayerData Record => GameDataMgr.Instance.playerData;

    /// <summary>
    /// The "none" case matches no branch of the switch, so the record holds only the two -1 marks
    /// set for every case, and the check must return null. The hero and star cases use 0, which a
    /// test for negative numbers alone would miss.
    /// </summary>
    [Theory]
    [InlineData("gold", "The record held NaN as gold")]
    [InlineData("item", "The record held -0.5 as the count of item 101")]
    [InlineData("armour", "-2 at record.mListOwnArmor[0].mLvl")]
    [InlineData("hero", "The record held 0 as hero 40001's level")]
    [InlineData("star", "The record held 0 as hero 40001's star")]
    [InlineData("none", null)]
    public void ABadAmountIsFoundWhereverItLiesInTheRecord(string where, string? expected)
    {
        // The armour case writes to the first entry of the list, so there has to be one.
        GameDataMgr.Instance.AddArmor(ConfigDataManager.getAllArmorConfigData()[0].armorID, 1);
        // Empty seats and taken rewards are written as -1, which is no fault.
        Record.mDicWarriorOnbattle[3] = -1;
        Record.mDailyTaskData.mDicProgress[1] = PlayerData.Taken;
        switch (where)
        {
            case "gold":
                Record.mGold = double.NaN;
                break;
            case "item":
                Record.mDicOwnItem[101] = -0.5;
                break;
            case "armour":
                Record.mListOwnArmor[0].mLvl = -2;
                break;
            case "hero":
                Record.mDicWarriorData[40001].mLvl = 0;
                break;
            case "star":
                // Below the star table, though no amount below zero.
                Record.mDicWarriorData[40001].mStar = 0;
                break;
        }

        var bad = RecordCheck.BadAmount(Record);

        if (expected is null)
            Assert.Null(bad);
        else
            Assert.StartsWith(expected, bad);
    }

    [Fact]
    public void ARecordThatReadsBackTheSameShowsNoDifferenceAndAnotherShowsWhere()
    {
        Assert.Null(RecordCheck.LoadBackDifference(Record, game.DataFolder));

        // ToArray keeps a copy of the earlier state before the gold changes, and the difference
        // must then show the new amount.
        var before = RecordFile.Snapshot(Record).ToArray();
        Record.mGold = 123456;

        Assert.Contains("123456", RecordCheck.Difference(before, RecordFile.Snapshot(Record)));
    }

    /// <summary>
    /// The columns give what was heard after two steps, what was heard in the end, and how often
    /// the real platform was called. Failing and garbled answers never reach the platform, hence 0.
    /// AnswersTwice reaches it twice, yet "paid" may be heard only once.
    /// </summary>
    [Theory]
    [InlineData(Trouble.None, "paid", "paid", 1)]
    [InlineData(Trouble.Fails, "failed", "failed", 0)]
    [InlineData(Trouble.Garbles, "failed", "failed", 0)]
    [InlineData(Trouble.AnswersTwice, "paid", "paid", 2)]
    [InlineData(Trouble.AnswersLate, "", "paid", 1)]
    public void SpoiledServicesAnswerAsTheirTroubleSaysAndAPurchaseIsSettledOnce(
        Trouble trouble,
        string atOnce,
        string atLast,
        int calls
    )
    {
        // A table of one row makes sure that product 1 exists, whatever the repository's table
        // holds.
        ConfigDataManager.ReplaceCsv<InPurchaseGoodsConfigData>("ID,goodsID,priceUSD\n1,gems,0.99");
        var services = new MonkeyServices(game.Platform, new Random(1));
        PlatformBridge.Current = services;
        // Late answers are handed over after a frame. Without this the AnswersLate case would
        // never hear "paid".
        game.AfterFrame = services.DeliverDue;
        services.Misbehave("InternalPay", trouble);

        SDKMgr.Purchase(1, () => heard.Add("paid"), () => heard.Add("failed"));
        game.Step(2);
        Assert.Equal(atOnce, string.Join(",", heard));
        game.Run(40);

        Assert.Equal(atLast, string.Join(",", heard));
        Assert.Equal(calls, game.Platform.Count("InternalPay"));
        // A trouble counts as spoiled once for the one purchase, and a service without trouble
        // does not count at all.
        Assert.Equal(trouble == Trouble.None ? 0 : 1, services.Spoiled.Values.Sum());
    }

    [Fact]
    public void AServiceThatThrowsLogsTheScriptedFailureAndLeavesTheNextPurchaseFree()
    {
        ConfigDataManager.ReplaceCsv<InPurchaseGoodsConfigData>("ID,goodsID,priceUSD\n1,gems,0.99");
        var services = new MonkeyServices(game.Platform, new Random(1));
        PlatformBridge.Current = services;
        services.Misbehave("InternalPay", Trouble.Throws);

        var logged = game.Provoke(() => SDKMgr.Purchase(1, () => heard.Add("paid"), () => heard.Add("failed")));

        // Exactly one failure may be logged, and it must be the scripted one.
        Assert.Contains(MonkeyServices.ScriptedFailure, Assert.Single(logged));
        services.Behave();
        SDKMgr.Purchase(1, () => heard.Add("paid"), () => heard.Add("failed"));
        game.Step(2);
        // A single "paid" proves two things: the purchase that threw called neither callback, and
        // it did not block the one after it.
        Assert.Equal(["paid"], heard);
    }

    /// <summary>Steps of one script: "throws" sets a service to throw, "behave" sets all right, "scripted" logs the
    /// failure that a throwing service gives, "own" logs an exception of the game's own.</summary>
    [Theory]
    [InlineData("throws+scripted", true)]
    [InlineData("throws,scripted", true)]
    [InlineData("throws,behave+scripted", true)]
    [InlineData("throws,behave,scripted", false)]
    [InlineData("scripted", false)]
    [InlineData("throws+own", false)]
    public void ATroubleExcusesItsOwnFailureInTheStepThatSetItAndTheNextAlone(string script, bool excused)
    {
        var services = new MonkeyServices(game.Platform, new Random(1));
        var steps = new ExcusedSteps(game, services);
        // A comma in the script starts a new step and a plus joins actions within one. So
        // "throws,behave+scripted" logs its failure in the step after the trouble was set and is
        // excused, while "throws,behave,scripted" logs it one step later and is not.
        void Do(string what)
        {
            foreach (var part in what.Split('+'))
            {
                switch (part)
                {
                    case "throws":
                        services.Misbehave("saveGame", Trouble.Throws);
                        break;
                    case "behave":
                        services.Behave();
                        break;
                    case "scripted":
                        Log.Exception(new IOException(MonkeyServices.ScriptedFailure));
                        break;
                    case "own":
                        // Differs from the scripted failure in type and message, so it must not be
                        // excused even in the step that set the trouble.
                        Log.Exception(new InvalidDataException("the game's own"));
                        break;
                }
            }
        }

        // Kept as a delegate so that the same script can be run plainly or inside Assert.Throws.
        var run = () => script.Split(',').ToList().ForEach(step => steps.Run(() => Do(step)));

        if (excused)
            run();
        else
            Assert.Throws<InvalidOperationException>(run);
    }
}
