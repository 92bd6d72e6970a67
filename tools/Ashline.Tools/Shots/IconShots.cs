namespace Ashline.Tools;

/// <summary>Every drawn icon, a screenful at a time.</summary>
static class IconShots
{
    const int Columns = 6;
    const int Rows = 10;
    const float Cell = 176;

    [Shots]
    static void Icons(Studio studio)
    {
        var names = Directory
            .EnumerateFiles(Path.Combine(Resources.ContentFolder, "sprites", "Icon"), "*.svg")
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal);
        foreach (var (page, icons) in names.Chunk(Columns * Rows).Index())
        {
            var root = Scenes.Add(Canvas.CreateRoot());
            Place(root, Vector2.Zero, new(Screen.Width, Screen.Height), new Image { Color = Color.Rgb(0x6a5c86) });
            foreach (var (index, name) in icons.Index())
            {
                var place = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns);
                var image = new Image { Sprite = Resources.Load<Sprite>($"Sprite/Icon/{name}"), KeepAspect = true };
                Place(root, Cell * place, new(Cell - 16), image);
            }
            studio.Shoot($"icons-{page + 1}");
            root.Destroy();
        }
    }

    static void Place(Node parent, Vector2 position, Vector2 size, Image image)
    {
        var node = parent.AddChild("Icon");
        node.Rect.AnchoredPosition = position;
        node.Rect.SizeDelta = size;
        node.Add(image);
    }
}
