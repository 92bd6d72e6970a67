namespace Ashline.Art;

public static partial class Kit
{
    // A button's face sits above its lip, so what is written on it does too.
    const float FaceRise = 8;

    /// <summary>A button with a caption. With no key, the form writes the <see cref="Caption"/>.</summary>
    public static Button Button(
        this SceneObject parent,
        Role role,
        string? key = null,
        float x = 0,
        float y = 0,
        float width = Theme.ButtonWidth,
        float height = Theme.ButtonHeight
    ) => parent.ButtonFace(role, key, x, y, width, height).Add(new Button());

    /// <summary>A button of the size for a list's row.</summary>
    public static Button SmallButton(
        this SceneObject parent,
        Role role,
        string? key = null,
        float x = 0,
        float y = 0
    ) => parent.Button(role, key, x, y, Theme.SmallButtonWidth, Theme.SmallButtonHeight);

    /// <summary>A button that repeats while it is held.</summary>
    public static LongPressButton HoldButton(
        this SceneObject parent,
        Role role,
        string? key = null,
        float x = 0,
        float y = 0,
        float width = Theme.ButtonWidth,
        float height = Theme.ButtonHeight
    ) => parent.ButtonFace(role, key, x, y, width, height).Add(new LongPressButton());

    public static Button RoundButton(
        this SceneObject parent,
        Role role,
        string icon,
        float x = 0,
        float y = 0,
        float size = 112
    )
    {
        var face = parent.Picture(role.RoundFace, x, y, size, size).Named("Button");
        face.Icon(icon, y: size * 0.04f, size: size * 0.58f);
        return face.Tappable();
    }

    /// <summary>A bare icon to tap, with a caption across its foot when it has a key: a feature on a map.</summary>
    public static Button IconButton(
        this SceneObject parent,
        string icon,
        string? key = null,
        float x = 0,
        float y = 0,
        float size = 130
    )
    {
        var button = parent.Child(key ?? "Button", x, y, size, size).Tappable();
        button.Icon(icon, size: size);
        if (key is not null)
            button.Label(key, Style.Small, y: -size / 2, width: size + 50).Named("Caption");
        return button;
    }

    /// <summary>Makes a button of any card, picture or group. A large or invisible one should not dip.</summary>
    public static Button Tappable(this SceneObject widget, bool dips = true)
    {
        var button = NodeOf(widget).Solid().Add(new Button());
        if (!dips)
            button.PressedScale = 1;
        return button;
    }

    /// <summary>Sends a button's taps to the nearest form, slot or other component of a type above it.</summary>
    public static Button OnTap<T>(this Button button, Action<T> handler)
        where T : Component
    {
        button.OnClick = () =>
            handler(
                button.Node.GetInParent<T>()
                    ?? throw new InvalidOperationException($"{button.Node.Path} is in no {typeof(T).Name}")
            );
        return button;
    }

    /// <summary>Makes it the form's close button.</summary>
    public static Button Closes(this Button button) => button.OnTap<Form>(form => form.OnClickClose());

    public static Text Caption(this Button button) => button.Node.Find("Caption")!.Get<Text>()!;

    /// <summary>Puts an icon to the left of the caption.</summary>
    public static T WithIcon<T>(this T button, string icon)
        where T : Button
    {
        var (caption, size) = (button.Caption().Node.Rect, SizeOf(button).Y * 0.58f);
        button.Icon(icon, x: 20 + (size - SizeOf(button).X) / 2, y: FaceRise, size);
        caption.Size -= new Vector2(size, 0);
        caption.AnchoredPosition += new Vector2(size / 2, 0);
        return button;
    }

    /// <summary>Marks a button as one that plays an advert.</summary>
    public static T WithAdvert<T>(this T button)
        where T : Button => button.WithIcon(Icons.Advert);

    /// <summary>Adds a price and returns its number. It goes under a caption that has a key, on a button 150 high.</summary>
    public static Text Price(this Button button, string icon)
    {
        var caption = button.Caption();
        if (caption.Node.Get<LocalizedText>() is null)
            return button.Amount(icon, Style.Heading with { Size = caption.FontSize }, y: FaceRise);

        var line = (SizeOf(button).Y - 40) / 2;
        caption.FontSize = Math.Min(Style.Light.Size, line * 0.7f);
        // Two lines fill the face: the caption keeps clear of its rounded ends.
        caption.Node.Rect.Size = new Vector2(SizeOf(button).X - 64, line);
        caption.At(0, FaceRise + line / 2);
        return button.Amount(icon, Style.Light with { Size = caption.FontSize }, y: FaceRise + 3 - line / 2);
    }

    /// <summary>Adds a plus button to the right end of a <see cref="Pill"/>, which shortens its number.</summary>
    public static Button PlusButton(this Text pill)
    {
        pill.Node.Rect.Size -= new Vector2(34, 0);
        pill.Node.Rect.AnchoredPosition -= new Vector2(17, 0);
        return pill.Holder().RoundButton(Role.Confirm, Icons.Plus, x: SizeOf(pill.Holder()).X / 2 - 22, size: 68);
    }

    static Node ButtonFace(this SceneObject parent, Role role, string? key, float x, float y, float width, float height)
    {
        var face = parent.Panel(role.Face, x, y, width, height).Named(key ?? "Button");
        var style = height < Theme.ButtonHeight ? Style.Light : Style.Heading;
        face.Label(key, style, y: FaceRise, width: width - 44, height: height - 36).Named("Caption");
        return face;
    }
}
