namespace Ashline.Engine;

/// <summary>Anything that can be shown as a picture. The renderer owns the pixels.</summary>
public abstract class Texture(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Whether a compressed format can be drawn. None can: every picture is rasterised at run time.</summary>
    public static bool SupportsFormat(int format) => false;

    public override string ToString() => Name;
}
