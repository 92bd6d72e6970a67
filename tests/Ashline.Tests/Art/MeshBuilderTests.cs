/*
 * Measures the volume of each solid that MeshBuilder makes and compares it with a known figure.
 * Each case in Solids is a drawing action with its volume, which the test runs inside Mirrored
 * before building the mesh and summing over its triangles.
 */
namespace Ashline.Tests.Art;

public sealed class MeshBuilderTests
{
    static readonly Vector3 Start = new(1, 2, 3);
    static readonly Vector3 Below = new(1, 0, 3);

    /// <summary>
    /// Volumes are for one copy of the solid: the box is 1 * 2 * 3 = 6, and the prism is a triangle
    /// of area 2 drawn out by 3, also 6.
    /// </summary>
    public static TheoryData<Action<MeshBuilder>, double> Solids =>
        new()
        {
            { shapes => shapes.Box(Start, new(1, 2, 3), Color.White, angles: new(20, 30, 40)), 6 },
            { shapes => shapes.Box(Start, new(2), Color.White, bevel: 0.1f), 7.88 },
            { shapes => shapes.Ball(Start, 2, Color.White), 4.19 },
            { shapes => shapes.Cylinder(Start, Below, 1, Color.White), 6.28 },
            { shapes => shapes.Capsule(Below, Start, 1, Color.White), 10.1 },
            { shapes => shapes.Torus(Start, 2, 1, Color.White), 9.87 },
            { shapes => shapes.Tube(1, 1, Color.White, Start, Below), 7.33 },
            { shapes => shapes.Prism(Start, [new(0, 0), new(0, 2), new(2, 0)], 3, Color.White), 6 },
        };

    // Signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Solids), DisableDiscoveryEnumeration = true)]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(Action<MeshBuilder> solid, double volume)
    {
        var shapes = new MeshBuilder { Detail = 3 };
        Mesh mesh = shapes.Mirrored(() => solid(shapes)).Build();

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position;
        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. A triangle facing the wrong way subtracts instead of adding.
        double measured = Enumerable
            .Range(0, shapes.TriangleCount)
            .Sum(i => Vector3.Dot(Corner(3 * i), Vector3.Cross(Corner(3 * i + 1), Corner(3 * i + 2))) / 6);
        // The sum is halved because it covers the solid and its mirror image. The 3% margin leaves
        // room for round shapes built from flat faces.
        Assert.InRange(measured / 2, volume * 0.97, volume * 1.03);
    }
}
