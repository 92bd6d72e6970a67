namespace Ashline.Game.Config;

/// <summary>A stage of the driving run.</summary>
public sealed class DriveConfigData
{
    public int driveID;
    public int missionGroupID;
    public int MaxMonsterCount;

    /// <summary>Groups of monster id, weight, bomb flag, seconds of gold and coins shown.</summary>
    public int[][] Monsters = [];
    public float dropProb;
    public int rewardDropGroup;
    public int sceneIndex;
    public float deltaX;
    public float edgeX;
    public float lookAtPosDeltaY;
    public float angleDelta;
    public float driveLastTime;
    public float driveSpeed;
    public int driveCarHp;
}

/// <summary>The Drive table.</summary>
public sealed class DriveConfigDatabase() : ConfigDatabase<DriveConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 15;
    public const string DATA_PATH = "Config/DriveConfig";
}
