using Ashline.Game.Config;

namespace Ashline.Game.State;

// An armour piece's values. A level of -1 stands for the piece's own; stars add nothing.
public sealed partial class ArmorData
{
    internal ArmorConfigData? Row => ConfigDataManager.getArmorConfigData(mArmorID);

    internal eArmorPosType Position => (eArmorPosType)(Row?.armorType ?? 0);

    internal bool IsWorn => mWarriorID != PlayerData.None;

    public double getArmorDamage(int nLvl = -1, int nStar = -1) => AtLevel(Row?.baseDamage, nLvl);

    public double getArmorHp(int nLvl = -1, int nStar = -1) => AtLevel(Row?.baseHp, nLvl);

    public float getArmorCrit(int nLvl = -1, int nStar = -1) => AtLevel(Row?.baseCrit, nLvl);

    float AtLevel(float? perLevel, int lvl) => (perLevel ?? 0) * (lvl == -1 ? mLvl : lvl);
}
