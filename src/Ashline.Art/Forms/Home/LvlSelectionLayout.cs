/*
 * Builds the marker used for each stop and attaches the LvlSelectionBehaviour that drives it. The
 * marker has three layers: the stop itself with its number, a holder for effects, and the flag
 * with the commander's pin. Hidden nodes for the guide hand, the repair and the selection are made
 * here too and handed over with the rest.
 */
namespace Ashline.Art;

/// <summary>A stop on the road: a numbered platform sign, and the commander's pin on the group being fought.</summary>
static class LvlSelectionLayout
{
    /// <summary>
    /// StopSize in MainGameLayout holds the same 150 and keeps buildings' income clear of the
    /// stops, so change the two together.
    /// </summary>
    const float Size = 150;

    [Template("Prefab/PrefabItem/LvlSelection")]
    static Node Build()
    {
        var root = new Node("LvlSelection");
        root.Rect.Size = new Vector2(Size, Size);
        var broken = root.Group().Named("Stop");
        var normal = broken.Icon("UI/map_stop", 0, 0, Size).Named("Normal").Node;
        var building = broken.Icon("UI/map_stop_building", 0, 0, Size).Named("BuildingStop").Node;
        // This square of 120 takes the tap. It is made transparent at the end, so what the player
        // sees is the sign beneath it.
        var plate = broken.Picture(null, 0, 0, Size * 0.8f, Size * 0.8f);
        var number = broken.Label(Style.Heading, 0, -6, Size);
        var effects = root.Group().Named("Effects");
        var flag = root.Group().Named("Current");
        flag.Picture("UI/glow", 0, -10, Size * 1.8f, Size * 1.1f).Tinted(Theme.Gold, 0.8f).Pulsing(0.1f);
        // The pin is a child of the flag, so its tap target comes and goes with it.
        var pin = flag.Picture("UI/map_pin", 0, 92, 150, 180).Named("btnHead");
        // Hidden until a redraw finds the group current: a flag showing on a passed marker reads as a group just won.
        flag.SetActive(false);
        var head = pin.Portrait(0, 14, 108);
        // The portrait comes with a frame; emptied and made transparent, it leaves just the face
        // in the pin.
        head.ItsFrame().Sprite = null;
        head.ItsFrame().Alpha = 0;
        var current = root.Picture("Fx/ring", 0, -20, Size * 1.6f, Size * 0.8f)
            .Tinted(Theme.Gold)
            .Pulsing(0.15f)
            .Hidden()
            .Node;
        var repair = root.Rays(0, 0, Size * 2.4f).PoppingIn().Hidden().Node;
        root.Add(
            new LvlSelectionBehaviour
            {
                btnLvlSelect = plate.Tappable(),
                btnHeadIcon = pin.Tappable(),
                goCanAttackFlag = flag,
                goBrokenSprites = broken,
                goIsNormalFlag = normal,
                goIsBuildingFlag = building,
                goTaskGuide = root.Icon("UI/guide_hand", 50, -40, 120).Pulsing(0.12f).Hidden().Node,
                imgBtnSelect = plate,
                spHeadIcon = head,
                txtLvl = number,
                goRepairEffPrefab = repair,
                goCurSelectEffPrefab = current,
                transEffRoot = effects,
            }
        );
        plate.Alpha = 0;
        return root;
    }
}
