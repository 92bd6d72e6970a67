namespace Ashline.Game.Config;

/// <summary>A stage of the shooting range.</summary>
public sealed class ShootSceneConfigData
{
    public int SceneID;
    public int missionGroupID;
    public int MaxMonsterCount;

    /// <summary>Groups of monster id, weight and seconds of experience.</summary>
    public int[][] Monsters = [];
    public int dropGroupID;
    public float dropProb;
    public int sceneIndex;
    public float deltaY;
    public float deltaX;
    public float edgeX;
    public int bulletID;
    public int lastTime;
    public int defendHP;
}

/// <summary>The ShootScene table.</summary>
public sealed class ShootSceneConfigDatabase() : ConfigDatabase<ShootSceneConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 38;
    public const string DATA_PATH = "Config/ShootSceneConfig";
}
