/*
 * Finds a region for a requested pixel size by exact match, then, once many sizes exist, by a near
 * one, and otherwise adds a raster to the atlas.
 */
namespace Ashline.Desktop;

/// <summary>One drawing at each of the sizes it has been shown at.</summary>
sealed class SvgRasters(SvgSprite sprite, Atlas atlas)
{
    /// <summary>Past this many the sprite is evidently being resized smoothly, and near enough will do.</summary>
    const int ExactSizes = 10;
    const float NearEnough = 1.5f;

    readonly List<(int Width, int Height, TextureRegion Region)> rasters = [];

    public TextureRegion At(int width, int height)
    {
        width = Math.Clamp(width, 1, Atlas.LargestPicture);
        height = Math.Clamp(height, 1, Atlas.LargestPicture);
        foreach (var raster in rasters)
            if (raster.Width == width && raster.Height == height)
                return raster.Region;

        // The first near raster wins, not the closest. With none near, another is still added, so
        // the list can outgrow this count.
        if (rasters.Count >= ExactSizes)
            foreach (var raster in rasters)
                if (IsNear(raster.Width, width) && IsNear(raster.Height, height))
                    return raster.Region;
        return Add(width, height);
    }

    /// <summary>
    /// Must go with a clearing of the atlas, whose freed pages these regions point into.
    /// </summary>
    public void Clear() => rasters.Clear();

    /// <summary>
    /// For a wanted 100, sizes 87 to 150 will do.
    /// </summary>
    static bool IsNear(int have, int wanted) => have * 1.15f >= wanted && have <= wanted * NearEnough;

    TextureRegion Add(int width, int height)
    {
        // The callback runs during a later atlas upload, perhaps on another thread, so a drawing
        // that cannot be read fails there and not here.
        var region = atlas.Add(
            width,
            height,
            canvas =>
            {
                var picture = SvgPictures.Of(sprite);
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
        rasters.Add((width, height, region));
        return region;
    }
}
