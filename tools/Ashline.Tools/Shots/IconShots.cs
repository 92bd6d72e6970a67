/*
 * Photographs sprites in a grid on a canvas made for the purpose. Icons lists the SVG files in
 * ordinal order and sends them to Page sixty at a time; ModelShots calls Page too, with its own
 * paths and column count. Page destroys its canvas after the shot, so that one page does not show
 * in the next.
 */
namespace Ashline.Tools;

/// <summary>Every drawn icon, a screenful at a time.</summary>
static class IconShots
{
    const int Columns = 6;
    const int Rows = 10;

    [Shots]
    static void Icons(Studio studio)
    {
        var names = Directory
            .EnumerateFiles(Path.Combine(Resources.ContentFolder, "sprites", "Icon"), "*.svg")
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal);
        foreach (var (page, icons) in names.Chunk(Columns * Rows).Index())
            Page(studio, $"icons-{page + 1}", icons.Select(name => $"Sprite/Icon/{name}"), Columns);
    }

    public static void Page(Studio studio, string name, IEnumerable<string> sprites, int columns)
    {
        var root = Scenes.Add(Canvas.CreateRoot());
        var cell = (float)Screen.Width / columns;
        // The backdrop goes in before the icons so that they are drawn over it.
        Place(root, Vector2.Zero, new(Screen.Width, Screen.Height), new Image { Color = Color.Rgb(0x6a5c86) });
        foreach (var (index, path) in sprites.Index())
        {
            // Counts in cells from the top centre: with 6 columns, index 7 gives (1 - 2.5, -1 -
            // 0.5) = (-1.5, -1.5).
            var place = new Vector2(index % columns - (columns - 1) / 2f, -(index / columns) - 0.5f);
            var image = new Image { Sprite = Resources.Load<Sprite>(path), KeepAspect = true };
            Place(root, cell * place + new Vector2(0, Screen.Height / 2f), new(cell - 16), image);
        }
        studio.Shoot(name);
        root.Destroy();
    }

    static void Place(Node parent, Vector2 position, Vector2 size, Image image)
    {
        var node = parent.AddChild("Icon");
        node.Rect.AnchoredPosition = position;
        node.Rect.SizeDelta = size;
        node.Add(image);
    }
}
