namespace Ashline.Engine;

/// <summary>Draws a mesh at its node in one call, bent by a pose when it has one.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public IPose? Pose { get; set; }

    /// <summary>A passing look, such as ice: its flash and rim replace the material's.</summary>
    public Material? Overlay { get; set; }

    /// <summary>Radius of the round shadow on the ground below the node; none at 0.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>For scenery: casts a shadow of its true shape, which is drawn again only when it moves.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The box around the unposed mesh in the world.</summary>
    public BoundingBox Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);
}
