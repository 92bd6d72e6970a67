namespace Ashline.Art;

/// <summary>Keeps its node as tall as another, up to a limit: a frame around a list that grows.</summary>
public sealed class HeightFollower : Component
{
    public required Node Source { get; set; }
    public float Extra { get; set; }
    public float Max { get; set; } = Screen.Height;

    protected override void OnLateUpdate()
    {
        var height = Math.Min(Source.Rect.Height, Max) + Extra;
        if (Node.Rect.Height != height)
            Node.Rect.Size = Node.Rect.Size with { Y = height };
    }
}
