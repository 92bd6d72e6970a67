namespace Ashline.Art;

/// <summary>The row of hero seats that a building's popups share.</summary>
static class BuildingSeats
{
    /// <summary>The most seats that any building opens.</summary>
    public const int Most = 3;
    public const float Size = 170;

    public static List<GridNpc> Row(Node parent, float y, eGridNpcOfForm popup)
    {
        var row = parent.Row(y: y, height: Size + 60, spacing: 46).Named("Seats");
        return [.. Enumerable.Range(0, Most).Select(index => Seat(row, index, popup))];
    }

    static GridNpc Seat(Node row, int index, eGridNpcOfForm popup)
    {
        var seat = row.Group(width: Size, height: Size).Named($"Seat{index}");
        seat.EmptySeat();
        var face = seat.Portrait(size: Size);
        var add = Sign(seat, Role.Confirm, Icons.Plus, 0, 0, 88).Named("Add");
        var locked = seat.Picture(Surface.Rounded).Tinted(Theme.Ink, 0.6f).Named("Locked");
        locked.Icon(Icons.Lock, y: 26, size: 70);
        var limit = locked.Label(Style.Small, y: -46, width: Size - 10, height: 70);
        var remove = Sign(seat, Role.Close, Icons.Minus, Size / 2 - 20, Size / 2 - 20, 64).Named("Remove");
        var rate = seat.Badge(null, y: -Size / 2 - 6, width: 140, surface: Surface.GreenBadge);
        seat.Tappable().OnTap<GridNpc>(grid => Tapped(grid, index));
        return seat.Add(
            new GridNpc
            {
                gridNpcOfFormType = popup,
                mIndex = index,
                mTxtStarLimit = limit,
                goStarLimit = locked.Node,
                mImgAdd = add,
                mImgQuality = face.ItsFrame(),
                mImgIcon = face,
                mTxtUpValue = rate,
                goUpValue = rate.Holder(),
                UnAppointFlag = remove,
            }
        );
    }

    /// <summary>A round sign that looks like a button; the whole seat takes the tap.</summary>
    static Node Sign(Node seat, Role role, string icon, float x, float y, float size)
    {
        var face = seat.Picture(role.RoundFace, x, y, size, size);
        face.Icon(icon, y: size * 0.04f, size: size * 0.58f);
        return face.Node;
    }

    /// <summary>The add sign asks for a hero; anything else is a tap on the seat.</summary>
    static void Tapped(GridNpc seat, int index)
    {
        if (seat.mImgAdd.ActiveSelf)
            seat.OnAddClick(index);
        else
            seat.OnClickNpc(index);
    }
}
