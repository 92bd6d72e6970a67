namespace Ashline.Game.State;

/// <summary>Questions about one maze cell.</summary>
public static class MazeCells
{
    public static bool IsWall(this MazeSlotInfo cell) => cell.mType is eMazeGridType.Block or eMazeGridType.BlockNull;
}
