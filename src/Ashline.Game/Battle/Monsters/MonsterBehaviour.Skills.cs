/*
 * Runs a monster's skill, chosen by its configuration row, from release condition to effect.
 * startSkill checks the conditions and DoSkill starts the skill, mostly by adding a status whose
 * look and follow-up live in updateStatusEff. Skills that repeat also set a countdown, which
 * updateStatus advances through TickSkill and ActOnSkill until the status is gone. Summoning
 * skills end in doMonsterCall, which creates the brood and enters it in the same wave. The meaning
 * of each skill parameter depends on the skill, so read it at the point of use.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

// The one skill that a monster uses once in its life.
public sealed partial class MonsterBehaviour
{
    const float SecondsToSplit = 1.6f;
    const float RallySeconds = 0.533f;
    const float SecondsToRise = 0.8f;
    const float SecondsToFirstSpit = 0.7f;
    const float SecondsBetweenSpits = 2.066f;
    const string WaveSound = "sound_battle_monster_yinbo";

    /// <summary>The countdown to the skill's next tick, and its period; 0 when it does not tick.</summary>
    float skillDuring;
    /// <summary>
    /// TickSkill reloads the countdown from this after each successful tick.
    /// </summary>
    float skillDuringDelta;

    public bool mHaveDoSkill { get; private set; }

    /// <summary>
    /// Number 0 stands in while no row is loaded.
    /// </summary>
    public eMonsterSkill Skill => (eMonsterSkill)(mConfigData?.skillType ?? 0);

    /// <summary>How many monsters it will summon or split into.</summary>
    public int BroodSize =>
        mConfigData is { } row && Skill is eMonsterSkill.Division or eMonsterSkill.CallMonster or eMonsterSkill.CallXXD
            ? row.skillParams.Length
            : 0;

    /// <summary>Uses the skill if it is this monster's own, is unused, and its release condition holds.</summary>
    public void startSkill(eMonsterSkill skill)
    {
        if (mConfigData is { } row && skill == Skill && !mHaveDoSkill && IsReleased(row))
            DoSkill();
    }

    /// <summary>
    /// Makes no checks of its own; startSkill holds the conditions. The flag goes up first, so a
    /// skill counts as used even while its effect is still delayed.
    /// </summary>
    public void DoSkill()
    {
        mHaveDoSkill = true;
        // csharpier-ignore
        switch (Skill)
        {
            case eMonsterSkill.CureSelf: HealSelf(); break;
            case eMonsterSkill.AddDebuff: CurseHeroes(); break;
            case eMonsterSkill.UnderGround: DigIn(); break;
            case eMonsterSkill.Nothingness: addStatus(eMonsterStatus.Nothingness, ForGood); break;
            // Die starts this just before it removes all statuses, so the split waits on a timer
            // and not on a status.
            case eMonsterSkill.Division: delays.After(SecondsToSplit, () => doMonsterCall(eMonsterStatus.Division)); break;
            case eMonsterSkill.AllSpeedUp: Rally(); break;
            case eMonsterSkill.Rush2Boom: LightFuse(); break;
            case eMonsterSkill.AddAllArmor: addStatus(eMonsterStatus.AirWave, ForGood); break;
            case eMonsterSkill.BeCall: Rise(); break;
            case eMonsterSkill.BarrelRolling: TakeBarrel(); break;
            case eMonsterSkill.CallMonster: CallTheDead(); break;
            case eMonsterSkill.Attack: Keep(eMonsterStatus.Attack, SecondsToFirstSpit, SecondsBetweenSpits); break;
            case eMonsterSkill.SuperArmor: addStatus(eMonsterStatus.SuperArmor, ForGood); break;
            case eMonsterSkill.CallXXD: addStatus(eMonsterStatus.CallXXD, ForGood); break;
            case eMonsterSkill.DeadBoom: addStatus(eMonsterStatus.DeadBoom, ForGood, mAttack); break;
            // Parameter 0 is the share healed, 1 the seconds before the first tick and between
            // ticks, and 2 the radius that ActOnSkill uses.
            case eMonsterSkill.CureRange: Keep(eMonsterStatus.CureRange, SkillParam(1), SkillParam(1)); break;
            case eMonsterSkill.CureAll:
                BattleEffects.Sound(WaveSound);
                Keep(eMonsterStatus.CureAll, SkillParam(1), SkillParam(1));
                break;
        }
    }

    /// <summary>Brings the monsters that the row lists onto the field, behind this one.</summary>
    public void doMonsterCall(eMonsterStatus callType)
    {
        // A dead monster can still split, but any other call dies with it. Without its wave on
        // record there is nowhere to enter the brood, so nothing is created.
        if (
            (!IsAlive && callType != eMonsterStatus.Division)
            || !Fight.mDicMonsterGroup.TryGetValue(mMonsterGroupIndex, out var wave)
        )
            return;
        if (callType == eMonsterStatus.CallMonster)
            BattleEffects.PlayOnce(
                "Effect_monsterskill_tk",
                ResouceType.Skill,
                Node.Parent!,
                Node.Position + Vector3.UnitZ * 3
            );
        foreach (var id in mConfigData?.skillParams ?? [])
        {
            // Up to 2 units to either side and 1 to 5 units further along Z than the caller.
            var position = Node.Position + new Vector3(Rng.Range(-2f, 2f), 0, Rng.Range(1f, 5f));
            if (
                ConfigDataManager.getMonsterConfigData((int)id) is not { } row
                || Fight.createOneMonster(row, position) is not { } summoned
            )
            {
                // It was counted in advance, and the fight must not wait for it.
                GameDataMgr.Instance.NowMonsterCount--;
                continue;
            }
            summoned.Answer(callType);
            // Sharing the wave index lets a summoned monster find the same wave if it calls others
            // itself.
            summoned.mMonsterGroupIndex = mMonsterGroupIndex;
            wave.mListCMonster.Add(summoned);
            Fight.mListVisableMonster.Add(summoned);
        }
    }

    /// <summary>
    /// A parameter missing from the row reads as 0, so index 2 of a two-entry row gives 0, and a
    /// missing period means no ticking.
    /// </summary>
    float SkillParam(int index) =>
        mConfigData is { } row && index < row.skillParams.Length ? row.skillParams[index] : 0;

    /// <summary>
    /// Hit points and armour are compared as shares: 300 of 1000 is 0.3 and meets a threshold of
    /// 0.5. A monster with no maximum armour meets the armour condition at once, and an unlisted
    /// release type always holds.
    /// </summary>
    bool IsReleased(MonsterConfigData row)
    {
        var threshold = row.skillReleaseParams.GetOrFirst(0);
        return (eMSRelease)row.skillReleaseType switch
        {
            eMSRelease.Hp => mHp / mMaxHp <= threshold,
            eMSRelease.ZDistance => Node.LocalPosition.Z <= threshold,
            eMSRelease.Armor => mMaxArmor <= 0 || mArmor / mMaxArmor <= threshold,
            _ => true,
        };
    }

    void TickSkill()
    {
        // A countdown at 0 is switched off and stays so; a running one loses the frame's time and
        // acts on reaching 0 or less.
        if (skillDuring <= 0 || (skillDuring -= Time.Delta) > 0)
            return;
        // The full period starts again without carrying over the overshoot. Death or a lost status
        // sets 0, which ends the ticking for good unless a skill sets it anew.
        skillDuring = IsAlive && ActOnSkill() ? skillDuringDelta : 0;
    }

    /// <summary>False when the status behind the tick has ended.</summary>
    bool ActOnSkill()
    {
        // The first status held in this order is the only one to act. CureSelf stores hit points,
        // while the two group cures store a share. Poison and bleeding remove the cures, and the
        // tick then stops by itself.
        if (isHaveStatus(eMonsterStatus.CureSelf))
            CureHp(getStatusValue(eMonsterStatus.CureSelf));
        else if (isHaveStatus(eMonsterStatus.Attack))
            Fight.FailLineHp -= getStatusValue(eMonsterStatus.Attack);
        else if (isHaveStatus(eMonsterStatus.CureAll))
            Heal(Fight.LivingMonsters(), getStatusValue(eMonsterStatus.CureAll));
        else if (isHaveStatus(eMonsterStatus.CureRange))
            Heal(Fight.LivingMonstersWithin(SkillParam(2), Node.Position), getStatusValue(eMonsterStatus.CureRange));
        else
            return false;
        return true;
    }

    /// <summary>
    /// The share is of each patient's own maximum: 0.1 restores 50 to one with 500 and 200 to one
    /// with 2000.
    /// </summary>
    static void Heal(IEnumerable<MonsterBehaviour> patients, float share)
    {
        foreach (var patient in patients)
            patient.CureHp(patient.mMaxHp * share);
    }

    /// <summary>Holds a status that drives the skill's tick.</summary>
    void Keep(eMonsterStatus status, float firstTick, float period)
    {
        // If the monster resists the status, the countdown still starts, but its first tick finds
        // nothing held and stops.
        addStatus(status, ForGood, SkillParam(0));
        (skillDuring, skillDuringDelta) = (firstTick, period);
    }

    void HealSelf()
    {
        // Parameter 0 is a share, 1 the duration and 2 the period. The share becomes hit points
        // here because ActOnSkill passes the value straight to CureHp: 0.05 of 2000 heals 100 a
        // tick.
        addStatus(eMonsterStatus.CureSelf, SkillParam(1), (float)(SkillParam(0) * mMaxHp));
        skillDuring = skillDuringDelta = SkillParam(2);
    }

    void CurseHeroes()
    {
        // Parameter 1 is read as a status number, and only the two wave statuses have an effect
        // here; parameter 0 is the id of the debuff for the heroes.
        var wave = (eMonsterStatus)SkillParam(1);
        if (wave == eMonsterStatus.SoundWave)
            BattleEffects.Sound(WaveSound);
        if (wave is eMonsterStatus.SoundWave or eMonsterStatus.AirWave)
            addStatus(wave, ForGood);
        if (ConfigDataManager.getBuffConfigData((int)SkillParam(0)) is { } debuff)
            Fight.addAllWarriorDebuff(debuff);
    }

    void DigIn()
    {
        Brace(true);
        BattleEffects.Attach("Effect_monsterskill_yw", ResouceType.Skill, Node)?.Destroy(CastSeconds);
        delays.After(
            CastSeconds,
            () =>
            {
                // Only the pose ends. The super armour from Brace stays while it is burrowed, and
                // Reveal removes both together.
                IsUsingSkill = false;
                if (IsAlive)
                    addStatus(eMonsterStatus.UnderGround, ForGood, SkillParam(0));
            }
        );
    }

    /// <summary>
    /// No status stands behind this skill, so timers end the aura and the pose separately: the aura
    /// after its own effect length, the pose after 0.533 seconds.
    /// </summary>
    void Rally()
    {
        Brace(true);
        ShowAura(true);
        if (mSkillAniEffecct is { } aura)
            delays.After(aura.EffectSeconds(), () => ShowAura(false));
        delays.After(
            RallySeconds,
            () =>
            {
                Brace(false);
                foreach (var monster in Fight.LivingMonsters())
                    monster.addStatus(eMonsterStatus.SpeedUp, ForGood, SkillParam(0));
            }
        );
    }

    void LightFuse()
    {
        addStatus(eMonsterStatus.SpeedUp, ForGood, SkillParam(0));
        // The value is the attack times parameter 1, so 40 with 2.5 gives 100. When this status
        // ends, updateStatusEff removes the haste added above.
        addStatus(eMonsterStatus.RushBoom, ForGood, mAttack * SkillParam(1));
    }

    void TakeBarrel()
    {
        Node.FindDeep(BarrelName)?.SetActive(true);
        addStatus(eMonsterStatus.BarrelRolling, ForGood);
        addStatus(eMonsterStatus.SuperArmor, ForGood);
    }

    /// <summary>
    /// Adding the status is enough: updateStatusEff takes the pose and schedules FinishCall, which
    /// brings the brood after 2 seconds.
    /// </summary>
    void CallTheDead()
    {
        BattleEffects.Sound("sound_battle_monster_zhaohuan");
        addStatus(eMonsterStatus.CallMonster, ForGood);
    }

    /// <summary>
    /// The brood of CallXXD turns invisible and sets off at once. Others try the BeCall skill,
    /// which does nothing unless their own row names it.
    /// </summary>
    void Answer(eMonsterStatus callType)
    {
        setVisable(true);
        if (callType != eMonsterStatus.CallXXD)
        {
            startSkill(eMonsterSkill.BeCall);
            return;
        }
        addStatus(eMonsterStatus.Nothingness, ForGood);
        SetOff();
    }

    void Rise()
    {
        // The pose is held while it rises, and it sets off only when the pose ends.
        IsUsingSkill = true;
        delays.After(
            SecondsToRise,
            () =>
            {
                IsUsingSkill = false;
                SetOff();
            }
        );
    }
}
