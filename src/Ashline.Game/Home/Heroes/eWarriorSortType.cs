namespace Ashline.Game.Home;

/// <summary>What the heroes on the bench are sorted by first.</summary>
public enum eWarriorSortType
{
    Fighting,
    Quality,
    Lvl,
}
