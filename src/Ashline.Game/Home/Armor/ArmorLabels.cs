using Ashline.Game.Config;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>How the armour screens write a piece.</summary>
static class ArmorLabels
{
    public static void ShowArmorName(this Text label, ArmorConfigData row)
    {
        label.Value = Localization.Get(row.armorName);
        label.Color = ToolsMgr.GetQualityColor(row.armorQuliaty);
    }
}
