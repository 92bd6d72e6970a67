namespace Ashline.Game.Config;

/// <summary>A kind of projectile.</summary>
public sealed class BulletConfigData
{
    public int bulletID;
    public string bulletMask = "";

    /// <summary>3, with an attack radius, aims at the ground under the target.</summary>
    public int bulletType;
    public string bulletModelName = "";
    public string hintSound = "";
    public float bulletSpeed;
    public float bulletAcceleration;
    public float attackRadius;
    public float hintPauseDuring;

    /// <summary>The time scale during the hit pause.</summary>
    public float hintPauseRate;
    public int needCameraShake;

    /// <summary>Knock-back distance.</summary>
    public float hintBackDis;
    public float angleError;
    public float fireAngle;
    public float aimDis;
    public float turnSpeed;

    /// <summary>0 ends on the first hit, 1 with its shot, 2 at the edge of the field.</summary>
    public int destroyType;
    public int isHorizontal;
    public int beHintType;
}

/// <summary>The Bullet table.</summary>
public sealed class BulletConfigDatabase() : ConfigDatabase<BulletConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 10;
    public const string DATA_PATH = "Config/BulletConfig";
}
