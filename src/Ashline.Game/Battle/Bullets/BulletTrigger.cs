/*
 * Lies where Init puts it and checks its surroundings each frame until a monster sets it off, then
 * hurts those in the blast and destroys itself. Two radii of the row matter: aimDis for the
 * trigger and attackRadius for the blast.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

/// <summary>A mine that waits until a monster comes near.</summary>
public sealed class BulletTrigger : Component
{
    const float BlastHeight = 2;

    public Node? mHitPrafeb;

    readonly List<Collider> near = [];
    BulletConfigData? mBulletConfig;
    double damageValue;

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    public void Init(PlayerBehaviour hero, Vector3 position)
    {
        // Damage is fixed at this moment, so later changes to the hero's attack do not reach a
        // mine already laid.
        Node.Position = position;
        (mBulletConfig, damageValue) =
            hero.SkillType == eSkillType.Null
                ? (hero.mBulletConfig, hero.mAttackValue)
                : (hero.mSkillBulletConfig, hero.mSkillAttackValue);
    }

    protected override void OnUpdate()
    {
        if (mBulletConfig is not { } row || Fight.mFightingPause)
            return;
        Physics.OverlapSphere(Node.Position, row.aimDis, near, BulletBase.MonsterMask);
        if (near.Exists(static collider => SetsOff(MonsterBehaviour.Of(collider))))
            Explode(row);
    }

    /// <summary>
    /// A dead monster, or one with the Nothingness status, does not set the mine off, though the
    /// blast does not leave it out.
    /// </summary>
    static bool SetsOff(MonsterBehaviour? monster) =>
        monster is { IsAlive: true } && !monster.isHaveStatus(eMonsterStatus.Nothingness);

    void Explode(BulletConfigData row)
    {
        // Refills the list the trigger check used, now with the blast radius.
        Physics.OverlapSphere(Node.Position, row.attackRadius, near, BulletBase.MonsterMask);
        foreach (var collider in near)
            MonsterBehaviour.Of(collider)?.beHint(damageValue, false, true, eBeHitAniType.Big);
        Node.Destroy();
        // Without an impact template the sound, the skill pause and the camera shake are skipped
        // too, not just the effect.
        if (mHitPrafeb is null)
            return;
        EffectPool.PlayOnce(mHitPrafeb, Fight.mBulletRoot, Node.Position with { Y = BlastHeight }, Quaternion.Identity);
        BattleEffects.Sound(row.hintSound);
        Fight.setSkillPause(row);
        SceneMgr.Instance.ShakeCamera(row.needCameraShake, row.hintPauseDuring);
    }
}
