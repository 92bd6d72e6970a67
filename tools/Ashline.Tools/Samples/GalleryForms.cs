namespace Ashline.Tools;

/// <summary>What lies beneath the gallery: one button that opens it again.</summary>
public sealed class FormLobby : Form
{
    public static void OnClickOpen() => FormMgr.Instance.pushForm<FormGallery>();
}

/// <summary>The gallery's full screen. Its back button asks before it closes.</summary>
public sealed class FormGallery : Form
{
    public required Button btnItems { get; set; }
    public required Button btnRows { get; set; }

    public static void OnClickItems() => FormMgr.Instance.pushPopForm<FormGalleryItems>();

    public static void OnClickRows() => FormMgr.Instance.pushPopForm<FormGalleryRows>();

    public static void OnClickPictures() => FormMgr.Instance.pushPopForm<FormGalleryPictures>();

    public override void OnClickClose() => ToolsMgr.ShowDialog(Localization.Get("gallery_task"), null, CloseSelf);
}

/// <summary>Every item and armour piece, in a grid that scrolls.</summary>
public sealed class FormGalleryItems : Form
{
    public required UIItemGrid grid { get; set; }

    protected override void OnReset() =>
        grid.DataProvider = [
            .. ConfigDataManager
                .getAllItemConfigData()
                .Select(item => new SimpleItemData(eRewardType.Item, item.itemID, item.itemID * 7)),
            .. ConfigDataManager
                .getAllArmorConfigData()
                .Select(armor => new SimpleItemData(eRewardType.Armor, armor.armorID, 1)),
        ];
}

/// <summary>The kinds of list: a centred line, fixed rows, and rows that scroll.</summary>
public sealed class FormGalleryRows : Form
{
    public required UIItemGrid rewards { get; set; }
    public required UIItemGrid properties { get; set; }
    public required UIItemGrid tasks { get; set; }

    protected override void OnReset()
    {
        ToolsMgr.SetRewardGrid(
            rewards,
            [
                [1, ItemIds.Gold, 5000],
                [1, ItemIds.Exp, 12345],
                [1, ItemIds.Diamond, 30],
            ]
        );
        var name = Localization.Get("gallery_upgrade");
        properties.DataProvider =
        [
            new PropertyItemData
            {
                strPropertyName = name,
                strCurValue = "120",
                strNextValue = "150",
                bShowNextFlag = true,
            },
            new PropertyItemData
            {
                strPropertyName = name,
                nCurStarCount = 2,
                nNextStarCount = 3,
                bShowNextFlag = true,
            },
        ];
        tasks.DataProvider = [.. Enumerable.Range(0, 8).Select(_ => new UIItemData())];
        tasks.SelectItemSlot(0);
    }
}

/// <summary>The shared icons and the looks of the qualities.</summary>
public sealed class FormGalleryPictures : Form;
