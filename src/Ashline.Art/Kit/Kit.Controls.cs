/*
 * Builds the controls that show or take a value: bars, tabs, switches, input boxes, dropdowns and
 * page dots. Each builder lays out pictures and labels under the parent, adds a component wired to
 * them on the outer node, and returns that component. Meter differs in returning just its fill
 * image, from which Bar climbs back to the track.
 */
namespace Ashline.Art;

public static partial class Kit
{
    /// <summary>
    /// The height at which a bar's sprites have scale 1 and its rim is BarRim wide; Meter scales
    /// both from here.
    /// </summary>
    const float BarHeight = 44;
    const float BarRim = 6;
    /// <summary>
    /// Also the limit for a single line in Input, so raising it turns some taller boxes into
    /// one-line ones.
    /// </summary>
    const float ControlHeight = 96;

    /// <summary>A bar whose value runs from 0 to 1. Add a label to it for the figures.</summary>
    public static Slider Bar(
        this SceneObject parent,
        string fill,
        float x,
        float y,
        float width,
        float height = BarHeight
    )
    {
        var image = parent.Meter(fill, x, y, width, height);
        image.Node.Rect.Stretch();
        // The fill's parent is the inset group and its grandparent the track, so the slider lands
        // on the whole bar. Another layer in Meter would break this climb.
        return image.Node.Parent!.Parent!.Add(new Slider { FillRect = image.Node });
    }

    /// <summary>A bar for a form that sets an image's fill amount. Returns the fill.</summary>
    public static Image Meter(
        this SceneObject parent,
        string fill,
        float x,
        float y,
        float width,
        float height = BarHeight
    )
    {
        // A bar 22 high gets scale 0.5, so its rim is 3 and the fill's group is 22 - 6 = 16 high.
        var scale = height / BarHeight;
        var track = parent.Picture("UI/bar_track", x, y, width, height).Named("Bar");
        var image = track
            .Group(0, 0, width - 2 * BarRim * scale, height - 2 * BarRim * scale)
            .Picture(fill)
            .Named("Fill");
        track.SpriteScale = image.SpriteScale = scale;
        return image;
    }

    /// <summary>A line of equal tabs, one for each text key and named after it.</summary>
    public static TabGroup Tabs(this SceneObject parent, float y, float width, params string[] keys)
    {
        var bar = parent.Row(0, y, width, ControlHeight + 8, spacing: 6).Named("Tabs");
        foreach (var key in keys)
        {
            // There is one gap fewer than there are tabs, so a gap is added before dividing: 3
            // tabs in 600 get 606 / 3 - 6 = 196 each, and 3 * 196 + 2 * 6 = 600.
            var face = bar.Picture("UI/tab_off", width: (width + 6) / keys.Length - 6).Named(key);
            face.Node.Add(
                new Tab
                {
                    imgTab = face,
                    btnTab = face.Tappable(),
                    txtTitle = face.Label(key, Style.Light, y: 2, height: 76),
                    cSeleted = Color.White,
                    cUnSeleted = Theme.Lilac,
                }
            );
        }
        return bar.Add(new TabGroup { spSeleted = Sprite("UI/tab_on"), spUnSeleted = Sprite("UI/tab_off") });
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Toggle(this SceneObject parent, float x = 0, float y = 0)
    {
        var track = parent.Panel("UI/pill", x, y, 140, 64).Named("Toggle");
        var on = track.Picture(Surface.GreenBar, y: 1, width: 126, height: 48);
        on.SpriteScale = 1.5f;
        // This knob is a child of the green bar, so OnMark carries both, while OffMark is a bare
        // knob on the track.
        on.Icon("UI/knob", x: 38, size: 80);
        return track.Add(new Toggle { OnMark = on.Node, OffMark = track.Icon("UI/knob", x: -38, size: 80).Node });
    }

    /// <summary>A box to type in. One taller than a line takes several lines.</summary>
    public static InputField Input(
        this SceneObject parent,
        string? hintKey,
        float x,
        float y,
        float width,
        float height = ControlHeight
    )
    {
        var box = parent.Panel("UI/field", x, y, width, height).Named("Input");
        var multiline = height > ControlHeight;
        return box.Add(
            new InputField
            {
                Placeholder = Line(hintKey, Style.Note),
                Label = Line(null, Style.Body),
                Multiline = multiline,
            }
        );

        // Hint and typed text share one box and alignment, so the text begins where the hint did.
        Text Line(string? key, Style style) =>
            box.Label(key, style, 0, -2, width - 52, height - 36)
                .With(text => text.Alignment = multiline ? Alignment.TopLeft : Alignment.Left);
    }

    /// <summary>A choice among options, which the form supplies.</summary>
    public static Dropdown Dropdown(this SceneObject parent, float x, float y, float width)
    {
        var box = parent.Panel("UI/field", x, y, width, ControlHeight).Named("Dropdown");
        box.Icon(Icons.ArrowDown, x: width / 2 - 46, size: 48);
        // The 110 is 26 on the left and 84 on the right, which clears the arrow: its near edge is
        // 46 + 24 = 70 from the right side.
        var caption = box.Label(Style.Body, 26 - width / 2, -2, width - 110).Left();
        return box.Add(new Dropdown { Caption = caption, ListSprite = Sprite("UI/field") });
    }

    /// <summary>A dot for each page of something that is turned.</summary>
    public static PagePoints PageDots(this SceneObject parent, float y)
    {
        var group = parent.Group(y: y, height: 36).Named("PageDots");
        // The dots get a row of their own inside the group; the current-page mark hangs from the
        // group, so it takes no place among them.
        var dots = group.Row(spacing: 18);
        return group.Add(
            new PagePoints
            {
                transBgRoot = dots,
                goBgPrefab = dots.Icon(Surface.Disc, size: 24).Tinted(Theme.Tan, 0.6f).Node,
                goCurPoint = group.Icon(Role.Pay.RoundFace, size: 36).Node,
            }
        );
    }
}
