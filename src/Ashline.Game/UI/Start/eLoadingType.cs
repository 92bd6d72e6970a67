namespace Ashline.Game.UI;

/// <summary>The mode that the loading overlay is loading.</summary>
public enum eLoadingType
{
    SwitchScene_Main,
    SwitchScene_Shoot,
    SwitchScene_Drive,
    SwitchScene_Maze,
    SwitchScene_Fight,
}
