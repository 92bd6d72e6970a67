using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using static Ashline.Game.Config.eMonsterStatus;

namespace Ashline.Game.Battle;

// Statuses: timed marks with a value. They expire on the game clock, which no pause stops.
public sealed partial class MonsterBehaviour
{
    /// <summary>The duration of a status that only ends when it is removed.</summary>
    public const float ForGood = float.PositiveInfinity;

    const float ExtraSlowOnSuperArmor = 0.15f;
    const int PoisonHero = 40025;
    const int BleedHero = 40035;

    readonly Dictionary<eMonsterStatus, DateTime> mDicStatusDuring = [];
    readonly Dictionary<eMonsterStatus, float> mDicStatusValue = [];
    float damageDuring;

    // The statuses held, one bit for each of the first 128 numbers, so that the checks made every frame for each
    // monster read no table. The table stays the record; a number past them is looked up there.
    UInt128 heldStatuses;

    /// <summary>The seconds between the ticks of poison or bleeding.</summary>
    public float damageDuringDelta { get; set; } = 0.2f;

    /// <summary>Invisible or burrowed: it cannot be aimed at or hurt.</summary>
    public bool IsHidden => isHaveStatus(Nothingness) || isHaveStatus(UnderGround);

    public bool IsImmovable => IsHidden || isHaveStatus(SuperArmor);

    public bool IsHealing => isHaveStatus(CureSelf) || isHaveStatus(CureAll) || isHaveStatus(CureRange);

    bool IsHeld => isHaveStatus(Vertigo) || isHaveStatus(IceFrozen) || isHaveStatus(InBlackHole);

    public bool isHaveStatus(eMonsterStatus status) =>
        (uint)status < 128
            ? (heldStatuses & (UInt128.One << (int)status)) != 0
            : mDicStatusDuring.Count > 0 && mDicStatusDuring.ContainsKey(status);

    void NoteHeld(eMonsterStatus status, bool isHeld)
    {
        if ((uint)status >= 128)
            return;
        var bit = UInt128.One << (int)status;
        heldStatuses = isHeld ? heldStatuses | bit : heldStatuses & ~bit;
    }

    void ClearStatuses()
    {
        mDicStatusDuring.Clear();
        mDicStatusValue.Clear();
        heldStatuses = 0;
    }

    public float getStatusValue(eMonsterStatus status) => mDicStatusValue.GetValueOrDefault(status);

    /// <summary>A status already held keeps the later expiry and the larger value.</summary>
    public void addStatus(eMonsterStatus status, float statusDuring, float inValue = 0)
    {
        if (Resists(status))
            return;
        if (status == SpeedDown && isHaveStatus(SuperArmor))
            inValue += ExtraSlowOnSuperArmor;
        if (status is ContinuousDamage1 or ContinuousDamage2)
            RemoveStatuses(CureSelf, CureAll, CureRange);

        var expiry = statusDuring == ForGood ? DateTime.MaxValue : TimeHandler.Now.PlusSeconds(statusDuring);
        var isHeld = mDicStatusDuring.TryGetValue(status, out var heldUntil);
        mDicStatusDuring[status] = heldUntil > expiry ? heldUntil : expiry;
        NoteHeld(status, true);
        mDicStatusValue[status] = isHeld ? MathF.Max(mDicStatusValue[status], inValue) : inValue;
        updateStatusEff(status);
    }

    /// <summary>Marks a status to end; it is held until <see cref="updateStatus"/> gets to it.</summary>
    public bool removeStatus(eMonsterStatus status)
    {
        if (!isHaveStatus(status))
            return false;
        mDicStatusDuring[status] = DateTime.MinValue;
        return true;
    }

    public void removeAllStatus()
    {
        ClearStatuses();
        mCanvasItem.hideAllAnimation();
        mAnimator.Speed = getSpeedProp();
    }

    /// <summary>Ends invisibility and burrowing.</summary>
    public void Reveal()
    {
        if (removeStatus(UnderGround))
            removeStatus(SuperArmor);
        removeStatus(Nothingness);
    }

    /// <summary>The factor on its speed: only the strongest haste and the strongest slow count.</summary>
    public float getSpeedProp()
    {
        if (mDicStatusValue.Count == 0)
            return 1;
        var up = MathF.Max(getStatusValue(UnderGround), getStatusValue(SpeedUp));
        var down = MathF.Max(getStatusValue(IceSlow), getStatusValue(SpeedDown));
        return MathF.Max(0, 1 + up - down);
    }

    public void updateStatus()
    {
        if (!IsAlive)
            return;
        FadeSuperArmorFlash();
        if (EndOneStatus() || mIsPause)
            return;
        TickDamageOverTime();
        TickSkill();
    }

    bool IsEnding(eMonsterStatus status) => mDicStatusDuring[status] == DateTime.MinValue;

    bool Resists(eMonsterStatus status) =>
        (mConfigData is { } row && row.ImmuneStatus.Contains((int)status))
        || status switch
        {
            Vertigo or InBlackHole => IsImmovable,
            SpeedDown or IceFrozen or IceSlow or ContinuousDamage1 or ContinuousDamage2 => IsHidden,
            _ => false,
        };

    void RemoveStatuses(params ReadOnlySpan<eMonsterStatus> statuses)
    {
        foreach (var status in statuses)
            removeStatus(status);
    }

    bool EndOneStatus()
    {
        foreach (var (status, expiry) in mDicStatusDuring)
        {
            if (expiry == DateTime.MaxValue || expiry > TimeHandler.Now)
                continue;
            mDicStatusDuring.Remove(status);
            mDicStatusValue.Remove(status);
            NoteHeld(status, false);
            updateStatusEff(status);
            return true;
        }
        return false;
    }

    void TickDamageOverTime()
    {
        var status = isHaveStatus(ContinuousDamage1) ? ContinuousDamage1 : ContinuousDamage2;
        damageDuring = isHaveStatus(status) ? damageDuring + Time.Delta : 0;
        if (damageDuring <= damageDuringDelta)
            return;
        damageDuring -= damageDuringDelta;
        var damage = getStatusValue(status);
        beHint(damage, false, true, eBeHitAniType.Small);
        GameDataMgr.Instance.addWarriorDamage(status == ContinuousDamage1 ? PoisonHero : BleedHero, damage);
    }
}
