/*
 * Describes one weapon per row in plain public fields, and declares the table class that loads
 * such rows through ConfigDatabase. Text columns start as empty strings, so a row that has not
 * been filled holds no null.
 */
namespace Ashline.Game.Config;

/// <summary>A weapon.</summary>
public sealed class EquipConfigData
{
    public int equipID;
    public int equipQuality;
    public string equipName = "";
    public string desc = "";
    public int equipType;
    public string equipIcon = "";

    /// <summary>The gun template, or "onWarrior" when the weapon is part of the hero's model.</summary>
    public string weaponName = "";
    public string offHandleWeaponName = "";
    public string fireSound = "";

    /// <summary>Firing range.</summary>
    public float fireDis;
    public int bulletID;
    public int skillBulletID;
    public string skillEffName = "";
    public string skillSound = "";
    public float enhanceFightProp;
    public float starUpFightProp;
    public float enhanceExpProp;
    public float starUpExpProp;
    public float natural;
    public int weaponBaseExp;
    public int baseDamage;
    public float baseFireRate;
}

/// <summary>The Equip table.</summary>
public sealed class EquipConfigDatabase() : ConfigDatabase<EquipConfigData>(TYPE_ID, DATA_PATH)
{
    /// <summary>
    /// This and the path are constants because the primary constructor passes them to the base
    /// class, where no instance member can be used yet.
    /// </summary>
    public const uint TYPE_ID = 17;
    public const string DATA_PATH = "Config/EquipConfig";
}
