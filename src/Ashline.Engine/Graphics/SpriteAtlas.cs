namespace Ashline.Engine;

/// <summary>A named set of sprites: those of one sprite folder.</summary>
public sealed class SpriteAtlas(string folder)
{
    public Sprite? Get(string name) => Resources.Load<Sprite>($"{folder}/{name}");
}
