namespace Ashline.Game.State;

/// <summary>The keys of the interface's event bus. A key's summary gives its arguments; the others have none.</summary>
public enum GameEvent
{
    /// <summary>Nothing, or the <see cref="eUpdataHomeType"/> to redraw.</summary>
    UPDATE_FORM_MAINGAME,
    UPDATE_MAIN_TOP,
    UPDATE_MAIN_GOLD,
    UPDATE_MAIN_EXP,
    UPDATE_MAIN_DIAMOND,
    UPDATE_MAIN_TICKET,
    UPDATE_FORM_STORAGE,
    UPDATE_FIGHTING_TOP,
    INIT_FIGHTING_SKILL,

    /// <summary>The slot's index and its node.</summary>
    USE_FIGHTING_SKILL,
    UPDATE_FORM_WARRIOR,
    UPDATE_FORM_WARRIORINFO,
    UPDATE_FORM_TASK,
    UPDATE_FORM_STORY,
    UPDATE_FORM_BUILDINGUP,
    UPDATE_FORM_NPCAPPOINT,
    UPDATE_FORM_EQUIPLIST,
    UPDATE_FORM_ARMORLIST,
    UPDATE_FORM_ACCOUNTINFO,
    UPDATE_FOEM_FACTORYREWARD,
    UPDATE_FORM_DISPATCH,
    UPDATE_FORM_CARD,
    UPDATE_FORM_SIGNIN,
    UPDATE_FORM_ACTIVITY,
    UPDATE_FORM_BATTLEPASS,
    UPDATE_FORM_LIMITACTIVITY,

    /// <summary>A <c>MainFormSwitchType</c>: the tab of the main frame to open.</summary>
    OPEN_MAIN_SWITCHFORM,

    /// <summary>One pair: the marker's kind and index.</summary>
    OPEN_MAIN_BUILDING_OR_BARRIOR,

    /// <summary>The building's index.</summary>
    OPEN_MAIN_BUILDINGFORM,

    /// <summary>The mission marker's index.</summary>
    OPEN_MAIN_LVLSELECTION,

    /// <summary>The event group's id.</summary>
    OPEN_CD_TIME,

    /// <summary>The event group's id.</summary>
    REMOVE_EVENT_POINT_ENTRY,

    /// <summary>The event group's id and the event's id.</summary>
    ADD_EVENT_POINT_ENTRY,
    SHOP_BUY_SUCCESS,

    /// <summary>The panel's index.</summary>
    SHOP_OPEN_SUBPANEL,

    /// <summary>The building's index.</summary>
    MAIN_SCROLLTOBUILDING,

    /// <summary>One pair: the marker's kind and index.</summary>
    MAIN_SCROLLTOBUILDING_OR_BARRIER,

    /// <summary>The mission marker's index.</summary>
    MAIN_SCROLLTOLVLSELECTION,

    /// <summary>A world position, an <c>eItemFlyTarget</c>, the icon and the count.</summary>
    MAIN_GETITEMFLY,

    /// <summary>The button to fly to and the notice's icon image.</summary>
    MAIN_FUNCUNLOCK_ICONFLY,
    WARRIORINFO_OPEN_NEXT,
    WARRIORINFO_OPEN_PRE,
    WARRIORINFO_OPEN_NEXT_LOCK,
    WARRIORINFO_OPEN_PRE_LOCK,

    /// <summary>The armour position, as an int.</summary>
    WARRIORINFO_PLAYARMORWEAREFF,
    UPDATE_FORM_MAZE,

    /// <summary>The world position aimed at.</summary>
    UPDATE_SHOOTING_VIEW,

    /// <summary>Whether the trigger is held.</summary>
    UPDATE_SHOOTING_VIEW_COLLIMATION,
    UPDATE_FORM_SHOOT,
    SHOOTING_MINUSTIME,
    SHOOTING_ONKILLMONSTER,

    /// <summary>One drop.</summary>
    SHOOTING_GETREWARDS,

    /// <summary>The experience, as a double.</summary>
    SHOOTING_GETITEM_EXP,

    /// <summary>The monster's world position.</summary>
    SHOOTING_GETITEM_BOX,
    UPDATE_DRIVE_VIEW,

    /// <summary>A list of drops.</summary>
    DRIVE_GETREWARDS,
    DRIVE_MINUSTIME,

    /// <summary>The gold, as a double, and the number of coins to fly.</summary>
    DRIVE_GETITEM_GOLD,

    /// <summary>The car's node.</summary>
    DRIVE_GETITEM_BOX,

    /// <summary>The panel's index.</summary>
    WELFARE_OPEN_SUBPANEL,
    UPDATE_FORM_VIP,
}
