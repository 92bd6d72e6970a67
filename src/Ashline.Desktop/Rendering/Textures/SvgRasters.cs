using SkiaSharp;
using Svg.Skia;

namespace Ashline.Desktop;

/// <summary>One drawing at each of the sizes it has been shown at.</summary>
sealed class SvgRasters(SvgSprite sprite, Atlas atlas)
{
    /// <summary>Past this many the sprite is evidently being resized smoothly, and near enough will do.</summary>
    const int ExactSizes = 10;
    const float NearEnough = 1.5f;

    readonly Lazy<SKSvg> drawing = new(() => Parse(sprite));
    readonly List<(int Width, int Height, TextureRegion Region)> rasters = [];

    /// <summary>Runs the parser once, off the main thread, so that the first screen does not wait for its start-up.</summary>
    public static void WarmUp() =>
        Task.Run(() =>
            Parse(
                    new SvgSprite(
                        "warm-up",
                        """
                        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
                        <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
                        <g transform="rotate(9)" stroke="#000"><rect width="9" height="9" rx="2" fill="url(#a)"/>
                        <circle r="3" opacity=".5"/><path d="M0 0L5 5Q1 2 3 4z"/></g></svg>
                        """
                    )
                )
                .Dispose()
        );

    public TextureRegion At(int width, int height)
    {
        width = Math.Clamp(width, 1, Atlas.LargestPicture);
        height = Math.Clamp(height, 1, Atlas.LargestPicture);
        foreach (var raster in rasters)
            if (raster.Width == width && raster.Height == height)
                return raster.Region;

        if (rasters.Count >= ExactSizes)
            foreach (var raster in rasters)
                if (IsNear(raster.Width, width) && IsNear(raster.Height, height))
                    return raster.Region;
        return Add(width, height);
    }

    public void Clear() => rasters.Clear();

    static bool IsNear(int have, int wanted) => have * 1.15f >= wanted && have <= wanted * NearEnough;

    static SKSvg Parse(SvgSprite sprite)
    {
        try
        {
            var svg = new SKSvg();
            _ = svg.FromSvg(sprite.Source) ?? throw new FormatException("It is empty.");
            return svg;
        }
        catch (Exception exception)
        {
            throw new FormatException($"{sprite.Name}: the drawing cannot be read. {exception.Message}", exception);
        }
    }

    TextureRegion Add(int width, int height)
    {
        var region = atlas.Add(
            width,
            height,
            canvas =>
            {
                var picture = drawing.Value.Picture!;
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
        rasters.Add((width, height, region));
        return region;
    }
}
