/*
 * Builds the storage page: a details card on top and a five-column grid of items below. Build does
 * the page inside the function given to Kit.Bare and returns the FormStorage that points at its
 * parts. The grid uses Cell to make each shelf place, and a tap there goes to that cell's
 * StorageItemSlot, while the use button goes to the form.
 */
namespace Ashline.Art;

/// <summary>The storage tab: the chosen item's details above shelves of everything held.</summary>
static class StorageLayout
{
    const float DetailsY = 560;

    [Template("Prefab/Form/FormStorage")]
    static Node Build() =>
        Kit.Bare(page =>
        {
            page.Background();
            page.Add<FollowsLanguage>();
            // The chest and the empty message lie at y 610 and 470, inside the area of Details,
            // which runs from 340 to 780. Hiding Details leaves them in view, so they need no
            // switch of their own.
            page.Icon(Icons.ChestOpen, y: DetailsY + 50, size: 180).Tinted(Color.White, 0.5f);
            page.Label("str_storage_empty", Style.Hint, y: DetailsY - 90, width: 900);
            var details = page.Group(y: DetailsY, width: 1020, height: 440).Named("Details");
            var back = details.Panel(Surface.CardDark).Named("DetailsBg");
            var slot = back.ItemCell(-370, 40, 220);
            slot.bCanClickShowInfo = false;
            back.Label("str_storage_held", Style.Hint, 60, 86, 150).Left();
            // The description label starts at -300, 85, which is half of this group's 600 by 170,
            // so its text begins in the top left corner. Resize both together.
            var about = back.Group(100, -62, 600, 170).Named("About");
            var shelves = page.Panel(Surface.Well, y: -222, width: 1020, height: 1040).Named("Items");
            var grid = shelves.Grid(5, 0, Cell);
            grid.slotMoveType = eSlotShowAnim.Scale;
            return new FormStorage
            {
                mObjDetails = details,
                mObjBg = back,
                simpleItemSlot = slot,
                txtItemName = back.Label(Style.Heading, -230, 150, 720).Left(),
                txtItemType = back.Badge(null, -150, 86, 160, Surface.BlueBadge),
                txtItemCount = back.Label(Style.Light, 210, 86, 200).Left(),
                txtItemInfoParent = about,
                txtItemInfo = about.Label(Style.Light, -300, 85, 600, 170).Aligned(Alignment.TopLeft),
                goCanUse = back.Button(Role.Confirm, "str_storage_use", -370, -150, 220, 100)
                    .Named("btnUse")
                    .OnTap<FormStorage>(form => form.OnUseClick())
                    .Node,
                mItemPanel = shelves,
                mItemGrid = grid,
            };
        });

    static StorageItemSlot Cell(Node cell)
    {
        var nothing = cell.Picture(Surface.Well).Tinted(Color.White, 0.55f).Node;
        // The empty look and the item are siblings under the cell, so the slot can show either one
        // without affecting the other.
        var thing = cell.Group().Named("Item");
        // Lets taps pass through the item to the cell beneath, whose handler calls OnClickItem.
        thing.Add(new CanvasGroup { BlocksRaycasts = false });
        // Takes its size from the cell, less 6, so the cell must already have its width when this
        // runs.
        var item = thing.ItemCell(size: cell.Rect.Size.X - 6);
        item.bCanClickShowInfo = false;
        var selected = cell.Selection();
        cell.Tappable().OnTap<StorageItemSlot>(slot => slot.OnClickItem());
        return new StorageItemSlot
        {
            goNothing = nothing,
            goHavething = thing,
            simpleItemSlot = item,
            mImgSelected = selected,
        };
    }
}
