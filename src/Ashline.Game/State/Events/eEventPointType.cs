namespace Ashline.Game.State;

/// <summary>The kinds of random event.</summary>
public enum eEventPointType
{
    Option = 1,
    Store = 2,
    Dispatch = 3,
}
