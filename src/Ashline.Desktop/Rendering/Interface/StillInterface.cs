using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>
/// The parts of the screen's interface that have looked the same for a few frames, drawn once into a picture and
/// copied as one quad while every one of them stays as it was: most of a fight's tray stands still while its
/// cool-downs and energy run. A part that changes, or that lies over one drawn live before it, is drawn live over the
/// copy. A frame in which a part of the picture changes draws it live, so no frame shows the picture stale.
/// </summary>
/// <param name="settled">Whether a texture keeps its pixels while the atlas's generation lasts.</param>
/// <param name="reserve">Gives the texture of a picture of the size asked for, in place of the GPU's.</param>
sealed class StillInterface(Func<uint, bool>? settled = null, Func<int, int, uint>? reserve = null) : IDisposable
{
    /// <summary>How many frames in a row a part must look the same before it goes into the picture.</summary>
    const int FramesToStand = 4;

    /// <summary>Copying the picture costs its area, so it is made only when what it holds covers this much more.</summary>
    const float LeastCover = 1.25f;

    /// <summary>
    /// A part that comes to stand still while the picture is shown joins a new one only when it covers this share of
    /// it, since making the picture again costs about as much as drawing it live.
    /// </summary>
    const float RenewingShare = 0.05f;

    /// <summary>Parts this close are one patch of the screen.</summary>
    const float Gap = 24;

    /// <summary>A part not drawn for this many frames is forgotten.</summary>
    const int FramesRemembered = 120;

    readonly record struct Drawn(uint Texture, RectF Clip);

    readonly record struct Part(Component Key, int First, int Quads);

    sealed class Seen
    {
        public CanvasVertex[] Vertices = [];
        public Drawn[] Drawn = [];
        public int Quads;
        public int Still;
        public int Version;
        public int Frame;
        public bool Settled;
        public RectF Bounds;
        public float Area;
    }

    readonly Func<uint, bool> isSettled = settled ?? TextureStore.IsSettled;
    readonly List<Part> parts = [];
    readonly Dictionary<Component, Seen> seen = [];
    readonly List<Component> forgotten = [];
    readonly List<(Component Key, int Version)> held = [];
    readonly List<bool> inPicture = [];
    readonly List<RectF> live = [];
    readonly List<int> patchOf = [];
    readonly List<int> mergedInto = [];
    readonly List<(RectF Box, float Cover)> patches = [];
    readonly CanvasBatch picture = new();
    CanvasVertex[] vertices = [];
    Drawn[] drawn = [];
    int first = -1;
    int frame;
    int generation;
    int seenGeneration;
    Vector2 viewSize;
    (int X, int Y, int Width, int Height) area;
    (uint Framebuffer, uint Texture, int Width, int Height) target;

    /// <summary>Whether the picture was made anew in this frame, and is drawn once the textures are uploaded.</summary>
    public bool IsNew { get; private set; }

    /// <summary>The quads added from now on are the screen's interface, each noted with the part it belongs to.</summary>
    public void Begin(CanvasBatch batch)
    {
        parts.Clear();
        first = batch.Quads;
    }

    /// <summary>Notes the quads that a graphic added since <paramref name="firstQuad"/>.</summary>
    public void Note(Component key, int firstQuad, CanvasBatch batch)
    {
        if (first >= 0 && batch.Quads > firstQuad)
            parts.Add(new Part(key, firstQuad, batch.Quads - firstQuad));
    }

    /// <summary>
    /// Puts the copy of the picture in place of the parts it holds, and the live parts after it, making the picture
    /// anew when it no longer holds what is shown. Call before the textures are uploaded.
    /// </summary>
    public void Compose(CanvasBatch batch, Vector2 size)
    {
        frame++;
        int start = first;
        first = -1;
        IsNew = false;
        if (start < 0 || !CopyOut(batch, start))
        {
            held.Clear();
            return;
        }
        Remember();

        bool holds =
            held.Count > 0 && generation == TextureStore.Atlas.Generation && viewSize == size && Holds(renew: true);
        if (!holds)
        {
            held.Clear();
            if (!Plan(size))
                return;
        }

        batch.Truncate(start);
        var whole = batch.Clip;
        var (x, y, width, height) = area;
        var copy = new Vector4(1);
        batch.Add(
            target.Texture,
            new CanvasVertex(new(x, y), Vector2.Zero, 0, copy),
            new CanvasVertex(new(x, y + height), Vector2.UnitY, 0, copy),
            new CanvasVertex(new(x + width, y + height), Vector2.One, 0, copy),
            new CanvasVertex(new(x + width, y), Vector2.UnitX, 0, copy)
        );
        for (int i = 0; i < parts.Count; i++)
            if (!inPicture[i])
                Add(batch, parts[i]);
        batch.Clip = whole;
    }

    /// <summary>Draws the picture when it was made anew this frame. Call once the textures are uploaded.</summary>
    public void Draw(CanvasPipeline pipeline)
    {
        if (!IsNew)
            return;
        IsNew = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        pipeline.Draw(picture, -area.X, -area.Y, (int)viewSize.X, (int)viewSize.Y);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Release();

    /// <summary>Takes the screen's quads out of the batch, in their parts; false when some quad belongs to none.</summary>
    bool CopyOut(CanvasBatch batch, int start)
    {
        int quads = batch.Quads - start;
        int counted = 0;
        foreach (var part in parts)
            counted += part.Quads;
        if (quads == 0 || counted != quads)
            return false;
        if (drawn.Length < quads)
            (vertices, drawn) = (new CanvasVertex[quads * 8], new Drawn[quads * 2]);
        batch.Vertices[(start * 4)..].CopyTo(vertices);
        for (int q = 0; q < quads; q++)
        {
            var (texture, clip) = batch.DrawnWith(start + q);
            drawn[q] = new Drawn(texture, clip);
        }
        for (int i = 0; i < parts.Count; i++)
            parts[i] = parts[i] with { First = parts[i].First - start };
        return true;
    }

    /// <summary>Compares each part with how it looked the frame before.</summary>
    void Remember()
    {
        // Once the atlas has let its pages go, a region may be painted anew later than it is first shown: everything
        // must stand still again from the first frame of the new pages.
        if (seenGeneration != TextureStore.Atlas.Generation)
        {
            seen.Clear();
            seenGeneration = TextureStore.Atlas.Generation;
        }
        foreach (var part in parts)
        {
            if (!seen.TryGetValue(part.Key, out var was))
                seen[part.Key] = was = new Seen { Frame = frame - 2 };
            var corners = vertices.AsSpan(part.First * 4, part.Quads * 4);
            var how = drawn.AsSpan(part.First, part.Quads);
            bool same =
                was.Frame == frame - 1
                && was.Quads == part.Quads
                && MemoryMarshal
                    .AsBytes(corners)
                    .SequenceEqual(MemoryMarshal.AsBytes(was.Vertices.AsSpan(0, corners.Length)))
                && how.SequenceEqual(was.Drawn.AsSpan(0, part.Quads));
            if (same)
                was.Still++;
            else
                Learn(was, corners, how);
            // A part drawn twice in a frame is never held.
            if (was.Frame == frame)
                (was.Still, was.Version) = (0, was.Version + 1);
            was.Frame = frame;
        }

        if (frame % FramesRemembered == 0)
        {
            foreach (var (key, was) in seen)
                if (frame - was.Frame > FramesRemembered)
                    forgotten.Add(key);
            foreach (var key in forgotten)
                seen.Remove(key);
            forgotten.Clear();
        }
    }

    void Learn(Seen was, ReadOnlySpan<CanvasVertex> corners, ReadOnlySpan<Drawn> how)
    {
        if (was.Drawn.Length < how.Length)
            (was.Vertices, was.Drawn) = (new CanvasVertex[corners.Length], new Drawn[how.Length]);
        corners.CopyTo(was.Vertices);
        how.CopyTo(was.Drawn);
        (was.Quads, was.Still, was.Version) = (how.Length, 0, was.Version + 1);
        was.Settled = true;
        var bounds = default(RectF);
        float area = 0;
        for (int q = 0; q < how.Length; q++)
        {
            was.Settled &= isSettled(how[q].Texture);
            var (min, max, cover) = Extent(corners.Slice(q * 4, 4));
            var shown = RectF.FromCorners(min, max).Intersect(how[q].Clip);
            if (shown is { Width: > 0, Height: > 0 })
                bounds = bounds is { Width: > 0 } ? Union(bounds, shown) : shown;
            area += cover;
        }
        (was.Bounds, was.Area) = (bounds, area);
    }

    static (Vector2 Min, Vector2 Max, float Area) Extent(ReadOnlySpan<CanvasVertex> quad)
    {
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var (across, down) = (c - a, d - b);
        return (min, max, Math.Abs(across.X * down.Y - across.Y * down.X) / 2);
    }

    static RectF Union(RectF a, RectF b) => RectF.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Whether the picture holds what this frame shows: each of its parts, unchanged and in its order, and none of
    /// them under a part drawn live before it.
    /// </summary>
    /// <param name="renew">Whether a part of the picture's patch that has just come to stand still asks for a new one.</param>
    bool Holds(bool renew)
    {
        live.Clear();
        inPicture.Clear();
        int next = 0;
        foreach (var part in parts)
        {
            var was = seen[part.Key];
            bool isHeld = next < held.Count && held[next].Key == part.Key;
            if (isHeld && (held[next].Version != was.Version || UnderLive(was.Bounds)))
                return false;
            inPicture.Add(isHeld);
            if (isHeld)
                next++;
            else
            {
                // A part that has just come to stand still, over nothing drawn live, goes into a new picture.
                if (
                    renew
                    && was.Still == FramesToStand
                    && was.Settled
                    && was.Area >= RenewingShare * area.Width * area.Height
                    && Grown(Picture).Overlaps(was.Bounds)
                    && !UnderLive(was.Bounds)
                )
                    return false;
                live.Add(was.Bounds);
            }
        }
        return next == held.Count;
    }

    bool UnderLive(RectF bounds)
    {
        foreach (var box in live)
            if (box.Overlaps(bounds))
                return true;
        return false;
    }

    /// <summary>
    /// Makes the picture of the parts that stood still, those of the one patch of the screen where they cover enough
    /// more than the patch to be worth a copy.
    /// </summary>
    bool Plan(Vector2 size)
    {
        // A picture still to be painted might be blank yet; wait until every one asked for before has its pixels.
        if (TextureStore.Atlas.Unpainted > 0)
            return false;
        live.Clear();
        patchOf.Clear();
        patches.Clear();
        foreach (var part in parts)
        {
            var was = seen[part.Key];
            bool still = was.Still >= FramesToStand && was.Settled && was.Bounds.Width > 0 && !UnderLive(was.Bounds);
            patchOf.Add(still ? Join(was) : -1);
            if (!still)
                live.Add(was.Bounds);
        }
        MergePatches();

        int best = -1;
        float bestGain = 0;
        for (int i = 0; i < patches.Count; i++)
        {
            var (box, cover) = patches[i];
            if (cover < 0)
                continue;
            var (_, _, width, height) = Snap(box, size);
            float gain = cover - LeastCover * width * height;
            if (gain > bestGain)
                (best, bestGain) = (i, gain);
        }
        if (best < 0)
            return false;

        area = Snap(patches[best].Box, size);
        for (int i = 0; i < parts.Count; i++)
            if (Found(patchOf[i]) == best)
                held.Add((parts[i].Key, seen[parts[i].Key].Version));
        if (!Holds(renew: false))
        {
            held.Clear();
            return false;
        }

        Reserve(area.Width, area.Height);
        picture.Begin(new RectF(0, 0, size.X, size.Y));
        for (int i = 0; i < parts.Count; i++)
            if (inPicture[i])
                Add(picture, parts[i]);
        (generation, viewSize, IsNew) = (TextureStore.Atlas.Generation, size, true);
        return true;
    }

    static (int X, int Y, int Width, int Height) Snap(RectF box, Vector2 size)
    {
        var min = Vector2.Max(new Vector2(MathF.Floor(box.X), MathF.Floor(box.Y)), Vector2.Zero);
        var max = Vector2.Min(new Vector2(MathF.Ceiling(box.XMax), MathF.Ceiling(box.YMax)), size);
        var extent = Vector2.Max(max - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (int)extent.X, (int)extent.Y);
    }

    /// <summary>Puts a part in the first patch it touches, or in a patch of its own.</summary>
    int Join(Seen part)
    {
        for (int i = 0; i < patches.Count; i++)
            if (patches[i].Cover >= 0 && Grown(patches[i].Box).Overlaps(part.Bounds))
            {
                patches[i] = (Union(patches[i].Box, part.Bounds), patches[i].Cover + part.Area);
                return i;
            }
        patches.Add((part.Bounds, part.Area));
        return patches.Count - 1;
    }

    /// <summary>Joins patches that have grown into each other; a patch joined into another keeps its number there.</summary>
    void MergePatches()
    {
        mergedInto.Clear();
        for (int i = 0; i < patches.Count; i++)
            mergedInto.Add(i);
        for (bool merged = true; merged; )
        {
            merged = false;
            for (int i = 0; i < patches.Count; i++)
            for (int j = i + 1; j < patches.Count; j++)
                if (patches[i].Cover >= 0 && patches[j].Cover >= 0 && Grown(patches[i].Box).Overlaps(patches[j].Box))
                {
                    patches[i] = (Union(patches[i].Box, patches[j].Box), patches[i].Cover + patches[j].Cover);
                    patches[j] = (default, -1);
                    mergedInto[j] = i;
                    merged = true;
                }
        }
    }

    int Found(int patch)
    {
        if (patch < 0)
            return -1;
        while (mergedInto[patch] != patch)
            patch = mergedInto[patch];
        return patch;
    }

    RectF Picture => new(area.X, area.Y, area.Width, area.Height);

    static RectF Grown(RectF box) => new(box.X - Gap, box.Y - Gap, box.Width + 2 * Gap, box.Height + 2 * Gap);

    void Add(CanvasBatch batch, Part part)
    {
        for (int q = part.First; q < part.First + part.Quads; q++)
        {
            batch.Clip = drawn[q].Clip;
            batch.Add(drawn[q].Texture, vertices[q * 4], vertices[q * 4 + 1], vertices[q * 4 + 2], vertices[q * 4 + 3]);
        }
    }

    unsafe void Reserve(int width, int height)
    {
        if (target.Width == width && target.Height == height)
            return;
        Release();
        if (reserve != null)
        {
            target = (0, reserve(width, height), width, height);
            return;
        }
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(
            new Texture2D
            {
                Id = texture,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            },
            TextureFilter.Point
        );
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        target = (framebuffer, texture, width, height);
    }

    void Release()
    {
        if (target.Framebuffer == 0)
            return;
        Rlgl.UnloadFramebuffer(target.Framebuffer);
        Rlgl.UnloadTexture(target.Texture);
        target = default;
        held.Clear();
    }
}
