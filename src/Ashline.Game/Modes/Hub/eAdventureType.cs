namespace Ashline.Game.Modes;

/// <summary>The side modes of the adventure hub, in the order of its cards; each is also its row's id.</summary>
public enum eAdventureType
{
    Drive = 0,
    Shoot = 1,
    Tower = 2,
    Maze = 3,
}
