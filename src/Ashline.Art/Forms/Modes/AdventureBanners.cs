/*
 * Registers four banner sprites, each a Photograph of a small 3D scene built for the purpose.
 * Register pairs a scene method with a camera, and Banner stores the recipe under a sprite path.
 * The scene methods assemble prefabs, whole game scenes and StageBuilder props, with Crowd and
 * Hero supplying the figures. Cameras and props are placed in the same coordinates, so moving one
 * usually means adjusting the other.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

/// <summary>The banners of the adventure hub's cards: a photograph of each mode in full swing.</summary>
static class AdventureBanners
{
    /// <summary>
    /// Also sets the size of the cards in AdventureLayout, so a change here resizes that list.
    /// </summary>
    public const int Width = 820;
    public const int Height = 300;

    [Registers]
    static void Register()
    {
        Banner("banner_maze", Maze, eye: new(13, 15, -11), target: new(1.5f, 0, 0.5f), fieldOfView: 30);
        // The camera, the car and the crowd are all placed from Backgrounds.LaneX, so the picture
        // follows if the lane moves.
        Banner("banner_drive", Drive, eye: new(Backgrounds.LaneX + 2, 7, -22), target: new(Backgrounds.LaneX, 1, -6));
        Banner(
            "banner_shoot",
            Shoot,
            eye: new(Backgrounds.LaneX - 1, 5, -20),
            target: new(Backgrounds.LaneX + 1, 2, -8)
        );
        Banner("banner_tower", Tower, eye: new(5, 2.4f, -16), target: new(-1.5f, 5.2f, 0), fieldOfView: 40);
    }

    /// <summary>
    /// Registers a function, not a picture: the Photograph is created only when that function is
    /// called.
    /// </summary>
    static void Banner(string name, Func<Node> scene, Vector3 eye, Vector3 target, float fieldOfView = 28) =>
        Resources.Register(
            $"Sprite/UI/{name}",
            () =>
                new Photograph(scene, Width, Height)
                {
                    Eye = eye,
                    Target = target,
                    FieldOfView = fieldOfView,
                    Outline = 2,
                }
        );

    static Node Maze()
    {
        var root = new Node("Maze");
        root.AddChild(MazeStage.Level()).LocalPosition = new Vector3(-3, 0, 3);
        // One character per cell: # is a block, K the item, C the warp gate, P the hero and a dot
        // an empty cell.
        string[] plan = ["#..#", "..P#", "#.K.", "##.C"];
        for (var row = 0; row < plan.Length; row++)
        for (var column = 0; column < plan[row].Length; column++)
        {
            var cell = root.AddChild(Resources.Build("Prefab/PrefabItem/MazeGridItem")!);
            // Columns run towards +x and rows towards -z, so the first string is the row farthest
            // from the camera. Cell 0, 0 lands at -3, 0, 3, the same offset as the level above,
            // and the two must move together.
            cell.LocalPosition = new Vector3(column * MazeCellArt.Size - 3, 0, 3 - row * MazeCellArt.Size);
            var slot = cell.Get<MazeSlotBehaviour>()!;
            var symbol = plan[row][column];
            // Sets each of the five objects on or off for every cell, so the picture does not
            // depend on how the prefab leaves them.
            slot.mObjBlock.SetActive(symbol == '#');
            slot.mObjItem.SetActive(symbol == 'K');
            slot.mObjLockBox.SetActive(false);
            slot.mObjLockKey.SetActive(false);
            slot.mObjWarpGate.SetActive(symbol == 'C');
            if (symbol == 'P')
                cell.AddChild(Hero(40001)).LocalEulerAngles = new Vector3(0, 200, 0);
        }
        return root;
    }

    static Node Drive()
    {
        // The scene must exist, as the result is used without a null check; a monster that cannot
        // be built is just left out by Crowd.
        var root = Resources.Build("Scene/10")!;
        var car = new StageBuilder("Car", 3).Put(0, 0, m => m.Car(Red), 0, 1.3f).Build();
        root.AddChild(car).Position = new Vector3(Backgrounds.LaneX, 0, -12);
        Crowd(root, ["Monster_Crawler", "Monster_Bruiser", "Monster_Bloater"], z: -2);
        return root;
    }

    static Node Shoot()
    {
        var root = Resources.Build("Scene/7")!;
        var nest = new StageBuilder("Nest", 5);
        // Five pairs of sandbags from x -2.6 to 2.6. The upper bag of each pair is shifted by 0.6
        // and turned by a smaller angle, so the wall looks stacked by hand.
        for (var i = -2; i <= 2; i++)
            nest.Put(i * 1.3f, 0, m => m.Sandbag(Sacking), i * 7)
                .Put(i * 1.3f + 0.6f, 0.2f, m => m.Sandbag(Sacking.Shade(0.9f)), i * 5);
        root.AddChild(nest.Build()).Position = new Vector3(Backgrounds.LaneX, 0, -8.5f);
        Crowd(
            root,
            ["Monster_Crawler", "Monster_Bulwark", "Monster_Cinder", "Monster_Crawler", "Monster_Bloater"],
            z: -4
        );
        return root;
    }

    /// <summary>A burnt-out tower block against the evening, with the horde at its door.</summary>
    static Node Tower()
    {
        var root = new Node("Tower");
        var tower = new StageBuilder("Tower", 9) { Length = (-20, 20) };
        tower.Paving(-14, 14, new(2.4f), Concrete.Shade(0.75f), 0.08f, 0.4f, 0.1f);
        tower.Put(0, 2, m => m.Tenement(Concrete.Shade(0.8f), 14, Red));
        tower.Put(-8, 9, m => m.Tenement(Rust.Shade(0.85f), 6, Yellow), 10);
        tower.Put(-5, -6, m => m.Barrier(Red), 30).Put(5, -8, m => m.Drum(Rust)).Put(6, -6.8f, m => m.Drum(Yellow));
        tower.Fire(0, 31, 2, 2.2f).Fire(2.4f, 18, -1.5f, 1.2f);
        root.AddChild(tower.Build());
        // Stands the monsters at x -5.2, -3.1 and -1, with the middle one 1.5 further back. One
        // that cannot be built is skipped, but its index still counts, so the others keep their
        // places.
        foreach (var (i, name) in ((string[])["Monster_Bruiser", "Monster_Crawler", "Monster_Digger"]).Index())
            if (Resources.Build(ResourceMgr.PrefabPath(name, ResouceType.Monster)) is { } monster)
                root.AddChild(monster).Position = new Vector3(-5.2f + i * 2.1f, 0, -6.5f + i % 2 * 1.5f);
        return root;
    }

    static void Crowd(Node root, string[] models, float z)
    {
        foreach (var (i, name) in models.Index())
        {
            var monster = Resources.Build(ResourceMgr.PrefabPath(name, ResouceType.Monster));
            if (monster is null)
                continue;
            // Spreads the crowd 2 apart from LaneX - 3 and sets every second monster 2.5 deeper.
            // With z at -4 the depths go -4, -1.5, -4 and so on. A skipped model leaves a gap.
            root.AddChild(monster).Position = new Vector3(Backgrounds.LaneX - 3 + i * 2, 0, z + i % 2 * 2.5f);
        }
    }

    /// <summary>
    /// Falls back to a bare node when no model can be built, so the maze is still photographed,
    /// without its hero.
    /// </summary>
    static Node Hero(int id)
    {
        var model = ConfigDataManager.getWarriorConfigData(id)?.warriorModelName ?? "";
        return Resources.Build(ResourceMgr.PrefabPath(model, ResouceType.Warrior)) ?? new Node("Hero");
    }
}
