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

    /// <summary>
    /// Parses the given drawings, then the shipped ones, in the background, so that no screen waits for that when it
    /// first opens.
    /// </summary>
    public static void ReadAhead(IReadOnlyList<string> first)
    {
        var stop = new CancellationTokenSource();
        var reading = Task.Factory.StartNew(
            () =>
            {
                Background.YieldToFrames();
                ParseEach(first, stop.Token);
                ParseShipped(stop.Token);
            },
            TaskCreationOptions.LongRunning
        );
        // The native library must not be in use while the process takes it down.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            stop.Cancel();
            Task.WaitAny(reading);
        };
    }

    static SKPicture Of(string source) => parsed.GetOrAdd(source, key => new Lazy<SKPicture>(() => Parse(key))).Value;

    /// <summary>
    /// The reader keeps the whole document and a scene of native objects beside the picture; a copy of the picture lets
    /// all of that go at once, rather than pile up for the finalizer.
    /// </summary>
    static SKPicture Parse(string source)
    {
        using var reader = new SKSvg();
        var picture = reader.FromSvg(source) ?? throw new FormatException("It is empty.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>A faulty file ends the reading ahead, and is reported by name when it is shown.</summary>
    static void ParseShipped(CancellationToken stop) => ParseEach(Resources.SpriteTexts(), stop);

    static void ParseEach(IEnumerable<string> sources, CancellationToken stop)
    {
        foreach (string source in sources)
        {
            if (stop.IsCancellationRequested)
                return;
            Of(source);
        }
    }
}
