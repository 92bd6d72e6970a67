using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// What skills need of the whole field: slow motion, hit pauses, anchors and the airstrike.
public sealed partial class FightingSceneBehaviour
{
    public const float SlowMotion = 0.01f;

    const float ShortestHitPause = 0.001f;
    const float BombRadius = 6;
    const int AirstrikeHero = 40013;

    /// <summary>The template of the flash with which a cast begins.</summary>
    public required Node mObjSkillStart;

    /// <summary>Dims all but the casting heroes.</summary>
    public required Node mObjSkillMask;

    // Where skills aim or land when no monster decides it.
    public required Node mTransSkillDefaultPos;
    public required Node mTransBlackHolePos;
    public required Node mTransWXSSkillPos;
    public required Node mTransZDJBSkillPos;
    public required Node mTransJXXQSkillPos;
    public required Node mTransHYLSSkillPos;
    public required Node mRepairStart;

    public required Node mSkillPlaneTrans;

    /// <summary>The airstrike's bombs.</summary>
    public required List<Node> mListSkillTrans;

    /// <summary>For each bomb, the seconds until it shows.</summary>
    public required List<float> mSkillDelay;

    /// <summary>For each bomb, the seconds from showing to its blast.</summary>
    public required List<float> mSkillDamageDelay;

    readonly HashSet<int> mDicPlayerUsingSkill = [];

    /// <summary>Only the pause panel stops time, and nothing in the fight may start it again behind the panel.</summary>
    static bool IsTimeStopped => Time.Scale == 0;

    /// <summary>Slows and dims the field for as long as any hero winds up.</summary>
    public void setSkillMask(PlayerBehaviour inPlayer, bool isShow)
    {
        var heroID = inPlayer.mWarriorConfig?.warriorID ?? 0;
        if (isShow)
            mDicPlayerUsingSkill.Add(heroID);
        else
            mDicPlayerUsingSkill.Remove(heroID);
        inPlayer.Node.SetLayerRecursively(Layers.Named(isShow ? GameScene.SkillLayer : GameScene.HeroLayer));
        if (!isShow && mDicPlayerUsingSkill.Count > 0)
            return;
        SetTimeScale(isShow ? SlowMotion : 1);
        mObjSkillMask.SetActive(isShow);
    }

    /// <summary>Lets time hang for a moment after a heavy hit.</summary>
    public void setSkillPause(BulletConfigData? inConfig)
    {
        if (inConfig is null || inConfig.hintPauseDuring < ShortestHitPause || IsTimeStopped)
            return;
        Time.Scale = inConfig.hintPauseRate;
        Delay(inConfig.hintPauseRate * inConfig.hintPauseDuring, static () => SetTimeScale(1));
    }

    /// <summary>The airstrike.</summary>
    public void doSkillKXZY(double damageValue)
    {
        if (!Fly(mSkillPlaneTrans))
            return;
        BattleEffects.Sound("sound_ui_airplane");
        AntiStealth();
        foreach (var (i, bomb) in mListSkillTrans.Index())
        {
            bomb.LocalEulerAngles = new Vector3(0, Rng.Looks.Range(0f, 360f), 0);
            Delay(
                mSkillDelay[i],
                () =>
                {
                    if (Fly(bomb))
                        Delay(mSkillDamageDelay[i], () => Blast(bomb.Position, damageValue));
                }
            );
        }
    }

    static void SetTimeScale(float scale)
    {
        if (!IsTimeStopped)
            Time.Scale = scale;
    }

    /// <summary>Plays the plane or a bomb; false when it has no particles to time it.</summary>
    bool Fly(Node piece)
    {
        piece.SetActive(true);
        if (piece.GetInChildren<ParticleSystem>() is not { } particles)
            return false;
        particles.Play();
        Delay(particles.Duration, () => piece.SetActive(false));
        return true;
    }

    void Blast(Vector3 point, double damageValue)
    {
        BattleEffects.Sound("sound_ui_boom");
        foreach (var monster in LivingMonstersWithin(BombRadius, point))
        {
            Data.addWarriorDamage(AirstrikeHero, damageValue);
            monster.beHint(damageValue, false, true, eBeHitAniType.Big);
        }
        BattleEffects.Shake(ShakeStrength.Middle);
    }

    void ShowForItsDuration(Node effect)
    {
        effect.SetActive(true);
        Delay(effect.EffectSeconds(), () => effect.SetActive(false));
    }

    void HideSkills()
    {
        mDicPlayerUsingSkill.Clear();
        mObjSkillMask.SetActive(false);
        mSkillPlaneTrans.SetActive(false);
        foreach (var bomb in mListSkillTrans)
            bomb.SetActive(false);
    }
}
