namespace Ashline.Engine;

/// <summary>A warm sun and the cool colour of what it does not reach.</summary>
/// <param name="ToSun">Points at the sun, which stands above the horizon.</param>
public readonly record struct Lighting(Vector3 ToSun, Color Sun, Color Shade)
{
    public static Lighting Daylight { get; } =
        new(new Vector3(-0.58f, 0.76f, -0.26f), new Color(1.08f, 1.02f, 0.92f), new Color(0.58f, 0.56f, 0.76f));
}
