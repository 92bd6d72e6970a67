/*
 * Builds the gear around the hero's model and returns it as GearParts. Gear makes a socket for
 * each place in ArmorPlace.All through Socket, then the weapon, the skill and the two dressing
 * buttons. Taps go to FormWarriorInfo, except on the skill, whose button is handed over without a
 * handler.
 */
namespace Ashline.Art;

// The four armour sockets beside the model, the weapon and the skill under them, and the two dressing buttons.
static partial class HeroDetailLayout
{
    const float SocketX = 410;
    /// <summary>
    /// Also the size of the weapon and skill wells. A lower socket at 10 ends at -65, just where
    /// the well at -140 begins, so a larger size makes them overlap.
    /// </summary>
    const float SocketSize = 150;

    sealed record GearParts(
        Node Panel,
        List<SimpleItemSlot> Armour,
        List<RedDotItem> Dots,
        Node WearEffect,
        Image DefaultWeapon,
        Image WeaponFrame,
        Image WeaponIcon,
        Image WeaponType,
        Text WeaponLevel,
        StarItemGrid WeaponStars,
        Button Skill,
        Image SkillIcon,
        Text SkillName,
        Button WearBest,
        Button TakeOff
    );

    // Head and body on the left, legs and feet on the right, as they are worn.
    static readonly (float X, float Y)[] SocketPlaces =
    [
        (-SocketX, 190),
        (-SocketX, 10),
        (SocketX, 10),
        (SocketX, 190),
    ];

    static GearParts Gear(Node panel)
    {
        var gear = panel.Group(y: ModelY, width: 1080, height: 660).Named("EquipPanel");
        // ToList matters: the sockets are read twice below, once for cells and once for dots, and
        // a lazy query would build a second set of nodes. Both lists keep the order of
        // ArmorPlace.All, so an index means the same place in each.
        var sockets = ArmorPlace.All.Select(place => Socket(gear, place)).ToList();
        var effect = gear.AddChild(
            Effect.Once("WearArmor", 1.2f).OnCanvas().Ring(240, FxColors.Shield).Sparks(14, 140, Theme.Cream)
        );
        var weapon = gear.Panel(Surface.Well, -SocketX, -140, SocketSize, SocketSize).Named("Weapon");
        weapon.Tappable().OnTap<FormWarriorInfo>(_ => FormWarriorInfo.OnClickEquipChange());
        var standard = weapon.Icon(size: 110).Tinted(Theme.Lilac, 0.5f);
        // The icon, type, level and stars are children of this frame, so hiding it leaves only the
        // faint standard icon beneath.
        var frame = weapon.Picture(null, 0, 0, SocketSize, SocketSize).Named("WeaponFrame");
        var icon = frame.Icon(size: 112);
        var stars = frame.Stars(y: 60, size: 26);
        var skill = gear.Panel(Surface.Well, SocketX, -140, SocketSize, SocketSize).Named("btnSkill");
        var skillIcon = skill.Icon(size: 120);
        skill.Picture(Surface.Plate, 0, -SocketSize / 2 - 4, 220, 52);
        // At -640 the button lies well below the group, which reaches down only to -330, but as
        // its child it still moves and hides with the gear.
        var wearBest = gear.Button(Role.Go, "str_hero_wear_best", -200, -640, 340, 100)
            .Named("btnWearBest")
            .OnTap<FormWarriorInfo>(form => form.OnClickOnekeyWear());
        // Both in colour, so that greyed when it would change nothing, either plainly looks it: the dark face greyed
        // hardly differs from itself.
        var takeOff = gear.Button(Role.Go, "str_hero_take_off", 200, -640, 340, 100)
            .Named("btnTakeOff")
            .OnTap<FormWarriorInfo>(form => form.OnClickOnekeyUnwear());
        // Some arguments build nodes as they are evaluated, from left to right. The skill's name
        // is made here, after the plate that it lies on.
        return new GearParts(
            gear,
            [.. sockets.Select(socket => socket.Cell)],
            [.. sockets.Select(socket => socket.Dot)],
            effect,
            standard,
            frame,
            icon,
            frame.Icon(null, -50, -50, 48),
            frame.Label(Style.Small, 20, -54, 100).Right().At(62, -54),
            stars,
            skill.Tappable(dips: false),
            skillIcon,
            skill.Label(Style.Small, y: -SocketSize / 2 - 4, width: 210),
            wearBest,
            takeOff
        );
    }

    static (SimpleItemSlot Cell, RedDotItem Dot) Socket(Node gear, ArmorPlace place)
    {
        // Positions count from 1 and the table from 0: position 1 takes (-410, 190) and position 4
        // takes (410, 190). A fifth position would need a fifth entry, or this throws.
        var (x, y) = SocketPlaces[(int)place.Position - 1];
        var socket = gear.Panel(Surface.Well, x, y, SocketSize, SocketSize).Named($"btnArmor{place.Position}");
        socket.Icon(place.Icon, size: 104).Tinted(Theme.Lilac, 0.35f);
        socket.Tappable().OnTap<FormWarriorInfo>(form => form.OnClickArmorChange((int)place.Position));
        var cell = socket.ItemCell(size: SocketSize);
        // The cell is as large as the socket and has its own button, so both carry the same
        // handler: the socket's place opens whichever of them takes the tap.
        cell.btnClick!.OnTap<FormWarriorInfo>(form => form.OnClickArmorChange((int)place.Position));
        // In a group of its own, added after the cell, so that the dot isn't covered by the piece.
        var dot = socket.Group().RedDot(place.Better);
        return (cell, dot);
    }
}
