namespace Ashline.Desktop;

/// <summary>Adds quads to the batch through one transform, in one colour or gradient.</summary>
record struct Brush(CanvasBatch Batch, Matrix3x2 ToPixels, float Alpha = 1, bool Grey = false, bool Additive = false)
{
    const float Exact = 1e-3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Used in place of the colour, spread over <see cref="GradientBox"/>.</summary>
    public Gradient? Gradient { get; set; }

    public RectF GradientBox { get; set; }

    /// <summary>Whether the pictures drawn are a letter's ink: its outline and its shadow, as two channels.</summary>
    public bool Ink { get; set; }

    /// <summary>
    /// A brush that counts from <paramref name="origin"/> in steps of 1 / <paramref name="density"/>. When such a
    /// step is one screen pixel it is laid on the pixel grid, so that pictures made for it stay sharp.
    /// </summary>
    public readonly Brush InPixels(Vector2 origin, float density)
    {
        var m = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateTranslation(origin) * ToPixels;
        bool oneToOne = Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) < Exact;
        return this with { ToPixels = oneToOne ? Matrix3x2.CreateTranslation(Snap(m.Translation)) : m };
    }

    /// <summary>The upright pixel rectangle round a rectangle of this brush's space.</summary>
    public readonly RectF Cover(RectF box)
    {
        var centre = Vector2.Transform(box.Center, ToPixels);
        var reach =
            (Vector2.Abs(ToPixels.X) * Math.Abs(box.Width) + Vector2.Abs(ToPixels.Y) * Math.Abs(box.Height)) / 2;
        return RectF.FromCorners(centre - reach, centre + reach);
    }

    public readonly void Rectangle(RectF box, in TextureRegion region) => Rectangle(box, region, new RectF(0, 0, 1, 1));

    /// <summary>Draws a part of a picture, given in shares of it.</summary>
    public readonly void Rectangle(RectF box, in TextureRegion region, RectF part) =>
        Batch.Add(
            region.Id,
            Corner(box.Min, region.At(part.Min)),
            Corner(new(box.X, box.YMax), region.At(new(part.X, part.YMax))),
            Corner(box.Max, region.At(part.Max)),
            Corner(new(box.XMax, box.Y), region.At(new(part.XMax, part.Y)))
        );

    public readonly CanvasVertex Corner(Vector2 point, Vector2 uv, float opacity = 1)
    {
        var color = Gradient is { } gradient ? gradient.At(point, GradientBox.Min, GradientBox.Max) : Color;
        float alpha = Math.Clamp(color.A * Alpha * opacity, 0, 1);
        // With premultiplied colours, light that hides nothing behind it is simply added.
        var premultiplied = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha);
        return new CanvasVertex(Vector2.Transform(point, ToPixels), uv, (Grey ? 1 : 0) + (Ink ? 2 : 0), premultiplied);
    }

    /// <summary>Rounds a hair off the half, where centred layouts land, so that rounding noise cannot flip it.</summary>
    public static Vector2 Snap(Vector2 pixels) => new(MathF.Floor(pixels.X + 0.51f), MathF.Floor(pixels.Y + 0.51f));
}
