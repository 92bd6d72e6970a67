using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Home;

// The order of the shelves, and the empty cells that fill them out.
public sealed partial class FormStorage
{
    const double SmallestListed = 0.99;
    const int FewestCells = 40;
    const int CellsPerRow = 5;

    /// <summary>The held items in their order, then empty cells; the selection follows the held ones.</summary>
    List<UIItemData> Shelves()
    {
        List<StorageItemData> items = [.. Held().OrderBy(entry => entry, ShelfOrder.Instance)];
        if (mCurItemConfig is { } chosen && Data.getItemCount(chosen.itemID) <= 0)
            mCurItemConfig = null;
        mCurItemConfig ??= items.FirstOrDefault()?.mConfig;
        foreach (var entry in items)
            entry.bSelected = entry.mConfig == mCurItemConfig;

        var cells = items.Count < FewestCells ? FewestCells : items.Count / CellsPerRow * CellsPerRow + CellsPerRow;
        return [.. items, .. Enumerable.Range(0, cells - items.Count).Select(_ => new StorageItemData())];
    }

    /// <summary>Each item held at least once; an id without a row has nothing to show and is left out.</summary>
    static IEnumerable<StorageItemData> Held() =>
        Data
            .DicOwnItem.Where(entry => entry.Value > SmallestListed)
            .Select(entry => (Row: ConfigDataManager.getItemConfigData(entry.Key), Count: entry.Value))
            .Where(entry => entry.Row is not null)
            .Select(entry => new StorageItemData { mConfig = entry.Row, mCount = entry.Count });

    /// <summary>Boxes, then valued packs, then other items before fragments, then the best, then by id.</summary>
    sealed class ShelfOrder : IComparer<StorageItemData>
    {
        public static readonly ShelfOrder Instance = new();

        public int Compare(StorageItemData? a, StorageItemData? b)
        {
            var (x, y) = (a!.mConfig!, b!.mConfig!);
            int order = IsSet(y.itemParam != 0).CompareTo(IsSet(x.itemParam != 0));
            if (order == 0)
                order = IsSet(FirstParam2(y) != 0).CompareTo(IsSet(FirstParam2(x) != 0));
            if (order == 0)
                order = IsSet(y.itemType != (int)eItemType.WarriorFrag)
                    .CompareTo(IsSet(x.itemType != (int)eItemType.WarriorFrag));
            if (order == 0)
                order = y.itemQuality.CompareTo(x.itemQuality);
            return order != 0 ? order : x.itemID.CompareTo(y.itemID);
        }

        static int IsSet(bool value) => value ? 1 : 0;

        /// <summary>An empty list reads as 0.</summary>
        static double FirstParam2(ItemConfigData item) => item.itemParam2 is [var first, ..] ? first : 0;
    }
}
