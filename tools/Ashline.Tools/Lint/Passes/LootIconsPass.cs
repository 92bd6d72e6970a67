/*
 * Turns icon names from the config rows into sprite paths and reports each name that has no
 * sprite. InRows reads them from a named column of each table, and Features makes them from the
 * unlocked feature. Both paths end in CheckIcon, so the folder is written down once.
 */
namespace Ashline.Tools;

/// <summary>Everything that the player can own, research or unlock has its drawing.</summary>
public static class LootIconsPass
{
    [LintPass]
    static void InRows(Lint lint)
    {
        // A fragment shows its hero's portrait, which is rendered from the model.
        var items = lint.Rows<ItemConfigData>().Where(item => item.itemType != (int)eItemType.WarriorFrag);
        Check(lint, items, "itemIcon");
        Check(lint, lint.Rows<ArmorConfigData>(), "armorIcon");
        Check(lint, lint.Rows<TechConfigData>(), "iconRes");
        Check(lint, lint.Rows<VipConfigData>(), "iconName");
        Check(lint, lint.Rows<FactoryRewardConfigData>(), "probGetRes");
        Check(lint, lint.Rows<GlobalConfigData>(), "battlepassIcon");
    }

    [LintPass]
    static void Features(Lint lint)
    {
        // The enum member's own name is the icon's file name, so renaming a member means renaming
        // its sprite. A number without a member is looked up as its digits.
        foreach (var group in lint.Rows<MissionGroupConfigData>().Where(group => group.unlockFunc > 0))
            CheckIcon(lint, group, "unlockFunc", ((eFuncUnlock)group.unlockFunc).ToString());
    }

    static void Check(Lint lint, IEnumerable<object> rows, string column)
    {
        foreach (object row in rows)
        foreach (string icon in Lint.Values<string>(row, column))
            CheckIcon(lint, row, column, icon);
    }

    static void CheckIcon(Lint lint, object row, string column, string icon) =>
        lint.Check(Resources.Exists($"Sprite/Icon/{icon}"), row, column, $"there is no icon {icon}");
}
