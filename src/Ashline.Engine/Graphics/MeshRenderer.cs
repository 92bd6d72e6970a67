namespace Ashline.Engine;

/// <summary>Draws a mesh at its node in one call, or on its bones when it has some.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MaxBones = 32;

    public Mesh? Mesh { get; set; }

    /// <summary>A vertex lies in the space of the bone it names, and is hidden with it. Empty for a rigid mesh.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>Runs before the bones are read, so that posing can wait until the mesh is seen.</summary>
    public Action? BeforeDraw { get; set; }

    /// <summary>A passing look, such as ice: its flash and rim replace the material's.</summary>
    public Material? Overlay { get; set; }

    /// <summary>Radius of the round shadow on the ground below the node; none at 0.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>For scenery: casts a shadow of its true shape, which is drawn again only when it moves.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The box around a rigid mesh in the world.</summary>
    public BoundingBox Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);
}
