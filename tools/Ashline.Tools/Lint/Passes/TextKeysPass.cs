using System.Text.RegularExpressions;

namespace Ashline.Tools;

/// <summary>Every text key that a row or the code names is defined.</summary>
public static partial class TextKeysPass
{
    static readonly Dictionary<Type, string[]> KeyColumns = new()
    {
        [typeof(AchievementConfigData)] = ["desc"],
        [typeof(AdventureConfigData)] = ["AdventureTitle", "AdventureDesc"],
        [typeof(ArmorConfigData)] = ["armorName"],
        [typeof(ArmorSuitEffConfigData)] = ["suitName"],
        [typeof(BuildingConfigData)] = ["buildingName"],
        [typeof(DailyTaskConfigData)] = ["taskDesc"],
        [typeof(DispatchConfigData)] = ["name"],
        [typeof(EquipConfigData)] = ["equipName"],
        [typeof(EventDispatchConfigData)] = ["eventName", "eventDesc", "resultDesc"],
        [typeof(EventOptionConfigData)] = ["eventName", "eventDesc", "optionDesc1", "optionDesc2"],
        [typeof(EventStoreConfigData)] = ["eventName", "eventDesc"],
        [typeof(GiftPackConfigData)] = ["name"],
        [typeof(GuideConfigData)] = ["strIndex"],
        [typeof(ItemConfigData)] = ["itemName", "itemDesc"],
        [typeof(MazeGridGroupConfigData)] = ["GroupTitle", "GroupDesc"],
        [typeof(MissionConfigData)] = ["NameIndex"],
        [typeof(MissionGroupConfigData)] = ["groupName"],
        [typeof(MonsterConfigData)] = ["NameIndex", "DetailDesc"],
        [typeof(ShopConfigData)] = ["nameIndex"],
        [typeof(SkillConfigData)] = ["skillName", "skillDesc"],
        [typeof(StoryConfigData)] = ["npcName", "npcTalk"],
        [typeof(TechConfigData)] = ["name", "desc"],
        [typeof(VipConfigData)] = ["name"],
        [typeof(WarriorConfigData)] = ["warriorName", "title"],
    };

    [LintPass]
    static void InRows(Lint lint)
    {
        foreach (var (rowType, columns) in KeyColumns)
        foreach (object row in lint.Rows(rowType))
        foreach (string column in columns)
        foreach (string key in Lint.Values<string>(row, column).Where(key => key.Length > 0))
            lint.Check(lint.FindText(key) is not null, row, column, $"no text has the key {key}");
    }

    [LintPass]
    static void InCode(Lint lint)
    {
        foreach (string file in lint.Files.Under(ContentFiles.SourceFolder))
        foreach (var (number, text) in lint.Files.Lines(file))
        foreach (Match literal in KeyLiteral().Matches(text))
        {
            string key = literal.Groups["key"].Value;
            bool isPrefix = literal.Groups["more"].Success || key.EndsWith('_');
            if (isPrefix ? !lint.Texts.Any(entry => entry.Key.StartsWith(key)) : lint.FindText(key) is null)
                lint.Report(file, number, "", $"no text has the key {key}{(isPrefix ? "..." : "")}");
        }
    }

    // A literal that is joined to something, or interpolated, is only the start of a key.
    [GeneratedRegex(
        """
            (?:"(?=str_)|Localization\.(?:Get|Format)\(\$?")(?<key>\w+)(?:(?<more>\{|"\s*\+)|")
            """
    )]
    private static partial Regex KeyLiteral();
}
