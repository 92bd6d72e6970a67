using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Modes;

/// <summary>The range's gun. Its attack clip raises "onShoot", so the rate of fire is the clip's.</summary>
public sealed class EquipBehaviour : Component, IAnimationListener
{
    public const string AttackParameter = "doAttack";
    const float HeldSpeed = 4;

    public required Animator mAnimator;

    /// <summary>The muzzle; without one the gun fires nothing.</summary>
    public Node? mFirePoint;

    BulletConfigData? mBulletConfig;
    Node? mBulletRoot;
    Node? mTarget;
    double dbAttackTemp = 9999;
    bool bDoVibrate;
    bool bIsTemp;
    int nVibrateCount;

    /// <summary>How many bullets it has fired, for those who watch the range.</summary>
    public int ShotCount { get; private set; }

    public void setTempEquip(BulletConfigData? bullet, Node bulletRoot, Node target, double attack, bool doVibrate)
    {
        (mBulletConfig, mBulletRoot, mTarget) = (bullet, bulletRoot, target);
        (dbAttackTemp, bDoVibrate, bIsTemp, nVibrateCount) = (attack, doVibrate, true, 0);
    }

    /// <summary>Fires while the finger is down, four times as fast as the clip's own pace.</summary>
    public void Hold(bool firing)
    {
        mAnimator.SetBool(AttackParameter, firing);
        mAnimator.Speed = firing ? HeldSpeed : 1;
    }

    public void onShoot()
    {
        if (mFirePoint is null || mBulletRoot is null || mTarget is null)
            return;
        var rotation = MathX.LookRotation(mTarget.Position - mFirePoint.Position);
        if (BulletBase.Spawn(mBulletConfig, mBulletRoot, mFirePoint.Position, rotation) is not { } bullet)
            return;
        if (bIsTemp && mBulletConfig is { } row)
        {
            bullet.InitBulletInShootScene(mTarget, row, dbAttackTemp);
            GameSoundMgr.Instance.PlaySound("sound_model_attack_AK47");
        }
        else
            GameSoundMgr.Instance.PlaySound("sound_battle_attack_AK47");
        bullet.ShootBullet();
        ShotCount++;
        Vibrate();
    }

    public void OnAnimationEvent(string name, int argument)
    {
        if (name == "onShoot")
            onShoot();
    }

    protected override void OnCreate() => mFirePoint ??= Node.FindDeep("ShootPoint");

    // The first, third, fifth shot and so on.
    void Vibrate()
    {
        if (!bDoVibrate)
            return;
        if (nVibrateCount == 0)
            VibrateController.DoVibrate(10);
        nVibrateCount = 1 - nVibrateCount;
    }
}
