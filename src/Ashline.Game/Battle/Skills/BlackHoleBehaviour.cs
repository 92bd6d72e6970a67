/*
 * Runs one black hole from its placing to its end. Init sets it at the scene's fixed spot and
 * takes duration, radius and pull from the caster's skill; OnUpdate then counts the life down and
 * hurts and drags the living monsters in range. Without a hero, or while the fight is paused, an
 * update does nothing, so the life and the damage clock stop together.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

/// <summary>A black hole that holds the monsters around it, draws them in and hurts them once a second.</summary>
public sealed class BlackHoleBehaviour : Component
{
    const float TickSeconds = 1;

    /// <summary>The templates of the charge and of the muzzle effect on the hero.</summary>
    public Node? mPreparePrafeb;
    public Node? mMuzzlePrafeb;

    PlayerBehaviour? mWarrior;
    float mBHLast;

    /// <summary>The squared radius.</summary>
    float bhDis;
    float MoveSpeed;
    /// <summary>
    /// Starts full, so the first running frame already hurts; later hits come a little over a
    /// second apart, because the clock restarts from zero.
    /// </summary>
    float damageDruing = TickSeconds;

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    public void Init(PlayerBehaviour inWarrior)
    {
        Node.Position = Fight.mTransBlackHolePos.Position;
        mWarrior = inWarrior;
        if (inWarrior.SkillConfig is not { SkillParam: [_, var seconds, var radius, var pull, ..] })
            return;
        (mBHLast, bhDis, MoveSpeed) = (seconds, radius * radius, pull);
        BattleEffects.RumbleWhile(this);
    }

    protected override void OnUpdate()
    {
        if (mWarrior is null || Fight.mFightingPause)
            return;
        // If Init found no usable parameters the life is still zero, and the hole goes on its
        // first update.
        if ((mBHLast -= Time.Delta) <= 0)
        {
            Node.Destroy();
            return;
        }

        var hurts = (damageDruing += Time.Delta) > TickSeconds;
        if (hurts)
            damageDruing = 0;
        var centre = Node.Position;
        foreach (var monster in Fight.mListVisableMonster)
        {
            // Both sides are squared, which spares a root: a radius of 4 is compared as 16.
            if (!monster.IsAlive || Vector3.DistanceSquared(monster.Node.Position, centre) > bhDis)
                continue;
            if (hurts)
                Crush(monster, mWarrior);
            // An immovable monster is still hurt, only not dragged. MoveTowards stops at the
            // centre instead of overshooting.
            if (!monster.IsImmovable)
                monster.Node.Position = MathX.MoveTowards(monster.Node.Position, centre, MoveSpeed * Time.Delta);
        }
    }

    static void Crush(MonsterBehaviour monster, PlayerBehaviour hero)
    {
        // The status lasts one tick, so it is renewed by each hit and runs out once the monster is
        // out of reach.
        monster.addStatus(eMonsterStatus.InBlackHole, TickSeconds, 0);
        monster.beHint(hero.mSkillAttackValue, false, true, eBeHitAniType.Small);
        hero.Credit(hero.mSkillAttackValue);
    }
}
