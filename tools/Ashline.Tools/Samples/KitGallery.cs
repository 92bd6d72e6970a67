/*
 * Builds sample screens in code and shows them on the game's own form stack. Open registers the
 * texts, puts a builder method in place of the prefab at each form's path, and then pushes the
 * lobby with the gallery over it. From there the forms drive themselves: their buttons push the
 * popups, whose nodes come from the builders here and whose lists are filled in the forms'
 * OnReset. A builder must therefore return its form with the required grids and buttons set. Texts
 * and builders have to be registered before the first push.
 */
namespace Ashline.Tools;

/// <summary>Every widget of the kit, on a full screen and the popups that open and close by mouse.</summary>
public static class KitGallery
{
    /// <summary>Opens the gallery in a loaded game scene.</summary>
    public static FormGallery Open()
    {
        // The arguments are the key, then the text in English, Simplified Chinese and Traditional
        // Chinese.
        Localization.Define("gallery_title", "Widget Kit", "控件一览", "控制項一覽");
        Localization.Define("gallery_items", "Items", "道具", "道具");
        Localization.Define("gallery_rows", "Daily Tasks", "每日任务", "每日任務");
        Localization.Define("gallery_task", "Hold the line at the old bridge", "守住老桥的防线", "守住老橋的防線");
        Localization.Define("gallery_upgrade", "Upgrade", "升级", "升級");
        Localization.Define("gallery_hint", "Type here", "在此输入", "在此輸入");
        Resources.Override("Prefab/Form/FormGallery", Widgets);
        Resources.Override("Prefab/Form/FormGalleryItems", Items);
        Resources.Override("Prefab/Form/FormGalleryRows", Rows);
        Resources.Override("Prefab/Form/FormGalleryPictures", Pictures);
        Resources.Override("Prefab/Form/FormLobby", Lobby);
        World();
        // The lobby goes in first, so that closing the gallery uncovers a screen whose button can
        // open it again.
        FormMgr.Instance.pushForm<FormLobby>();
        return FormMgr.Instance.pushForm<FormGallery>()!;
    }

    /// <summary>A stage with its line, heroes and monsters, animated and lit, behind the lobby.</summary>
    static void World()
    {
        StageShots.AimFightCamera();
        StageShots.Populate(Scenes.LoadAdditive(1)!, line: 0, monsters: 7);
    }

    static Node Lobby() =>
        Kit.Bare(screen =>
        {
            screen.Button(Role.Go, "gallery_title").OnTap<FormLobby>(_ => FormLobby.OnClickOpen());
            return new FormLobby();
        });

    /// <summary>
    /// The blocks are placed by their centres on a screen whose y grows upwards, so a change of
    /// height moves both edges. The well covers 120 to 660, the paper -400 to 100, the buttons -760
    /// to -420 and the footer -960 to -770, which leaves gaps of 20, 20 and 10.
    /// </summary>
    static Node Widgets() =>
        Kit.FullScreen(
            "gallery_title",
            screen =>
            {
                screen.Header().Pill(Icons.Gold, x: 130, y: 10).Value = "128.5K";
                screen
                    .Header()
                    .Pill(Icons.Diamond, x: 400, y: 10, width: 230)
                    .With(pill => pill.Value = "860")
                    .PlusButton();
                screen.Tabs(y: 730, width: 1000, "gallery_title", "gallery_items", "str_rewards");
                Showcase(screen.Panel(Surface.Well, y: 390, width: 1000, height: 540));
                Controls(screen.Panel(Surface.Paper, y: -150, width: 1000, height: 500));
                Buttons(screen.Group(y: -590, height: 340));
                var footer = screen.Panel(Surface.Footer, y: -865, height: 190);
                // Both buttons are required members of the form, so they are made inside its
                // initializer, after the panels above have been added.
                return new FormGallery
                {
                    btnItems = footer
                        .Button(Role.Go, "gallery_items", x: -200, y: -14)
                        .OnTap<FormGallery>(_ => FormGallery.OnClickItems()),
                    btnRows = footer
                        .Button(Role.Confirm, "gallery_rows", x: 200, y: -14)
                        .OnTap<FormGallery>(_ => FormGallery.OnClickRows()),
                };
            }
        );

    /// <summary>
    /// The rays, the picture and the model share x = -270 and form one column; the rest stands
    /// around x = 220 in the other half.
    /// </summary>
    static void Showcase(Node well)
    {
        well.Rays(x: -270, y: 20, size: 500);
        well.Picture("UI/img_quan_huang", -270, -170, 400, 150);
        well.ModelPreview(-270, 20, 420, 480).AddChild(Model());
        well.Label("gallery_upgrade", Style.Banner, x: 220, y: 190, width: 500);
        well.Stars(x: 220, y: 96, size: 64).starCount = 3;
        well.Amount(Icons.Power, Style.Gold, x: 220, y: 14).Value = "12.4K";
        // Value on the bar is a fraction and Value on its label is text, so the two must be kept
        // in step by hand: 0.4 is 4/10.
        well.Bar(Surface.BlueBar, 220, -60, 440).With(bar => bar.Value = 0.4f).Label(Style.Small).Value = "4/10";
        // Counted from the moment of building, so a gallery opened anew starts again from three
        // hours.
        well.Countdown(x: 140, y: -150).End = TimeHandler.Now.AddHours(3);
        well.Badge("str_free", x: 380, y: -150);
        well.Label("str_tap_to_close", Style.Hint, x: 220, y: -224, width: 500);
    }

    /// <summary>
    /// The item cells stand 164 apart, at -380, -216 and -52, which leaves the right half to the
    /// toggles and the gold bar.
    /// </summary>
    static void Controls(Node paper)
    {
        paper.Section("str_rewards", y: 196);
        paper.ItemCell(-380, 70).SetSlot(eRewardType.Item, ItemIds.Gold, 125000);
        paper.ItemCell(-216, 70).SetSlot(eRewardType.Armor, 2006);
        paper.ItemCell(-52, 70).With(cell => cell.Cover(Icons.Check).SetActive(true)).SetSlot(eRewardType.Item, 202, 2);
        paper.Toggle(x: 170, y: 104).IsOn = true;
        paper.Toggle(x: 350, y: 104);
        paper.Bar(Surface.GoldBar, 260, 20, 340).Value = 0.7f;
        paper.StatRow(Icons.Damage, "gallery_upgrade", y: -68).Value = "+12%";
        paper.Input("gallery_hint", -235, -176, 450);
        paper.Dropdown(235, -176, 450).Options = [.. Localization.KnownLanguages];
    }

    static void Buttons(Node area)
    {
        area.Button(Role.Pay, "gallery_upgrade", -340, 90, 320, 150).Price(Icons.Gold).Value = "4200";
        area.Button(Role.Advert, "str_free", 0, 90, 320).WithAdvert().Dot().SetActive(true);
        // No text key here: the price is all that the button says.
        area.Button(Role.Confirm, null, 340, 90, 320).Price(Icons.Diamond).Value = "50";
        area.SmallButton(Role.Close, "str_cancel", -390, -76);
        area.SmallButton(Role.Confirm, "str_claimed", -150, -76).Interactable = false;
        area.RoundButton(Role.Plain, Icons.Gear, 40, -76);
        area.RoundButton(Role.Go, Icons.Refresh, 170, -76);
        // The way into the pictures popup, as the footer has buttons for the items and the rows
        // only.
        area.IconButton(Icons.Gift, "str_rewards", 380, -66).OnTap<FormGallery>(_ => FormGallery.OnClickPictures());
    }

    /// <summary>A live hero, lit and breathing, drawn into the preview's render texture.</summary>
    static Node Model() => Resources.Load<Node>(ResourceMgr.PrefabPath("Hero_Juno", ResouceType.Warrior))!.Clone();

    static Node Pictures() =>
        Kit.Notice(screen =>
        {
            screen.Ribbon("gallery_title", y: 820);
            var icons = screen.Panel(Surface.CardDark, y: 380, width: 1000, height: 680);
            // The layout places the icons in cells of 104, so the loop below passes no positions.
            icons.Add(new GridLayout { CellSize = new Vector2(104), Spacing = new Vector2(Theme.Gap) });
            // Reflection picks up a new icon without a change here. GetValue(null) works on static
            // and constant fields only, and the cast needs their values to be strings, so a public
            // field of another sort in Icons would make this throw.
            foreach (var icon in typeof(Icons).GetFields())
                icons.Icon((string?)icon.GetValue(null));
            var weapons = screen.Row(y: -30, height: 104, spacing: 6);
            // Types 1 to 9, both included. Nine icons of 104 with eight gaps of 6 take 984, just
            // inside the 1000 of the panel above.
            for (var type = 1; type <= 9; type++)
                weapons.Icon(size: 104).Sprite = ToolsMgr.getEquipTypeRes(type);
            var cards = screen.Row(y: -270, height: 320);
            // Stepping an enum with ++ adds one to its number, so this relies on the qualities
            // from Green to Orange having consecutive values.
            for (var quality = eQuality.Green; quality <= eQuality.Orange; quality++)
                HeroCard(cards.Picture(width: 240), (int)quality);
            screen.Panel(Surface.Plate, y: -520, width: 400, height: 80).PageDots(y: 0).SetPageCount(5);
            screen.TapToClose();
            return new FormGalleryPictures();
        });

    /// <summary>
    /// Quality comes as an int because the ToolsMgr lookups take it so. GetQualityName writes into
    /// the label that it is given, and the selection frame is lit on the blue card alone, to show
    /// both states side by side.
    /// </summary>
    static void HeroCard(Image card, int quality)
    {
        card.Sprite = ToolsMgr.getWarriorBg(quality);
        var face = card.Portrait(y: 50);
        face.Sprite = Kit.Sprite(Icons.Skull);
        face.ItsFrame().Sprite = ToolsMgr.getNpcMonsterQualityRes(quality);
        var plate = card.Picture(y: -110, width: 210, height: 52);
        plate.Sprite = ToolsMgr.getWarriorSlotLvlBg(quality);
        ToolsMgr.GetQualityName(quality, eQualityNameType.Warrior, plate.Label(Style.Small));
        card.Selection().SetActive(quality == (int)eQuality.Blue);
    }

    /// <summary>
    /// Only the empty grid is made here; FormGalleryItems.OnReset supplies its data, and
    /// Kit.ItemSlot builds the cells.
    /// </summary>
    static Node Items() =>
        Kit.Popup(
            "gallery_items",
            height: 1200,
            panel => new FormGalleryItems
            {
                grid = panel
                    .Panel(Surface.Inset, width: 820, height: 1140)
                    .Grid(columns: 5, cellHeight: 0, Kit.ItemSlot),
            }
        );

    /// <summary>
    /// The lists get their data in FormGalleryRows.OnReset. Its eight tasks at 180 each need at
    /// least 1440, while the panel is 770 high, so about four rows show and the list has to scroll.
    /// </summary>
    static Node Rows() =>
        Kit.Popup(
            "gallery_rows",
            height: 1200,
            panel => new FormGalleryRows
            {
                rewards = panel.Rewards(y: 490, size: 130),
                properties = panel.Cells(1, new Vector2(810, 90), Kit.PropertySlot, y: 310),
                tasks = panel.Panel(Surface.Inset, y: -190, width: 830, height: 770).List(rowHeight: 180, TaskRow),
            }
        );

    /// <summary>
    /// Builds both backgrounds in the same place and hands them to the slot as its selected and
    /// unselected looks, so the slot can switch between them. They are added before the contents,
    /// which belong to both looks. The data of a task is empty, so the texts and numbers are fixed
    /// here and rows differ only in selection.
    /// </summary>
    static UIItemSlot TaskRow(Node row)
    {
        var card = row.Panel(Surface.Card);
        var lit = row.Picture(Surface.CardLit);
        row.ItemCell(x: -312, y: 6, size: 130).SetSlot(eRewardType.Item, ItemIds.Diamond, 20);
        row.Label("gallery_task", Style.Body, x: -230, y: 36, width: 380, height: 84).Left();
        row.Bar(Surface.GreenBar, -44, -34, 372).With(bar => bar.Value = 0.4f).Label(Style.Small).Value = "2/5";
        row.SmallButton(Role.Go, "str_go", x: 272, y: 4).OnTap<UIItemSlot>(slot => slot.OnClickItem());
        return new UIItemSlot { m_SelectOnObj = lit.Node, m_SelectOffObj = card };
    }
}
