using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

/// <summary>One hero's part in a fight's damage.</summary>
public sealed class DamageMetersSlotData : UIItemData
{
    public int mQuality;
    public string mWarriorIcon = "";
    public string mWarriorName = "";

    /// <summary>The damage as a share of the largest.</summary>
    public float mSliderValue;
    public float mDamageValue;

    /// <summary>The damage as a share of the total.</summary>
    public float mDamageProp;

    /// <summary>A row for each hero who dealt damage. Credits to others count towards the total and the largest.</summary>
    public static List<DamageMetersSlotData> Of(List<WarriorData> lineUp, IReadOnlyDictionary<int, double> meter)
    {
        var (total, largest) = (meter.Values.Sum(), meter.Values.DefaultIfEmpty().Max());
        List<DamageMetersSlotData> rows = [];
        foreach (var hero in lineUp)
        {
            if (
                !meter.TryGetValue(hero.mWarriorID, out var damage)
                || ConfigDataManager.getWarriorConfigData(hero.mWarriorID) is not { } row
            )
                continue;
            rows.Add(
                new DamageMetersSlotData
                {
                    mQuality = row.warriorQuality,
                    mWarriorIcon = row.cardIcon,
                    mWarriorName = Localization.Get(row.warriorName),
                    mSliderValue = (float)(damage / largest),
                    mDamageValue = (float)damage,
                    mDamageProp = (float)(damage / total),
                }
            );
        }
        return rows;
    }
}
