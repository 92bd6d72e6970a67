using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>The native window: draws the world and the interface, and feeds the mouse and keyboard to the engine.</summary>
public sealed class GameWindow : IDisposable
{
    const float ShareOfMonitor = 0.9f;

    readonly FrameRenderer renderer;
    readonly WindowInput input = new();
    readonly Display display;
    bool closeRequested;

    /// <param name="height">In pixels; by default most of the monitor's.</param>
    public unsafe GameWindow(int? height = null)
    {
        display =
            Display.Hold() ?? throw new StartupException("there is no display to open a window on (is DISPLAY set?)");
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetTraceLogCallback(&OnLibraryMessage);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(WidthFor(height ?? 960), height ?? 960, "Ashline");
        }
        catch (Exception failure) when (IsMissingLibrary(failure))
        {
            display.Dispose();
            throw new StartupException($"the window library could not be loaded: {FirstSentence(failure.Message)}");
        }
        if (!Raylib.IsWindowReady())
        {
            display.Dispose();
            throw new StartupException("the window could not be opened; OpenGL 3.3 is needed");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(320), 320);
        WindowIcon.Begin();
        if (height == null)
            FitMonitor();
        renderer = new FrameRenderer();
    }

    /// <summary>Whether the native library, or a part of it that this build needs, is absent or unusable.</summary>
    static bool IsMissingLibrary(Exception failure) =>
        failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException
        || failure is TypeInitializationException { InnerException: { } inner } && IsMissingLibrary(inner);

    /// <summary>The loader's own message runs to a paragraph of every path it tried; its first sentence says enough.</summary>
    static string FirstSentence(string message)
    {
        var line = message.Split('\n')[0].Trim();
        var end = line.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? line : line[..(end + 1)];
    }

    public static Viewport Viewport => Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Whether the window's close button has been pressed since it opened.</summary>
    public bool CloseRequested => closeRequested;
    public static bool IsMinimised => Raylib.IsWindowMinimized();

    // Each poll of the library overwrites its close flag, and a frame polls many times while it waits.
    public void PollInput()
    {
        input.Poll(Viewport);
        closeRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Draws the current frame. It stays unseen until <see cref="Present"/>.</summary>
    public void Draw()
    {
        WindowIcon.SetWhenReady();
        renderer.Draw(Viewport);
    }

    // The library's own end-of-frame call would also poll, sleep and answer F12 with a file.
    public static void Present()
    {
        Raylib.SwapScreenBuffer();
        FrameProfile.EndFrame();
    }

    /// <summary>Draws the current frame into a PNG file.</summary>
    public void Capture(string file)
    {
        TextureStore.PaintsEverything = true;
        try
        {
            Draw();
        }
        finally
        {
            TextureStore.PaintsEverything = false;
        }
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        Present();
        if (!written)
            throw new IOException($"Could not write {file}");
    }

    // What the renderer holds on the graphics card goes while the window's context still exists.
    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
        display.Dispose();
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = (int)(area.Y * ShareOfMonitor);
        if (height <= 0)
            return;
        var corner = Raylib.GetMonitorPosition(monitor) + (area - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments) =>
        Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
}
