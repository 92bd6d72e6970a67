/*
 * Looks up text keys from two sources. InRows reads the columns listed in KeyColumns, while InCode
 * searches the source files with a regular expression. Keys built at run time are expanded by
 * BuiltNames into the keys that they can become, and each is then looked up by Check.
 */
using System.Text.RegularExpressions;

namespace Ashline.Tools;

/// <summary>Every text key that a row or the code names is defined.</summary>
public static partial class TextKeysPass
{
    /// <summary>
    /// Only the columns listed here are checked, so a new column of text keys must be added by
    /// hand.
    /// </summary>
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
        // Values returns a sequence, so each key in a cell that holds several is looked up on its
        // own.
        foreach (var (rowType, columns) in KeyColumns)
        foreach (object row in lint.Rows(rowType))
        foreach (string column in columns)
        foreach (string key in Lint.Values<string>(row, column))
            lint.Check(lint.FindText(key) is not null, row, column, $"no text has the key {key}");
    }

    [LintPass]
    static void InCode(Lint lint)
    {
        // Lines are matched one at a time, so a call and its literal must stand on the same line
        // to be seen as a pair.
        foreach (string file in lint.Files.Under(ContentFiles.SourceFolder))
        foreach (var (number, text) in lint.Files.Lines(file))
        foreach (Match literal in KeyLiteral().Matches(text))
        {
            string key = literal.Groups["key"].Value;
            // This test comes first because a joined literal is only part of a key: "str_shop_" +
            // id would be looked up as str_shop_. Of the rest, a plain key is looked up directly,
            // and a built one needs Expand, whose null means that the name cannot be expanded and
            // is reported as unknown.
            if (literal.Groups["joined"].Success)
                lint.Report(file, number, "", $"\"{key}\" is joined to more at run time; build the key in one literal");
            else if (!BuiltNames.IsBuilt(key))
                Check(lint, file, number, key);
            else if (BuiltNames.Expand(lint, key) is { } keys)
                foreach (var built in keys)
                    Check(lint, file, number, built);
            else
                lint.Report(file, number, "", BuiltNames.Unknown(key));
        }
    }

    /// <summary>
    /// Reports by file and line number, with no column, because a key in code belongs to no row.
    /// </summary>
    static void Check(Lint lint, string file, int number, string key)
    {
        if (lint.FindText(key) is null)
            lint.Report(file, number, "", $"no text has the key {key}");
    }

    // A key is a literal that starts with the prefix, or any literal that the texts are asked for with.
    [GeneratedRegex(
        """
            (?:\$?"(?=str_)|Localization\.(?:Get|Format)\(\$?")(?<key>[^"]+)"(?<joined>\s*\+)?
            """
    )]
    private static partial Regex KeyLiteral();
}
