namespace Ashline.Engine;

/// <summary>A picture that a camera films into every frame, see-through where it finds nothing.</summary>
public sealed class RenderTexture(int width, int height)
    : Texture("Film", new Vector2(Math.Max(1, width), Math.Max(1, height)))
{
    public bool IsReleased { get; private set; }

    /// <summary>Gives its memory back; it shows nothing from then on.</summary>
    public void Release() => IsReleased = true;
}
