namespace Ashline.Game.State;

/// <summary>What came of buying a refresh of the dispatch board.</summary>
public enum DispatchRefreshResult
{
    Refreshed,
    LackDiamond,
    NoneIdle,
}
