namespace Ashline.Game.UI;

/// <summary>The kind of a mission, told by the range of its id.</summary>
public enum eMisssionType
{
    None,
    Normal,
    Tower,
    Maze,
    Max,
}
