/*
 * Builds the popup for raising a building, from the yard at the top down to the two buttons at the
 * foot. Layout places the parts and fills FormBuildingUp with them, taking the seats from
 * BuildingSeats.Row and the paid button's parts from UpgradeButton. The advert button is wired to
 * the form here, while the paid one is only handed over as btnLvlup.
 */
namespace Ashline.Art;

/// <summary>The building in its yard, its level and income, its hero seats, and the two ways to raise it.</summary>
static class BuildingUpLayout
{
    /// <summary>
    /// Shared by the yard and the upgrade effect, so that the glow and sparks stay centred on the
    /// building if it moves.
    /// </summary>
    const float PictureY = 330;
    const float ButtonY = -500;

    /// <summary>
    /// No title key is given: the title's text goes to the form as mTxtName, to be filled with the
    /// building's name.
    /// </summary>
    [Template("Prefab/Form/FormBuildingUp")]
    static Node Build() => Kit.Popup(null, height: 1260, Layout);

    static FormBuildingUp Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var yard = panel.Panel(Surface.Inset, y: PictureY, width: 800, height: 400).Named("Yard");
        yard.Picture(Surface.Glow, y: 10, width: 700, height: 380).Tinted(Theme.Gold, 0.35f);
        var picture = yard.Icon(y: 6, size: 370).Named("Building");
        var level = yard.Badge(null, x: -290, y: 160, width: 190, surface: Surface.BlueBadge);
        yard.Label("str_buildingup_level", Style.Small, -290, 114, 190);

        var income = panel.Column(y: 30, width: 800, height: 220, spacing: 12).Named("Income");
        // StatRow gives back the value's text, and Holder the row around it. The form gets both
        // for gold and experience, so it can hide either row whole, and only the text for the
        // bonus.
        var gold = income.StatRow(Icons.Gold, "str_buildingup_gold", width: 800);
        var exp = income.StatRow(Icons.Exp, "str_buildingup_exp", width: 800);
        var bonus = income.StatRow("Icon/FuncUnlock_Warrior", "str_buildingup_bonus", width: 800);

        panel.Section("str_buildingup_seats", y: -170);
        // The seat row is 170 + 60 = 230 high, so centred at -300 it ends at -415, just where the
        // button row, 170 high at -500, begins. Moving or growing one means moving the other.
        var seats = BuildingSeats.Row(panel, -300, eGridNpcOfForm.FormBuildingUp);

        var buttons = panel.Row(y: ButtonY, width: 800, height: 170, spacing: 40).Named("Buttons");
        var (upgrade, price, cover, dot, capped) = UpgradeButton(buttons);
        var advert = buttons.Button(Role.Advert, "str_buildingup_free", width: 340, height: 150).Named("btnLvlupAd");
        advert.OnTap<FormBuildingUp>(form => form.OnClickBuildingUp_Ad()).WithAdvert();

        var effect = Effect.Once("BuildingUp", 1).OnCanvas().At(0, PictureY);
        panel.AddChild(effect.Glow(520, FxColors.Gold, 0.5f).Sparks(26, 300, FxColors.Gold, 0.6f));
        return new FormBuildingUp
        {
            mTxtName = panel.Title(),
            mImgBg = picture,
            animBuildingIcon = picture.Node,
            mTxtLvl = level,
            goGoldIncome = gold.Holder(),
            mTxtIncome = gold,
            goExpIncome = exp.Holder(),
            mTxtExpIncome = exp,
            mTxtNpcTotalRate = bonus,
            mListNpc = seats,
            btnLvlup = upgrade,
            transLvlupGuide = upgrade.Node,
            mTxtLvlUpCost = price,
            clrLvlupCost_Enough = Theme.Cream,
            clrLvlupCost_NotEnough = Theme.Red,
            goNotEnoughMask_Lvlup = cover,
            goLvlupOffer = [upgrade.Caption().Node, price.Holder()],
            goLvlCapped = capped,
            goBtnLvlupAd = advert.Node,
            golvlupEffPrefab = effect,
            redDotItem = dot,
        };
    }

    /// <summary>
    /// The button has two faces: the offer, made of its caption and price, and the capped label,
    /// which starts hidden. The form gets them as goLvlupOffer and goLvlCapped, and must show one
    /// and hide the other, since they lie on the same spot.
    /// </summary>
    static (LongPressButton Button, Text Price, Node Cover, RedDotItem Dot, Node Capped) UpgradeButton(Node buttons)
    {
        var button = buttons.HoldButton(Role.Pay, "str_buildingup_upgrade", width: 360, height: 150).Named("btnLvlup");
        var price = button.Price(Icons.Gold);
        var capped = button.Label("str_buildingup_capped", Style.Light, y: 6, width: 320, height: 110).Named("Capped");
        var cover = button.Cover();
        return (button, price, cover, button.RedDot(eRedDotType.Building_CanLvlup), capped.Node.Hidden());
    }
}
