using System.Globalization;

namespace Ashline.Engine;

/// <summary>Prints numbers without the noise of their last binary digits.</summary>
public static class Numbers
{
    public static string Text(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string Text(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
