namespace Ashline.Engine;

/// <summary>Which way a flat picture is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>In the x-y plane of its node.</summary>
    Node,

    /// <summary>Towards the camera, with its top along its motion (a sprite's: along its node's forward).</summary>
    Motion,
}

/// <summary>A renderer made of flat pictures, which are batched with their neighbours.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Drawn with the interface, in sibling order, and by no camera.</summary>
    public bool OnCanvas { get; set; }

    public abstract void AddQuads(List<Quad> quads, in ViewBasis view);

    protected Color Tint => Material.Color with { A = Material.Opacity };

    protected static float ScaleOf(in Matrix4x4 matrix) => matrix.X.AsVector3().Length();

    protected ViewBasis Plane(Facing facing, in ViewBasis view) =>
        facing switch
        {
            Facing.Ground => ViewBasis.Ground,
            Facing.Node => ViewBasis.Of(Node),
            _ => view,
        };
}
