namespace Ashline.Art;

/// <summary>The two lists of chances: heroes of recruitment, and the prizes of an airdrop crate or the card board.</summary>
static class OddsLayouts
{
    [Template("Prefab/Form/FormRecruitOdds")]
    static Node Heroes() =>
        Kit.Popup(
            "str_recruit_odds",
            height: 1200,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                return new FormRecruitOdds
                {
                    mGrid = panel.Panel(Surface.Inset, width: 820, height: 1140).Grid(3, 300, HeroRow),
                };
            }
        );

    [Template("Prefab/Form/FormPropOdds")]
    static Node Crate() =>
        Kit.Popup(
            "str_prop_odds",
            height: 1100,
            panel => new FormPropOdds
            {
                mGrid = panel.Panel(Surface.Inset, width: 820, height: 1040).Grid(4, 230, PrizeRow),
            }
        );

    static UIItemSlot HeroRow(Node cell)
    {
        var frame = cell.Picture(null, 0, 20, 200, 250).Named("Frame");
        var face = frame.Picture(null, 0, 18, 180, 200);
        // A name plate along the foot of the card, rather than the name written across the hero's hair.
        frame.Picture(Surface.Rounded, 0, -94, 184, 50).Tinted(Theme.Ink, 0.72f);
        var name = frame.Label(Style.Light with { Size = 28 }, 0, -94, 176);
        var odds = cell.Label(Style.Name, 0, -128, 240);
        return new WarriorRecruitSlot
        {
            mImgQuality = frame,
            mImgWarrior = face,
            mTxtOdds = odds,
            mTxtName = name,
        };
    }

    static UIItemSlot PrizeRow(Node cell)
    {
        var goods = cell.ItemCell(0, 24, 160);
        var odds = cell.Label(Style.Name, 0, -90, 190);
        return new PropOddsSlot { mTxtOdds = odds, simpleItemSlot = goods };
    }
}
