namespace Ashline.Art;

/// <summary>The two atlases of quality frames, each a folder of sprites.</summary>
static class QualityFrames
{
    [Registers]
    static void Register()
    {
        foreach (var atlas in (string[])["Quality_Item", "Quality_Hero"])
            Resources.Register($"Atlas/{atlas}", () => new SpriteAtlas($"Sprite/{atlas}"));
    }
}
