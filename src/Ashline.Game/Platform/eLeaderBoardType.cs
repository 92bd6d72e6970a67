namespace Ashline.Game.Platform;

/// <summary>The leaderboards that can be shown.</summary>
public enum eLeaderBoardType
{
    All,
    Rank_Tower,
}
