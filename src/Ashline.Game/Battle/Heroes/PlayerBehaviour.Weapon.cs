/*
 * Puts the gun or pair of guns named by an equipment row on the hero's model and records the nodes
 * that shots and skills start from. bindWeapon handles one gun and passes a row with a second gun
 * to bindWeaponDouble. A built-in weapon is part of the model, so nothing is attached and its
 * muzzles are looked up on the hero. NextMuzzle reads what the binding left behind.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// Putting the weapon in the hero's hands and finding its muzzles.
public sealed partial class PlayerBehaviour
{
    const string BuiltInWeapon = "onWarrior";
    const string MuzzleName = "ShootPoint";

    /// <summary>
    /// Index 0 belongs to weaponName and index 1 to offHandleWeaponName, here and in the arrays
    /// below.
    /// </summary>
    static readonly string[] TwinHolders = ["GZD_qiang002", "GZD_qiang001"];
    static readonly string[] TwinBuiltInMuzzles = ["ShootPoint2", "ShootPoint1"];

    readonly Node?[] mWeaponDouble = new Node?[2];
    readonly Node?[] mFirePointDouble = new Node?[2];
    Node? mWeapon;

    /// <summary>Which of two guns fires next.</summary>
    int shootTime;

    /// <summary>The muzzle of normal shots; a hero with two guns has none.</summary>
    public Node? mFirePoint { get; private set; }
    public Node? mSkillPoint { get; private set; }

    /// <summary>
    /// Call it after setWarriorData, because the choice of skill point reads SkillType from the
    /// hero's row.
    /// </summary>
    public void bindWeapon(EquipConfigData? equipConfig)
    {
        if (equipConfig is null)
            return;
        // An off-hand name of two characters or fewer, an empty one included, counts as no second
        // gun.
        if (equipConfig.offHandleWeaponName.Length > 2)
        {
            bindWeaponDouble(equipConfig);
            return;
        }

        // Looked up before the gun is added, which may have a node of the same name.
        Discard(mWeapon);
        var isBuiltIn = equipConfig.weaponName == BuiltInWeapon;
        var skillPoint = HasOwnSkillPoint(isBuiltIn) ? Node.FindDeep("SkillPoint") : null;
        mWeapon = isBuiltIn ? null : Hold(equipConfig.weaponName, "GZD_qiang");
        mFirePoint = (isBuiltIn ? Node : mWeapon)?.FindDeep(MuzzleName) ?? mFirePoint;
        mSkillPoint = skillPoint ?? mFirePoint;
    }

    void bindWeaponDouble(EquipConfigData equipConfig)
    {
        string[] guns = [equipConfig.weaponName, equipConfig.offHandleWeaponName];
        for (var i = 0; i < guns.Length; i++)
        {
            // The main weapon's name decides for both guns.
            if (equipConfig.weaponName == BuiltInWeapon)
            {
                mFirePointDouble[i] = Node.FindDeep(TwinBuiltInMuzzles[i]);
                continue;
            }
            Discard(mWeaponDouble[i]);
            mWeaponDouble[i] = Hold(guns[i], TwinHolders[i]);
            mFirePointDouble[i] = mWeaponDouble[i]?.FindDeep(MuzzleName);
        }
        mSkillPoint = mFirePointDouble[0];
    }

    static void Discard(Node? thing)
    {
        thing?.SetActive(false);
        thing?.Destroy();
    }

    bool HasOwnSkillPoint(bool weaponIsBuiltIn) =>
        weaponIsBuiltIn
            ? SkillType
                is eSkillType.KLJT_FLYJ
                    or eSkillType.JXXQ_SWSX
                    or eSkillType.HYLS_TMSS
                    or eSkillType.JMDX_ZMDS
                    or eSkillType.ARWXS_JJWX
                    or eSkillType.RZ_YFS
            : SkillType is eSkillType.RXXN_FLHJ or eSkillType.YLYS_ZTQC;

    /// <summary>
    /// Gives null when the model lacks the holder; otherwise the gun takes over the holder's layer.
    /// </summary>
    Node? Hold(string gunName, string holderName)
    {
        if (Node.FindDeep(holderName) is not { } holder)
            return null;
        var gun = BattleEffects.Attach(gunName, ResouceType.Guns, holder);
        gun?.SetLayerRecursively(holder.Layer);
        return gun;
    }

    Node? NextMuzzle()
    {
        // With twin muzzles the index goes 0, 1, 0, so the guns alternate. Without one at the
        // index, it stays put and the single muzzle serves.
        if (mFirePointDouble[shootTime] is not { } twin)
            return mFirePoint;
        shootTime = 1 - shootTime;
        return twin;
    }
}
