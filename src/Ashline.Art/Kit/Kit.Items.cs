namespace Ashline.Art;

public static partial class Kit
{
    const int MostStars = 5;

    /// <summary>One reward's cell, which the form fills with <see cref="SimpleItemSlot.SetSlot"/>.</summary>
    public static SimpleItemSlot ItemCell(
        this SceneObject parent,
        float x = 0,
        float y = 0,
        float size = Theme.CellSize
    )
    {
        var cell = parent.Child("ItemCell", x, y, size, size);
        return cell.Add(ItemSlot(cell));
    }

    /// <summary>A centred line of rewards, which the form fills with <see cref="ToolsMgr.SetRewardGrid"/>.</summary>
    public static UIItemGrid Rewards(
        this SceneObject parent,
        float x = 0,
        float y = 0,
        float size = Theme.CellSize,
        int columns = 5,
        Alignment align = Alignment.Center
    ) => parent.Cells(columns, new Vector2(size), ItemSlot, x, y, align).Named("Rewards");

    /// <summary>The slot layout of a reward, for any grid of square cells.</summary>
    public static SimpleItemSlot ItemSlot(Node cell)
    {
        var size = Math.Min(SizeOf(cell).X, SizeOf(cell).Y);
        var edge = size / 2;
        var frame = cell.Picture("Quality_Item/quality_item_0", 0, 0, size, size).Named("Frame");
        var icon = frame.Icon(size: size * 0.74f);
        var face = frame.Icon(size: size * 0.86f).Hidden();
        // A badge is one line high: wide enough for "30min" or "30分钟", and anything longer shrinks rather than wraps.
        var duration = frame.Badge(null, 0, edge - 10, size * 0.9f, Surface.BlueBadge).With(text => text.Wrap = false);
        duration.Holder().Scaled(0.85f).Hidden();
        var amount = size <= Theme.CellSize ? Style.Small : Style.Light;
        return new SimpleItemSlot
        {
            imgQuality = frame,
            imgIcon = icon,
            imgHeroIcon = face,
            goHero = face.Node,
            goFragmentFlag = frame.Icon(Icons.Fragment, edge * -0.72f, edge * 0.72f, size * 0.36f).Hidden().Node,
            starGrid = frame.ArmorStars(y: edge * 0.8f, size: size * 0.2f).Hidden(),
            mTxtCardLast = duration,
            txtCount = frame
                .Label(amount, edge - 13, 9 - edge, size - 22)
                .Aligned(Alignment.BottomRight)
                .With(text => text.Wrap = false),
            btnClick = frame.Tappable().OnTap<SimpleItemSlot>(slot => slot.OnSlotClick()),
        };
    }

    /// <summary>A face in a frame. Returns the face; <see cref="ItsFrame"/> takes the sprite of a quality.</summary>
    public static Image Portrait(this SceneObject parent, float x = 0, float y = 0, float size = Theme.CellSize) =>
        parent.Picture("Quality_Hero/quality_hero_0", x, y, size, size).Named("Portrait").Icon(size: size * 0.86f);

    public static Image ItsFrame(this Image portrait) => portrait.Node.Parent!.Get<Image>()!;

    /// <summary>Five sockets, of which the form lights the first few.</summary>
    public static StarItemGrid Stars(this SceneObject parent, float x = 0, float y = 0, float size = 48)
    {
        var row = parent.Row(x, y, size * MostStars, size, spacing: 0).Named("Stars");
        Node[] sockets = [.. Enumerable.Range(0, MostStars).Select(_ => row.Icon(Icons.StarEmpty, size: size).Node)];
        Node[] lights = [.. sockets.Select(socket => socket.Icon(Icons.Star, size: size).Node)];
        return row.Add(new StarItemGrid { goStarSlots = sockets, goStarLights = lights });
    }

    /// <summary>Up to five stars, centred, with no sockets.</summary>
    public static ArmorStarGrid ArmorStars(this SceneObject parent, float x = 0, float y = 0, float size = 32)
    {
        var row = parent.Row(x, y, size * MostStars, size, spacing: -size / 8).Named("Stars");
        List<Node> stars = [.. Enumerable.Range(0, MostStars).Select(_ => row.Icon(Icons.Star, size: size).Node)];
        return row.Add(new ArmorStarGrid { listStars = stars });
    }

    /// <summary>A shade over its parent, hidden at first, with a lock, a check or nothing on it. Taps pass through.</summary>
    public static Node Cover(this SceneObject parent, string? icon = null)
    {
        var cover = parent.Picture(Surface.Rounded).Tinted(Theme.Ink, 0.58f).Named("Cover").Hidden();
        if (icon is null)
            return cover.Node;
        var size = SizeOf(parent);
        if (icon != Icons.Lock || size.X < size.Y * 2)
        {
            cover.Icon(icon, size: Math.Min(110, Math.Min(size.X, size.Y) * 0.6f));
            return cover.Node;
        }
        // A locked button still says what it would do, so the lock sits on its corner and leaves the label readable.
        var badge = Math.Min(80, size.Y * 0.7f);
        cover.Icon(icon, -size.X / 2 + badge * 0.3f, size.Y / 2 - badge * 0.3f, badge);
        return cover.Node;
    }

    /// <summary>A red dot on its parent's top right corner, hidden at first, for the form to show.</summary>
    public static Node Dot(this SceneObject parent)
    {
        var corner = SizeOf(parent) / 2 - new Vector2(16);
        return parent.Icon("UI/red_dot", corner.X, corner.Y, 46).Named("Dot").Pulsing(0.08f).Hidden().Node;
    }

    /// <summary>Light that wheels slowly behind a prize.</summary>
    public static Image Rays(this SceneObject parent, float x = 0, float y = 0, float size = 700) =>
        parent
            .Picture("UI/rays", x, y, size, size)
            .Named("Rays")
            .Tinted(Theme.Gold)
            .With(rays => rays.Node.Add<Spin>());

    /// <summary>
    /// A window onto a model. Returns the stand to put the model on, at its origin: it faces the player, turns under a
    /// drag, and frames something about <paramref name="modelHeight"/> tall; with <paramref name="fitsWhole"/>, a
    /// larger model too, whole, for models of every size in one window.
    /// </summary>
    public static Node ModelPreview(
        this SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        float modelHeight = 3.5f,
        bool fitsWhole = false
    )
    {
        var window = parent.Child("Preview", x, y, width, height).Add(new RawImage());

        // Undoes the canvas's scale, so that models and their effects have their usual size.
        var studio = window.Node.AddChild("Studio").Scaled(Canvas.UnitsPerWorldUnit);
        var stand = studio.AddChild(new Node("Stand") { LocalEulerAngles = new Vector3(0, 160, 0) });
        var camera = studio.AddChild("Camera").Add(new Camera { FieldOfView = 22, Subject = stand });
        var place = new Vector3(0, 1.1f, -3.5f);
        camera.Node.LocalPosition = place * modelHeight;
        camera.Node.LocalEulerAngles = new Vector3(10, 0, 0);
        if (fitsWhole)
        {
            camera.Node.Add(
                new Framing
                {
                    Stand = stand,
                    UnitPlace = place,
                    UsualHeight = modelHeight,
                    Aspect = width / height,
                }
            );
        }
        window.Node.Add(new ShadowPanel { cam = camera, rawImage = window });
        window.Node.Add(new FingerMoveTouch { transRotateTarget = stand });
        return stand;
    }
}
