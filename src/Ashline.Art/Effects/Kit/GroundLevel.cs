namespace Ashline.Art;

/// <summary>Holds its node just above the ground, so that scorches and waves never hang in the air.</summary>
public sealed class GroundLevel : Component
{
    const float Height = 0.1f;

    protected override void OnLateUpdate() => Node.Position = Node.Position with { Y = Height };
}
