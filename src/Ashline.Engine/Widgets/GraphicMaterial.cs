namespace Ashline.Engine;

/// <summary>A special way of drawing a <see cref="Graphic"/>.</summary>
public class GraphicMaterial
{
    /// <summary>Drains the colour.</summary>
    public static readonly GraphicMaterial Grey = new();

    /// <summary>Adds light to what lies behind.</summary>
    public static readonly GraphicMaterial Additive = new();

    private protected GraphicMaterial() { }
}

/// <summary>Covers the screen in the graphic's colour, except for a round hole given in screen units.</summary>
public sealed class HoleMaterial : GraphicMaterial, ICopiedOnClone
{
    public Vector2 Center { get; set; }
    public float Radius { get; set; }
}
