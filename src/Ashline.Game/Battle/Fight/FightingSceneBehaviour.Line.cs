/*
 * Tracks the defence line's hit points and armour and decides when the fight is lost. Each tick,
 * updateMonsterFighting sums the damage of the monsters at the line and lowers FailLineHp, whose
 * setter passes the loss through Absorb, so armour pays before hit points. RaiseLine must run
 * before RestoreLine, because it picks the animator and sets the maximum that RestoreLine fills up
 * to. The sliders and effects are switched by the setters and hidden together by HideLineDisplay.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

// The defence line: its hit points and armour, and how they show.
public sealed partial class FightingSceneBehaviour
{
    /// <summary>Where the hit points are parked once the line has broken, so that the loss is reported once.</summary>
    const float Broken = float.MaxValue;
    const float LeastHp = 0.001f;
    const string BarJolt = "blockSlider";
    const string CureStage = "stage";

    /// <summary>The looks of the line, by a mission's block index.</summary>
    public required List<Node> mListObjFailLine;
    /// <summary>
    /// Indexed by the same block index as mListObjFailLine, so the two lists must keep the same
    /// order.
    /// </summary>
    public required List<Node> mListObjFailLineHitAni;
    public required Slider mSliderFailLineHp;
    public required Text mTextFailLineHp;
    public required Slider mSliderFailLineArmor;
    public required ClipPlayer mAnimBlockSlider;
    public required Animator mFailLineCureAni;

    /// <summary>Shown while the line has armour.</summary>
    public required Node mObjWXSSkillAni;

    /// <summary>Shown when that armour breaks.</summary>
    public required Node mObjWXSSkillAni2;

    /// <summary>
    /// Unset until RaiseLine picks a look; createOneMonster also takes the line's position from it,
    /// so no wave may be made earlier.
    /// </summary>
    Animator mAnimFailLine = null!;
    float mFailLineHp;
    float mFailLineArmor;

    /// <summary>Lowering it wears the armour down first.</summary>
    [NotCloned]
    public float FailLineHp
    {
        get => mFailLineHp;
        set
        {
            // A broken line ignores healing and damage alike; only RestoreLine, which writes the
            // field directly, brings it back.
            if (mFailLineHp == Broken)
                return;
            if (value < mFailLineHp)
                Absorb(mFailLineHp - value);
            else
                mFailLineHp = value;
            // A remainder of 0.001 or less counts as zero, so rounding cannot keep a beaten line
            // standing; healing stops at the maximum.
            mFailLineHp = mFailLineHp <= LeastHp ? 0 : MathF.Min(mFailLineHp, Data.MaxFailLineHp);
            mSliderFailLineHp.SetActive(true);
            ShowLineHp();
        }
    }

    [NotCloned]
    public float FailLineArmor
    {
        get => mFailLineArmor;
        set
        {
            // Absorb sets the armour on every loss, even at zero, so the break effect must play
            // only on the step from some armour to none.
            var hadArmor = mFailLineArmor > 0;
            mSliderFailLineArmor.Value = mFailLineArmor = MathF.Min(value, Data.MaxFailLineArmor);
            var hasArmor = mFailLineArmor > 0;
            mSliderFailLineArmor.SetActive(hasArmor);
            mObjWXSSkillAni.SetActive(hasArmor);
            if (hasArmor)
                mObjWXSSkillAni2.SetActive(false);
            else if (hadArmor)
                ShowForItsDuration(mObjWXSSkillAni2);
        }
    }

    public void doFailLineCureAnimation()
    {
        mFailLineCureAni.SetActive(true);
        mFailLineCureAni.SetInt(CureStage, 0);
        // Stage 1 follows once the state that the animator is in now has run its length; a
        // teardown drops the delay.
        Delay(mFailLineCureAni.CurrentState.Length, () => mFailLineCureAni.SetInt(CureStage, 1));
    }

    public void endFailLineCureAnimation()
    {
        mFailLineCureAni.SetInt(CureStage, 2);
        // With no next state to time, the node is hidden after a delay of zero.
        Delay(mFailLineCureAni.NextState?.Length ?? 0, () => mFailLineCureAni.SetActive(false));
    }

    /// <summary>Lets the monsters at the line wear it down; true when it broke.</summary>
    bool updateMonsterFighting(MissionConfigData mission)
    {
        var (damagePerSecond, isHit) = (0f, false);
        foreach (var monster in mListVisableMonster)
        {
            if (!monster.IsAlive)
                continue;
            // A ranged attacker strikes through its skill.
            if (monster.isHaveStatus(eMonsterStatus.Attack))
                isHit = true;
            else if (monster.IsMaulingLine)
                damagePerSecond += monster.mAttack;
        }
        isHit |= damagePerSecond > 0;
        // Attack values are per second: two maulers of 50 take 2 points in a frame of 0.02
        // seconds. A ranged attacker alone marks a hit but takes nothing here.
        if (isHit)
            FailLineHp -= damagePerSecond * Time.Delta;

        var broke = mFailLineHp <= 0;
        mAnimFailLine.SetBool("beHit", isHit);
        mListObjFailLineHitAni[mission.blockIndex].SetActive(isHit && !broke);
        if (!broke)
            return false;
        // Parked above zero, the next tick no longer sees a broken line, so the defeat is reported
        // once.
        mFailLineHp = Broken;
        mAnimFailLine.SetBool("isDead", true);
        SceneMgr.Instance.EndFighting(FormEndType.Fail, EndFailType.BlockDown);
        // OnUpdate stops on true before it looks at the monster count, so a line that breaks as
        // the last monster dies is a defeat.
        return true;
    }

    void Absorb(float loss)
    {
        // With 30 armour and a loss of 50 this is -20: the armour drops to 0 and the hit points
        // fall by 20.
        var armorLeft = mFailLineArmor - loss;
        FailLineArmor = MathF.Max(armorLeft, 0);
        if (armorLeft >= 0)
            return;
        mFailLineHp += armorLeft;
        // Damage can arrive every frame, so a jolt that is still playing is left to finish instead
        // of being restarted.
        if (!mAnimBlockSlider.IsPlayingClip(BarJolt))
            mAnimBlockSlider.Play(BarJolt);
    }

    /// <summary>
    /// The index must lie within the list of looks; CanStart checks that for a mission.
    /// </summary>
    void RaiseLine(int blockIndex)
    {
        // Hiding a look also resets its animator, which mends the line that the last fight broke.
        foreach (var look in mListObjFailLine)
            look.SetActive(false);
        mListObjFailLine[blockIndex].SetActive(true);
        mAnimFailLine = mListObjFailLine[blockIndex].GetInChildren<Animator>()!;
        mSliderFailLineHp.Max = Data.MaxFailLineHp = Data.GetFailLineHpByWarrior();
        mSliderFailLineArmor.Max = Data.MaxFailLineArmor;
    }

    void RestoreLine()
    {
        (mFailLineHp, mFailLineArmor) = (Data.MaxFailLineHp, 0);
        ShowLineHp();
        HideLineDisplay();
    }

    void HideLineDisplay()
    {
        foreach (var hit in mListObjFailLineHitAni)
            hit.SetActive(false);
        mSliderFailLineHp.SetActive(false);
        mSliderFailLineArmor.SetActive(false);
        mFailLineCureAni.SetActive(false);
        mObjWXSSkillAni.SetActive(false);
        mObjWXSSkillAni2.SetActive(false);
    }

    void ShowLineHp()
    {
        mSliderFailLineHp.Value = mFailLineHp;
        mTextFailLineHp.Value = $"{ToolsMgr.CountToKorM(mFailLineHp)}/{ToolsMgr.CountToKorM(Data.MaxFailLineHp)}";
    }
}
