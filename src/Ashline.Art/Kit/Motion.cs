namespace Ashline.Art;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = -18;

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.UnscaledDelta));
}

/// <summary>Swells and shrinks its node a little, also while the game is paused.</summary>
public sealed class Pulse : Component
{
    const double RadiansPerSecond = 5;

    public float Amount = 0.06f;

    protected override void OnUpdate() =>
        Node.LocalScale = new Vector3(1 + Amount * (float)Math.Sin(Time.RealTime * RadiansPerSecond));
}
