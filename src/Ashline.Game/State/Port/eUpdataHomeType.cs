namespace Ashline.Game.State;

/// <summary>The part of the base map to redraw.</summary>
public enum eUpdataHomeType
{
    Null,
    All,
    HOME,
    BUILDING,
    LVLSELECTION,
    TASKBAR,
    BUTTONS,
}
