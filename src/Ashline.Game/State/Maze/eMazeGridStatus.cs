namespace Ashline.Game.State;

/// <summary>How far the player has got with a maze cell.</summary>
public enum eMazeGridStatus
{
    Hide = 0,
    NoEnter = 1,
    CanEnter = 2,
    HaveDone = 3,
}
