using Raylib_cs;
using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
static class WindowIcon
{
    const int Pixels = 128;

    public static unsafe void Set()
    {
        if (Kit.Sprite("UI/app_icon") is not SvgSprite icon)
            return;
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Pixels / icon.Width);
        canvas.DrawPicture(SvgPictures.Of(icon));
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Pixels,
                Height = Pixels,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
