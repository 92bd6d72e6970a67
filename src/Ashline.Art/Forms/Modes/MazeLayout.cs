/*
 * Builds the maze's overlay on a bare screen and returns the FormMaze bound to it. Layout places
 * the progress plate, the buff row and the buttons. Side makes the two round buttons on the right,
 * Hint the strip at the bottom, and BuffSlot one cell of the buff row. Back closes by itself
 * through Closes, while the other two buttons call the form.
 */
namespace Ashline.Art;

/// <summary>The maze's HUD: a progress plate across the top, the buffs under it, three buttons, and a hint below.</summary>
static class MazeLayout
{
    /// <summary>
    /// The rest of the upper part is placed from this height, so changing it moves the plate, buffs
    /// and buttons together. The hint has its own fixed place.
    /// </summary>
    const float TopY = 820;
    /// <summary>
    /// Sets the cell size and, in BuffSlot, the disc, the icon and the width of the value.
    /// </summary>
    const float BuffSize = 100;

    [Template("Prefab/Form/FormMaze")]
    static Node Build() => Kit.Bare(Layout);

    static FormMaze Layout(Node screen)
    {
        screen.RoundButton(Role.Go, Icons.Back, -466, TopY + 40).Named("btnClose").Closes();
        var plate = screen.Panel(Surface.Plate, 40, TopY + 20, 760, 170).Named("Progress");
        plate.Label("str_adventure_maze", Style.Heading, -340, 40, 560).Left();
        var bar = plate.Bar(Surface.GoldBar, -40, -34, 600, 52);
        // Written on the bar itself, so the share moves with it.
        var share = bar.Node.Label(Style.Light, y: 2);
        plate.Icon(Icons.ChestClosed, 320, -10, 120).Pulsing(0.02f);
        var buffs = screen.Group(-120, TopY - 150, 760, BuffSize + 40).Named("Buffs");
        // Sits at 820 - 350 = 470, which is 180 below the map button at 650. That leaves room for
        // the map button's caption, centred 78 below its middle.
        Side(screen, "Icon/maze_flag", "str_maze_giveup", 460, TopY - 350, Role.Close)
            .Named("btnGiveUp")
            .OnTap<FormMaze>(form => form.OnClickGiveUp());
        // The buff row has six cells of 100, or 600 of the group's 760, filled from the left. The
        // map button is made here and handed over as a node, while the give-up button above needs
        // no field.
        return new FormMaze
        {
            mTxtProgress = share,
            mSliderProgress = bar,
            mBuffGrid = buffs.Cells(6, new Vector2(BuffSize), BuffSlot, align: Alignment.Left),
            mBtnMaphack = Side(screen, "Icon/maze_map", "str_maze_maphack", 460, TopY - 170, Role.Advert)
                .OnTap<FormMaze>(form => form.OnClickMaphack())
                .Named("btnMaphack")
                .Node,
            mDescPanel = Hint(screen),
        };
    }

    /// <summary>
    /// Makes a round button with its caption beneath. It returns the button, so the caller can
    /// still name it and bind its tap.
    /// </summary>
    static Button Side(Node screen, string icon, string key, float x, float y, Role role)
    {
        var button = screen.RoundButton(role, icon, x, y, 124);
        button.Node.Label(key, Style.Small with { Size = 28 }, y: -78, width: 200);
        // The role decides this mark as well as the button's look, so a button given the Advert
        // role gets the small advert icon without asking.
        if (role == Role.Advert)
            button.Node.Icon(Icons.Advert, 48, 46, 60).Named("AdvertMark");
        return button;
    }

    static Node Hint(Node screen)
    {
        var hint = screen.Picture(Surface.Strip, 0, -860, 900, 96).Tinted(Theme.Ink, 0.6f).Named("Hint");
        hint.Label("str_maze_hint", Style.Light, y: 2, width: 860);
        return hint.Node;
    }

    /// <summary>
    /// Draws the icon at 80 on a dark disc of 100. The value is centred at -100 / 2 + 4 = -46,
    /// close to the disc's lower edge at -42, so it straddles the rim.
    /// </summary>
    static MazeBuffSlot BuffSlot(Node cell)
    {
        var disc = cell.Picture(Surface.Disc, 0, 8, BuffSize, BuffSize).Tinted(Theme.Ink, 0.6f);
        return new MazeBuffSlot
        {
            mImgBuffIcon = disc.Icon(size: BuffSize * 0.8f),
            mTxtBuffEffValue = cell.Label(Style.Small, y: -BuffSize / 2 + 4, width: BuffSize + 20),
        };
    }
}
