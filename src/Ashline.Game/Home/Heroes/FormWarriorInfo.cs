/*
 * Shows one hero in detail and lets the player move on to others. OnShow takes the hero from the
 * form's parameter and OnReset draws the panels from it. Next and previous go out as events, and
 * the hero tab answers by opening this form with the neighbour, whereas a tap on a portrait
 * changes the hero right here. Both ways raise needWarriorEnter, so the model is rebuilt for a new
 * hero but left alone on an ordinary redraw.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>One hero's model, level, stars, skill and armour. Opens with a <see cref="WarriorOwnData"/>.</summary>
public sealed partial class FormWarriorInfo : Form
{
    const int RecruitPanel = 3;

    public required Node goInfoPanel;
    public required Node goHelpPanel;
    public required Node goInfo;
    public required Node goLockFlag;
    public required Node transModleRoot;
    public required Image imgModleBg;

    /// <summary>Played again for each hero who comes on.</summary>
    public required List<ClipPlayer> listAnimRestart;
    public required Button btnSkillIcon;
    public required Image imgSkillIcon_info;
    public required Text txtSkillName_info;
    public required Text mTxtSkillName2;
    public required Text txtSkillDescribe;
    public required Node goSkillDescribe;
    public required UIItemGrid selectGrid;

    /// <summary>
    /// Holds the stand's rotation, not a position. It is read once in OnCreate and put back for
    /// each hero who comes on, which undoes any turning of the stand.
    /// </summary>
    Vector3 modleRootDefaultPos;
    bool needWarriorEnter;
    /// <summary>
    /// Set at the end of OnReset, so it speaks of the hero last drawn. It decides whether stepping
    /// goes through the owned or the missing heroes.
    /// </summary>
    bool bOwnedWarrior;

    public WarriorOwnData? mWarriorOwnData { get; private set; }
    public Node? goCurWarrior { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    WarriorConfigData Row => mWarriorOwnData!.mConfig;
    /// <summary>
    /// Needs mInfo even for a hero not owned; FormWarrior.CardOf gives such a hero a new record for
    /// this.
    /// </summary>
    WarriorData Hero => mWarriorOwnData!.mInfo!;
    int HeroID => Row.warriorID;

    public void OnClickNext() =>
        Step(bOwnedWarrior ? GameEvent.WARRIORINFO_OPEN_NEXT : GameEvent.WARRIORINFO_OPEN_NEXT_LOCK);

    public void OnClickPre() =>
        Step(bOwnedWarrior ? GameEvent.WARRIORINFO_OPEN_PRE : GameEvent.WARRIORINFO_OPEN_PRE_LOCK);

    public void OnClickOpenHelpPanel()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        goHelpPanel.SetActive(!goHelpPanel.ActiveSelf);
    }

    /// <summary>
    /// The description takes the place of the general info only while the icon is held down. OnShow
    /// calls this with false, so a press cut short by closing the form does not carry over.
    /// </summary>
    public void OnClickSkillDescribe(bool bPress)
    {
        goSkillDescribe.SetActive(bPress);
        goInfo.SetActive(!bPress);
    }

    public void OnClickGoToWarriorShop()
    {
        CloseSelf();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, RecruitPanel);
    }

    public void OnGridSelected(UIItemSlot? slot)
    {
        // A tap on the hero already shown is ignored, so it does not play the entrance again.
        if (slot?.nItemData is not WarriorInfoSelectData chosen || chosen.mConfig.warriorID == HeroID)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The hero tab is not told of this change. It reads mWarriorOwnData when the next step is
        // asked for, so this must always hold the hero on screen.
        mWarriorOwnData = new WarriorOwnData { mConfig = chosen.mConfig, mInfo = chosen.mInfo };
        needWarriorEnter = true;
        Dirty(true);
    }

    protected override void OnCreate()
    {
        (lvlupEffPool, wearArmorEffPool) = (new(goLvlupEff), new(goWearArmorEff));
        modleRootDefaultPos = transModleRoot.LocalEulerAngles;
        selectGrid._OnSelect = OnGridSelected;
        btnSkillIcon.Node.Pointer().Down += _ => OnClickSkillDescribe(true);
        btnSkillIcon.Node.Pointer().Up += _ => OnClickSkillDescribe(false);
        Listen(GameEvent.UPDATE_FORM_WARRIORINFO, () => Dirty(true));
        // The sender must give the armour position as the first argument, as it is cast without a
        // check.
        Listen(GameEvent.WARRIORINFO_PLAYARMORWEAREFF, args => OnArmorWorn((eArmorPosType)args[0]!));
    }

    protected override void OnShow()
    {
        mWarriorOwnData = ParamAt<WarriorOwnData>(0);
        needWarriorEnter = true;
        goInfoPanel.SetActive(true);
        goHelpPanel.SetActive(false);
        goFightValUpTip.SetActive(false);
        OnClickSkillDescribe(false);
    }

    protected override void OnReset()
    {
        // Row, Hero and HeroID fail without a hero, so nothing below may run until there is one.
        if (mWarriorOwnData is null)
            return;
        foreach (var dot in listRedDot)
        {
            // The target has to be set before the refresh, or the dot would be worked out for the
            // hero shown before.
            dot.nTarget = HeroID;
            dot.Refresh();
        }
        UpdateWarriorModle();
        UpdateEquipAndArmor();
        UpdateInfo();
        UpdateSkill();
        UpdateSelectGrid();
        // The panels above are filled even for a hero not owned, from the record on its card. Here
        // they are only hidden, and the lock is shown instead.
        bOwnedWarrior = Data.DicWarriorData.ContainsKey(HeroID);
        goEquipPanel.SetActive(bOwnedWarrior);
        goUpgradePanel.SetActive(bOwnedWarrior);
        goLockFlag.SetActive(!bOwnedWarrior);
    }

    /// <summary>
    /// The hero tab redraws on this event, so levels, stars and armour changed here show on its
    /// cards.
    /// </summary>
    protected override void OnClose() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);

    void Step(GameEvent request)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Effects still playing belong to the hero being left, so they are taken back before the
        // next one comes on.
        lvlupEffPool.RecycleAll();
        wearArmorEffPool.RecycleAll();
        FormMgr.Instance.SendUIEvent(request);
    }

    void UpdateWarriorModle()
    {
        imgModleBg.Sprite = ToolsMgr.getWarriorModleBg(Row.warriorQuality);
        if (!needWarriorEnter)
            return;
        // Lowered at once, so redraws after a level or a change of armour do not start the
        // entrance over.
        needWarriorEnter = false;
        transModleRoot.LocalEulerAngles = modleRootDefaultPos;
        // ShowHero clears the stand first, so the node held until now is gone. The result is null
        // if the hero has no config row.
        goCurWarrior = transModleRoot.ShowHero(Hero);
        listAnimRestart.ForEach(animation => animation.Play());
    }

    void UpdateSkill()
    {
        if (ConfigDataManager.getSkillConfigData(Row.skillID) is not { } skill)
            return;
        imgSkillIcon_info.Sprite = ResourceMgr.Instance.GetSpriteResource(skill.skillRes, ResouceType.Icon);
        txtSkillName_info.Value = mTxtSkillName2.Value = Localization.Get(skill.skillName);
        txtSkillDescribe.Value = ToolsMgr.getSkillDesc(Hero, Row.skillID);
    }

    /// <summary>
    /// Only owned heroes get a portrait. The sort is stable, so heroes of equal quality keep the
    /// order that Collectable gives them. The list is made anew on each redraw, and that is how the
    /// selection mark moves to the hero now shown.
    /// </summary>
    void UpdateSelectGrid() =>
        selectGrid.DataProvider = [
            .. WarriorOwnData
                .Collectable()
                .Where(row => Data.DicWarriorData.ContainsKey(row.warriorID))
                .OrderByDescending(row => row.warriorQuality)
                .Select(row => new WarriorInfoSelectData
                {
                    mInfo = Data.DicWarriorData[row.warriorID],
                    mConfig = row,
                    bSelected = row.warriorID == HeroID,
                }),
        ];
}
