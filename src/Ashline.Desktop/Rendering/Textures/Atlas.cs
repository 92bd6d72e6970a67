using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>Packs pictures into GPU pages. Room is given at once; the painting waits, to be done on all cores.</summary>
sealed class Atlas
{
    public const int LargestPicture = 8192 - 2 * Margin;

    const int PageSize = 2048;
    const int LargestShared = 640;

    /// <summary>A clear border keeps neighbours from bleeding into each other.</summary>
    const int Margin = 1;

    record struct Shelf(uint Page, int Top, int Height, int Used);

    sealed record Job(uint Page, SKRectI Area, Action<SKCanvas> Paint)
    {
        public SKBitmap Pixels { get; } = new(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        public Exception? Failure { get; set; }
        public bool Painted { get; set; }
    }

    readonly List<uint> pages = [];
    readonly List<Shelf> shelves = [];
    readonly List<Job> jobs = [];
    uint sharedPage;
    int sharedUsed = PageSize;

    public long Bytes { get; private set; }

    /// <summary>Counts the times every page was let go, after which a region may show another picture.</summary>
    public int Generation { get; private set; }

    /// <summary>How many pictures the last upload left to paint.</summary>
    public int Unpainted { get; private set; }

    public bool Owns(uint texture) => pages.Contains(texture);

    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var size = new SKSizeI(width + 2 * Margin, height + 2 * Margin);
        bool shared = Math.Max(width, height) <= LargestShared;
        var (page, corner) = shared ? Reserve(size) : (NewPage(size), SKPointI.Empty);
        jobs.Add(new Job(page, SKRectI.Create(corner, size), paint));

        var pageSize = shared ? new Vector2(PageSize) : new Vector2(size.Width, size.Height);
        var min = new Vector2(corner.X + Margin, corner.Y + Margin) / pageSize;
        var max = min + new Vector2(width, height) / pageSize;
        return new TextureRegion(page, min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Paints what was asked for and sends it to the GPU. Painting that would run past the time allowed waits for a
    /// later call, and its regions show nothing until then.
    /// </summary>
    public unsafe void Upload(TimeSpan allowed)
    {
        Unpainted = jobs.Count;
        if (jobs.Count == 0)
            return;
        PaintFor(allowed);
        foreach (var job in jobs.Where(job => job.Painted))
        {
            using var pixels = job.Pixels;
            var area = job.Area;
            Rlgl.UpdateTexture(
                job.Page,
                area.Left,
                area.Top,
                area.Width,
                area.Height,
                PixelFormat.UncompressedR8G8B8A8,
                (void*)pixels.GetPixels()
            );
            if (job.Failure != null)
                Log.Exception(job.Failure);
        }
        jobs.RemoveAll(job => job.Painted);
        Unpainted = jobs.Count;
    }

    // Apart from the upload, so that a frame with nothing to paint allocates nothing.
    void PaintFor(TimeSpan allowed)
    {
        var (start, begun) = (Stopwatch.GetTimestamp(), 0);
        Parallel.ForEach(
            Partitioner.Create(jobs, loadBalance: true),
            (job, loop) =>
            {
                // The first always goes ahead, so that a busy machine still gets every picture painted in the end.
                if (Interlocked.Increment(ref begun) > 1 && IsLate(start, allowed))
                    loop.Stop();
                else
                    Paint(job);
            }
        );
    }

    static bool IsLate(long start, TimeSpan allowed) =>
        allowed != Timeout.InfiniteTimeSpan && Stopwatch.GetElapsedTime(start) > allowed;

    public void Clear()
    {
        Upload(Timeout.InfiniteTimeSpan);
        pages.ForEach(Rlgl.UnloadTexture);
        pages.Clear();
        shelves.Clear();
        Generation++;
        (sharedUsed, Bytes) = (PageSize, 0);
    }

    static void Paint(Job job)
    {
        using var canvas = new SKCanvas(job.Pixels);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(SKRect.Create(job.Area.Width - 2 * Margin, job.Area.Height - 2 * Margin));
        try
        {
            job.Paint(canvas);
        }
        catch (Exception exception)
        {
            job.Failure = exception;
        }
        job.Painted = true;
    }

    (uint Page, SKPointI Corner) Reserve(SKSizeI size)
    {
        int step = size.Height <= 64 ? 8 : 32;
        int height = (size.Height + step - 1) / step * step;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + size.Width <= PageSize);
        if (index < 0)
        {
            if (sharedUsed + height > PageSize)
                (sharedPage, sharedUsed) = (NewPage(new SKSizeI(PageSize, PageSize)), 0);
            index = shelves.Count;
            shelves.Add(new Shelf(sharedPage, sharedUsed, height, 0));
            sharedUsed += height;
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + size.Width };
        return (found.Page, new SKPointI(found.Used, found.Top));
    }

    unsafe uint NewPage(SKSizeI size)
    {
        uint page = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = page, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        pages.Add(page);
        Bytes += 4L * size.Width * size.Height;
        return page;
    }
}
