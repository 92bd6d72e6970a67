/*
 * Turns a hero towards its target and carries each shot from charge to bullet. doFire sets the aim
 * point and starts the attack animation; a shot then runs through onShootPrepare, onShoot and
 * onShootEnd, whose isSkill argument is 0 for a normal shot. They share the aim point, the current
 * bullet and the charge effect, and EndLastShot clears the latter two before a new shot.
 * doShoot2Pos fires at a fixed position instead.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// Aiming, charging and shooting.
public sealed partial class PlayerBehaviour
{
    /// <summary>The share of the way to its target that a hero turns each frame.</summary>
    const float TurnPerFrame = 0.2f;
    const int SkillShot = 1;
    const string ExpressSound = "sound_battle_skill_express";

    /// <summary>The current aim point.</summary>
    Node? mTargetTrans;
    BulletBase? mNowBullet;

    /// <summary>The charge effect, which follows a muzzle until the shot.</summary>
    Node? mUpdatePosObj;
    bool mUpdateIsSkill;

    public bool IsCasting => mAnimator.GetBool(HeroAnim.Skill);

    public void doFire(Node target)
    {
        if (IsCasting)
        {
            // During a cast only these two weapons follow a new target, and they face it at once;
            // other heroes keep the aim they had.
            if ((eEquipType?)mWarriorConfig?.equipType is eEquipType.Sniper or eEquipType.Grenade)
                AimAt(target);
            return;
        }
        mTargetTrans = target;
        // Each call closes a fifth of the remaining angle: 90 degrees off becomes 72, then 57.6.
        Node.Face(target.Position, TurnPerFrame);
        // With normal shooting switched off the hero still aims and turns, but starts no attack.
        if (SceneMgr.GameSetting.bNormalShoot)
            mAnimator.SetBool(HeroAnim.Attack, true);
    }

    public void doFireAnimationEnd(bool isForce)
    {
        // An unforced end during a cast is ignored, because it would take the target and charge
        // from the skill.
        if (IsCasting && !isForce)
            return;
        mTargetTrans = null;
        DropCharge();
        mAnimator.SetBool(HeroAnim.Attack, false);
    }

    public void onShootPrepare(int isSkill)
    {
        // This hero's normal shot has only a sound for its charge, and the previous bullet is not
        // ended until onShoot.
        if (isSkill == 0 && SkillType == eSkillType.ZDJB_FSDJ)
        {
            BattleEffects.Sound("sound_battle_attack_lanbo");
            return;
        }
        if (mFirePoint is null || mSkillPoint is null)
            return;
        EndLastShot();
        Charge(BulletTemplate(isSkill != 0)?.Get<BulletBase>()?.mPreparePrafeb, isSkill != 0);
    }

    public void onShoot(int isSkill)
    {
        // Drops a normal shot that arrives after the attack was called off.
        if (isSkill == 0 && !mAnimator.GetBool(HeroAnim.Attack) && !IsCasting)
            return;
        EndLastShot();
        // Normal shots are held back while time is slowed or stopped, though the last shot has
        // already been ended; skill shots go through.
        if (isSkill == 0 && Time.Scale != 1)
            return;

        // While this buff lasts, a normal shot uses the skill's bullet, id and sound, but has
        // still had to pass the checks above.
        var asSkill = isSkill != 0 || getBufValue((int)eBuffType.AttackSpeedUpAndKill) > 0;
        if (Load(asSkill, asSkill && ShootsFromSkillPoint) is not { } bullet)
            return;
        bullet.InitBullet(this, mTargetTrans, SkillIdOf(asSkill));
        bullet.ShootBullet();
        // For SGZ_KBSJ a skill shot keeps the weapon's ordinary fire sound.
        PlayShotSound(asSkill && SkillType != eSkillType.SGZ_KBSJ);
    }

    public void onShootEnd()
    {
        // Bullets are reused: by now the last one may be flying for somebody else.
        if (mNowBullet.Exists() && mNowBullet.mWarrior == this)
            mNowBullet.ShootEnd();
    }

    /// <summary>
    /// Unlike onShoot, it checks neither the attack flag nor the time scale, and the buff does not
    /// turn its shot into a skill.
    /// </summary>
    public void doShoot2Pos(int isSkill, Vector3 position)
    {
        EndLastShot();
        var asSkill = isSkill != 0;
        if (Load(asSkill, asSkill && SkillType == eSkillType.JMDX_ZMDS) is not { } bullet)
            return;
        bullet.InitBullet(this, position, SkillIdOf(asSkill));
        bullet.ShootBullet();
        PlayShotSound(asSkill);
    }

    bool ShootsFromSkillPoint =>
        SkillType
            is eSkillType.RXXN_FLHJ
                or eSkillType.YLYS_ZTQC
                or eSkillType.KLJT_FLYJ
                or eSkillType.JMDX_ZMDS
                or eSkillType.ARWXS_JJWX;

    int SkillIdOf(bool asSkill) => asSkill ? (int)SkillType : 0;

    Node? BulletTemplate(bool asSkill) =>
        (asSkill ? mSkillBulletConfig : mBulletConfig) is { } row
            ? BattleEffects.Template(row.bulletModelName, ResouceType.Bullet)
            : null;

    /// <summary>Puts a bullet at the muzzle, facing the aim point.</summary>
    BulletBase? Load(bool asSkill, bool atSkillPoint)
    {
        // Called even when the skill point is used, so any turn-taking among muzzles counts every
        // shot.
        var nextMuzzle = NextMuzzle();
        if ((atSkillPoint ? mSkillPoint : nextMuzzle) is not { } muzzle)
        {
            Debuger.LogError("no mFirePoint");
            return null;
        }
        // Without a living aim point the bullet leaves in the direction the hero faces.
        var rotation = mTargetTrans.Exists()
            ? MathX.LookRotation(mTargetTrans.Position - muzzle.Position)
            : Node.Rotation;
        return mNowBullet = BulletBase.Spawn(
            asSkill ? mSkillBulletConfig : mBulletConfig,
            EffectRoot,
            muzzle.Position,
            rotation
        );
    }

    void PlayShotSound(bool asSkill)
    {
        // The Express may be lent to any hero, and sounds like itself rather than the weapon.
        if (asSkill && SkillType == eSkillType.XBJZ_QLDY)
            BattleEffects.Sound(ExpressSound);
        else if (mEquipConfig is { } weapon)
            BattleEffects.Sound(asSkill ? weapon.skillSound : weapon.fireSound);
    }

    void AimAt(Node target)
    {
        mTargetTrans = target;
        Node.Face(target.Position);
    }

    void EndLastShot()
    {
        // Must come before the reference is cleared, as onShootEnd works on mNowBullet.
        onShootEnd();
        mNowBullet = null;
        DropCharge();
    }

    void Charge(Node? template, bool atSkillPoint)
    {
        DropCharge();
        // Set before ChargePoint is read, since it decides which muzzle that returns, now and in
        // each later update.
        mUpdateIsSkill = atSkillPoint;
        if (template is not null && ChargePoint is { } point)
            mUpdatePosObj = EffectPool.Spawn(template, EffectRoot, point.Position, point.Rotation);
    }

    void DropCharge()
    {
        EffectPool.Release(mUpdatePosObj);
        // Forgotten once released, so that updatePrepareEffPos cannot drag along an effect the
        // pool has given to another hero.
        mUpdatePosObj = null;
    }

    Node? ChargePoint => mUpdateIsSkill ? mSkillPoint : mFirePoint;

    void updatePrepareEffPos()
    {
        if (mUpdatePosObj.Exists() && ChargePoint is { } point)
            (mUpdatePosObj.Position, mUpdatePosObj.Rotation) = (point.Position, point.Rotation);
    }
}
