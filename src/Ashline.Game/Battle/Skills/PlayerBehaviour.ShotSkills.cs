/*
 * Fires the skills that send bullets, arrows or rockets. Two of them are split over the clip's
 * events: PickSixTargets and PickRocketPoints fill a list at the start, and doSkillXBJZ and
 * doSkillHLFG use it up at the attack, so the picking must come first. The single shots choose a
 * target and go through onShoot, while shootMultipleArrows spawns its fan of arrows itself.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// The skills that fire aimed shots, volleys and rockets.
public sealed partial class PlayerBehaviour
{
    const int ChargedVolley = 2;
    const float VolleyChargeSeconds = 0.5f;
    const float SecondsBetweenRockets = 0.05f;

    readonly List<Vector3> listTargetPos = [];
    List<MonsterBehaviour> listTarget = [];
    int shootCount;

    public void shootMultipleArrows(int waveIndex)
    {
        // The skill's second parameter is the highest wave allowed: with 2, waves 0, 1 and 2 are
        // shot and wave 3 is ignored.
        if (
            waveIndex < 0
            || SkillConfig is not { } skill
            || skill.SkillParam[1] < waveIndex
            || mFirePoint is not { } bow
        )
            return;
        var isCharged = waveIndex == ChargedVolley;
        var flare = isCharged ? "Effect_heroskill_yda_fire2" : "Effect_heroskill_yda_fire1";
        var point = mSkillPoint ?? bow;
        BattleEffects.PlayOnce(flare, ResouceType.Bullet, point, point);
        if (!isCharged)
        {
            doShootMultipleArrows(skill, bow);
            return;
        }
        BattleEffects.Sound("sound_battle_skill_gongjianshou_xuli");
        // The bow's position and heading are read when the charge ends, so the arrows leave from
        // where the bow is by then.
        delays.After(VolleyChargeSeconds, () => doShootMultipleArrows(skill, bow));
    }

    void doShootMultipleArrows(SkillConfigData skill, Node bow)
    {
        BattleEffects.Sound("sound_battle_skill_gongjianshou");
        var (arrows, degreesApart, unitsApart) = (skill.SkillParam[2], skill.SkillParam[3], skill.SkillParam[4]);
        var heading = BattleEffects.Yaw(bow.Position, Fight.mTransSkillDefaultPos.Position);
        for (var i = 0; i < arrows; i++)
        {
            // Places alternate around the middle: 0, -1, 1, -2, 2 for five arrows. At 10 degrees
            // apart they span -20 to 20 before the random spread; an even number has one more on
            // the negative side.
            var place = i % 2 == 0 ? i / 2 : -(i + 1) / 2;
            var position = bow.Position + new Vector3(unitsApart * place, Rng.Range(-0.5f, 0.5f), 0);
            var rotation = MathX.Euler(0, heading + degreesApart * place + Rng.Range(0f, 3f), 0);
            if (BulletBase.Spawn(mSkillBulletConfig, EffectRoot, position, rotation) is not { } arrow)
                return;
            arrow.InitBullet(this, mTargetTrans, skill.skillID);
            arrow.ShootBullet();
        }
    }

    void PickSixTargets()
    {
        (shootTime, shootCount) = (0, 0);
        // Sorted by X, so that successive shots sweep across the field instead of jumping from
        // side to side.
        listTarget = [.. Fight.getNTarget(this, 6).OrderBy(monster => monster.Node.Position.X)];
    }

    /// <summary>A dead target is not skipped: the rest of the shots go down the lane.</summary>
    void doSkillXBJZ()
    {
        if (listTarget.ElementAtOrDefault(shootCount) is { IsDestroyed: false, IsAlive: true } monster)
        {
            Node.Face(monster.Node.Position);
            mTargetTrans = monster.mBeHintPoint;
            onShoot(SkillShot);
            // Wraps around, so three targets are shot in the order 0, 1, 2, 0. An empty list never
            // gets here, because it yields no monster above.
            shootCount = (shootCount + 1) % listTarget.Count;
        }
        else
        {
            shootTime = 0;
            ShootAtDefaultPoint();
        }
        BattleEffects.Shake(ShakeStrength.Small);
    }

    void ShootAtDefaultPoint()
    {
        mTargetTrans = Fight.mTransSkillDefaultPos;
        onShoot(SkillShot);
    }

    void ShootAlongLane()
    {
        AimAt(Fight.mTransSkillDefaultPos);
        onShoot(SkillShot);
        // Moves the bullet after the shot to the hero's own position, so that it starts from there
        // and not from where onShoot put it.
        mNowBullet?.Node.Position = Node.Position;
    }

    void ShootNearest(eTargetCondition condition)
    {
        AimAt(NearestOr(Fight.mTransSkillDefaultPos, condition));
        onShoot(SkillShot);
    }

    /// <summary>Five rows of three points down the lane, in random order.</summary>
    void PickRocketPoints()
    {
        var points = new List<Vector3>();
        // X runs over 7, 11 and 15, give or take 1. The rows start 6 apart from Z -10 and shift by
        // up to 3, so the first lies between -10 and -7 and the last between 14 and 17.
        for (var row = 0; row < 5; row++)
        for (var x = 7; x <= 15; x += 4)
            points.Add(new Vector3(x + Rng.Range(-1f, 1f), 0, 6 * row - 10 + Rng.Range(0f, 3f)));

        listTargetPos.Clear();
        listTargetPos.AddRange(points.GetDistinctedSubList(points.Count));
    }

    void doSkillHLFG()
    {
        // Works on a copy, because the routine runs over many frames and a new cast clears the
        // shared list; changing a list while it is being walked would throw.
        StartRoutine(doShoot2PosCor([.. listTargetPos]));
        Fight.AntiStealth();
    }

    IEnumerable<Wait> doShoot2PosCor(Vector3[] points)
    {
        BattleEffects.Sound("sound_battle_skill_huojian");
        foreach (var point in points)
        {
            doShoot2Pos(SkillShot, point);
            // Fifteen points at 0.05 seconds each spread the salvo over about 0.7 seconds from
            // first to last.
            yield return Wait.Seconds(SecondsBetweenRockets);
        }
    }
}
