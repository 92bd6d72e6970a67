/*
 * A tap builds a temporary list under the canvas above this node, and a tap on a row or outside
 * the window destroys it. Open makes the backdrop, window and rows, and each row's button leads to
 * Choose, which changes Value. The caption is not pushed by any of them: each late update rewrites
 * it from Options and Value.
 */
namespace Ashline.Engine;

/// <summary>A button that shows the chosen one of its options, and opens a scrolling list of them all.</summary>
public sealed class Dropdown : Button
{
    const int VisibleRows = 8;

    Node? list;

    /// <summary>Shows the chosen option; the rows of the list are written in its style.</summary>
    public required Text Caption { get; set; }

    public List<string> Options { get; set; } = [];
    public Sprite? ListSprite { get; set; }
    public Color ListColor { get; set; } = Color.White;

    /// <summary>The index of the chosen option. Setting a different one raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<int>? Changed;

    public void ClearOptions()
    {
        Options.Clear();
        Value = 0;
    }

    public override void Click()
    {
        // The null check keeps a click from code from stacking a second list over an open one.
        if (Interactable && list == null && Node.GetInParent<Canvas>() is { } canvas)
            Open(canvas.Node);
        base.Click();
    }

    protected override void OnLateUpdate() => Caption.Value = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list hangs under the canvas, not this node, so hiding the dropdown would leave it on
        // screen.
        Close();
    }

    void Open(Node root)
    {
        list = root.AddChild("Dropdown List");
        list.Rect.Size = root.Rect.Size;
        // Invisible, but a button needs a graphic to be hit, and alpha does not matter for that.
        list.Add(new Image { Alpha = 0 });
        list.Add(new Button { OnClick = Close, PressedScale = 1 });

        var row = Node.Rect.Size;
        var size = row with { Y = row.Y * Math.Min(Options.Count, VisibleRows) };
        var centre = Canvas.ScreenCentre(Node);
        float drop = (row.Y + size.Y) / 2;
        // Opens below if the window's bottom stays on screen, else above. With rows 50 high and 4
        // options, drop is 125: a centre at 300 gives 175, at least 100, so below; at 200 it gives
        // 75, so above.
        centre.Y += centre.Y - drop >= size.Y / 2 ? -drop : drop;

        var window = list.AddChild("Window");
        window.Rect.Size = size;
        window.Position = Canvas.ScreenToWorld(centre);
        window.Add(new Image { Sprite = ListSprite, Color = ListColor });
        window.Add<Mask>();

        var rows = window.AddChild("Rows");
        rows.Rect.Size = row with { Y = row.Y * Options.Count };
        for (int i = 0; i < Options.Count; i++)
            AddRow(rows, i, row);
        rows.Add(new VerticalLayout()).Arrange();
        // Option 3 of 7 gives 0.5, halfway; Max avoids dividing by zero for a single option.
        window.Add(new ScrollView { Content = rows }).VerticalPosition = 1 - Value / Math.Max(1f, Options.Count - 1);
    }

    void AddRow(Node rows, int index, Vector2 size)
    {
        var row = rows.AddChild($"Option {index}");
        row.Rect.Size = size;
        row.Add(new Image { Color = Caption.Color with { A = index == Value ? 0.2f : 0 } });
        row.Add(new Button { OnClick = () => Choose(index) });

        var label = row.AddChild("Label");
        label.Rect.Size = size with { X = Caption.Node.Rect.Size.X };
        label.Add(
            new Text
            {
                Value = Options[index],
                FontSize = Caption.FontSize,
                Color = Caption.Color,
                Alignment = Caption.Alignment,
            }
        );
    }

    void Choose(int index)
    {
        Close();
        // Set after closing, so Changed listeners find no list open.
        Value = index;
    }

    void Close()
    {
        list?.Destroy();
        list = null;
    }
}
