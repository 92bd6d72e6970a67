/*
 * Checks the camera's projection, culling, visibility rules and shake, and the queue of
 * photographs, against matrices and positions worked out separately. The constructor resets the
 * engine's static state, and xUnit builds a new instance for each case, so nodes from one test
 * don't leak into the next. The tests build nodes or photographs and mostly read results straight
 * back. Only the tests on destroyed clones and queued photographs run frames through Loop.Step.
 */
namespace Ashline.Engine.Tests.Graphics;

public sealed class CameraTests
{
    public CameraTests() => Statics.Reset();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsRaysAndTheDrawnPictureAgree(bool orthographic)
    {
        var camera = Add(
            new Camera
            {
                FieldOfView = 46,
                Orthographic = orthographic,
                OrthographicSize = 20,
            }
        );
        (camera.Node.Position, camera.Node.EulerAngles) = (new Vector3(10, 26, -37), new Vector3(45, -10, 0));
        var point = new Vector3(9, 1, -6);

        var screen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.Lens.ViewProjection);
        var ray = camera.ScreenPointToRay(screen.XY());

        // Rules out a mirrored picture, which the comparisons below could miss because they only
        // show that the conversions agree with one another.
        Assert.True(screen.X > Screen.Center.X && screen.Y > Screen.Center.Y);
        // Clip coordinates divided by W run from -1 to 1, so adding one and multiplying by half
        // the screen gives pixels.
        Assert.Equal(0, Vector2.Distance(screen.XY(), (clip.AsVector2() / clip.W + Vector2.One) * Screen.Center), 0.05);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(screen)), 0.001);
        // The cross product vanishes when the offset from the ray's origin is parallel to its
        // direction, which puts the point on the ray.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(4, 0, 10, true)]
    [InlineData(6, 0, 10, false)]
    [InlineData(0, -9, 10, false)]
    [InlineData(0, 0, -10, false)]
    [InlineData(0, 0, 400, false)]
    public void OnlyBoxesWhollyOutOfViewAreCulled(float x, float y, float z, bool seen)
    {
        // The camera stays at the origin facing +Z while the box moves. A box behind it (-10) or
        // too far ahead (400) is culled just like one off to the side.
        var box = default(BoundingBox).Grown(1).Transformed(Matrix4x4.CreateTranslation(x, y, z));

        Assert.Equal(seen, box.MayBeSeenThrough(Add(new Camera()).Lens.ViewProjection));
    }

    [Fact]
    public void APreviewKeepsItsSubjectToItselfAndLayersPartTheRest()
    {
        var (stand, street) = (Scenes.Add(new Node()), Scenes.Add(new Node()));
        var caster = Scenes.Add(new Node { Layer = Layers.Named("Close-up") });
        var preview = Add(new Camera { Subject = stand, Target = new RenderTexture(8, 8) });
        var closeUp = Add(new Camera { Order = 1, LayerMask = Layers.Mask("Close-up") });
        var main = Add(new Camera { LayerMask = ~closeUp.LayerMask });
        // The masks of main and closeUp are complements, so one of them admits Hero's layer.
        // Neither camera may see it, because it hangs below the preview's Subject.
        Node[] things = [stand.AddChild("Hero"), street, caster];

        Assert.Same(main, Camera.Main);
        Assert.Equal([true, false, false], things.Select(preview.Sees));
        Assert.Equal([false, true, false], things.Select(main.Sees));
        Assert.Equal([false, false, true], things.Select(closeUp.Sees));
    }

    [Fact]
    public void ClonesHaveTheirOwnMaterialAndBonesAndLeaveThePictureWhenHiddenOrDestroyed()
    {
        var template = new Node();
        var original = template.Add(new MeshRenderer { Bones = [template.AddChild("Hip")] });
        // The template never enters the scene, so its own renderer must be missing from
        // Renderer.Active below, while its clones do take part.
        var clones = Enumerable.Range(0, 4).Select(_ => template.Clone().Get<MeshRenderer>()!).ToList();

        clones[1].Material.Alpha = 0.2f;
        clones[0].Node.SetActive(false);
        clones[3].Node.Destroy();
        Loop.Step(0.1f);

        Assert.Equal([1, 1], [original.Material.Alpha, clones[2].Material.Alpha]);
        Assert.Same(clones[1].Node, clones[1].Bones[0].Parent);
        Assert.True(Renderer.Active.ToHashSet().SetEquals([clones[1], clones[2]]));
    }

    [Fact]
    public void APhotographIsUprightAndNotMirrored()
    {
        var photograph = new Photograph(() => new Node(), 8, 8) { Eye = new Vector3(0, 1, -9), Target = Vector3.Zero };

        var seen = Vector4.Transform(new Vector3(1, 1, 0), photograph.Lens.ViewProjection);

        Assert.True(seen is { X: > 0, Y: > 0, W: > 0 });
    }

    [Fact]
    public void PhotographsMadeTogetherAreHandedToTheRendererAFewAFrameAndInOrder()
    {
        Loop.Step(0.02);
        var portraits = Enumerable.Range(0, 7).Select(_ => new Photograph(() => new Node(), 256, 256)).ToList();
        var poster = new Photograph(() => new Node(), 1024, 1024);
        // Read after all eight are made: a new photograph joins Photograph.All only once a frame
        // has handed it over.
        var before = Photograph.All.Count;

        var handed = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            Loop.Step(0.02);
            handed.Add(Photograph.All.Count - before);
        }

        // Running totals: three portraits, three more, then the seventh alone, because the poster
        // has 16 times the pixels and waits for the fourth frame.
        Assert.Equal([3, 6, 7, 8, 8], handed);
        Assert.Equal([.. portraits, poster], Photograph.All.Skip(before));
    }

    [Fact]
    public void AShakeIsHowFarTheShakerHasMovedTheCameraFromItsPlace()
    {
        var stand = Scenes.Add(new Node { Position = new Vector3(3, 0, 2), EulerAngles = new Vector3(0, 90, 0) });
        var rig = stand.AddChild("Rig");
        var camera = rig.AddChild("Camera").Add(new Camera { Shaker = rig });
        (camera.Node.LocalPosition, camera.Node.LocalEulerAngles) = (new Vector3(10, 26, -37), new Vector3(45, 0, 0));
        var still = camera.Lens;
        Assert.Equal(Vector3.Zero, camera.Shake);

        rig.LocalPosition = new Vector3(0.3f, -0.2f, 0);
        var shaken = camera.Lens;

        Assert.Equal(0, Vector3.Distance(shaken.Eye - still.Eye, camera.Shake), 1e-4);
        // The stand's yaw of 90 turns the rig's local +X into world -Z, so 0.3 sideways becomes
        // -0.3 in Z.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -0.2f, -0.3f), camera.Shake), 1e-4);
        Assert.Equal(still.Basis, shaken.Basis);
        Assert.Equal(Vector3.Zero, new Camera().Shake);
    }

    static Camera Add(Camera camera) => Scenes.Add(new Node()).Add(camera);
}
