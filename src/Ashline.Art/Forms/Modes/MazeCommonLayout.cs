/*
 * Builds one popup that serves four kinds of find in a maze and hands its parts to a
 * FormMazeCommon. Layout puts four hidden panels on top of each other on one stage, so the form
 * has to show the one that fits. Panel makes such a layer, and Face adds a rimmed portrait for a
 * monster or a survivor. The title, story and button caption are shared by all four.
 */
namespace Ashline.Art;

/// <summary>What the hero has come upon: a picture of it on paper, its story, and one button to deal with it.</summary>
static class MazeCommonLayout
{
    const float PictureY = 190;
    const float PictureSize = 300;

    [Template("Prefab/Form/FormMazeCommon")]
    static Node Build() => Kit.Popup(null, height: 860, Layout);

    static FormMazeCommon Layout(Node panel)
    {
        // The stage is 380 high, enough for the largest picture here, the 316 disc behind a face.
        var stage = panel.Panel(Surface.Inset, 0, PictureY, 800, 380).Named("Stage");
        var glow = stage.Picture(Surface.Glow, 0, 0, 520, 420).Tinted(Theme.Gold, 0.35f);
        var (items, gate, monster, talk) = (
            Panel(stage, "Item"),
            Panel(stage, "Warp"),
            Panel(stage, "Monster"),
            Panel(stage, "Dialogue")
        );
        // The gate's picture is fixed here, so the form gets the panel alone. The icons for items
        // and faces are left empty and handed over to be filled.
        gate.Icon("Icon/maze_gate", size: PictureSize);
        var go = panel
            .Button(Role.Confirm, x: 0, y: -330, width: 420)
            .Named("btnGo")
            .OnTap<FormMazeCommon>(form => form.OnClickGo());
        return new FormMazeCommon
        {
            mBG = glow,
            mTitle = panel.Title(),
            mDesc = panel.Label(Style.Body, y: -120, width: 780, height: 200),
            mItemPanel = items,
            mWarpPanel = gate,
            mMonsterPanel = monster,
            mDialoguePanel = talk,
            mItemIcon = items.Icon(size: PictureSize),
            mMonsterIcon = Face(monster, Theme.Red),
            mWarriorIcon = Face(talk, Theme.Blue),
            mTxtGo = go.Caption(),
        };
    }

    /// <summary>
    /// A layer begins hidden, because all of them cover the same middle of the stage.
    /// </summary>
    static Node Panel(Node stage, string name) => stage.Group().Named(name).Hidden();

    /// <summary>
    /// Lays two discs under the icon to make a coloured rim. With a picture size of 300 they are
    /// 316 and 292 across, which leaves a ring 12 wide, and the 270 icon fits inside it. The order
    /// of the calls is the order of the layers.
    /// </summary>
    static Image Face(Node panel, Color rim)
    {
        panel.Picture(Surface.Disc, 0, 0, PictureSize + 16, PictureSize + 16).Tinted(rim, 0.9f);
        panel.Picture(Surface.Disc, 0, 0, PictureSize - 8, PictureSize - 8).Tinted(Theme.Ink, 0.85f);
        return panel.Icon(size: PictureSize - 30);
    }
}
