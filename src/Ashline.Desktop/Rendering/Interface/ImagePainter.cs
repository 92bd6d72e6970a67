/*
 * Works out which quads an image needs and adds them through its brush. The constructor fits the
 * box, rounds it to whole pixels and finds the filled part; Paint then chooses between pie, tiles,
 * slices and one plain patch. All but the pie go through Patch, which cuts a piece and its source
 * to the filled part alike. Positions run from the box's lower corner in painted pixels, with Y
 * upwards.
 */
namespace Ashline.Desktop;

/// <summary>Cuts an <see cref="Image"/> into quads. It works in the pixels of the image's own picture.</summary>
readonly struct ImagePainter
{
    const int Octants = 8;

    readonly Image image;
    readonly Brush brush;
    readonly float density;
    readonly Vector2 size;
    readonly RectF filled;

    public ImagePainter(Image image, in Brush local, float density)
    {
        var box = image.Node.Rect.Bounds;
        if (image is { KeepAspect: true, Sprite: { } sprite })
        {
            // The smaller ratio wins, so the whole sprite fits: 100 by 50 in a box of 200 by 200
            // becomes 200 by 100, centred.
            var fitted = sprite.Size * Math.Min(box.Width / sprite.Width, box.Height / sprite.Height);
            box = RectF.FromCorners(box.Center - fitted / 2, box.Center + fitted / 2);
        }

        (this.image, this.density) = (image, density);
        // Rounding up leaves no seam between images that touch.
        size = Vector2.Max(Vector2.One, Vector2.Round(box.Size * density + new Vector2(0.49f)));
        // The gradient spans the whole image, so it doesn't shift as the fill grows. Whole reads
        // size, which must be set by now.
        brush = local.InPixels(box.Min, density) with { GradientBox = Whole };
        filled = FilledPart(image, size);
    }

    RectF Whole => new(0, 0, size.X, size.Y);

    public void Paint()
    {
        if (image.FillAmount <= 0)
            return;
        // A full pie needs no cutting and falls through to the other modes.
        if (image is { Fill: ImageFill.Clockwise or ImageFill.Anticlockwise, FillAmount: < 1 })
            PaintPie(RegionAt(size));
        else if (image is { Mode: ImageMode.Tiled, Sprite: { } tile })
            PaintTiles(tile);
        else if (
            image is { Mode: ImageMode.Sliced, KeepAspect: false, Sprite: { } sprite }
            && sprite.Border != Vector4.Zero
        )
            PaintSlices(sprite);
        else
            Patch(Whole, RegionAt(size), new RectF(0, 0, 1, 1));
    }

    /// <summary>
    /// Radial fills count as wholly filled here, since PaintPie does their cutting.
    /// </summary>
    static RectF FilledPart(Image image, Vector2 size)
    {
        var part = size * image.FillAmount;
        return image.Fill switch
        {
            ImageFill.FromLeft => new(0, 0, part.X, size.Y),
            ImageFill.FromRight => new(size.X - part.X, 0, part.X, size.Y),
            ImageFill.FromBottom => new(0, 0, size.X, part.Y),
            ImageFill.FromTop => new(0, size.Y - part.Y, size.X, part.Y),
            _ => new(0, 0, size.X, size.Y),
        };
    }

    TextureRegion RegionAt(Vector2 pixels) =>
        image.Sprite is { } sprite ? TextureStore.Region(sprite, (int)pixels.X, (int)pixels.Y) : TextureStore.White;

    /// <summary>Draws as much of a piece of the picture as lies in the filled part.</summary>
    void Patch(RectF box, in TextureRegion region, RectF source)
    {
        // An empty overlap returns before the division below, so pieces of no width or height do
        // no harm.
        var shown = box.Intersect(filled);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        // The source shrinks with the piece instead of being squashed: a box 100 wide, filled from
        // the right by 0.4, shows pixels 60 to 100 and source 0.6 to 1.
        var step = source.Size / box.Size;
        var corner = source.Min + (shown.Min - box.Min) * step;
        brush.Rectangle(shown, region, RectF.FromCorners(corner, corner + shown.Size * step));
    }

    void PaintTiles(Sprite sprite)
    {
        // At least two pixels each way, or a tiny sprite could round to zero and the loops would
        // never advance. At size 100 and tile 40, tiles start at 0, 40 and 80, and Patch cuts the
        // last to half.
        var tile = Vector2.Max(new Vector2(2), Vector2.Round(sprite.Size * image.SpriteScale * density));
        var region = RegionAt(tile);
        for (float y = 0; y < size.Y; y += tile.Y)
        for (float x = 0; x < size.X; x += tile.X)
            Patch(new RectF(x, y, tile.X, tile.Y), region, new RectF(0, 0, 1, 1));
    }

    void PaintSlices(Sprite sprite)
    {
        // X and Y are the borders on the low sides, Z and W those on the high sides. With Y and W
        // both 20 and a height of 30, the scale is at most 0.75.
        var border = sprite.Border;
        // A box too low for its corners gets smaller ones, still round; a box too narrow squeezes them.
        float scale = Math.Min(image.SpriteScale * density, size.Y / (border.Y + border.W));
        var picture = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        var low = Vector2.Min(Vector2.Round(new Vector2(border.X, border.Y) * scale), picture);
        // The high border gets only what the low one leaves, so the cuts in the source can't
        // cross.
        var high = Vector2.Min(Vector2.Round(new Vector2(border.Z, border.W) * scale), picture - low);
        // Borders of 20 and 20 in a width of 30 shrink by 0.75 to 15 each; the middle column is
        // then empty and Patch skips it. The inner maximum prevents division by zero when there is
        // no border.
        var squeeze = Vector2.Min(Vector2.One, size / Vector2.Max(Vector2.One, low + high));

        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low * squeeze, size - high * squeeze, size];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / picture, Vector2.One - high / picture, Vector2.One];
        var region = RegionAt(picture);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            Patch(Cell(cuts, column, row), region, Cell(sources, column, row));

        static RectF Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            RectF.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    void PaintPie(in TextureRegion region)
    {
        // The hub is used for two corners, which turns each quad into a triangle.
        var hub = brush.Corner(size / 2, region.At(new Vector2(0.5f)));
        // At 0.3 the end is 2.4: two whole octants and one from 2 to 2.4. Eighths put every corner
        // of the box on a boundary, so each triangle's outer side follows a straight edge.
        float end = image.FillAmount * Octants;
        for (int octant = 0; octant < end; octant++)
            brush.Batch.Add(region.Id, hub, hub, Rim(octant, region), Rim(Math.Min(octant + 1, end), region));
    }

    CanvasVertex Rim(float octants, in TextureRegion region)
    {
        // Starts at the middle of the top edge. Dividing by the larger of sine and cosine pushes
        // the direction out to the box: octant 1 gives (1, 1), the upper right corner when
        // clockwise.
        var (sin, cos) = MathF.SinCos(octants * MathF.Tau / Octants);
        var direction = new Vector2(image.Fill == ImageFill.Clockwise ? sin : -sin, cos);
        var share = (direction / Math.Max(Math.Abs(sin), Math.Abs(cos)) + Vector2.One) / 2;
        return brush.Corner(share * size, region.At(share));
    }
}
