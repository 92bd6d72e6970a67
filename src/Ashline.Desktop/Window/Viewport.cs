namespace Ashline.Desktop;

/// <summary>The 9:16 part of the window in which the game is drawn, in pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest viewport that fits a window, centred between bars.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel as a point of the virtual screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - X) / Width * Screen.Width, (1 - (pixel.Y - Y) / Height) * Screen.Height);
}
