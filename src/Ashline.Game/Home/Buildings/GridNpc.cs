/*
 * Draws one seat and answers its taps, on either the building form or the appointment popup;
 * gridNpcOfFormType picks the behaviour. The owning form calls Show with building, seat and hero,
 * which leads to ShowHero or ShowEmpty. Those set the active state of the nodes, and IsOpen and
 * IsOpenAndEmpty read it back, so a seat must be shown before it is asked or tapped. Taps open
 * FormNpcAppoint or remove the hero.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>One hero seat of a building: the hero in it, a free place to fill, or the star that opens it.</summary>
public sealed class GridNpc : Component
{
    public eGridNpcOfForm gridNpcOfFormType;
    public int nBuildingIndex;
    public int mIndex;
    public required Text mTxtStarLimit;

    /// <summary>The lock over the seat, shown with its text.</summary>
    public required Node goStarLimit;
    public required Node mImgAdd;
    public required Image mImgQuality;
    public required Image mImgIcon;
    public required Text mTxtUpValue;

    /// <summary>The badge that holds the rate.</summary>
    public required Node goUpValue;
    public required Node UnAppointFlag;

    public WarriorConfigData? mConfig { get; private set; }

    /// <summary>Whether the seat is open and nobody sits in it.</summary>
    public bool IsOpenAndEmpty => Node.ActiveSelf && !goStarLimit.ActiveSelf && mImgAdd.ActiveSelf;

    bool OnAppointPopup => gridNpcOfFormType == eGridNpcOfForm.FormNpcAppoint;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void Show(int building, int seat, WarriorConfigData? inConfig)
    {
        (nBuildingIndex, mIndex) = (building, seat);
        // The building and seat must be stored first, because ShowEmpty looks up the star limit
        // and the lock by them.
        Show(inConfig);
    }

    public void Show(WarriorConfigData? inConfig)
    {
        mConfig = inConfig;
        if (inConfig is null)
            ShowEmpty();
        else
            ShowHero(inConfig);
    }

    public void OnAddClick(int nIndex)
    {
        if (!IsOpen)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormNpcAppoint>(nBuildingIndex, 0, nIndex);
    }

    public void OnClickNpc(int nIndex)
    {
        // A locked seat takes no tap, and an empty one on the appointment popup has nobody to remove.
        if (!IsOpen || (OnAppointPopup && mConfig is null))
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (!OnAppointPopup)
        {
            // On the building form an open seat leads to the popup whether filled or not; an empty
            // one passes 0 for the hero.
            FormMgr.Instance.pushPopForm<FormNpcAppoint>(nBuildingIndex, mConfig?.warriorID ?? 0, nIndex);
            return;
        }
        // The guard above has ruled out a null mConfig on the popup. Both events are needed
        // afterwards: one redraws the popup's seats and candidates, the other the building form.
        Data.RemoveBuildingNpc(nBuildingIndex, mConfig!.warriorID);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_NPCAPPOINT);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BUILDINGUP);
    }

    bool IsOpen => Node.ActiveSelf && !goStarLimit.ActiveSelf;

    void ShowHero(WarriorConfigData hero)
    {
        Node.SetActive(true);
        // A seated hero clears the lock without a check of the star rule.
        goStarLimit.SetActive(false);
        mImgAdd.SetActive(false);
        mImgQuality.SetActive(true);
        mImgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(hero.warriorQuality);
        mImgIcon.SetActive(true);
        mImgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(hero.cardIcon, ResouceType.Npc);
        UnAppointFlag.SetActive(OnAppointPopup);
        goUpValue.SetActive(OnAppointPopup);
        mTxtUpValue.Value = ToolsMgr.Percent(Data.GetWarriorAppointRate(hero.warriorID));
    }

    void ShowEmpty()
    {
        var star = Data.getNpcLimitLvlByIndex(nBuildingIndex, mIndex);
        // The seat is hidden when no star limit is known for it or the building has no star row.
        // In the latter case locked below is false, and the hidden node is what keeps IsOpen
        // false.
        Node.SetActive(star != PlayerData.None && Data.getBuildingStarInfo(nBuildingIndex) is not null);
        // mIndex counts from 0 and unlockNPC is a number of seats. With unlockNPC at 2, index 1 is
        // open (2 < 2 fails) and index 2 is locked (2 < 3).
        var locked = Data.getBuildingStarInfo(nBuildingIndex) is { } row && row.unlockNPC < mIndex + 1;
        goStarLimit.SetActive(locked);
        mTxtStarLimit.Value = Localization.Format("str_n_lvl_unlockstar", star);
        // The add sign stays off on the popup, so IsOpenAndEmpty is false there even for a free
        // seat.
        mImgAdd.SetActive(!OnAppointPopup && !locked);
        mImgQuality.SetActive(false);
        mImgIcon.SetActive(false);
        goUpValue.SetActive(false);
        UnAppointFlag.SetActive(false);
    }
}
