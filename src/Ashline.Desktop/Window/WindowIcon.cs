using Raylib_cs;
using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>
/// The picture in the title bar and the task bar. Reading the drawing is slow the first time, so it is painted in the
/// background while the start screen comes up, and set on the window's own thread once it is ready.
/// </summary>
static class WindowIcon
{
    const int Pixels = 128;

    static Task<SKBitmap>? painting;

    public static void Begin()
    {
        if (Kit.Sprite("UI/app_icon") is SvgSprite icon)
            // A thread of its own, since it gives way to the frames for as long as it lives.
            painting = Task.Factory.StartNew(() => Paint(icon), TaskCreationOptions.LongRunning);
    }

    /// <summary>Sets the icon if its painting has finished; a drawing that cannot be read leaves the window without one.</summary>
    public static unsafe void SetWhenReady()
    {
        if (painting is not { IsCompleted: true } done)
            return;
        painting = null;
        if (done.Exception is { } failure)
        {
            Log.Exception(failure.InnerException ?? failure);
            return;
        }
        using var bitmap = done.Result;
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

    static SKBitmap Paint(SvgSprite icon)
    {
        Background.YieldToFrames();
        var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Pixels / icon.Width);
        canvas.DrawPicture(SvgPictures.Of(icon));
        return bitmap;
    }
}
