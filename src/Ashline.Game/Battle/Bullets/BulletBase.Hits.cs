/*
 * Resolves what happens when a bullet touches a monster or the field's edge. OnHint filters
 * repeated hits, then hurts one monster directly or sends an area hit through Splash; both end in
 * damageAMonster, which works out damage and crits and leaves skill statuses. OnHint then plays
 * the effect and sound and releases a spent bullet to the pool. The set of hurt monsters is shared
 * by direct and area hits, and InitHitList empties it.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// What a hit does: damage, splash, statuses and the show around them.
public abstract partial class BulletBase
{
    const int CritFactor = 2;
    const float RecoilDelayShare = 0.01f;

    /// <summary>The monsters that this bullet has hurt, and will not hurt again.</summary>
    readonly HashSet<MonsterBehaviour> mDicHurtMonsterID = [];
    /// <summary>
    /// Scratch list for Splash, reused between hits.
    /// </summary>
    readonly List<Collider> splashed = [];
    /// <summary>
    /// Set once a bullet that ends on impact has hurt a monster, so that a second direct contact
    /// does no damage.
    /// </summary>
    bool mHaveShootMonster;

    eSkillType SkillType => (eSkillType)mSkillID;

    public void InitHitList() => mDicHurtMonsterID.Clear();

    public bool OnHint(RayHit hit, string sound, bool needDamageValue, bool bKillDirect) =>
        OnHint(hit.Collider, hit.Point, sound, needDamageValue, bKillDirect);

    /// <summary>Handles a hit on a monster or on the edge of the field; true when it ended the bullet.</summary>
    public bool OnHint(Collider collider, Vector3 point, string sound, bool needDamageValue, bool bKillDirect)
    {
        var radius = mBulletConfig?.attackRadius ?? 0;
        var monster = MonsterBehaviour.Of(collider);
        if (monster is not null && (monster.IsHidden || mDicHurtMonsterID.Contains(monster)))
            return false;

        var isCrit = false;
        // An area hit also goes off at the field's edge, where monster is null. Its isCrit stays
        // false here because Splash shows a burst for each critical itself.
        if (radius > 0)
            Splash(point with { Y = 0 }, radius, needDamageValue, bKillDirect);
        else if (monster is { IsAlive: false } || (monster is not null && mHaveShootMonster))
            return false;
        else
            isCrit = damageAMonster(monster, 1, needDamageValue, bKillDirect);
        if (monster is not null)
            mDicHurtMonsterID.Add(monster);

        playHintSound(hitEffect(isCrit, point, radius), 0, sound);
        Fight.setSkillPause(mBulletConfig);
        // No shake when the edge itself ends the bullet.
        if (mBulletConfig is { } row && (monster is not null || !mIsDestroyEdage))
            SceneMgr.Instance.ShakeCamera(row.needCameraShake, row.hintPauseDuring);

        var isSpent = mIsDestroyHint || (mIsDestroyEdage && monster is null);
        // Released last, because hitEffect still reads the node's rotation.
        if (isSpent)
            EffectPool.Release(Node);
        return isSpent;
    }

    /// <summary>Hurts one monster; true when the hit was critical.</summary>
    /// <param name="targetCount">How many monsters share the damage of a normal shot.</param>
    public bool damageAMonster(MonsterBehaviour? monster, int targetCount, bool needDamageValue, bool bKillDirect)
    {
        if (monster is not { IsAlive: true } || mBulletConfig is not { } row)
            return false;
        var damage = bKillDirect ? monster.mMaxHp + monster.mMaxArmor : BaseDamage(targetCount);
        // The first test keeps a rate of zero from ever being critical, even on a roll of zero.
        var isCrit = mCritRate > 0 && mCritRate >= Rng.Value;
        if (isCrit)
            damage *= CritFactor;

        // Takes off the current armour as a separate step before the hit itself.
        if (StripsArmor && monster.mArmor > 0)
            monster.modifyHp(-monster.mArmor);
        monster.beHint(damage, isCrit, needDamageValue, (eBeHitAniType)row.beHintType);
        if (row.hintBackDis > 0)
            monster.hintBack(row.hintPauseDuring * RecoilDelayShare, row.hintBackDis);
        mHaveShootMonster |= mIsDestroyHint;
        if (mSkillID != 0)
            LeaveStatus(monster, damage);
        // Credits the computed damage, critical included, whatever health the monster had left.
        mWarrior?.Credit(damage);
        return isCrit;
    }

    public Node? hitEffect(bool isCrit, Vector3 point, float attackRadius)
    {
        if (mHitPrafeb is null || mBulletRoot is null)
            return null;
        // Keeps the burst off the ground: a direct hit at 0.2 is raised to 1, an area hit at 0.2
        // only to 0.5, and a hit at 1.4 stays there.
        var height = BurstsAtWaist ? 1 : MathF.Max(point.Y, attackRadius > 0 && point.Y < 0.5f ? 0.5f : 1);
        return EffectPool.PlayOnce(
            isCrit ? Fight.mHitBloodEff : mHitPrafeb,
            mBulletRoot,
            point with
            {
                Y = height,
            },
            attackRadius > 0 ? Quaternion.Identity : Node.Rotation
        );
    }

    public static void playHintSound(Node? hitObject, float delay, string sound)
    {
        if (delay < 0.001f)
            BattleEffects.Sound(sound);
        else
            PlayLater(hitObject, delay, sound);
    }

    /// <summary>
    /// The lambda captures sound; in its own method, it costs the immediate path no allocation.
    /// </summary>
    static void PlayLater(Node? owner, float delay, string sound) =>
        Timers.After(owner, delay, () => BattleEffects.Sound(sound));

    bool StripsArmor =>
        SkillType is eSkillType.ZYNJ_ZMJJ or eSkillType.KDZY_ZDWRJ or eSkillType.BBZZ_HYZD or eSkillType.YDA_DCJ;

    bool BurstsAtWaist =>
        SkillType
            is eSkillType.RXXN_FLHJ
                or eSkillType.KLJT_FLYJ
                or eSkillType.BBZZ_HYZD
                or eSkillType.JMDX_ZMDS
                or eSkillType.ARWXS_JJWX;

    double BaseDamage(int targetCount)
    {
        if (mWarrior is not { } hero)
            return dbAttackTemp;
        // Skill damage is not divided among targets.
        if (mSkillID != 0)
            return hero.mSkillAttackValue;
        // Attack 100 with 0.5 up and 0.2 down makes 130, or 65 each for two targets.
        var factor = 1 + hero.getBufValue((int)eBuffType.DamageUp) - hero.getBufValue((int)eBuffType.DamageDown);
        return hero.mAttackValue * factor / targetCount;
    }

    void Splash(Vector3 centre, float radius, bool needDamageValue, bool bKillDirect)
    {
        Physics.OverlapSphere(centre, radius, splashed, MonsterMask);
        // Dead monsters go before the count is taken, so they do not thin the damage. Those
        // already hurt stay in the count but are skipped below.
        splashed.RemoveAll(static collider => MonsterBehaviour.Of(collider) is not { IsAlive: true });
        foreach (var collider in splashed)
        {
            var monster = MonsterBehaviour.Of(collider)!;
            // Add comes first, so a monster found through two colliders is hurt once.
            if (mDicHurtMonsterID.Add(monster) && damageAMonster(monster, splashed.Count, needDamageValue, bKillDirect))
                hitEffect(true, monster.mBeHintPoint.Position - Vector3.UnitZ, radius);
        }
    }

    void LeaveStatus(MonsterBehaviour monster, double damage)
    {
        // Needs at least two numbers, the second being the duration; a skill with fewer leaves no
        // status.
        if (ConfigDataManager.getSkillConfigData(mSkillID) is not { SkillParam: [_, var seconds, ..] numbers })
            return;
        var strength = numbers.GetOrLast(2);
        switch (SkillType)
        {
            case eSkillType.RXXN_FLHJ or eSkillType.KLJT_FLYJ:
                monster.addStatus(eMonsterStatus.SpeedDown, seconds, strength);
                break;
            case eSkillType.JXXQ_SWSX:
                monster.addStatus(eMonsterStatus.Vertigo, seconds);
                break;
            case eSkillType.XGTG_GNLZP:
                monster.addStatus(eMonsterStatus.IceSlow, seconds, strength);
                break;
            case eSkillType.JMDX_ZMDS:
                // This status carries the hit's own damage, already doubled if critical, while the
                // configured strength goes to damageDuringDelta.
                monster.addStatus(eMonsterStatus.ContinuousDamage1, seconds, (float)damage);
                monster.damageDuringDelta = strength;
                break;
        }
    }
}
