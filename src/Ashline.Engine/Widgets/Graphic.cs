namespace Ashline.Engine;

/// <summary>Something drawn in its node's rectangle, which the pointer may hit.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far outside the rectangle the pointer still hits.</summary>
    public float RaycastMargin { get; set; }

    /// <summary>A special way of drawing; null for the usual one.</summary>
    public GraphicMaterial? Material { get; set; }

    public Gradient? Gradient { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The size at which the content shows unscaled.</summary>
    public abstract Vector2 PreferredSize { get; }
}
