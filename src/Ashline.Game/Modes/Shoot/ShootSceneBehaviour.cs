/*
 * Runs a shooting-range round, gated by mStatus. OnCreate registers the component with SceneMgr
 * and fetches the stage config; InitScene then arms the gun, sets the fog and opens the HUD,
 * leaving the status at Prepare. While the status is Doing, OnLateUpdate removes monsters that are
 * gone and then spawns replacements up to the stage's limit. Spawning, removal and EndScene share
 * mListTempMonster, whose count is what the limit is checked against.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The shooting range's controller: spawns monsters that walk at the line, aims the gun and counts crossings.</summary>
public sealed partial class ShootSceneBehaviour : Component, ITimedRunScene
{
    const float SpawnSeconds = 0.5f;
    /// <summary>
    /// The walk's goal lies beyond the line, so a monster passes the line while still moving. With
    /// the line at Z 0 the goal is Z -15.
    /// </summary>
    const float WalkPastLine = 15;
    const float SpawnAhead = 2;
    const float FogDensity = 0.015f;

    public required Node mMonsterRoot;
    public required Node mBulletRoot;

    /// <summary>Its mesh's bounds are where monsters appear.</summary>
    public required Node mMonsterBorn;
    public required Node mTransDefendLine;
    public required EquipBehaviour mWeapon;
    public required Node mTransWeapon;

    /// <summary>The point that the gun looks at and its bullets fly to.</summary>
    public required Node mTarget;

    readonly List<Node> mListTempMonster = [];
    eSceneType mStatus = eSceneType.Prepare;
    bool mHaveLoadScene;
    /// <summary>
    /// Seconds gathered towards the next spawn. CountToSpawn runs only when there is room for
    /// another monster, so a full range pauses the count.
    /// </summary>
    float createDelta;

    public ShootSceneConfigData? mConfig { get; private set; }

    /// <summary>The line's hit points; nothing in the range lowers them.</summary>
    public int nCurDefendHp { get; private set; }

    public IReadOnlyList<Node> Monsters => mListTempMonster;

    public void InitScene()
    {
        // Without a stage nothing is set up and mHaveLoadScene stays as it was, so EndScene has no
        // scene to unload on this call's account.
        if (mConfig is not { } stage)
            return;
        Atmosphere.Fog = Fog.ExponentialSquared(Color.White, FogDensity);
        mHaveLoadScene = true;
        // This only forgets the references; destroying the bodies is EndScene's work.
        mListTempMonster.Clear();
        mStatus = eSceneType.Prepare;
        var bullet = ConfigDataManager.getBulletConfigData(stage.bulletID);
        mWeapon.setTempEquip(bullet, mBulletRoot, mTarget, 1.0, doVibrate: true);
        ResetAim(stage);
        GameDataMgr.Instance.ShootEnterTimes++;
        // The hub may have closed itself during the loading: the base beneath it must stay for the way back.
        FormMgr.Instance.PopForm(typeof(FormAdventure));
        FormMgr.Instance.pushForm<FormShoot>();
        SDKMgr.Event(EventId_New.start_play, SubEventId.start_play_shoot, "start_play_shoot");
    }

    public void setStatus(eSceneType status) => mStatus = status;

    public eSceneType getStatus() => mStatus;

    void ITimedRunScene.EndRun() => EndScene();

    public void EndScene()
    {
        mStatus = eSceneType.End;
        cleanBullet();
        foreach (var monster in mListTempMonster)
            monster.Destroy();
        mListTempMonster.Clear();
        // The flag limits the unload to a scene that InitScene has set up, and clearing it below
        // keeps a second call from unloading again.
        if (mHaveLoadScene && mConfig is { } stage)
            Scenes.Unload(stage.sceneIndex);
        mHaveLoadScene = false;
        Atmosphere.Fog = null;
    }

    /// <summary>Destroys what the gun has fired, leaving the root.</summary>
    public void cleanBullet()
    {
        EffectPool.Clear(mBulletRoot);
    }

    public void createAMonster()
    {
        if (mConfig is not { Monsters: { Length: > 0 } table })
            return;
        // A row holds the monster's id, its weight and, optionally, its nExpSeconds. The chosen
        // position among the weights is used as the row's index, so the weights must keep the
        // table's order.
        var entry = table[ToolsMgr.GetTargetIndexByWeights([.. table.Select(row => row[1])])];
        if (ConfigDataManager.getMonsterConfigData(entry[0]) is not { } row)
            return;
        var template = ResourceMgr.Instance.GetRes_Dynamic(row.ModelName, ResouceType.Monster);
        if (template?.Clone(SpawnPoint(), MathX.Euler(0, 180, 0), mMonsterRoot) is not { } body)
            return;
        // A clone without this component would never enter the list, and so would escape both
        // RemoveOneGone and EndScene; it is destroyed here instead.
        if (body.Get<MonsterBehaviour>() is not { } monster)
        {
            body.Destroy();
            return;
        }
        var place = body.Position;
        // Only Z differs from the spawn point, so the goal is straight ahead, across the line.
        monster.setMonsterData(row, place with { Z = mTransDefendLine.Position.Z - WalkPastLine });
        monster.doCommonEnter();
        // Only the first drop of the group is used; an empty list gives no award.
        monster.mShootAward = GameDataMgr.Instance.getDropItemListByID(mConfig.dropGroupID) is [var award, ..]
            ? award
            : null;
        monster.nExpSeconds = entry.Length > 2 ? entry[2] : 0;
        // Added last, so an attempt that gave up earlier takes no place in the stage's limit.
        mListTempMonster.Add(body);
    }

    protected override void OnCreate()
    {
        SceneMgr.Instance.mShoot = this;
        mConfig = GameDataMgr.Instance.getCurShootSceneConfigData();
    }

    protected override void OnLateUpdate()
    {
        // Outside Doing the trigger is released each frame, and monsters are neither removed nor
        // added.
        if (mStatus != eSceneType.Doing)
        {
            mWeapon.Hold(false);
            return;
        }
        // Removal comes before the count is checked, so a place freed now starts counting towards
        // a spawn in the same frame.
        RemoveOneGone();
        if (mConfig is { } stage && mListTempMonster.Count < stage.MaxMonsterCount)
            CountToSpawn();
    }

    void CountToSpawn()
    {
        // The wait must exceed half a second: frames of 0.2 s give 0.2, 0.4, then 0.6, which
        // spawns. The surplus 0.1 is dropped, and the count restarts even if createAMonster added
        // nothing.
        createDelta += Time.Delta;
        if (createDelta <= SpawnSeconds)
            return;
        createAMonster();
        createDelta = 0;
    }

    /// <summary>At most one a frame, so that every crossing has its own flash and tip.</summary>
    void RemoveOneGone()
    {
        var lineZ = mTransDefendLine.Position.Z;
        // Monsters walk towards lower Z, so being at or below the line's Z is a crossing. An
        // inactive body is collected wherever it stands.
        var index = mListTempMonster.FindIndex(monster => !monster.ActiveSelf || monster.Position.Z <= lineZ);
        if (index < 0)
            return;
        var monster = mListTempMonster[index];
        // Read before the body is destroyed, because it decides whether this was a crossing or
        // just a body already switched off.
        var crossed = monster.ActiveSelf;
        monster.Destroy();
        mListTempMonster.RemoveAt(index);
        if (crossed)
            LineCrossed();
    }

    /// <summary>
    /// Picks a random X and Z inside the zone, then moves Z towards the line. A centre Z of 40 and
    /// a depth of 6 give Z from 35 to 41. Height comes from the node itself, not from the mesh's
    /// centre.
    /// </summary>
    Vector3 SpawnPoint()
    {
        var (centre, size) = SpawnZone();
        return new Vector3(
            centre.X + Rng.Range(-size.X / 2, size.X / 2),
            mMonsterBorn.Position.Y,
            centre.Z + Rng.Range(-size.Z / 2, size.Z / 2) - SpawnAhead
        );
    }

    (Vector3 Centre, Vector3 Size) SpawnZone()
    {
        // Without a mesh the zone is a unit cube, scaled, around the node. The node's rotation is
        // not applied, so the zone stays aligned with the world's axes.
        var bounds = mMonsterBorn.Get<MeshRenderer>()?.Mesh?.Bounds;
        var size = (bounds?.Size ?? Vector3.One) * mMonsterBorn.WorldScale;
        var centre = mMonsterBorn.Position + (bounds?.Center ?? Vector3.Zero) * mMonsterBorn.WorldScale;
        return (centre, size);
    }
}
