namespace Ashline.Art;

public static partial class Kit
{
    const float SmallestText = 22;
    const float LineHeight = 1.45f;
    const float TextMargin = 16;

    /// <summary>A label that the form fills. It is one line high unless told otherwise, and shrinks to fit.</summary>
    public static Text Label(
        this SceneObject parent,
        Style style,
        float x = 0,
        float y = 0,
        float width = 0,
        float height = 0
    ) =>
        parent
            .Child(
                "Label",
                x,
                y,
                width > 0 ? width : SizeOf(parent).X - 2 * TextMargin,
                height > 0 ? height : style.Size * LineHeight
            )
            .Add(
                new Text
                {
                    FontSize = style.Size,
                    MinFontSize = SmallestText,
                    Color = style.Color,
                    OutlineColor = Theme.Ink,
                    OutlineWidth = style.Outlined ? 1.5f + style.Size * 0.07f : 0,
                    ShadowDepth = style.Outlined ? style.Size * 0.06f : 0,
                }
            );

    /// <summary>A label that shows a text key and follows the language. With a null key the form fills it.</summary>
    public static Text Label(
        this SceneObject parent,
        string? key,
        Style style,
        float x = 0,
        float y = 0,
        float width = 0,
        float height = 0
    )
    {
        var label = parent.Label(style, x, y, width, height);
        if (key is not null)
            label.Node.Add(new LocalizedText { Key = key });
        return label;
    }

    /// <summary>Aligns the text left; the label's x becomes its left edge.</summary>
    public static Text Left(this Text label) => label.Aligned(Alignment.Left);

    /// <summary>Aligns the text right; the label's x becomes its right edge.</summary>
    public static Text Right(this Text label) => label.Aligned(Alignment.Right);

    /// <summary>Aligns the text to a side or corner, which is then what the label's x and y name.</summary>
    public static Text Aligned(this Text label, Alignment alignment)
    {
        var before = alignment.SpareBefore();
        label.Alignment = alignment;
        label.Node.Rect.Pivot = before with { Y = 1 - before.Y };
        return label;
    }

    /// <summary>An icon and a short number, centred together. Its parent is the pair.</summary>
    public static Text Amount(this SceneObject parent, string icon, Style style, float x = 0, float y = 0)
    {
        var pair = parent.Row(x, y, style.Size * 6, style.Size * LineHeight, spacing: 8).Named("Amount");
        pair.Icon(icon, size: style.Size * 1.35f);
        var number = pair.Label(style);
        number.Wrap = false;
        number.Node.Add(new ContentFitter { FitWidth = true });
        return number;
    }

    /// <summary>The icon beside the number of an <see cref="Amount"/>, price or pill, for a form that changes it.</summary>
    public static Image ItsIcon(this Text number) => number.Node.Parent!.Find("Icon")!.Get<Image>()!;

    /// <summary>The whole pill, badge, amount or ribbon that a label stands in, for showing and hiding it.</summary>
    public static Node Holder(this Text label) => label.Node.Parent!;

    /// <summary>A dark capsule with an icon on its left end: a currency in a top bar.</summary>
    public static Text Pill(this SceneObject parent, string icon, float x = 0, float y = 0, float width = 250)
    {
        var pill = parent.Picture("UI/pill", x, y, width, 64).Named("Pill");
        pill.Icon(icon, x: 18 - width / 2, y: 2, size: 78);
        return pill.Label(Style.Light, x: 18, y: 2, width: width - 84);
    }

    /// <summary>A small coloured tag: "New", "-30%", a level.</summary>
    public static Text Badge(
        this SceneObject parent,
        string? key = null,
        float x = 0,
        float y = 0,
        float width = 130,
        string surface = Surface.RedBadge
    ) => parent.Picture(surface, x, y, width, 52).Named("Badge").Label(key, Style.Small, y: 2, width: width - 20);

    /// <summary>A title on a red ribbon.</summary>
    public static Text Ribbon(this SceneObject parent, string? key, float y = 0, float width = 720) =>
        parent
            .Picture("UI/ribbon", 0, y, width, 150)
            .Named("Ribbon")
            // Clear of the sparkles at both ends of the plate: a long title shrinks rather than run into them.
            .Label(key, Style.Title, y: 18, width: width - 270)
            .With(text => text.Wrap = false);

    /// <summary>A heading between two rules, which starts a section of a panel.</summary>
    public static Text Section(this SceneObject parent, string? key, float y = 0, bool onPaper = true)
    {
        var section = parent.Group(y: y, height: 60).Named("Section");
        var width = SizeOf(section).X;
        foreach (var side in (int[])[-1, 1])
            section
                .Picture(Surface.Strip, side * width * 0.35f, 0, width * 0.24f, 4)
                .Tinted(onPaper ? Theme.Tan : Theme.Lilac, 0.7f);
        return section.Label(key, onPaper ? Style.Name : Style.Heading, width: width * 0.46f);
    }

    /// <summary>
    /// A sunken line on paper with an icon and a name on the left. Returns the value, on the right, in a box as wide as
    /// asked for where a short line needs room for a longer value.
    /// </summary>
    public static Text StatRow(
        this SceneObject parent,
        string icon,
        string? key,
        float y = 0,
        float width = 0,
        float valueWidth = 0
    )
    {
        var row = parent.Panel(Surface.Inset, 0, y, width > 0 ? width : SizeOf(parent).X - 80, 96).Named("StatRow");
        var half = SizeOf(row).X / 2;
        row.Icon(icon, x: 58 - half, size: 72);
        row.Label(key, Style.Body, x: 112 - half, width: half).Left();
        return row.Label(Style.Gold, x: half - 28, width: valueWidth > 0 ? valueWidth : half - 150).Right();
    }
}
