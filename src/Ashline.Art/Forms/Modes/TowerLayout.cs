/*
 * Builds the tower screen and a TowerItem for each of five floors, which the form receives as a
 * list. Build makes the sky and the stack, Floor draws one storey in layers from back to front,
 * and Studio sets up the small scene and camera behind its window. The fight button calls the
 * floor's own TowerItem, while the rank button calls a static method and needs no form.
 */
namespace Ashline.Art;

/// <summary>The tower under a dusk sky: a stack of floors, each a room with its monsters filmed live inside.</summary>
static class TowerLayout
{
    /// <summary>
    /// Five floors of 420 make 2100, with centres at -640, -220, 200, 620 and 1040.
    /// </summary>
    const int Floors = 5;
    /// <summary>
    /// Both the step between floors and the height of one. The two must stay equal, or gaps or
    /// overlaps appear in the stack.
    /// </summary>
    const float FloorHeight = 420;
    const float FloorWidth = 1000;
    const float LowestY = -640;

    [Template("Prefab/Form/FormTower")]
    static Node Build() =>
        Kit.FullScreen(
            "str_tower_title",
            body =>
            {
                body.Picture("UI/tower_sky").Named("Sky");
                var stack = body.Group(0, 0, FloorWidth, Screen.Height).Named("Floors");
                // Index 0 is the lowest floor, so the list runs from the bottom up. The spread
                // runs the query at once, so the floors exist before the form is made.
                List<TowerItem> floors = [.. Enumerable.Range(0, Floors).Select(i => Floor(stack, i))];
                body.Header()
                    .RoundButton(Role.Go, Icons.Crown, 440, 8, 104)
                    .Named("btnRank")
                    .OnTap<FormTower>(_ => FormTower.OnClickRank());
                return new FormTower { mListTowerItem = floors };
            }
        );

    /// <summary>
    /// Draws one storey and attaches its TowerItem to the floor's node. Later calls lie over
    /// earlier ones: walls and room, doors, monsters, cloud, then plate, ring, arrow and button.
    /// </summary>
    static TowerItem Floor(Node stack, int index)
    {
        var floor = stack.Group(0, LowestY + index * FloorHeight, FloorWidth, FloorHeight).Named($"Floor{index}");
        // The tower's own brickwork between the rooms, so that the floors stack into one building as they slide.
        foreach (var side in (float[])[-1, 1])
            floor.Picture("UI/tower_pillar", side * (FloorWidth / 2 + 14), 0, 64, FloorHeight + 2);
        // Centred on the floor's lower edge, at -210, so it covers the joint with the storey
        // beneath. It is 100 wider than the room, to reach across the pillars.
        floor.Picture("UI/tower_ledge", 0, -FloorHeight / 2, FloorWidth + 100, 30);
        // Twenty lower than the storey, which leaves 10 free above and below.
        var room = floor.Picture("UI/tower_floor_1", 0, 0, FloorWidth, FloorHeight - 20).Named("Room");
        var doorLeft = floor.Picture("UI/tower_door_1", -420, -40, 120, 160).Named("Door1");
        var doorRight = floor.Picture("UI/tower_door_2", 420, -40, 120, 160).Named("Door2");
        // Called before the cloud is made, so that the cloud can hide the monsters as well as the
        // room and doors.
        var (window, stand, camera) = Studio(floor);
        // Reaches 20 past the room on either side. It starts visible, so a floor is covered until
        // the cloud is put away.
        var cloud = floor
            .Picture("UI/tower_cloud", 0, -10, FloorWidth + 40, FloorHeight - 10)
            .Named("Cloud")
            .Tinted(Theme.Cream);
        // The chain ends in the label, so the plate under it is not kept. It is found again below
        // as the label's parent.
        var label = floor.Picture("UI/pill", -330, 150, 280, 80).Named("Layer").Label(Style.Heading, y: 2, width: 250);
        // Ring and arrow start hidden, and the slot receives both.
        var ring = floor.Picture("UI/select", 0, 0, FloorWidth + 10, FloorHeight).Named("Ring").Hidden();
        var arrow = floor.Icon(Icons.ArrowDown, 0, FloorHeight / 2 - 10, 90).Named("Arrow").Hidden();
        var fight = floor
            .Button(Role.Confirm, "str_tower_fight", 320, -120, 280, 120)
            .WithIcon(Icons.Power)
            .Named("btnFight")
            .Pulsing(0.02f)
            .OnTap<TowerItem>(item => item.OnDoFight());
        // Add returns the slot it attaches. Pictures are handed over as nodes where showing and
        // hiding is enough, and the room stays an Image so that its picture can be changed.
        return floor.Add(
            new TowerItem
            {
                transModleRoot = stand,
                mTxtLayer = label,
                mBg = room,
                mBgClose1 = doorLeft.Node,
                mBgClose2 = doorRight.Node,
                mObjRing = ring.Node,
                mObjArrow = arrow.Node,
                mObjCloud = cloud.Node,
                mObjFight = fight.Node,
                camMonster = camera,
                rawImgMonster = window,
                goLayerPlate = label.Node.Parent,
            }
        );
    }

    /// <summary>A window onto the floor's monsters, who stand in a line facing the player.</summary>
    static (RawImage Window, Node Stand, Camera Camera) Studio(Node floor)
    {
        // The picture is left empty here and returned with the camera, so that the slot can join
        // the two.
        var window = floor.Group(-20, -10, 760, 340).Named("Monsters").Add(new RawImage());
        // Scaled up so that lengths below it count in world units while it hangs in a canvas.
        // Without this the camera's distance of 11 would be 11 canvas units.
        var studio = window.Node.AddChild("Studio").Scaled(Canvas.UnitsPerWorldUnit);
        // A turn of 168 degrees is 12 short of a half turn, so the line stands slightly askew to
        // the camera.
        var stand = studio.AddChild(new Node("Stand") { LocalEulerAngles = new Vector3(0, 168, 0) });
        // The stand is the camera's subject, so monsters have to be placed under it. The camera is
        // its sibling and does not turn with it.
        var camera = studio.AddChild("Camera").Add(new Camera { FieldOfView = 22, Subject = stand });
        // Set 11 back and 2.6 up. A tilt of 7 degrees over that distance drops the aim by about
        // 1.35, so it meets the stand near height 1.25.
        camera.Node.LocalPosition = new Vector3(0, 2.6f, -11);
        camera.Node.LocalEulerAngles = new Vector3(7, 0, 0);
        return (window, stand, camera);
    }
}
