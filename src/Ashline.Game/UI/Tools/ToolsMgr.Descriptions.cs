/*
 * Turns config rows into localised text for techs, armour suit effects and missions. Each method
 * picks a text key from the row, formats any value as a percentage or a plain number, and gives an
 * empty value or name where the kind or the row is unknown.
 */
using Ashline.Game.Config;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    const int TechValueIsRate = 1;
    const int TechValueIsFixed = 2;

    public static string GetTechDesc(TechConfigData tech, bool valueColor = false)
    {
        // The first parameter tells how to write the second: 1 with 0.15 gives "15%", 2 with 30
        // gives "30". The array needs both entries for these two kinds.
        var value = (int)tech.param1[0] switch
        {
            TechValueIsRate => Percent(tech.param1[1]),
            TechValueIsFixed => Numbers.Text(tech.param1[1]),
            _ => "",
        };
        return Localization.Format(tech.desc, valueColor ? $"<color=#7afffd>{value}</color>" : value);
    }

    /// <summary>
    /// The rate and fixed variants of damage and manage share a text key, so only the percent sign
    /// tells them apart.
    /// </summary>
    public static string getArmorSuitAddEffDesc(int effType, double value) =>
        (eArmorSuitEffType)effType switch
        {
            eArmorSuitEffType.Damage_Rate => Localization.Format("str_damage_add_n", Percent(value)),
            eArmorSuitEffType.Crit_Rate => Localization.Format("str_crit_add_n", Percent(value)),
            eArmorSuitEffType.Manage_Rate => Localization.Format("str_manage_add_n", Percent(value)),
            eArmorSuitEffType.Damage_Fixed => Localization.Format("str_damage_add_n", Numbers.Text(value)),
            eArmorSuitEffType.Manage_Fixed => Localization.Format("str_manage_add_n", Numbers.Text(value)),
            _ => "",
        };

    public static string GetMissionGroupName(int groupID) =>
        Localized(ConfigDataManager.getMissionGroupConfigData(groupID)?.groupName);

    /// <summary>The name of a group's mission, counted from 1; empty for a number the group does not have.</summary>
    public static string GetSubMissionName(int groupID, int number) =>
        ConfigDataManager.getMissionGroupConfigData(groupID)?.missionIDs is { } missions
        && number >= 1
        && number <= missions.Length
            ? Localized(ConfigDataManager.getMissionConfigData(missions[number - 1])?.NameIndex)
            : "";
}
