namespace Ashline.Art;

/// <summary>Turns its node about its own axes at the pace of the fight.</summary>
public sealed class Tumble : Component
{
    public Vector3 DegreesPerSecond { get; set; }

    protected override void OnUpdate() => Node.Rotate(DegreesPerSecond * Time.Delta);
}
