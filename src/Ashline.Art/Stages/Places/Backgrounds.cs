namespace Ashline.Art;

/// <summary>The six places where fights are held, each the scene whose number the missions name.</summary>
public static partial class Backgrounds
{
    /// <summary>The middle of the fight's lane, which is 9 wide.</summary>
    public const float LaneX = 11;

    static Node Finish(StageBuilder stage, Color sun, Color shade, Vector3? toSun = null)
    {
        var root = stage.Build();
        root.LocalPosition = new Vector3(LaneX, 0, 0);
        root.Add(new SceneLight { Lighting = new Lighting(toSun ?? Lighting.Daylight.ToSun, sun, shade) });
        return root;
    }
}
