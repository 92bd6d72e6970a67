namespace Ashline.Engine;

/// <summary>How an <see cref="Image"/> spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Nine-sliced when the sprite has a border, stretched otherwise.</summary>
    Sliced,
    Simple,
    Tiled,
}

/// <summary>The side from which a partly filled <see cref="Image"/> grows; the radial ones start at the top.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, or a plain rectangle when it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite and the tiles of a tiled one.</summary>
    public float SpriteScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Node.Rect.Size;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Node.Rect.Size = Sprite.Size;
    }
}
