namespace Ashline.Desktop;

/// <summary>A picture inside a GPU texture with premultiplied alpha; (U0, V0) is its top left corner.</summary>
public readonly record struct TextureRegion(uint Id, float U0, float V0, float U1, float V1)
{
    /// <summary>The texture coordinates of a point given as shares of the picture, from its bottom left.</summary>
    public Vector2 At(Vector2 share) => new(U0 + (U1 - U0) * share.X, V1 + (V0 - V1) * share.Y);
}
