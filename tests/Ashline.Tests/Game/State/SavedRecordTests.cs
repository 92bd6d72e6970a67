/*
 * Reads a stored save file and a stored cloud text, by themselves and in a started game, and
 * compares the resulting JSON with what was stored. FixtureSaveJson unpacks the save without
 * RecordFile, so an error in that reader cannot hide on both sides of a comparison. StartOn runs
 * the game on the save or on an edited copy, which is how newer versions and broken amounts are
 * tried. AssertKept compares in one direction: added members pass, while lost, changed or
 * reordered ones fail.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Ashline.Tests.Game.State;

/// <summary>
/// Saves that outlive versions. The fixtures are a save file and a cloud text as this layout writes them: every later
/// version must read each member of them back as it is, in its order, and may only add members of its own. They are
/// never written again; a new layout adds fixtures beside them.
/// </summary>
public sealed class SavedRecordTests
{
    /// <summary>After every time in the fixture that lies in the past, on the same day, so that loading changes nothing.</summary>
    static readonly DateTime FixtureSaved = new(2030, 1, 8, 9, 35, 0);

    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);

    /// <summary>
    /// The file is read into a record and that record is written out again, so the result is what
    /// this version would save, not the raw text of the file.
    /// </summary>
    static JsonObject SavedJson(string path)
    {
        var content = Encoding.UTF8.GetString(RecordFile.Snapshot(RecordFile.Read<PlayerData>(path)).Span);
        // Cuts the type name and its line break: "PlayerData\n{...}" leaves "{...}".
        return Json(content[(content.IndexOf('\n') + 1)..]);
    }

    static JsonObject FixtureSaveJson()
    {
        // The save is gzip-compressed, with the type name as its first line.
        using var zip = new GZipStream(File.OpenRead(Fixture(GameDataMgr.SaveFileName)), CompressionMode.Decompress);
        var content = new StreamReader(zip).ReadToEnd();
        Assert.StartsWith("PlayerData\n", content);
        return Json(content["PlayerData\n".Length..]);
    }

    static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();

    static string Text(PlayerData record) => RecordJson.Write(record);

    [Fact]
    public void TheFixtureSaveReadsAndWritesBackEveryMemberAsItCame()
    {
        using var game = new GameHarness();
        // Works on a copy, because the test writes to the file and the fixture must stay as it is.
        var path = Path.Combine(game.DataFolder, "copy.data");
        File.Copy(Fixture(GameDataMgr.SaveFileName), path);

        AssertKept(FixtureSaveJson(), SavedJson(path));
        // The first comparison covers reading the stored file; this one puts the record through a
        // file written by the present code.
        RecordFile.Write(path, RecordFile.Snapshot(RecordFile.Read<PlayerData>(path)));
        AssertKept(FixtureSaveJson(), SavedJson(path));
    }

    [Fact]
    public void TheFixtureCloudTextReadsAndWritesBackEveryMemberAsItCame()
    {
        var text = File.ReadAllText(Fixture("cloud.json"));
        var record = RecordJson.Read<PlayerData>(Encoding.UTF8.GetBytes(text));

        AssertKept(Json(text), Json(Text(record)));
        // Looks into the dictionary itself, where the comparison above sees only JSON.
        Assert.Equal(2, record.mDicFactoryReward.Count);
    }

    [Fact]
    public void TheFixtureCloudTextIsOfferedAsItCame()
    {
        using var game = StartOn(FixtureSaveJson().ToJsonString());
        var text = File.ReadAllText(Fixture("cloud.json"));

        var offered = GameDataMgr.Instance.GetOfferableRecordFromJson(text);

        // A null here would mean that the record was refused.
        Assert.NotNull(offered);
        AssertKept(Json(text), Json(Text(offered)));
    }

    [Fact]
    public void TheGameStartsOnTheFixtureSaveWithTheRecordAsItWasSaved()
    {
        using var game = StartOn(FixtureSaveJson().ToJsonString());

        AssertKept(FixtureSaveJson(), Json(Text(GameDataMgr.Instance.playerData)));
        // Shows that the save was accepted and not set aside as damaged.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void ANewerVersionsSaveIsPlayedAndWrittenBackWithWhatThisVersionDoesNotKnow()
    {
        var newer = FixtureSaveJson();
        newer["mVersion"] = DataVersion.VERSION_CURRENT + 1;
        // Unknown members go in at three depths: at the top, inside a dictionary's value and
        // inside a list's element. Each has to be carried by the object that held it.
        newer["mRebirths"] = new JsonObject { ["count"] = 2, ["at"] = new JsonArray(1, 2.5, "three") };
        newer["mDicWarriorData"]![FirstKey(newer, "mDicWarriorData")]!["mAwakening"] = 3;
        newer["cardData"]!["listAllNormalDrops"]![0]!["mGlow"] = true;
        var unknown = Json(newer.ToJsonString());

        using var game = StartOn(newer.ToJsonString());
        var record = GameDataMgr.Instance.playerData;
        // The game has to run and quit, so that the file read below is one this version wrote.
        game.Run(3);
        game.Quit();

        var saved = SavedJson(Path.Combine(game.DataFolder, GameDataMgr.SaveFileName));
        Assert.Contains(game.LogLines, line => line.Contains("newer version") && line.Contains("mRebirths"));
        // The newer version number is kept, not lowered to the current one.
        Assert.Equal(DataVersion.VERSION_CURRENT + 1, (int)saved["mVersion"]!);
        Assert.True(JsonNode.DeepEquals(unknown["mRebirths"], saved["mRebirths"]));
        Assert.Equal(3, (int)saved["mDicWarriorData"]![FirstKey(unknown, "mDicWarriorData")]!["mAwakening"]!);
        Assert.True((bool)saved["cardData"]!["listAllNormalDrops"]![0]!["mGlow"]!);
        // A higher save count proves that the file was rewritten; an untouched file would satisfy
        // the checks above as well.
        Assert.True(record.mSaveVersion > (double)unknown["mSaveVersion"]!);
    }

    // Only a save that this version cannot read whole is reported: a newer layout, or members it does not know.
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void OnlyASaveFromANewerVersionIsReported(int layoutsAhead, bool unknownMember, bool reported)
    {
        // With 0 layouts ahead and an unknown member the save still counts as newer; with neither,
        // nothing may be logged.
        var saved = FixtureSaveJson();
        saved["mVersion"] = DataVersion.VERSION_CURRENT + layoutsAhead;
        if (unknownMember)
            saved["mRebirths"] = 2;

        using var game = StartOn(saved.ToJsonString());

        Assert.Equal(reported ? 1 : 0, game.LogLines.Count(line => line.Contains("comes from a newer version")));
    }

    [Fact]
    public void AnAmountEditedToNoNumberReadsAsNoneAndTheRestOfTheSaveAsItWas()
    {
        var edited = FixtureSaveJson();
        var expected = FixtureSaveJson();
        // Three members here and one item below make the four log lines counted later. Expected is
        // the same save with 0 in those places.
        foreach (var (member, bad) in new[] { ("mGold", "NaN"), ("mExp", "Infinity"), ("mSaveVersion", "-Infinity") })
            (edited[member], expected[member]) = (bad, 0);
        var item = FirstKey(edited, "mDicOwnItem");
        (edited["mDicOwnItem"]![item], expected["mDicOwnItem"]![item]) = ("NaN", 0);

        using var game = StartOn(edited.ToJsonString());
        // The expected side goes through text as well, so both sides hold parsed values.
        AssertKept(Json(expected.ToJsonString()), Json(Text(GameDataMgr.Instance.playerData)));
        game.Quit();

        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        Assert.Equal(4, game.LogLines.Count(line => line.Contains("is no number, and reads as 0")));
        // Saving must store the zeros, or the bad amounts would be reported again on the next
        // load.
        var saved = SavedJson(Path.Combine(game.DataFolder, GameDataMgr.SaveFileName)).ToJsonString();
        Assert.DoesNotContain("NaN", saved);
        Assert.DoesNotContain("Infinity", saved);
    }

    /// <summary>
    /// Throws on an empty map, so the fixture needs at least one entry in the maps asked for.
    /// </summary>
    static string FirstKey(JsonObject record, string map) => record[map]!.AsObject().First().Key;

    /// <summary>Starts the game on a save file that holds this text, at the fixture's time.</summary>
    static GameHarness StartOn(string json)
    {
        // The caller disposes the game. The file has to be in place before LoadRecord, which would
        // otherwise start a new player.
        var game = new GameHarness(start: FixtureSaved);
        var path = Path.Combine(game.DataFolder, GameDataMgr.SaveFileName);
        RecordFile.Write(path, Encoding.UTF8.GetBytes("PlayerData\n" + json));
        game.LoadRecord();
        return game;
    }

    /// <summary>Every member of the first is in the second with the same value, in the same order.</summary>
    static void AssertKept(JsonNode? kept, JsonNode? read, string path = "")
    {
        // Walks both trees together and builds the path that a failure reports, such as
        // ".cardData.listAllNormalDrops[0]".
        switch (kept)
        {
            case JsonObject members:
                var other = Assert.IsType<JsonObject>(read, exactMatch: false);
                // Members known only to the second side are filtered out before the order is
                // compared: a, b against a, x, b passes, against b, a fails.
                Assert.Equal(
                    members.Select(member => member.Key),
                    other.Select(member => member.Key).Where(members.ContainsKey)
                );
                foreach (var (name, value) in members)
                    AssertKept(value, other[name], $"{path}.{name}");
                break;
            case JsonArray items:
                var otherItems = Assert.IsType<JsonArray>(read, exactMatch: false);
                // Unlike objects, arrays may not gain items, since an item is identified by its
                // position.
                Assert.Equal(items.Count, otherItems.Count);
                for (var i = 0; i < items.Count; i++)
                    AssertKept(items[i], otherItems[i], $"{path}[{i}]");
                break;
            default:
                // Reached for plain values and for null; a null matches only another null.
                Assert.True(
                    JsonNode.DeepEquals(kept, read),
                    $"{path}: {kept?.ToJsonString()} read as {read?.ToJsonString()}"
                );
                break;
        }
    }
}
