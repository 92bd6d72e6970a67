namespace Ashline.Engine;

/// <summary>A still picture for images and billboards.</summary>
public abstract class Sprite(string name, Vector2 size) : Texture(name, size)
{
    /// <summary>The edges that keep their size when the sprite is sliced: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }
}
