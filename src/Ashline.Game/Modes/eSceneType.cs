namespace Ashline.Game.Modes;

/// <summary>How far a shooting or driving run has come.</summary>
public enum eSceneType
{
    Prepare = 1,
    Doing = 2,
    End = 3,
}
