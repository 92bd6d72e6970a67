/*
 * Builds the popup for choosing a portrait: Layout sets a hint above a well with a grid four
 * across, and Face makes a cell of that grid. A tap goes to the cell's own HeadChooseSlot, not to
 * the form.
 */
namespace Ashline.Art;

/// <summary>Every hero's face, of which an owned one becomes the account's portrait.</summary>
static class HeadChooseLayout
{
    [Template("Prefab/Form/FormHeadChoose")]
    static Node Build() => Kit.Popup("str_account_choose_face", 1100, Layout);

    static FormHeadChoose Layout(Node paper)
    {
        paper.Label("str_account_choose_face_hint", Style.Note, y: 500, width: 800);
        var well = paper.Panel(Surface.Inset, 0, -40, 820, 1000);
        return new FormHeadChoose { mHeadGrid = well.Grid(4, 0, Face).Named("HeadGrid") };
    }

    /// <summary>
    /// The empty seat and the head are siblings, so the slot can show either. The portrait and the
    /// chosen mark both lie in the head and vanish with it.
    /// </summary>
    static HeadChooseSlot Face(Node cell)
    {
        var empty = cell.EmptySeat();
        var head = cell.Group().Named("Head");
        var face = head.Portrait(size: 170);
        var button = face.ItsFrame().Tappable().OnTap<HeadChooseSlot>(slot => slot.OnClickItem());
        var chosen = head.Group().Named("Chosen");
        // The mark itself stays on, because its parent, goSelected, does the switching.
        chosen.Selection().SetActive(true);
        chosen.Icon(Icons.Check, 56, -56, 64);
        return new HeadChooseSlot
        {
            imgHeadIcon = face,
            imgFrame = face.ItsFrame(),
            goSelected = chosen,
            goHeadBg = empty,
            goHead = head,
            btnSelected = button,
        };
    }
}
