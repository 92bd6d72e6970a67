/*
 * Runs the car of the driving stage, which hurts monsters by touching them instead of by flying.
 * InitCar must come first, since it sets the hit points and the effect pool; after that each
 * collision goes through OnCollisionEnter. There the inherited OnHint deals the blow, and a
 * monster it leaves dead is thrown aside and marked with an effect. Then the monster either costs
 * the player, by a camera shake and a time event, or pays out gold and perhaps a box.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Modes;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>The car of the driving run: a bullet that rams. Its node needs a collider and a collision sensor.</summary>
public sealed class BulletCar : BulletBase, ICollisionHandler
{
    const float ThrowArc = 10;
    const float ThrowScatter = 2;
    const float HitEffectSeconds = 0.8f;

    /// <summary>The effect of a ram: a node in the scene, whose copies appear beside it.</summary>
    public required Node goHitEffPrefab;

    GameObjectPool? goHitEffPool;
    Tween? tweenCarHit;

    public int nCarHp { get; private set; }

    static DriveSceneBehaviour? Drive => SceneMgr.Instance.mDrive;

    public void InitCar()
    {
        // A bare row is enough here: destroyType 1 turns mIsDestroySelf on and the other two
        // destroy flags off.
        mBulletConfig = new BulletConfigData { destroyType = 1 };
        Node.Rotation = Quaternion.Identity;
        // Without a driving scene or its config the car starts with 0 hit points.
        nCarHp = Drive?.mDriveConfig?.driveCarHp ?? 0;
        Node.SetActive(true);
        goHitEffPool ??= new GameObjectPool(goHitEffPrefab);
    }

    public void OnCollisionEnter(Collider other, Vector3 point)
    {
        // Collisions count only while the run is in progress; the pattern also supplies the
        // non-null stage and scene used below.
        if (Drive is not { mDriveConfig: { } stage } drive || drive.getStatus() != eSceneType.Doing)
            return;
        OnHint(other, point, "sound_battle_attack_RPG_attack", needDamageValue: false, bKillDirect: true);
        InitHitList();
        // Scenery and monsters that survived the blow stop here, so neither is thrown or paid for.
        if (MonsterBehaviour.Of(other) is not { IsAlive: false } monster)
            return;
        Throw(monster, drive.transPlane);
        ShowHit(point);
        if (monster.bIsDriveBoom)
            Crash();
        else
            Pay(monster, stage);
    }

    // The driving scene steers it.
    private protected override void Fly(BulletConfigData row) { }

    static void Throw(MonsterBehaviour monster, Node road)
    {
        // With its collider off, a thrown body cannot be rammed, and so paid for, a second time.
        monster.mCollider.Enabled = false;
        monster.pauseMonster(true);
        var (body, setting) = (monster.Node, SceneMgr.GameSetting);
        // Left and right are equally likely; with fDriveJumpx at 3 the body lands 3 to 5 units to
        // that side.
        var sideways = (Rng.Looks.Value > 0.5f ? -1 : 1) * (setting.fDriveJumpx + Rng.Looks.Range(0, ThrowScatter));
        var landing = body.LocalPosition + new Vector3(sideways, setting.fDriveJumpY, setting.fDriveJumpZ);
        // The jump is reckoned in the space of the body's present parent, so the move to the road
        // waits for the landing and keeps the world position.
        body.TweenLocalJump(landing, ThrowArc, setting.fDriveJumpDur)
            .OnComplete(() => body.SetParent(road, keepWorld: true));
        body.TweenRotateBy(Vector3.UnitY * Rng.Looks.Range(-720, 720), setting.fDriveJumpDur);
    }

    void ShowHit(Vector3 point)
    {
        if (goHitEffPool is not { } pool)
            return;
        var effect = pool.GetPool();
        effect.Position = point;
        ToolsMgr.Timer(HitEffectSeconds, () => pool.Recycle(effect), this);
    }

    void Crash()
    {
        BattleEffects.Sound("sound_battle_monster_boom");

        // A shake that began in the middle of another would leave the camera off its place.
        tweenCarHit?.Complete();
        tweenCarHit = SceneMgr.Instance.mMainCamera.Node.TweenShake(new Vector3(0.7f, 0.7f, 0), 0.2f, vibrato: 60);
        FormMgr.Instance.SendUIEvent(GameEvent.DRIVE_MINUSTIME);
    }

    void Pay(MonsterBehaviour monster, DriveConfigData stage)
    {
        var (data, forms) = (GameDataMgr.Instance, FormMgr.Instance);
        // Gold is worth some seconds of income: 50 a second and nGoldSeconds of 4 give 200.
        var gold = data.TotalIncomePerSecond * monster.nGoldSeconds;
        List<DropResult> rewards =
        [
            new()
            {
                ItemType = eRewardType.Item,
                ItemID = ItemIds.Gold,
                ItemCount = gold,
            },
        ];
        // A dropProb of 0.25 yields a box about one time in four, and 0 yields none.
        var dropsBox = Rng.Value < stage.dropProb;
        if (dropsBox)
            rewards.AddRange(data.getDropItemListByID(stage.rewardDropGroup) ?? []);
        forms.SendUIEvent(GameEvent.DRIVE_GETREWARDS, rewards);
        if (dropsBox)
            forms.SendUIEvent(GameEvent.DRIVE_GETITEM_BOX, Node);
        forms.SendUIEvent(GameEvent.DRIVE_GETITEM_GOLD, gold, monster.nGoldFlyCount);
    }
}
