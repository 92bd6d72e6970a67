namespace Ashline.Engine;

/// <summary>Bold text with &lt;color&gt; tags that wraps and shrinks to stay inside its rectangle.</summary>
public class Text : Graphic
{
    readonly TextLayout layout = new();
    TextLayout? unwrapped;
    TextLayout? wrapped;

    /// <summary>Labels let the pointer through unless told otherwise.</summary>
    public Text() => RaycastTarget = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 36;

    /// <summary>How small the text may get to fit; at or above <see cref="FontSize"/> it never shrinks.</summary>
    public float MinFontSize { get; set; } = 20;

    public bool Wrap { get; set; } = true;
    public bool RichText { get; set; } = true;
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>
    /// How many pixels apart the sizes its letters are painted at lie; 0 paints them to a quarter pixel. A text that
    /// grows and shrinks as it moves, painted at fewer sizes, paints fewer new letters on the way.
    /// </summary>
    public float SizeStep { get; set; }

    /// <summary>The size, in pixels, its letters are painted at where they stand this many pixels tall.</summary>
    public float PaintedSize(float pixels) =>
        SizeStep > 0 ? MathF.Max(SizeStep, MathF.Round(pixels / SizeStep) * SizeStep) : MathF.Round(pixels * 4) / 4;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the letters a shadow in the outline's colour falls; 0 for none.</summary>
    public float ShadowDepth { get; set; }

    /// <summary>The placed characters, brought up to date on reading.</summary>
    public TextLayout Layout => layout.Update(Request(Node.Rect.Size));

    /// <summary>Whether the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The width of the longest unwrapped line, and the height at the present width, both at full size.</summary>
    public override Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    public float PreferredWidth => Measure(ref unwrapped, float.MaxValue).X;

    public float PreferredHeight => Measure(ref wrapped, Wrap ? Node.Rect.Size.X : float.MaxValue).Y;

    Vector2 Measure(ref TextLayout? cache, float width) =>
        (cache ??= new())
            .Update(Request(new Vector2(width, float.MaxValue)) with { Alignment = Alignment.TopLeft })
            .Size;

    TextRequest Request(Vector2 box) =>
        new(Value, box, FontSize, MinFontSize, Wrap, RichText, Alignment, LineSpacing, Fonts.Metrics);
}
