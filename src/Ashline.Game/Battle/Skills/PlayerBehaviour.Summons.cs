/*
 * Puts a hero's attack drone, repair drone or black hole on the field. Both drone skills end in
 * CallDrone, which attaches the model and hands it to UavBehaviour; the black hole has a charge
 * step that DropCharge ends before the hole itself is attached.
 */
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// The skills that put a drone or a black hole on the field.
public sealed partial class PlayerBehaviour
{
    const string BlackHoleName = "Effect_heroskill_eebs_Bullet";

    /// <summary>The node beside the hero to which its drone flies: the side depends on the slot.</summary>
    string uavPos => mFightPosIndex is 2 or 4 or 6 or 8 or 11 or 14 ? "UAVPointR" : "UAVPointL";

    /// <summary>
    /// The anchor decides where the drone stops, so with no such node under the hero no drone is
    /// called.
    /// </summary>
    public void callAttackUAV()
    {
        if (Node.FindDeep(uavPos) is { } anchor)
            CallDrone("Hero_10_UAV", anchor, isAttack: true);
    }

    public void callRepairUAV()
    {
        BattleEffects.Sound("sound_battle_skill_weixiushi02");
        CallDrone("Hero_12_Wurenji", Fight.mRepairStart, isAttack: false);
    }

    public void callBlackHole()
    {
        BattleEffects.Sound("sound_battle_skill_boshi");
        DropCharge();
        // The sound has played and the charge is gone by now, even if no hole can be attached.
        if (
            BattleEffects.Attach(BlackHoleName, ResouceType.Skill, EffectRoot)?.Get<BlackHoleBehaviour>()
            is not { } hole
        )
            return;
        hole.Init(this);
        if (mSkillPoint is { } muzzle)
            EffectPool.PlayOnce(hole.mMuzzlePrafeb, EffectRoot, muzzle.Position, muzzle.Rotation);
    }

    /// <summary>
    /// Reads the charge effect from the template, because no hole is on the field yet to ask.
    /// </summary>
    void ChargeBlackHole() =>
        Charge(
            BattleEffects.Template(BlackHoleName, ResouceType.Skill)?.Get<BlackHoleBehaviour>()?.mPreparePrafeb,
            atSkillPoint: true
        );

    /// <summary>
    /// A null from Attach or Get ends the call quietly, with no drone set up.
    /// </summary>
    void CallDrone(string name, Node anchor, bool isAttack) =>
        BattleEffects
            .Attach(name, ResouceType.Guns, Node)
            ?.Get<UavBehaviour>()
            ?.InitUav(EffectRoot, this, anchor.Position, isAttack);
}
