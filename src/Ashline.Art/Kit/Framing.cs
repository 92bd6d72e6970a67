namespace Ashline.Art;

/// <summary>
/// Moves a preview camera back along its line of sight until the model on its stand fits whole in the window, however
/// it is turned; a model up to the usual size keeps the usual framing.
/// </summary>
sealed class Framing : Component
{
    // The share of the half window that the model may fill above and to the sides, so that its sway stays inside. The
    // feet stay where the usual framing puts them, so only what stands in front of them comes lower.
    const float Fill = 0.94f;
    const float Floor = 0.97f;
    const float Step = 1.03f;
    const int MostSteps = 80;

    public required Node Stand { get; init; }

    /// <summary>The camera's place for a model one unit tall; it is scaled by the size framed.</summary>
    public required Vector3 UnitPlace { get; init; }
    public required float UsualHeight { get; init; }
    public required float Aspect { get; init; }

    Node? framed;

    protected override void OnLateUpdate()
    {
        var model = Shown(Stand);
        if (model == framed)
            return;
        framed = model;
        Node.LocalPosition = UnitPlace * (model is null ? UsualHeight : HeightToFrame(ReachOf(Stand, model)));
    }

    static Node? Shown(Node stand)
    {
        for (var i = 0; i < stand.Children.Count; i++)
        {
            if (stand.Children[i].ActiveSelf)
                return stand.Children[i];
        }
        return null;
    }

    /// <summary>The smallest framing size, from the usual one up, at which every corner of the reach is in view.</summary>
    float HeightToFrame(Reach reach)
    {
        var camera = Node.Get<Camera>()!;
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var turn = Node.LocalRotation;
        var (forward, up, right) = (
            Vector3.Transform(Vector3.UnitZ, turn),
            Vector3.Transform(Vector3.UnitY, turn),
            Vector3.Transform(Vector3.UnitX, turn)
        );
        var size = UsualHeight;
        for (var step = 0; step < MostSteps && !Fits(size); step++)
            size *= Step;
        return size;

        bool Fits(float size)
        {
            var eye = UnitPlace * size;
            foreach (var corner in reach.Corners())
            {
                var along = corner - eye;
                var depth = Vector3.Dot(along, forward);
                if (depth <= camera.Near)
                    return false;
                var x = Vector3.Dot(along, right) / (depth * halfHeight * Aspect);
                var y = Vector3.Dot(along, up) / (depth * halfHeight);
                if (MathF.Abs(x) > Fill || y > Fill || y < -Floor)
                    return false;
            }
            return true;
        }
    }

    /// <summary>How far the model's meshes reach from the stand's upright axis, and from how low to how high.</summary>
    static Reach ReachOf(Node stand, Node model)
    {
        var (radius, bottom, top) = (0f, float.MaxValue, float.MinValue);
        foreach (var point in MeshPoints(model))
        {
            var local = stand.InverseTransformPoint(point);
            radius = MathF.Max(radius, new Vector2(local.X, local.Z).Length());
            (bottom, top) = (MathF.Min(bottom, local.Y), MathF.Max(top, local.Y));
        }
        return top < bottom ? new Reach(0, 0, 0) : new Reach(radius, bottom, top);
    }

    /// <summary>Every corner of every mesh under the model as it stands, in the world.</summary>
    static IEnumerable<Vector3> MeshPoints(Node model)
    {
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var bones = renderer.Bones;
            var rigid = renderer.Node.WorldMatrix;
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                var vertex = mesh.Vertices[i];
                var space = bones.Length == 0 ? rigid : bones[Math.Min(vertex.Bone, bones.Length - 1)].WorldMatrix;
                yield return Vector3.Transform(vertex.Position, space);
            }
        }
    }
}

/// <summary>An upright cylinder around a model's axis.</summary>
readonly record struct Reach(float Radius, float Bottom, float Top)
{
    const int AroundTheAxis = 16;

    public IEnumerable<Vector3> Corners()
    {
        for (var i = 0; i < AroundTheAxis; i++)
        {
            var angle = MathF.Tau * i / AroundTheAxis;
            var (x, z) = (MathF.Cos(angle) * Radius, MathF.Sin(angle) * Radius);
            yield return new Vector3(x, Bottom, z);
            yield return new Vector3(x, Top, z);
        }
    }
}
