/*
 * Works out a weapon's values from its config row and level, giving zero when the row is missing.
 */
using Ashline.Game.Config;

namespace Ashline.Game.State;

// A weapon's values. A level or star of -1 stands for the weapon's own.
public sealed partial class EquipData
{
    EquipConfigData? Row => ConfigDataManager.getEquipConfigData(mEquipID);

    public float getEquipFireRate() => Row?.baseFireRate ?? 0;

    /// <summary>
    /// The star only has to have a config row; it does not scale the damage. With natural 1.5,
    /// level 3 and base 5, 22.5 rounds up to 23.
    /// </summary>
    public long getEquipDamage(int nLvl = -1, int nStar = -1) =>
        Row is { } row && HasStarRow(nStar == -1 ? mStar : nStar)
            ? (long)MathF.Ceiling(row.natural * ((nLvl == -1 ? mLvl : nLvl) * row.baseDamage))
            : 0;

    public int getEquipExp() => Row is { } row && HasStarRow(mStar) ? mLvl * row.weaponBaseExp : 0;

    static bool HasStarRow(int star) => ConfigDataManager.getEquipStarUpConfigData(star) is not null;
}
