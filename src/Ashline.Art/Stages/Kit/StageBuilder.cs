namespace Ashline.Art;

/// <summary>Lays out ground and props as one static mesh, the same every time, with x = 0 in the middle of the lane.</summary>
public sealed partial class StageBuilder(string name, int seed)
{
    ArtRandom random = new(seed);

    public Node Node { get; } = new(name);
    public MeshBuilder Shapes { get; } = new() { Detail = 0.75f };

    /// <summary>The stretch of z that ground, rows and scatterings cover; by default what a fight shows.</summary>
    public FloatRange Length { get; init; } = (-30, 30);

    public float Random(float min, float max) => random.In(min, max);

    public Color Any(params Color[] colors) => random.Pick(colors);

    /// <summary>Stands a prop on the ground.</summary>
    public StageBuilder Put(float x, float z, Action<MeshBuilder> prop, float yaw = 0, float scale = 1) =>
        Place(new Vector3(x, 0, z), new Vector3(0, yaw, 0), prop, scale);

    /// <summary>Places a prop that is stacked, sunk or tipped over.</summary>
    public StageBuilder Place(Vector3 position, Vector3 angles, Action<MeshBuilder> prop, float scale = 1)
    {
        using (Shapes.At(position, angles, new Vector3(scale)))
            prop(Shapes);
        return this;
    }

    /// <summary>Repeats a prop at even steps along the whole length.</summary>
    public StageBuilder Row(float x, float step, Action<MeshBuilder> prop, float wobble = 0)
    {
        for (var z = Length.Min + step / 2; z < Length.Max; z += step)
            Put(x, z, prop, Random(-wobble, wobble));
        return this;
    }

    /// <summary>Strews a prop, turned and sized at random, at a range of distances on both sides of the middle.</summary>
    public StageBuilder Scatter(int count, FloatRange distance, Action<MeshBuilder> prop)
    {
        for (var i = 0; i < count; i++)
        {
            var z = Length.At((i + random.Next()) / count);
            Put(random.In(distance) * (i % 2 * 2 - 1), z, prop, Random(0, 360), Random(0.65f, 1.25f));
        }
        return this;
    }

    /// <summary>Hangs an effect, such as a fire or the weather, in the stage.</summary>
    public StageBuilder Show(float x, float y, float z, Node effect)
    {
        Node.AddChild(effect).LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>The finished stage. One that scrolls should cast no shadows, which are drawn anew on every move.</summary>
    public Node Build(bool castsShadow = true)
    {
        // Made straight into the mesh's own arrays: a stage is large, and every copy on the way is garbage.
        var laid = Shapes.Laid;
        var vertices = new Vertex[laid.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = Weathered(laid[i]);
        // Last shapes first: the ground is then drawn last, and only where nothing covers it.
        var triangles = Shapes.LaidIndices;
        var indices = new int[triangles.Length];
        for (var i = 0; i < indices.Length; i += 3)
            triangles.Slice(i, 3).CopyTo(indices.AsSpan(indices.Length - 3 - i));
        var mesh = new Mesh(vertices, indices);
        Node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                CastsShadow = castsShadow,
                Material = new() { Outline = 0 },
            }
        );
        return Node;
    }

    // Mottles every surface, and darkens walls towards their feet so that things sit on the ground.
    static Vertex Weathered(Vertex vertex)
    {
        var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
        var mottle = MathF.Sin(x * 0.9f + 2 * MathF.Sin(z * 0.37f)) * MathF.Sin(z * 0.6f + 2 * MathF.Sin(x * 0.5f));
        var foot = MathX.Clamp01(1 - y / 1.2f) * MathX.Clamp01(1 - vertex.Normal.Y);
        return vertex with { Color = vertex.Color.Shade(1 + (0.055f * mottle - 0.24f * foot) * (1 - vertex.Glow)) };
    }
}
