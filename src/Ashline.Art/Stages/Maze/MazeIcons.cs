namespace Ashline.Art;

/// <summary>Pictures of the things that stand on maze cells, taken from their own models, for the cell popup.</summary>
static class MazeIcons
{
    const int Size = 256;

    [Registers]
    static void Register()
    {
        Icon("maze_cache", MazeCellArt.Cache, height: 0.75f);
        // The ladder and its sign stand taller than anything else on a cell.
        Icon("maze_gate", MazeCellArt.Shaft, height: 1.6f, fieldOfView: 29);
        Icon("maze_strongbox", MazeCellArt.Strongbox, height: 0.8f);
        Icon("maze_key", MazeCellArt.Key, height: 1.2f);
    }

    static void Icon(string name, Func<Node> model, float height, float fieldOfView = 19) =>
        Resources.Register(
            $"Sprite/Icon/{name}",
            () =>
                new Photograph(model, Size, Size)
                {
                    Eye = new Vector3(4.5f, height + 4.2f, -5.2f),
                    Target = new Vector3(0, height, 0),
                    FieldOfView = fieldOfView,
                }
        );
}
