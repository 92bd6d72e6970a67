namespace Ashline.Game.UI;

/// <summary>Where an obtained item's icon flies to.</summary>
public enum eItemFlyTarget
{
    Main_TopGold = 1,
    Main_TopExp,
    Main_TopDiamond,
    Main_Storage,
    Main_Armor,
    Task_LIVENESS = 100,
    CardKeys = 101,
    TrackPoints = 102,
}
