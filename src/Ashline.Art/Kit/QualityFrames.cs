namespace Ashline.Art;

/// <summary>The two atlases of quality frames, each a folder of sprites.</summary>
static class QualityFrames
{
    internal static readonly string[] Atlases = ["Quality_Item", "Quality_Hero"];

    [Registers]
    static void Register()
    {
        foreach (var atlas in Atlases)
            Resources.Register($"Atlas/{atlas}", () => new SpriteAtlas($"Sprite/{atlas}"));
    }
}
