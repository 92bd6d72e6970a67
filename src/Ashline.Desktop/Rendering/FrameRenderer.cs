/*
 * Passes one frame through the world renderer and then the canvas renderer, so the interface lies
 * over the world. Draw opens the raylib frame but does not end it, which leaves presenting to the
 * caller.
 */
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>Draws one frame in order: render textures, the bars, the world, the interface.</summary>
sealed class FrameRenderer : IDisposable
{
    static readonly Raylib_cs.Color Bars = new(0x15, 0x0f, 0x1a, 0xff);

    readonly WorldRenderer world = new();
    readonly CanvasRenderer canvas = new();

    public void Draw(Viewport viewport)
    {
        FrameLoad.Start();
        FrameProfile.BeginFrame();
        // Render textures are filled before BeginDrawing, so the world drawn afterwards can use
        // this frame's content.
        world.DrawOffscreen();
        FrameProfile.Lap(FrameProfile.Stage.Offscreen);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        world.Draw(viewport);
        canvas.Draw(viewport);
        FrameProfile.Lap(FrameProfile.Stage.Interface);
    }

    public void Dispose()
    {
        canvas.Dispose();
        world.Dispose();
    }
}
