/*
 * Keeps the player's weapons in one list and links each to the hero who wears it. The link is
 * stored twice, as mEquipIndex on the hero and mWarriorID on the weapon, so both sides must change
 * together, as UseEquip and UnuseEquip do. A weapon is found by its mIndex, which is not its place
 * in the list. Enhancing and starring change the weapon but charge nothing here.
 */
using Ashline.Game.Config;

namespace Ashline.Game.State;

// Owned weapons, and the one that each hero fires.
public sealed partial class GameDataMgr
{
    const int GoldPerEnhanceExp = 10;

    public List<EquipData> ListOwnEquip => playerData.mListOwnEquip;

    public EquipData AddEquip(int equipID, int equipLvl = 1, int equipStar = 0)
    {
        // One above the last weapon's index, so indexes rise along the list: after 0, 1 and 4
        // comes 5. If 4 is deleted first, the next is 2.
        var weapon = new EquipData(equipID, equipLvl, equipStar)
        {
            mIndex = ListOwnEquip is [.., var last] ? last.mIndex + 1 : 0,
        };
        ListOwnEquip.Add(weapon);
        return weapon;
    }

    public EquipData? getEquipByIndex(int equipIndex) => ListOwnEquip.Find(weapon => weapon.mIndex == equipIndex);

    /// <summary>The weapon that the hero wears, or else an unowned copy of its default one.</summary>
    public EquipData? getWarriorEquipData(int warriorID)
    {
        if (
            getOwnWarriorDataByID(warriorID) is { mEquipIndex: not None } hero
            && getEquipByIndex(hero.mEquipIndex) is { } worn
        )
            return worn;
        // Built anew on each call and not put in ListOwnEquip, so changes made to it are not kept.
        return ConfigDataManager.getWarriorConfigData(warriorID) is { } row ? new EquipData(row.defaultWeaponID) : null;
    }

    public List<EquipData> GetAllOwnedEquipByType(eEquipType equipType) =>
        ListOwnEquip.FindAll(weapon =>
            ConfigDataManager.getEquipConfigData(weapon.mEquipID)?.equipType == (int)equipType
        );

    public void DeleteEquip(List<int> listEquipIndex)
    {
        // FindAll gives a separate list, which lets the loop remove from ListOwnEquip.
        foreach (var weapon in ListOwnEquip.FindAll(weapon => listEquipIndex.Contains(weapon.mIndex)))
        {
            UnuseEquip(getOwnWarriorDataByID(weapon.mWarriorID), weapon);
            ListOwnEquip.Remove(weapon);
        }
    }

    public void UnuseEquip(WarriorData? inWarrior, EquipData? inEquip)
    {
        inWarrior?.mEquipIndex = None;
        inEquip?.mWarriorID = None;
    }

    public void UseEquip(WarriorData inWarrior, EquipData inEquip)
    {
        // Both old links go before the new one is written; done afterwards, these calls would
        // clear it again.
        UnuseEquip(inWarrior, getEquipByIndex(inWarrior.mEquipIndex));
        UnuseEquip(getOwnWarriorDataByID(inEquip.mWarriorID), inEquip);
        inWarrior.mEquipIndex = inEquip.mIndex;
        inEquip.mWarriorID = inWarrior.mWarriorID;
    }

    public bool StarUpEquip(EquipData inEquip)
    {
        // Needs a row for the next star too, so the last row is the cap.
        if (
            ConfigDataManager.getEquipStarUpConfigData(inEquip.mStar) is null
            || ConfigDataManager.getEquipStarUpConfigData(inEquip.mStar + 1) is null
        )
            return false;

        inEquip.mStar++;
        Statistics(StatisticsType.EquipStarup, 1, true);
        return true;
    }

    /// <summary>
    /// Level 2 costs 6 + 100 = 106, as 2 to the power 2.5 is about 5.66.
    /// </summary>
    public int GetEquipLvlupExpCost(int nEquipIndex, int nCurLvl) => (int)Math.Ceiling(Math.Pow(nCurLvl, 2.5)) + 100;

    public int GetEquipLvlupGoldCost(int nCurCostExp) => nCurCostExp * GoldPerEnhanceExp;

    public int GetArmorLvlupGoldCost(int nCurCostExp) => nCurCostExp * GoldPerEnhanceExp;

    public bool DoEquipLvlupEnhance(int nEquipIndex, int nLvl, int nCurOwnedExp)
    {
        if (
            getEquipByIndex(nEquipIndex) is not { } weapon
            || ConfigDataManager.getEquipStarUpConfigData(weapon.mStar) is not { } star
            || nLvl > star.lvlupMax
        )
            return false;

        weapon.mLvl = nLvl;
        weapon.mOwnedExp = nCurOwnedExp;
        return true;
    }
}
