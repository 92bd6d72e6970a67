using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

/// <summary>Anything that hurts a monster by a shot. Its owner places it, sets it up and calls <see cref="ShootBullet"/>.</summary>
public abstract partial class BulletBase : Component
{
    /// <summary>The bullet type that, when it splashes, is lobbed at its target's feet.</summary>
    const int Lobbed = 3;
    const float LobHeight = 1;

    /// <summary>How far past the frame's step a flight looks for hits.</summary>
    const float Lookahead = 0.1f;

    // Effect templates: the charge before the shot, the muzzle flash and the impact.
    public Node? mPreparePrafeb;
    public Node? mMuzzlePrafeb;
    public Node? mHitPrafeb;

    readonly List<RayHit> rayHits = [];
    Node? mBulletRoot;
    Node? mMuzzleTemp;
    double dbAttackTemp = 9999;
    bool needDamageValue = true;

    /// <summary>None at the shooting range and on the road.</summary>
    public PlayerBehaviour? mWarrior { get; private set; }
    public BulletConfigData? mBulletConfig { get; private protected set; }

    /// <summary>0 for a normal shot.</summary>
    public int mSkillID { get; private set; }
    public double mCritRate { get; private set; }

    public bool mIsDestroyHint => mBulletConfig?.destroyType == 0;
    public bool mIsDestroySelf => mBulletConfig?.destroyType == 1;
    public bool mIsDestroyEdage => mBulletConfig?.destroyType == 2;

    internal static int MonsterMask { get; } = Layers.Mask(GameScene.MonsterLayer);
    private protected static int EdgeMask { get; } = Layers.Mask(GameScene.EdgeLayer);

    private protected float mSpeed { get; set; }
    private protected Node? mTrackTarget { get; private set; }
    private protected Vector3 mTargetPos { get; set; }

    /// <summary>How far the target was when the flight began.</summary>
    private protected float mDistanceToTarget { get; private set; }

    private protected float StepReach => mSpeed * Time.Delta + Lookahead;

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    /// <summary>A bullet of a row under a bullet root, not yet set up; none when the row names no bullet.</summary>
    public static BulletBase? Spawn(BulletConfigData? row, Node root, Vector3 position, Quaternion rotation) =>
        row is not null && BattleEffects.Template(row.bulletModelName, ResouceType.Bullet) is { } template
            ? EffectPool.Spawn(template, root, position, rotation).Get<BulletBase>()
            : null;

    /// <param name="inTarget">With none, the bullet is meant for the far end of the lane.</param>
    public virtual void InitBullet(PlayerBehaviour inWarrior, Node? inTarget, int skillID)
    {
        var target = inTarget.Exists() ? inTarget : Fight.mTransSkillDefaultPos;
        Arm(inWarrior, skillID);
        Launch(target, target.Position);
    }

    public virtual void InitBullet(PlayerBehaviour inWarrior, Vector3 targetPos, int skillID)
    {
        Arm(inWarrior, skillID);
        Launch(null, targetPos);
    }

    public void InitBulletInShootScene(Node target, BulletConfigData config, double attack)
    {
        (mWarrior, mSkillID, mCritRate, needDamageValue) = (null, 0, 0, false);
        (mBulletConfig, dbAttackTemp) = (config, attack);
        mBulletRoot = SceneMgr.Instance.mShoot?.mBulletRoot ?? Node.Parent;
        Launch(target, target.Position);
    }

    public virtual void ShootBullet()
    {
        Node.SetActive(true);
        if (mMuzzlePrafeb is null || mBulletRoot is null)
            return;
        if (mMuzzlePrafeb.EffectParticles() is { Looping: true })
            mMuzzleTemp = EffectPool.Spawn(mMuzzlePrafeb, mBulletRoot, Node.Position, Node.Rotation);
        else
            EffectPool.PlayOnce(mMuzzlePrafeb, mBulletRoot, Node.Position, Node.Rotation);
    }

    /// <summary>Ends what lasts only as long as the shot: a looping muzzle effect, a ray.</summary>
    public virtual void ShootEnd()
    {
        EndMuzzle();
        if (mIsDestroySelf)
            EffectPool.Release(Node);
    }

    protected override void OnUpdate()
    {
        if (mBulletConfig is { } row)
            Fly(row);
    }

    protected override void OnDisable() => EndMuzzle();

    /// <summary>One frame of the flight.</summary>
    private protected abstract void Fly(BulletConfigData row);

    /// <summary>Hits what lies ahead, nearest first, passing through what cannot be hit; true when that ended it.</summary>
    private protected bool HitAhead(float length, int layers)
    {
        Physics.RaycastAll(Node.Position, Node.Forward, rayHits, length, layers);
        foreach (var hit in rayHits)
            if (Strike(hit.Collider, hit.Point))
                return true;
        return false;
    }

    private protected bool Strike(Collider collider, Vector3 point) =>
        OnHint(collider, point, mBulletConfig?.hintSound ?? "", needDamageValue, false);

    /// <summary>Moves on by a frame, unless a hit on the way ends the bullet.</summary>
    private protected void HitOrMove()
    {
        if (!HitAhead(StepReach, MonsterMask | EdgeMask))
            Move();
    }

    private protected void Move() => Node.Translate(Vector3.UnitZ * (mSpeed * Time.Delta));

    void Arm(PlayerBehaviour hero, int skillID)
    {
        (mWarrior, mSkillID, mBulletRoot, needDamageValue) = (hero, skillID, Fight.mBulletRoot, true);
        (mBulletConfig, mCritRate) = skillID != 0 ? (hero.mSkillBulletConfig, 0) : (hero.mBulletConfig, hero.mCritRate);
    }

    void Launch(Node? target, Vector3 point)
    {
        InitHitList();
        (mTrackTarget, mHaveShootMonster) = (target, false);
        if (mBulletConfig is not { } row)
            return;
        mSpeed = row.bulletSpeed;
        mTargetPos = row.bulletType == Lobbed && row.attackRadius > 0 ? point with { Y = LobHeight } : point;
        mDistanceToTarget = Vector3.Distance(Node.Position, mTargetPos);
        if (row.isHorizontal == 1)
            Node.EulerAngles = Node.EulerAngles with { X = 0 };
        if (row.angleError > 0)
            Node.EulerAngles += Vector3.UnitY * Rng.Range(-row.angleError, row.angleError);
    }

    void EndMuzzle()
    {
        EffectPool.Release(mMuzzleTemp);
        mMuzzleTemp = null;
    }
}
