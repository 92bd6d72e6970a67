/*
 * Runs two skills that sweep across the lane. The gatling turns the hero to and fro with an
 * endless tween while a named timer fires, and goes on until EndGatling stops both. The beam fires
 * one bullet, keeps it in a field and lets updateJXXQSkill turn it towards a moving marker until
 * EndBeam releases it.
 */
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// The two skills that sweep the lane: the gatling gun and the beam.
public sealed partial class PlayerBehaviour
{
    public const string GatlingTimer = "doGatlinSkill";

    /// <summary>The share of the crowd's width that the gatling covers.</summary>
    const float SweepShare = 0.8f;
    /// <summary>
    /// Serves both skills: one swing of the gatling takes 0.5 seconds, and the beam's three legs
    /// take 1.5 together.
    /// </summary>
    const float SweepSeconds = 0.5f;

    /// <summary>The corners of the beam's zigzag, from where it begins.</summary>
    static readonly Vector3[] BeamLegs = [new(6, 0, -5), new(-6, 0, -9), new(6, 0, -12)];

    BulletBase? beam;
    Node? beamMarker;

    void SendRevealingWave()
    {
        BattleEffects.PlayOnce(
            "Effect_heroskill_fygb",
            ResouceType.Skill,
            EffectRoot,
            Fight.mTransSkillDefaultPos.Position
        );
        Fight.AntiStealth();
    }

    /// <summary>With no aim point the bullets fly wherever the hero faces.</summary>
    void doSkillBZSJ()
    {
        mTargetTrans = null;
        addSkillEff(mFirePoint);
        // Yaws of -30, 10 and 40 become -24, 8 and 32, so the hero swings from -24 to 32. With no
        // living monster DefaultIfEmpty supplies a 0, without which Min and Max would throw.
        var yaws = Fight
            .LivingMonsters()
            .Select(monster => SweepShare * BattleEffects.Yaw(Node.Position, monster.Node.Position))
            .DefaultIfEmpty()
            .ToList();
        var (minAngle, maxAngle) = (Vector3.UnitY * yaws.Min(), Vector3.UnitY * yaws.Max());
        // The tween starts from the current angle, so the hero must stand at the lowest yaw first.
        Node.LocalEulerAngles = minAngle;
        Node.TweenRotate(maxAngle, SweepSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Yoyo);
        TimerManager.Instance.CreateTimer(GatlingTimer, 0, 0.01f, FireGatling);
        BattleEffects.Sound("sound_battle_skill_Gatling");
    }

    void FireGatling()
    {
        // The timer keeps ticking while time is slowed or stopped; those ticks fire nothing.
        if (IsRunning && Time.Scale == 1)
            onShoot(SkillShot);
    }

    void EndGatling()
    {
        removeSkillEff();
        Node.KillTweens();
        TimerManager.Instance.AddToRemove(GatlingTimer);
    }

    void doSkillJXXQ()
    {
        var start = Fight.mTransJXXQSkillPos;
        AimAt(start);
        onShoot(SkillShot);
        // Taken after onShoot, so that the field holds the bullet of this very cast.
        beam = mNowBullet;
        if (BattleEffects.Attach("dm_fk", ResouceType.Skill, EffectRoot) is not { } marker)
            return;
        (beamMarker, marker.Position) = (marker, start.Position);
        var sweep = new TweenSequence(marker);
        foreach (var (leg, corner) in BeamLegs.Index())
        {
            // Each leg may hit the same monsters again.
            if (leg > 0)
                sweep.AppendCallback(() => beam?.InitHitList());
            // Corners count from the start, not from the corner before: from x 0 the marker goes
            // to 6, -6 and 6.
            sweep.Append(marker.TweenMove(start.Position + corner, SweepSeconds).Eased(Ease.Linear));
        }
        // Once the marker is gone, updateJXXQSkill stops turning the beam but still keeps it at
        // the skill point.
        sweep.OnComplete(marker.Destroy);
        BattleEffects.RumbleWhile(marker);
    }

    void updateJXXQSkill()
    {
        if (beam is not { IsRunning: true })
            return;
        if (mSkillPoint is not null)
            beam.Node.Position = mSkillPoint.Position;
        if (beamMarker.Exists())
            beam.Node.LookAt(beamMarker.Position);
    }

    /// <summary>
    /// Clearing the field makes later updates return early and leaves a pending hit-list callback
    /// nothing to act on.
    /// </summary>
    void EndBeam()
    {
        EffectPool.Release(beam?.Node);
        beam = null;
    }
}
