/*
 * Builds one canvas that exercises the interface renderer with texts, images and controls, and
 * photographs it twice, plain and under a dimming layer with a hole. Sampler assembles the canvas
 * from AddTexts, AddImages and AddControls. These build on Put, which creates a node with a
 * rectangle and a component, and on Label and AddPlate, which wrap it. Positions are offsets from
 * the parent's centre, in canvas units.
 */
namespace Ashline.Tools;

/// <summary>Every way the interface renderer can draw, on one screen.</summary>
static class WidgetShots
{
    static readonly Color Ink = Color.Rgb(0x150f1a);
    static readonly Color Cream = Color.Rgb(0xfff3dc);

    /// <summary>
    /// The rounded corners end 3 + 26 = 29 units in, inside the border of 36, which leaves a middle
    /// of 24 units with straight edges only.
    /// </summary>
    static readonly SvgSprite Plate = new(
        "plate",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" data-border="36">
        <linearGradient id="a" x2="0" y2="1"><stop stop-color="#6cc8ff"/><stop offset="1" stop-color="#2b84dc"/></linearGradient>
        <rect x="3" y="3" width="90" height="90" rx="26" fill="url(#a)" stroke="#150f1a" stroke-width="6"/></svg>
        """
    );

    static readonly SvgSprite Coin = new(
        "coin",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
        <circle cx="64" cy="64" r="58" fill="#ffc53d" stroke="#150f1a" stroke-width="6"/>
        <path d="M64 26l30 60H34z" fill="#d9473f"/></svg>
        """
    );

    [Shots]
    static void Widgets(Studio studio)
    {
        var root = Scenes.Add(Sampler());
        studio.Shoot("widgets");

        // The dropdown is clicked before the dimming layer is added, so its list is part of what
        // the layer covers.
        root.GetInChildren<Dropdown>()!.Click();
        var hole = new HoleMaterial { Center = new(540, 700), Radius = 300 };
        Put(root, 0, 0, Screen.Width, Screen.Height, new Image { Color = Ink.WithAlpha(0.7f), Material = hole });
        studio.Shoot("widgets-hole");
    }

    /// <summary>
    /// Returns a root that is not yet in any scene; the caller has to add it, as Widgets does with
    /// Scenes.Add.
    /// </summary>
    public static Node Sampler()
    {
        var root = Canvas.CreateRoot();
        Put(
            root,
            0,
            0,
            Screen.Width,
            Screen.Height,
            new Image { Gradient = new(Color.Rgb(0x5b5078), Color.Rgb(0x2b2436)) }
        );
        AddTexts(root);
        AddImages(root);
        AddControls(root);
        return root;
    }

    static void AddTexts(Node root)
    {
        // Overrides the thinner outline and plain cream that Label gives, and mixes two scripts in
        // one line.
        var title = Label(root, 0, 860, 1000, 110, "Hold the Line 守住防线", 84);
        (title.OutlineWidth, title.ShadowDepth, title.Gradient) = (8, 6, new(Cream, Color.Rgb(0xffa52e)));
        Label(root, 0, 760, 1000, 60, "Rook’s damage <color=#8be05a>+12.5%</color> for 30 s… (x1,250) AVATAR", 36);
        // The node of the paper becomes the parent of both texts. Each is 470 wide at x -245 or
        // 245, so they span -480 to -10 and 10 to 480 within its 1000.
        var paper = Put(root, 0, 590, 1000, 230, new Image { Color = Color.Rgb(0xfbecd0) }).Node;
        const string english =
            "The quick brown fox jumps over the lazy dog, then waits by the barricade until the last wave has gone.";
        // Contains no spaces, so wrapping cannot rely on them, and a colour tag sits in the middle
        // of the text.
        const string chinese =
            "五位英雄守住防线，抵挡一波又一波的<color=#d9473f>僵尸</color>。升级建筑、研究科技，让基地越来越强！";
        Put(
            paper,
            -245,
            0,
            470,
            200,
            new Text
            {
                Value = english,
                FontSize = 28,
                Color = Ink,
                Alignment = Alignment.TopLeft,
            }
        );
        Put(
            paper,
            245,
            0,
            470,
            200,
            new Text
            {
                Value = chinese,
                FontSize = 28,
                Color = Ink,
                Alignment = Alignment.TopLeft,
            }
        );
    }

    static void AddImages(Node root)
    {
        Image[] coins =
        [
            new(),
            new() { Material = GraphicMaterial.Grey },
            new() { Material = GraphicMaterial.Additive },
            new() { Fill = ImageFill.Clockwise, FillAmount = 0.7f },
            new() { Fill = ImageFill.FromBottom, FillAmount = 0.5f },
            new() { Mode = ImageMode.Tiled, SpriteScale = 0.4f },
            new() { KeepAspect = true },
        ];
        // Seven coins at steps of 145 run from x -435 to 435, with gaps of 17 between their
        // 128-wide boxes. A further variant would need a new step to stay centred.
        for (int i = 0; i < coins.Length; i++)
            Put(root, -435 + 145 * i, 380, 128, 128, coins[i]).Sprite = Coin;
        coins[^1].Node.LocalEulerAngles = new(0, 0, 30);

        // A part-filled bar beside a full one for comparison. At 44 high, both are lower than the
        // plate's two 36-unit borders together.
        Put(root, -250, 240, 480, 44, new Image { Sprite = Plate, FillAmount = 0.6f });
        Put(root, 250, 240, 480, 44, new Image { Sprite = Plate });
    }

    static void AddControls(Node root)
    {
        // AddPlate returns the caption's Text, so the plate itself, which is to react to clicks,
        // is the parent of that node.
        AddPlate(root, -340, 110, "Claim").Node.Parent!.Add<Button>();
        AddPlate(root, 0, 110, "Already collected").Node.Parent!.Add(new Button { Interactable = false });
        // The caption starts empty because the dropdown is given this Text as its own caption.
        var caption = AddPlate(root, 340, 110, "");
        caption.Node.Parent!.Add(
            new Dropdown
            {
                Caption = caption,
                Options = ["Items", "Armour", "Heroes"],
                ListSprite = Plate,
            }
        );

        var window = Put(root, 0, -450, 1000, 860, new Image { Color = Ink.WithAlpha(0.5f) }).Node;
        window.Add<Mask>();
        // The content starts with no height and the fitter sizes it to the grid. Three cells of
        // 300 with gaps of 20 take 940 of the 1000 width, so 40 cells make 14 rows, 14 * 130 + 13
        // * 20 = 2080 high, well over the window's 860, and there is something to scroll and mask.
        var content = Put(window, 0, 0, 1000, 0, new GridLayout { CellSize = new(300, 130), Spacing = new(20) }).Node;
        content.Add(new ContentFitter { FitHeight = true });
        // Position 0, 0 is only a placeholder, as the grid lays the cells out.
        for (int i = 0; i < 40; i++)
            AddPlate(content, 0, 0, $"Cell {i}");
        window.Add(new ScrollView { Content = content });
    }

    static Text AddPlate(Node parent, float x, float y, string caption) =>
        Label(Put(parent, x, y, 300, 120, new Image { Sprite = Plate }).Node, 0, 0, 250, 80, caption, 44);

    static Text Label(Node parent, float x, float y, float width, float height, string value, float size) =>
        Put(
            parent,
            x,
            y,
            width,
            height,
            new Text
            {
                Value = value,
                FontSize = size,
                Color = Cream,
                OutlineWidth = 4,
                OutlineColor = Ink,
            }
        );

    /// <summary>
    /// Returns the component in its own type, so that callers can set more on it or go on through
    /// its Node. The node is named after that type.
    /// </summary>
    static T Put<T>(Node parent, float x, float y, float width, float height, T component)
        where T : Component
    {
        var node = parent.AddChild(typeof(T).Name);
        (node.Rect.AnchoredPosition, node.Rect.Size) = (new(x, y), new(width, height));
        return node.Add(component);
    }
}
