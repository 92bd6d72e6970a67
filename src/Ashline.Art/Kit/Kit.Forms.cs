namespace Ashline.Art;

// A form's template: the layout fills the area it is handed and returns the form, wired to its widgets.
public static partial class Kit
{
    const float FrameSide = 44;
    const float FrameTop = 92;
    const float FrameBottom = 60;

    /// <summary>
    /// A framed sheet of paper, <see cref="Theme.PopupWidth"/> wide and at most 1500 high, under a ribbon. Its close
    /// button and a tap beside it close it. With a null key the form writes the <see cref="Title"/>.
    /// </summary>
    public static Node Popup(string? titleKey, float height, Func<Node, Form> layout, bool closable = true)
    {
        var root = Backdrop(closable);
        var panel = root.Child(
            "Panel",
            height: height + FrameTop + FrameBottom,
            width: Theme.PopupWidth + 2 * FrameSide
        );
        panel.Add(new Image { Sprite = Sprite(Surface.Frame) });
        var paper = panel.Panel(Surface.Paper, 0, (FrameBottom - FrameTop) / 2, Theme.PopupWidth, height).Named("Body");
        var corner = SizeOf(panel) / 2;
        panel.Ribbon(titleKey, y: corner.Y - 22).Named("Title");
        if (closable)
            panel.RoundButton(Role.Close, Icons.Close, corner.X - 42, corner.Y - 30).Named("btnClose").Closes();

        var form = root.Add(layout(paper));
        (form.animType, form.goPanelBg) = (eFormOpenAnim.Scale, panel);
        form.childScrollRects = paper.GetAllInChildren<ScrollView>(includeInactive: true);
        return root;
    }

    /// <summary>
    /// A whole screen under a header with a back button. The layout gets the screen, of which the header covers
    /// everything above y = 810.
    /// </summary>
    public static Node FullScreen(string? titleKey, Func<Node, Form> layout)
    {
        var root = Root();
        root.Background();
        var body = root.Child("Body");
        var header = root.Child("Header", y: (Screen.Height - Theme.HeaderHeight) / 2, height: Theme.HeaderHeight);
        header.Solid().Picture("UI/header", y: -13, height: 176);
        header.RoundButton(Role.Go, Icons.Back, x: -462, y: 8).Named("btnClose").Closes();
        header.Label(titleKey, Style.Title, x: -386, y: 12, width: 460).Left().Named("Title");
        root.Add(layout(body));
        return root;
    }

    /// <summary>A dark screen with no frame and no animation, for a reward or an arrival.</summary>
    public static Node Notice(Func<Node, Form> layout, bool tapCloses = true)
    {
        var root = Backdrop(tapCloses);
        root.Get<Image>()!.Alpha = 0.93f;
        root.Add(layout(root.Child("Body"))).isNotice = true;
        return root;
    }

    /// <summary>An empty screen that taps pass through: a HUD, an overlay, or a page inside another form.</summary>
    public static Node Bare(Func<Node, Form> layout)
    {
        var root = Root();
        root.Add(layout(root));
        return root;
    }

    /// <summary>The skyline that stands behind whole screens. It stops taps.</summary>
    public static Node Background(this SceneObject parent) => parent.Panel("UI/background").Named("Background");

    /// <summary>The title of the popup or screen whose body this is.</summary>
    public static Text Title(this Node body) => body.Parent!.FindDeep("Title")!.Get<Text>()!;

    /// <summary>The close or back button of the popup or screen whose body this is.</summary>
    public static Button CloseButton(this Node body) => body.Parent!.FindDeep("btnClose")!.Get<Button>()!;

    /// <summary>The header of the screen whose body this is. It has room for pills from x = 100 on, at y = 10.</summary>
    public static Node Header(this Node body) => body.Parent!.Find("Header")!;

    /// <summary>
    /// The line at the foot of a notice that tells how to leave it. Off paper it lies on a dark strip of its own, as it
    /// often falls over whatever the notice left uncovered, such as the title of a card below.
    /// </summary>
    public static Node TapToClose(this SceneObject parent, float y = -720, bool onPaper = false)
    {
        var hint = parent.Group(y: y, height: Style.Hint.Size * LineHeight).Named("TapToClose").Pulsing(0.03f);
        var words = hint.Group().Named("Words");
        if (!onPaper)
            words.Picture(Surface.Strip, width: 760, height: 64).Tinted(Theme.Ink, 0.92f);
        words.Label("str_tap_to_close", Style.Hint);
        hint.Add(new TapHint { words = words });
        return hint;
    }

    static Node Root()
    {
        var root = new Node("Form");
        root.Rect.Size = new Vector2(Screen.Width, Screen.Height);
        return root;
    }

    static Node Backdrop(bool tapCloses)
    {
        var root = Root();
        root.Add(new Image { Color = Theme.Ink.WithAlpha(0.71f) });
        if (tapCloses)
            root.Child("Backdrop").Solid().Add<RectClickCloseForm>();
        return root;
    }
}
