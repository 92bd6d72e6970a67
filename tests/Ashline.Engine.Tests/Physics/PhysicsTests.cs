/*
 * Checks ray casts, sphere overlaps and touch reports against unit boxes on the "Monster" layer.
 * Box places each collider, and the queries filter by the Monsters mask. Touches need frames:
 * Loop.Step lets a CollisionSensor notice overlaps and call the Bumper on the same node.
 */
namespace Ashline.Engine.Tests.Physics;

public sealed class PhysicsTests
{
    /// <summary>
    /// Worked out once for the class, while Statics.Reset runs before each test, so "Monster" must
    /// keep its layer across resets.
    /// </summary>
    static readonly int Monsters = Layers.Mask("Monster");

    public PhysicsTests() => Statics.Reset();

    [Fact]
    public void RaysFindTurnedAndScaledBoxesOnTheirLayersNearestFirst()
    {
        var far = Box(new Vector3(0, 0, 20));
        var turned = Box(new Vector3(0, 0, 10));
        (turned.Node.LocalEulerAngles, turned.Node.LocalScale) = (new Vector3(0, 90, 0), new Vector3(4, 1, 1));
        Box(new Vector3(0, 0, 2)).Enabled = false;
        Box(new Vector3(0, 0, 4)).Node.Layer = Layers.Default;
        var hits = new List<RayHit>();

        // The full name is needed because plain Physics would mean this test namespace.
        Ashline.Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ * 3, hits, 100, Monsters);

        Assert.Equal([turned, far], hits.Select(hit => hit.Collider));
        Assert.True(Ashline.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var first, 100, Monsters));
        // Yaw 90 lays the box's length of 4 along Z, so it spans 8 to 12 and a reach of 7.9 falls
        // short.
        Assert.Equal(8, first.Point.Z, 0.001f);
        Assert.False(Ashline.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 7.9f, Monsters));
        Assert.False(Ashline.Engine.Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, out _, 100, Monsters));
    }

    [Fact]
    public void ASphereReachesABoxByItsNearestFace()
    {
        var near = Box(new Vector3(2.4f, 0, 0));
        // Its nearest edge is at (1.5, 1.5), about 2.12 away and out of reach, while the other
        // box's face is at 1.9.
        Box(new Vector3(2, 0, 2));
        var found = new List<Collider>();

        Ashline.Engine.Physics.OverlapSphere(Vector3.Zero, 2, found, Monsters);

        Assert.Equal([near], found);
    }

    [Fact]
    public void ASensorReportsEachTouchOnce()
    {
        var car = Box(Vector3.Zero).Node;
        car.Add<CollisionSensor>();
        var bumper = car.Add<Bumper>();
        var monster = Box(Vector3.Zero).Node;

        // Apart, touching, still touching, apart, touching again: two entries, since staying in
        // contact adds none.
        foreach (var z in (float[])[5, 0.9f, 0.5f, 5, 0.9f])
        {
            monster.Position = new Vector3(0, 0, z);
            Loop.Step(Time.FixedDelta);
        }

        Assert.Equal(2, bumper.Hits);
    }

    static BoxCollider Box(Vector3 at) =>
        Scenes.Add(new Node { LocalPosition = at, Layer = Layers.Named("Monster") }).Add<BoxCollider>();

    sealed class Bumper : Component, ICollisionHandler
    {
        public int Hits { get; private set; }

        public void OnCollisionEnter(Collider other, Vector3 point) => Hits++;
    }
}
