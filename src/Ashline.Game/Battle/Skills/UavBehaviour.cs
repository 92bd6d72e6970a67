/*
 * Flies a drone in, lets it work for a set time and flies it out. InitUav must come first: it
 * fills the fields and starts the flight whose end calls onEnterEnd, which starts the work.
 * OnUpdate then counts the time down, picks targets and calls Leave, while shots come from
 * animation events. Movement and aim are applied to a separate pose node, which OnLateUpdate
 * copies to the drone.
 */
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

/// <summary>A hero's drone: it flies in, shoots or armours the line for a while, and flies out again.</summary>
public sealed class UavBehaviour : Component, IAnimationListener
{
    const string Working = "doAttack";
    const float InOutDuring = 1;
    const float rotationDuring = 0.5f;
    const float ApproachLength = 10;
    const float ExitZ = -40;

    /// <summary>The trail, shown while it travels.</summary>
    public required Node mTailitis;

    /// <summary>The repair effect; only the repair drone has one.</summary>
    public Node? mRepairing;

    /// <summary>The repair drone's way from its start to the line, in the world.</summary>
    public Vector3[] mDoPath = [];

    Animator mAnimator = null!;
    PlayerBehaviour mWarrior = null!;
    Node mBulletRoot = null!;
    Node? mFirePoint;
    Node? mTargetTrans;
    Vector3 mPos;
    bool mIsAttackUAV;
    bool isWorking;
    /// <summary>
    /// Seconds of work left; they run down only while the drone works and the fight is not paused.
    /// </summary>
    float mUAVLast;

    // It hangs under its hero but must not swing round with the hero's aim, so it keeps a world pose of its own.
    readonly Node pose = new();

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    public void InitUav(Node bulletRoot, PlayerBehaviour inWarrior, Vector3 inPos, bool isAttack)
    {
        (mBulletRoot, mWarrior, mPos, mIsAttackUAV) = (bulletRoot, inWarrior, inPos, isAttack);
        mAnimator = Node.Get<Animator>()!;
        mFirePoint = Node.FindDeep("ShootPoint");
        // The attack drone starts 10 behind its anchor on Z: for an anchor at Z 5 it flies from -5
        // to 5. The repair drone starts at the anchor and follows mDoPath.
        Node.Position = pose.Position = isAttack ? inPos - Vector3.UnitZ * ApproachLength : inPos;
        ShowWork(false);
        Fly(isAttack ? [inPos] : mDoPath).OnComplete(onEnterEnd);
    }

    public void onEnterEnd()
    {
        if (mWarrior.SkillConfig is not { } skill)
            return;
        // SkillParam[1] is the working time in seconds, so the array needs at least two entries,
        // and three when there is a repair effect.
        mUAVLast = skill.SkillParam[1];
        ShowWork(true);
        // Added once on arrival, not for each second: with a maximum of 1000 and a parameter of
        // 0.2 the line gains 200 armour.
        if (mRepairing is not null)
            Fight.FailLineArmor += GameDataMgr.Instance.MaxFailLineHp * skill.SkillParam[2];
    }

    public void onShoot()
    {
        // The target was chosen in OnUpdate and may have gone before the animation event arrives,
        // so it is checked again here.
        if (!mIsAttackUAV || Time.Scale != 1 || mFirePoint is null || !mTargetTrans.Exists())
            return;
        var aim = MathX.LookRotation(mTargetTrans.Position - mFirePoint.Position);
        if (BulletBase.Spawn(mWarrior.mSkillBulletConfig, mBulletRoot, mFirePoint.Position, aim) is not { } bullet)
            return;
        bullet.InitBullet(mWarrior, mTargetTrans, (int)mWarrior.SkillType);
        bullet.ShootBullet();
        BattleEffects.Sound("sound_battle_skill_kuaidiyuan");
    }

    public void onOutEnd() => Node.Destroy();

    public void OnAnimationEvent(string name, int argument)
    {
        if (name == nameof(onShoot))
            onShoot();
    }

    protected override void OnUpdate()
    {
        if (!isWorking)
            return;
        // Switching the working animation off in a pause also holds back the shots, since its
        // events trigger them.
        mAnimator.SetBool(Working, !Fight.mFightingPause);
        if (Fight.mFightingPause)
            return;
        if ((mUAVLast -= Time.Delta) <= 0)
            Leave();
        else if (
            mIsAttackUAV && (mTargetTrans = Fight.getNearestTarget(mWarrior, eTargetCondition.ArmorFirst)) is { } target
        )
            pose.Face(target.Position);
    }

    protected override void OnLateUpdate()
    {
        // Until InitUav has set the hero, the pose node is still blank and must not be copied.
        if (mWarrior is not null)
            (Node.Position, Node.Rotation) = (pose.Position, pose.Rotation);
    }

    /// <summary>
    /// The pose is a node of its own, so its tweens would otherwise run on and call back into a
    /// destroyed drone.
    /// </summary>
    protected override void OnDestroy() => pose.KillTweens();

    void ShowWork(bool working)
    {
        isWorking = working;
        mAnimator.SetBool(Working, working);
        mTailitis.SetActive(!working);
        mRepairing?.SetActive(working);
    }

    void Leave()
    {
        // Clears isWorking, so OnUpdate cannot call Leave a second time during the flight out.
        ShowWork(false);
        mTargetTrans = null;
        if (!mIsAttackUAV)
        {
            // The drone already stands at the last point, so that one is skipped: a path A, B, C
            // from start S is flown back as B, A, S.
            Fly([.. mDoPath.SkipLast(1).Reverse(), mPos]).OnComplete(onOutEnd);
            return;
        }
        // The exit flight waits for the turn to finish, then keeps X and Y and moves only Z, to
        // -40.
        pose.TweenRotate(new Vector3(0, 180, 0), rotationDuring)
            .Eased(Ease.Linear)
            .OnComplete(() => Fly([mPos with { Z = ExitZ }]).OnComplete(onOutEnd));
    }

    Tween Fly(Vector3[] points) => pose.TweenPath(points, InOutDuring, curved: points.Length > 1).Eased(Ease.Linear);
}
