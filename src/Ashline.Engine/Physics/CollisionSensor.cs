namespace Ashline.Engine;

/// <summary>A component that wants to hear from the <see cref="CollisionSensor"/> on its node.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collider other, Vector3 point);
}

/// <summary>Tells its node's handlers, in the fixed step, when the node's collider begins to touch another.</summary>
public sealed class CollisionSensor : Component
{
    List<Collider> touching = [];
    List<Collider> touchedBefore = [];

    public int LayerMask { get; set; } = Layers.All;

    protected override void OnFixedUpdate()
    {
        if (Node.Get<Collider>() is not { IsRunning: true } own)
            return;
        (touching, touchedBefore) = (touchedBefore, touching);
        Physics.OverlapBounds(own, touching, LayerMask);
        foreach (var other in touching)
            if (other.IsRunning && !touchedBefore.Contains(other))
                Report(other, other.ClosestPoint(own.WorldCenter));
    }

    void Report(Collider other, Vector3 point)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as ICollisionHandler)?.OnCollisionEnter(other, point);
    }
}
