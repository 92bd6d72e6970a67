namespace Ashline.Engine;

/// <summary>How a renderer colours what it draws.</summary>
public sealed record Material
{
    /// <summary>Multiplies the colours of the mesh or picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity, kept apart from the tint so that a fade and a flash do not undo each other.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Paints over a lit mesh, as strongly as its alpha says.</summary>
    public Color Flash { get; set; }

    /// <summary>Paints over a mesh where its surface turns away from the eye, as strongly as its alpha says.</summary>
    public Color Rim { get; set; }

    /// <summary>How far a mesh's rim darkens towards ink, from 0 to 1.</summary>
    public float Outline { get; set; } = 1;

    public bool Unlit { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The picture on particles, sprites and ribbons; plain white when null.</summary>
    public Texture? MainTexture { get; set; }

    public float Opacity => Alpha * Color.A;
}
