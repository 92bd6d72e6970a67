namespace Ashline.Engine;

/// <summary>Shows any texture, such as a camera's picture; nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public override Vector2 PreferredSize => Texture?.Size ?? Node.Rect.Size;
}
