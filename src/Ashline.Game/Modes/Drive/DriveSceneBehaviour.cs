/*
 * Runs the driving mode from loading to unloading. OnCreate registers the controller with SceneMgr
 * and fetches the stage; InitScene sets the road's edges and the car and opens FormDrive, but
 * leaves the status at Prepare. Nothing moves until setStatus makes it Doing. From then on each
 * frame removes at most one monster, adds at most one while the road is below its limit, and
 * steers. EndDriveScene hands back the monsters and unloads the scene.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The driving run's controller: fills the road with monsters from pools and steers the car.</summary>
public sealed partial class DriveSceneBehaviour : Component, ITimedRunScene
{
    /// <summary>
    /// Monsters walk to a point 10 beyond the end line, so they cross the line still moving and
    /// RemoveOneGone finds them there.
    /// </summary>
    const float WalkPastEnd = 10;

    public required Node mMonsterRoot;

    /// <summary>Its mesh's bounds are where monsters appear.</summary>
    public required Node mMonsterBorn;

    /// <summary>Behind the car: monsters that reach it leave the road.</summary>
    public required Node mTransEndLine;
    public required BulletCar mCar;

    /// <summary>The moving road, on which thrown monsters land.</summary>
    public required Node transPlane;

    /// <summary>
    /// The monsters on the road now; its count is what OnUpdate holds against the stage's limit.
    /// </summary>
    readonly List<MonsterBehaviour> mListTempMonster = [];
    /// <summary>
    /// Keyed by the monster's config ID and filled by PoolOf as each kind first appears.
    /// </summary>
    readonly Dictionary<int, GameObjectPool> mDicMonsterPools = [];
    /// <summary>
    /// The kind under which each monster was taken out. RecyCleMonster removes the entry, so a
    /// second call for the same monster just switches its node off instead of pooling it twice.
    /// </summary>
    readonly Dictionary<MonsterBehaviour, int> poolOf = [];
    eSceneType mStatus = eSceneType.Prepare;
    /// <summary>
    /// Lets EndDriveScene unload only after InitScene got through, and not again on a second call.
    /// </summary>
    bool mHaveLoadDriveScene;
    float mRightEdageX;
    float mLeftEdageX;

    public DriveConfigData? mDriveConfig { get; private set; }

    public IReadOnlyList<MonsterBehaviour> Monsters => mListTempMonster;

    public void InitScene()
    {
        if (mDriveConfig is not { } stage)
            return;
        // The edges lie evenly about the spawn zone's centre: a middle of 1 with an edgeX of 3
        // gives -2 to 4. OnTouch clamps to them.
        var middle = SpawnZone().Centre.X;
        (mLeftEdageX, mRightEdageX) = (middle - stage.edgeX, middle + stage.edgeX);
        mHaveLoadDriveScene = true;
        mListTempMonster.Clear();
        mStatus = eSceneType.Prepare;
        // Starts the target at the car's present place, not at the world origin or where an
        // earlier run left it.
        nowTargetPos = mCar.Node.Position;
        mCar.InitCar();
        GameDataMgr.Instance.DriveEnterTimes++;
        // The hub may have closed itself during the loading: the base beneath it must stay for the way back.
        FormMgr.Instance.PopForm(typeof(FormAdventure));
        FormMgr.Instance.pushForm<FormDrive>();
        SDKMgr.Event(EventId_New.start_play, SubEventId.start_play_drive, "start_play_drive");
    }

    public void setStatus(eSceneType status) => mStatus = status;

    public eSceneType getStatus() => mStatus;

    void ITimedRunScene.EndRun() => EndDriveScene();

    public void EndDriveScene()
    {
        // Set first, so that OnUpdate no longer spawns or steers.
        mStatus = eSceneType.End;
        foreach (var monster in mListTempMonster.ToList())
            RecyCleMonster(monster);
        mListTempMonster.Clear();
        if (mHaveLoadDriveScene && mDriveConfig is { } stage)
            Scenes.Unload(stage.sceneIndex);
        mHaveLoadDriveScene = false;
    }

    public void createAMonster()
    {
        // In each row of the table, column 0 is the monster's ID, 1 its weight in the draw, 2
        // whether it is a drive boom, and 3 and 4 its gold seconds and gold fly count. An empty
        // table spawns nothing.
        if (mDriveConfig is not { Monsters: { Length: > 0 } table })
            return;
        var entry = table[ToolsMgr.GetTargetIndexByWeights([.. table.Select(row => row[1])])];
        if (ConfigDataManager.getMonsterConfigData(entry[0]) is not { } row || PoolOf(row) is not { } pool)
            return;
        // The body is placed at a random point and turned by 180 degrees, to face back down the
        // road towards the end line.
        var body = pool.GetPool();
        body.SetParent(mMonsterRoot);
        (body.Position, body.Rotation) = (SpawnPoint(), MathX.Euler(0, 180, 0));
        if (body.Get<MonsterBehaviour>() is not { } monster)
            return;
        poolOf[monster] = row.ID;
        // A body from the pool may have served before, so collider, flags, gold and target are all
        // set afresh before it starts to move.
        monster.mCollider.Enabled = true;
        monster.bIsDriveBoom = Column(entry, 2) != 0;
        (monster.nGoldSeconds, monster.nGoldFlyCount) = (Column(entry, 3), Column(entry, 4));
        monster.setDriveMonsterData(row, body.Position with { Z = mTransEndLine.Position.Z - WalkPastEnd });
        monster.setVisable(true);
        monster.startMove();
        monster.pauseMonster(false);
        mListTempMonster.Add(monster);
    }

    /// <summary>Hands a monster's body back to the pool of its kind.</summary>
    public void RecyCleMonster(MonsterBehaviour monster)
    {
        if (!monster.Exists())
            return;
        // A tween still running would go on moving the body after the pool has handed it out
        // again.
        monster.Node.KillTweens();
        if (poolOf.Remove(monster, out var id) && mDicMonsterPools.TryGetValue(id, out var pool))
            pool.Recycle(monster.Node);
        else
            monster.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        SceneMgr.Instance.mDrive = this;
        mDriveConfig = GameDataMgr.Instance.getCurDriveConfigData();
    }

    protected override void OnUpdate()
    {
        if (mStatus != eSceneType.Doing || mDriveConfig is not { } stage)
            return;
        // Removal comes before spawning, so a freed place can be filled in the same frame: with a
        // limit of 10, a full road drops to 9 and is back at 10.
        RemoveOneGone();
        if (mListTempMonster.Count < stage.MaxMonsterCount)
            createAMonster();
        Steer(stage);
    }

    /// <summary>At most one a frame.</summary>
    void RemoveOneGone()
    {
        var endZ = mTransEndLine.Position.Z;
        // Gone means at or behind the end line, or switched off by something else.
        var index = mListTempMonster.FindIndex(monster => monster.Node.Position.Z <= endZ || !monster.Node.ActiveSelf);
        if (index < 0)
            return;
        RecyCleMonster(mListTempMonster[index]);
        mListTempMonster.RemoveAt(index);
    }

    /// <summary>
    /// The first request for a kind loads its model, clones it under the monster root and builds a
    /// pool on it. A failed load is not stored, so the next spawn of that kind tries again.
    /// </summary>
    GameObjectPool? PoolOf(MonsterConfigData row)
    {
        if (mDicMonsterPools.TryGetValue(row.ID, out var pool))
            return pool;
        var template = ResourceMgr.Instance.GetRes_Dynamic(row.ModelName, ResouceType.Monster);
        if (template?.Clone(mMonsterRoot) is not { } model)
            return null;
        return mDicMonsterPools[row.ID] = new GameObjectPool(model, mMonsterRoot);
    }

    /// <summary>
    /// Short rows are allowed: a row of three columns reads 0 for both gold values.
    /// </summary>
    static int Column(int[] entry, int column) => column < entry.Length ? entry[column] : 0;

    /// <summary>
    /// Random across the zone's width and length, at the spawn node's own height. A width of 6
    /// around 0 gives an X between -3 and 3.
    /// </summary>
    Vector3 SpawnPoint()
    {
        var (centre, size) = SpawnZone();
        return new Vector3(
            centre.X + Rng.Range(-size.X / 2, size.X / 2),
            mMonsterBorn.Position.Y,
            centre.Z + Rng.Range(-size.Z / 2, size.Z / 2)
        );
    }

    (Vector3 Centre, Vector3 Size) SpawnZone()
    {
        // Mesh bounds are in the mesh's own units, so centre and size are multiplied by the node's
        // world scale. Without a mesh the zone is one scaled unit around the node.
        var bounds = mMonsterBorn.Get<MeshRenderer>()?.Mesh?.Bounds;
        var scale = mMonsterBorn.WorldScale;
        return (
            mMonsterBorn.Position + (bounds?.Center ?? Vector3.Zero) * scale,
            (bounds?.Size ?? Vector3.One) * scale
        );
    }
}
