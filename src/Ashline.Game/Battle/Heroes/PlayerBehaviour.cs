/*
 * Holds a hero's combat values and turns the events of its animation clips into shots and skill
 * steps. setWarriorData comes first, since it loads the configuration rows and resets the values
 * that the maze setters then change. After a position is set, doEnterAnimation places the hero and
 * plays its entrance. From then on the animator calls OnAnimationEvent, which picks the handler by
 * name, while the two update methods advance buffs and keep effects in step with the model.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

/// <summary>
/// A hero's model, in a fight or on show. It never fires on its own clock: the events of its clips make the shots, so
/// the animator's speed is its rate of fire.
/// </summary>
public sealed partial class PlayerBehaviour : Component, IAnimationListener
{
    /// <summary>The one hero with a pose for the showroom.</summary>
    const int ExhibitionHero = 40036;

    /// <summary>
    /// Delayed calls belong to this component, and OnDisable cancels those still waiting.
    /// </summary>
    readonly TimerGroup delays;
    WarriorData? mWarriorData;
    EquipConfigData? mEquipConfig;
    Node? mBulletRoot;
    int mFightPosIndex;
    Vector3? mFightingPos;

    public PlayerBehaviour() => delays = new TimerGroup(this);

    [NotCloned]
    public Animator mAnimator
    {
        // Looked up on first use and then kept. A node without an animator yields null despite the
        // type, hence the Exists check in doEnterAnimation.
        get => field ??= Node.Get<Animator>()!;
        set;
    }

    public WarriorConfigData? mWarriorConfig { get; private set; }
    public EquipData? mEquipData { get; private set; }
    public BulletConfigData? mBulletConfig { get; private set; }
    public BulletConfigData? mSkillBulletConfig { get; private set; }

    /// <summary>The damage of one normal shot.</summary>
    public double mAttackValue { get; private set; }
    public double mSkillAttackValue { get; private set; }
    public double mCritRate { get; private set; }
    public float mMazeAttackSpeedAddValue { get; private set; }

    public float FireDistance => mEquipConfig?.fireDis ?? 0;

    /// <summary>
    /// Falls back to number 0 until a hero row is loaded.
    /// </summary>
    public eSkillType SkillType => (eSkillType)(mWarriorConfig?.skillID ?? 0);

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    /// <summary>A hero on show has no bullet root.</summary>
    Node EffectRoot => mBulletRoot ?? Node;

    /// <summary>
    /// Overwrites the attack value and clears the maze speed bonus, so maze bonuses have to be
    /// applied after this call. A null bulletRoot marks a hero on show, which ignores shooting
    /// events.
    /// </summary>
    public void setWarriorData(WarriorData inData, EquipData? equipData, Node? bulletRoot)
    {
        (mWarriorData, mEquipData, mBulletRoot) = (inData, equipData, bulletRoot);
        mWarriorConfig = ConfigDataManager.getWarriorConfigData(inData.mWarriorID);
        mEquipConfig = equipData is null ? null : ConfigDataManager.getEquipConfigData(equipData.mEquipID);
        mBulletConfig = ConfigDataManager.getBulletConfigData(mEquipConfig?.bulletID ?? 0);
        mSkillBulletConfig = ConfigDataManager.getBulletConfigData(mEquipConfig?.skillBulletID ?? 0);
        (mAttackValue, mCritRate, mSkillAttackValue) = (inData.Attack, inData.Crit, inData.SkillDamage);
        mMazeAttackSpeedAddValue = 0;
        ClearBuffs();
        DropCharge();
    }

    public WarriorData? getWarriorData() => mWarriorData;

    /// <summary>
    /// Compounds on each call: 100 with 0.2 becomes 120, and a second 0.2 makes it 144.
    /// </summary>
    public void setMazeAttackValue(float effValue) => mAttackValue *= 1 + effValue;

    /// <summary>
    /// Replaces the former bonus instead of adding to it, then passes it on to the animator's
    /// speed.
    /// </summary>
    public void setMazeAttackSpeedValue(float effValue)
    {
        mMazeAttackSpeedAddValue = effValue;
        ApplyAttackSpeed();
    }

    public void setDstPos(Vector3 position) => mFightingPos = position;

    public void setDstPosIndex(int index) => mFightPosIndex = index;

    public void doEnterAnimation(bool isExhibition)
    {
        if (!mAnimator.Exists())
            return;
        // Without a destination the hero stays where it stands.
        Node.Position = mFightingPos ?? Node.Position;
        mAnimator.SetBool(HeroAnim.Enter, true);
        // The zero-length step lets the animator see the Enter flag before doEnterAnimationEnd
        // clears it in this same call.
        mAnimator.Advance(0);
        // Here Enter stays set, and the clip's own doEnterAnimationEnd event clears it later.
        if (isExhibition && mWarriorData?.mWarriorID == ExhibitionHero)
            mAnimator.SetBool(HeroAnim.Exhibition, true);
        else
            doEnterAnimationEnd();
    }

    public void doEnterAnimationEnd() => mAnimator.SetBool(HeroAnim.Enter, false);

    /// <summary>
    /// The event names in the clips must equal the method names, because nameof supplies the cases;
    /// an unknown name is ignored.
    /// </summary>
    public void OnAnimationEvent(string name, int argument)
    {
        // csharpier-ignore
        switch (name)
        {
            case nameof(doEnterAnimationEnd): doEnterAnimationEnd(); break;
            // Cases are tried from the top, so this one swallows all later events for a hero
            // without a bullet root. Only the end of the entrance, listed above it, still gets
            // through.
            case var _ when mBulletRoot is null: break;
            case nameof(onShootPrepare): onShootPrepare(argument); break;
            case nameof(onShoot): onShoot(argument); break;
            case nameof(onShootEnd): onShootEnd(); break;
            case nameof(onSkillStart): onSkillStart(); break;
            case nameof(onSkillAttack): onSkillAttack(); break;
            case nameof(onSkillAttack2): onSkillAttack2(); break;
            case nameof(onSkillEnd): onSkillEnd(); break;
            case nameof(shootMultipleArrows): shootMultipleArrows(argument); break;
        }
    }

    protected override void OnUpdate()
    {
        updateBuff();
        PlayCastEffectsInRealTime();
    }

    // After the animation, so that nothing lags a frame behind the muzzle.
    protected override void OnLateUpdate()
    {
        updatePrepareEffPos();
        updateJXXQSkill();
    }

    protected override void OnDisable() => delays.CancelAll();
}
