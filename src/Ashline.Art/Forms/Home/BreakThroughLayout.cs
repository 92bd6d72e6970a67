/*
 * Builds the notice shown for a new star, with Layout placing the parts and Change making one row
 * of old and new values. The texts of three such rows go to FormBreakThrough, which also gets the
 * hero cell, the star grid and a player for the opening clip. That clip finds its targets by node
 * name, so the names and the clip must change together.
 */
namespace Ashline.Art;

/// <summary>A new star: the hero, a star that lands in its socket, and what the star changed.</summary>
static class BreakThroughLayout
{
    /// <summary>
    /// The notice's own closing tap is off because Layout makes btnClose for it and hands that to
    /// the form.
    /// </summary>
    [Template("Prefab/Form/FormBreakThrough")]
    static Node Build() => Kit.Notice(Layout, tapCloses: false);

    static FormBreakThrough Layout(Node screen)
    {
        var close = screen.Group().Named("btnClose").Tappable(dips: false).Closes();
        screen.Rays(y: 420, size: 1000).Tinted(Theme.Gold, 0.6f);
        screen.Ribbon("str_breakthrough_title", y: 760, width: 760).Holder().Named("Banner");
        var hero = screen.HeroCell(0, 430, 300);
        var stars = screen.Stars(y: 220, size: 84);
        stars.goStarUpEffPrefab = screen.AddChild(
            Effect.Once("StarLands", 1.2f).OnCanvas().Ring(200, FxColors.Gold).Sparks(16, 160, FxColors.Gold)
        );
        // Kept inactive because the star grid holds it as a prefab, not as something to show on
        // opening.
        stars.goStarUpEffPrefab.SetActive(false);
        var table = screen.Panel(Surface.Frame, 0, -170, 940, 440).Named("Changes");
        var power = Change(table, Icons.Power, "str_fighting_capacity", 110);
        var level = Change(table, Icons.Star, "str_breakthrough_level_cap", 0);
        var damage = Change(table, Icons.Damage, "str_damageval", -110);
        // Keys are a time, then the scale in x, y and z. The banner overshoots to 1.1 at 0.25 and
        // settles by 0.35, the hero by 0.4. The table stays flat, with y at 0, until 0.6 and
        // unfolds by 0.9, which is the clip's length.
        var reveal = new AnimationClip("Reveal", 0.9f)
            .Scale("Banner", (0, 0, 0, 1), (0.25f, 1.1f, 1.1f, 1), (0.35f, 1, 1, 1))
            .Scale("HeroCell", (0, 0.3f, 0.3f, 1), (0.3f, 1.1f, 1.1f, 1), (0.4f, 1, 1, 1))
            .Scale("Changes", (0, 1, 0, 1), (0.6f, 1, 0, 1), (0.9f, 1, 1, 1));
        return new FormBreakThrough
        {
            mTxtFightingCapacityOld = power.Old,
            mTxtFightingCapacityNew = power.New,
            mTxtLvlOld = level.Old,
            mTxtLvlNew = level.New,
            mTxtDamageOld = damage.Old,
            mTxtDamageNew = damage.New,
            heroSlot = hero,
            starGrid = stars,
            btnClose = close,
            goCloseTxt = screen.TapToClose(y: -560),
            anim = screen.Add(new ClipPlayer { Clips = [reveal] }),
        };
    }

    static (Text Old, Text New) Change(Node table, string icon, string key, float y)
    {
        // Rows are 96 high and 110 apart, which leaves 14 between them.
        var row = table.Picture(Surface.Plate, 0, y, 880, 96);
        row.Icon(icon, -400, 0, 64);
        row.Label(key, Style.Light, -356, 0, 260).Left();
        // The old value ends at 110 and the new one starts at 210, so both stay 50 from the
        // arrow's centre at 160 however long the numbers grow.
        var before = row.Label(Style.Light, 110, 0, 220).Right();
        row.Icon(Icons.ArrowRight, 160, 0, 56).Tinted(Theme.Green);
        return (before, row.Label(Style.Good with { Size = 42 }, 210, 0, 220).Left());
    }
}
