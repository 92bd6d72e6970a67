using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ashline.Desktop;

/// <summary>Parsed drawings, by their source. Parsing costs far more than painting. Safe from any thread.</summary>
static class SvgPictures
{
    static readonly ConcurrentDictionary<string, Lazy<SKPicture>> parsed = new();

    public static SKPicture Of(SvgSprite sprite)
    {
        try
        {
            return Of(sprite.Source);
        }
        catch (Exception exception)
        {
            throw new FormatException($"{sprite.Name}: the drawing cannot be read. {exception.Message}", exception);
        }
    }

    /// <summary>Parses the shipped drawings in the background, so that no screen waits for that when it first opens.</summary>
    public static void ReadAhead()
    {
        var stop = new CancellationTokenSource();
        var reading = Task.Factory.StartNew(() => ParseShipped(stop.Token), TaskCreationOptions.LongRunning);
        // The native library must not be in use while the process takes it down.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            stop.Cancel();
            Task.WaitAny(reading);
        };
    }

    static SKPicture Of(string source) => parsed.GetOrAdd(source, key => new Lazy<SKPicture>(() => Parse(key))).Value;

    static SKPicture Parse(string source) => new SKSvg().FromSvg(source) ?? throw new FormatException("It is empty.");

    /// <summary>A faulty file ends the reading ahead, and is reported by name when it is shown.</summary>
    static void ParseShipped(CancellationToken stop)
    {
        string folder = Path.Combine(Resources.ContentFolder, "sprites");
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            if (stop.IsCancellationRequested)
                return;
            Of(File.ReadAllText(file));
        }
    }
}
