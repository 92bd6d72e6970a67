using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

/// <summary>A monster of the fight, the shooting range or the road. Without a row, as in a preview, it does nothing.</summary>
public sealed partial class MonsterBehaviour : Component
{
    /// <summary>The aura shown during some skills.</summary>
    public Node? mSkillAniEffecct;

    readonly TimerGroup delays;
    Animator mAnimator = null!;
    List<MeshRenderer> mListSkinnedMeshRenderer = [];
    float mSpeed;

    public MonsterBehaviour() => delays = new TimerGroup(this);

    [NotCloned]
    public MonsterConfigData? mConfigData { get; set; }

    public double mMaxHp { get; set; }
    public double mHp { get; set; }
    public double mMaxArmor { get; set; }
    public double mArmor { get; set; }

    /// <summary>Damage a second to the line while it stands there.</summary>
    public float mAttack { get; set; }

    /// <summary>The wave that owns it.</summary>
    public int mMonsterGroupIndex { get; set; }

    public bool mIsPause { get; private set; } = true;

    /// <summary>Where shots are aimed.</summary>
    public Node mBeHintPoint { get; private set; } = null!;
    public Collider mCollider { get; private set; } = null!;
    public MonsterCanvasItem mCanvasItem { get; private set; } = null!;

    public bool IsAlive => mHp > 0;

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    static bool IsInFight => SceneMgr.Instance.IsInFightingScene;

    /// <summary>The monster whose body a collider is, if any.</summary>
    public static MonsterBehaviour? Of(Collider collider) => collider.Node.Parent?.Get<MonsterBehaviour>();

    /// <summary>Makes a new or a reused monster whole, hidden and paused.</summary>
    public void setMonsterData(MonsterConfigData row, Vector3 movePos)
    {
        delays.CancelAll();
        Node.KillTweens();
        setVisable(false);
        (mConfigData, mTargetPos) = (row, movePos);
        (mSpeed, mAttack, mBgSpeed) = (row.Speed, row.attack, 0);
        mMaxHp = mHp = row.Hp;
        mMaxArmor = mArmor = row.Armor;
        (mIsPause, mEnterFailArea, mHaveDoSkill, mShootAward) = (true, false, false, null);
        ClearStatuses();
        superArmorMatLast = 0;
        ShowOverlay();
        (mCanvasItem.mSliderHp.Max, mCanvasItem.mSliderArmor.Max) = (row.Hp, row.Armor);
        mCanvasItem.armorAni.SetActive(IsInFight && mArmor > 0);
        mCanvasItem.goShootAwardItem.SetActive(false);
    }

    public void setVisable(bool isVisable) => Node.SetActive(isVisable);

    /// <summary>A dead monster stays paused.</summary>
    public void pauseMonster(bool isPause) => mIsPause = isPause || !IsAlive;

    protected override void OnCreate()
    {
        mAnimator = Node.Get<Animator>()!;
        mCollider = Node.Children[0].Get<Collider>()!;
        mBeHintPoint = Node.FindDeep("Bip001 Neck") ?? Node;
        mListSkinnedMeshRenderer = Node.GetAllInChildren<MeshRenderer>(includeInactive: true);
        mCanvasItem = Node.GetInChildren<MonsterCanvasItem>(includeInactive: true)!;
        mCanvasItem.Init();
        ShowAura(false);
    }

    protected override void OnUpdate()
    {
        if (mConfigData is null)
            return;
        Walk();
        if (!mHaveDoSkill && Skill != eMonsterSkill.Division && IsInFight)
            startSkill(Skill);
        updateStatus();
        updateModelAlpha();
    }
}
