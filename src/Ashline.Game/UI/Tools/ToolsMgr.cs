using Ashline.Game.Core;

namespace Ashline.Game.UI;

/// <summary>The small functions that every screen and rule shares: formats, lookups and ways to tell the player.</summary>
public static partial class ToolsMgr
{
    const int FirstMazeMission = 10000;
    const int FirstTowerMission = 20000;
    const int FirstUnusedMission = 30000;

    public static bool DoubleEquals(double a, double b) => a == b || Math.Abs(a - b) < 1e-6;

    public static bool FloatEquals(float a, float b) => a == b || Math.Abs(a - b) < 1e-6f;

    public static bool DayEquals(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>A weighted pick. The first entry has one chance more than its weight, and the last one fewer.</summary>
    public static int GetTargetIndexByWeights(IReadOnlyList<int> weights) => WeightedDraw.Whole(weights);

    public static eMisssionType getMissionType(int missionID) =>
        missionID switch
        {
            < FirstMazeMission => eMisssionType.Normal,
            < FirstTowerMission => eMisssionType.Maze,
            < FirstUnusedMission => eMisssionType.Tower,
            _ => eMisssionType.None,
        };

    /// <summary>Runs an action after some scaled seconds, unless the owner's node is destroyed first.</summary>
    public static void Timer(float seconds, Action? onComplete, Component? owner = null)
    {
        if (onComplete is not null)
            Timers.After(owner?.Node, seconds, onComplete);
    }

    /// <summary>A texture for a camera to film into. The caller releases it.</summary>
    public static RenderTexture CreateTmpRenderTex(int width, int height) => new(width, height);

    public static void ChangeTransformToScreenPos(Node node, Vector3 screenPos)
    {
        node.Position = Canvas.ScreenToWorld(screenPos.XY());
        node.LocalPosition = node.LocalPosition with { Z = 0 };
    }

    static Sprite? SpriteOf(string name, ResouceType type) => ResourceMgr.Instance.GetSpriteResource(name, type);
}
