/*
 * Sets up the map form and routes events to the code that redraws, opens or scrolls. OnCreate
 * collects the buttons and registers the listeners, and OnShow gathers the buildings and asks for
 * the current stop. OnReset then runs the home checks, which redraw the whole map. Events that
 * name a part redraw just that part through Redraw, while the rest mark the form dirty.
 */
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The base map: buildings and mission markers along the road, the task bar and the buttons around them.</summary>
public sealed partial class FormMainGame : Form, IGuideStage
{
    /// <summary>
    /// Child i is the marker of group i + 1, so the order of the children matters.
    /// </summary>
    public required Node transLvlSelectionRoot;
    public required Node transBuildingRoot;
    public required Node transBarrierRoot;
    public required MainTaskBar mainTaskBar;
    public required ScrollView scrollRect;
    public required Node transBlackMask;
    /// <summary>
    /// A barrier's position in this list is its index in events and lookups.
    /// </summary>
    public required List<BarrierBehaviour> listBarriers;

    /// <summary>Buildings in index order; entry 0 is the home building.</summary>
    List<BuildingBehaviour> listBuildings = [];

    // Coming back to the map, the player looks for the stop to fight next.
    bool findCurrentStop;

    static GameDataMgr Data => GameDataMgr.Instance;

    protected override void OnCreate()
    {
        // Records the button positions as laid out, so it has to run before updateButtons first
        // packs the buttons.
        CollectButtons();
        Listen(
            GameEvent.UPDATE_FORM_MAINGAME,
            args => Redraw(args is [eUpdataHomeType part, ..] ? part : eUpdataHomeType.All)
        );
        // The casts unbox, so a sender must pass exactly this tuple type, or a plain int for the
        // events that take an index.
        Listen(GameEvent.OPEN_MAIN_BUILDING_OR_BARRIOR, args => OpenPlace(((eMissionGroupType, int))args[0]!));
        Listen(GameEvent.OPEN_MAIN_BUILDINGFORM, args => OnClickBuilding((int)args[0]!));
        Listen(GameEvent.OPEN_MAIN_LVLSELECTION, args => OnClickLvlSelection((int)args[0]!));
        Listen(GameEvent.MAIN_SCROLLTOBUILDING, args => ScrollToBuilding((int)args[0]!));
        Listen(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, args => ScrollToPlace(((eMissionGroupType, int))args[0]!));
        Listen(GameEvent.MAIN_SCROLLTOLVLSELECTION, args => ScrollToMarker((int)args[0]!));
        Listen(GameEvent.UPDATE_FORM_VIP, () => Dirty(true));
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Inactive buildings are included because BuildingAt searches only this list, and a repair
        // may have to activate one.
        listBuildings = [.. transBuildingRoot.GetAllInChildren<BuildingBehaviour>(includeInactive: true)];
        // PlaceMask falls back on the last entry, which is the highest index only while the list
        // is sorted.
        listBuildings.Sort((a, b) => a.nBuildingIndex.CompareTo(b.nBuildingIndex));
        // Used once: the next home checks scroll to the stop and clear it, so later redraws leave
        // the view where the player put it.
        findCurrentStop = true;
    }

    protected override void OnReset() => RunHomeChecks();

    protected override void OnEnable() => Localization.Changed += Retranslate;

    /// <summary>
    /// Pairs with OnEnable; without it the event would go on calling a disabled form, and each new
    /// enable would add another call.
    /// </summary>
    protected override void OnDisable() => Localization.Changed -= Retranslate;

    /// <summary>Puts the words of the map into a new language, without the home checks of a full redraw.</summary>
    void Retranslate()
    {
        // updateBuilding skips entry 0, so the home building needs its own call.
        updateHome();
        updateBuilding();
        mainTaskBar.UpdateView();
    }

    protected override void OnUpdate() => UpdateFactoryTime();

    void Redraw(eUpdataHomeType part)
    {
        switch (part)
        {
            case eUpdataHomeType.All:
                Dirty(true);
                break;
            case eUpdataHomeType.HOME:
                updateHome();
                break;
            case eUpdataHomeType.BUILDING:
                updateBuilding();
                break;
            case eUpdataHomeType.LVLSELECTION:
                updateLvlSelection();
                break;
            case eUpdataHomeType.TASKBAR:
                mainTaskBar.UpdateView();
                break;
            case eUpdataHomeType.BUTTONS:
                updateButtons();
                break;
        }
    }

    /// <summary>
    /// Types other than these two are ignored here, whereas ScrollToPlace takes whatever is not
    /// Normal for a building.
    /// </summary>
    void OpenPlace((eMissionGroupType Type, int Index) place)
    {
        if (place.Type == eMissionGroupType.Building)
            OnClickBuilding(place.Index);
        else if (place.Type == eMissionGroupType.Normal)
            OnClickBarrier(place.Index);
    }
}
