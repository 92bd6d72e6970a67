/*
 * Tests how the player record is turned into JSON and back, for the save file and for the cloud
 * text. Filled builds a record by reflection, and Leaves flattens a record into lines of path and
 * value, so two records are compared as two lists and a failure names the field. The other tests
 * give Parse hand-written JSON with unusable numbers or nulls, or check the member names that are
 * written. Both helpers take their fields from Fields, so a field added to the record joins the
 * round trip by itself.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ashline.Tests.Game.State;

public sealed class RecordJsonTests
{
    /// <summary>
    /// Raised by every call of Filled. xUnit makes a new instance for each test, so the numbers
    /// start at 99,999 and run down.
    /// </summary>
    int counter;

    [Fact]
    public void EveryFieldSurvivesTheFileAndTheCloudText()
    {
        using var game = new GameHarness();
        var record = (PlayerData)Filled(typeof(PlayerData));
        // With local kind, these two dates would leave DateTime's range if a zone offset were
        // applied to them. Leaves compares ticks, so they have to come back unshifted.
        record.dtFirstPay = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Local);
        record.dtBattlepass = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Local);
        // Removing an entry and adding another checks that order is kept: the new key -5 belongs
        // at the end, and Leaves lists keys in the order the map gives them.
        record.dicTechData.RemoveAt(0);
        record.dicTechData[-5] = 1;
        var path = Path.Combine(game.DataFolder, "record");

        RecordFile.Write(path, RecordFile.Snapshot(record));

        Assert.Equal(Leaves(record), Leaves(RecordFile.Read<PlayerData>(path)));
        Assert.Equal(Leaves(record), Leaves(Parse(RecordJson.Write(record))));
    }

    [Fact]
    public void AnAmountThatIsNoNumberReadsAsNoneAndTheRestAsItWas()
    {
        // 1e400 is valid JSON but beyond the range of a double, so it has to be caught as well as
        // the quoted names. The map shows that a bad value becomes 0 and its key stays.
        var edited = Parse(
            """
            {"mGold":"NaN","mExp":"Infinity","mRecruitTicket":1e400,"mMazeProcess":"-Infinity","mDiamond":3,
             "mDicOwnItem":{"9":"NaN","10":4}}
            """
        );
        var overflowed = RecordJson.Write(
            new PlayerData
            {
                mExp = double.PositiveInfinity,
                mMazeProcess = float.NegativeInfinity,
                mDiamond = 6,
            }
        );

        Assert.Equal(
            (0, 0, 0, 0, 3),
            (edited.mGold, edited.mExp, edited.mRecruitTicket, edited.mMazeProcess, edited.mDiamond)
        );
        Assert.Equal([new(9, 0), new(10, 4)], edited.mDicOwnItem);
        Assert.Equal((0, 0, 6), (Parse(overflowed).mExp, Parse(overflowed).mMazeProcess, Parse(overflowed).mDiamond));
        // Accepting "NaN" in quotes does not extend to ordinary numbers in quotes, which still
        // fail the read.
        Assert.Throws<JsonException>(() => Parse("""{"mGold":"12"}"""));
    }

    [Fact]
    public void TheCloudTextHoldsStoredMembersByName()
    {
        var record = new PlayerData();
        record.mDicWarriorData[40001] = new WarriorData(40001, 1, 1);
        record.mDicFactoryReward[new(eRewardType.Armor, 7)] = 2;
        record.mDicEventStore[1] = [new ShopItemData()];

        var json = JsonNode.Parse(RecordJson.Write(record))!;

        static string Names(JsonNode? node) => string.Join(' ', node!.AsObject().Select(member => member.Key));
        Assert.StartsWith("mVersion mSaveVersion mAccountID", Names(json));
        // Counts the top-level members written. Adding or removing a stored member changes the
        // number, which then has to be changed here on purpose.
        Assert.Equal(97, json.AsObject().Count);
        Assert.Equal("mWarriorID mLvl mStar mEquipIndex mSkillLvl mDicArmor", Names(json["mDicWarriorData"]!["40001"]));
        Assert.Equal(
            "ID Count RemainTimes Discount GoldOrDiamond Ads IsFirst",
            Names(json["mDicEventStore"]!["1"]![0])
        );
        // A key made of two values is written as JSON text of its own, used as the member name,
        // with Armor as the number 3.
        Assert.Equal("""{"rewardType":3,"nID":7}""", Names(json["mDicFactoryReward"]));
    }

    [Fact]
    public void NullCollectionsReadAsTheConstructorsValues()
    {
        var record = Parse(
            """
            {"mDicOwnItem":null,"comicData":null,"mDailyTaskData":null,"mDicNowMaze":{"0":null},
             "mDicBuildingData":{"1":{"mDictBuildingNpc":null}}}
            """
        );

        // The initializer adds building 1 to the map the constructor made and does not replace it,
        // so the expected record is the constructor's own plus one default building.
        Assert.Equal(Leaves(new PlayerData { mDicBuildingData = { [1] = new() } }), Leaves(record));
    }

    static PlayerData Parse(string json) => RecordJson.Read<PlayerData>(Encoding.UTF8.GetBytes(json));

    /// <summary>All instance fields, property-backing ones too, so that one added later is checked as well.</summary>
    internal static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsPublic || field.Name.EndsWith("BackingField"));

    /// <summary>
    /// The order of the arms matters: a date would match ValueType and lose its ticks, a string is
    /// also a list of characters, and a map is also a list. A collection adds a line with its bare
    /// path, so an empty one differs from null, which gives "path=null".
    /// </summary>
    internal static List<string> Leaves(object? value, string path = "") =>
        value switch
        {
            DateTime date => [$"{path}={date.Ticks}"],
            null or string or ValueType => [$"{path}={value ?? "null"}"],
            IDictionary map => [path, .. map.Keys.Cast<object>().SelectMany(key => Leaves(map[key], $"{path}[{key}]"))],
            IEnumerable list => [path, .. list.Cast<object>().SelectMany(item => Leaves(item, path + "[]"))],
            _ =>
            [
                .. Fields(value.GetType()).SelectMany(field => Leaves(field.GetValue(value), $"{path}.{field.Name}")),
            ],
        };

    /// <summary>A value in which every leaf differs from its default, and map keys descend.</summary>
    object Filled(Type type)
    {
        // A key is filled before its value and each call lowers the number, which is what makes
        // the keys of a map descend: a writer or reader that sorts them is found out.
        var number = 100_000 - ++counter;
        if (type.IsEnum)
            return Enum.ToObject(type, number);
        if (type == typeof(string))
            return $"名字 \"{number}\"\n";
        if (type == typeof(DateTime))
            return GameHarness.DefaultStart.AddTicks(number);
        if (type == typeof(JsonElement))
            return JsonElement.Parse($$"""{"kept":[{{number}},"{{number}}"]}""");
        // The added third gives double and float a fraction to keep, while integers round back to
        // the number and bool becomes true. Types too small for about 100,000, such as short,
        // throw here.
        if (type.IsPrimitive)
            return Convert.ChangeType(number + 1 / 3.0, type);
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Filled(type.GetElementType()!), 0);
            return array;
        }

        // The value stays boxed in an object variable, so fields set by reflection on a struct
        // land in the very box that is returned.
        var value = Activator.CreateInstance(type)!;
        if (value is IDictionary map)
            for (var i = 0; i < 3; i++)
                map[Filled(type.GenericTypeArguments[0])] = Filled(type.GenericTypeArguments[1]);
        else if (value is IList list)
            list.Add(Filled(type.GenericTypeArguments[0]));
        else
            foreach (var field in Fields(type))
                field.SetValue(value, Filled(field.FieldType));
        return value;
    }
}
