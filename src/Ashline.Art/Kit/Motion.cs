namespace Ashline.Art;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = -18;

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.UnscaledDelta));
}

/// <summary>Swells and shrinks its node a little, also while the game is paused.</summary>
public sealed class Pulse : Component
{
    const double RadiansPerSecond = 5;

    public float Amount { get; set; } = 0.06f;

    protected override void OnUpdate() =>
        Node.LocalScale = new Vector3(1 + Amount * (float)Math.Sin(Time.RealTime * RadiansPerSecond));
}

/// <summary>Springs its node up to its size whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.3f;

    static readonly LifeCurve Spring = new(0.6f, 1.06f, 1, PeakAt: 0.6f);

    Vector3 fullScale;
    float age;

    protected override void OnCreate() => fullScale = Node.LocalScale;

    protected override void OnEnable() => Resize(0);

    protected override void OnUpdate()
    {
        if (age < Seconds)
            Resize(MathF.Min(Seconds, age + Time.UnscaledDelta));
    }

    void Resize(float newAge) => Node.LocalScale = fullScale * Spring.At((age = newAge) / Seconds);
}
