/*
 * Draws the shown hero's weapon and armour and handles the buttons that change the armour.
 * UpdateEquipAndArmor runs on each reset of the form, fills the slots and greys the two one-tap
 * buttons by the same tests that their handlers apply. The handlers write through the game data
 * and then ask for a redraw with Dirty, and putting armour on also plays a pooled effect and shows
 * the gain in power.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// The weapon and the four armour positions.
public sealed partial class FormWarriorInfo
{
    public required Node goEquipPanel;

    /// <summary>The weapon that the hero came with, which a worn one covers.</summary>
    public required Image mImgDefaultEquip;
    public required Image mImgEquipQuality;
    public required Image mImgEquipIcon;
    public required Image mImgEquipType;
    public required Text mTxtEquipLv;
    public required StarItemGrid mEquipStarGrid;

    /// <summary>By armour position, from the head on.</summary>
    public required List<SimpleItemSlot> listArmorSlot;
    public required Node goWearArmorEff;
    public required Button btnWearBest;
    public required Button btnTakeOff;

    /// <summary>
    /// Created in OnCreate, so no effect can be played before that.
    /// </summary>
    GameObjectPool wearArmorEffPool = null!;

    public static void OnClickEquipChange()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        ToolsMgr.ShowTipsByKey("str_equip_comingsoon");
    }

    public void OnClickArmorChange(int nArmorType)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        var pieces = Data.GetAllOwnedArmorByPosType((eArmorPosType)nArmorType);
        // The list opens if at least one piece for this position is free or on this hero already.
        // If the player has three such pieces and other heroes wear all three, the tip is shown
        // instead.
        if (pieces.Exists(piece => !piece.IsWorn || piece.mWarriorID == HeroID))
            FormMgr.Instance.pushPopForm<FormArmorList>(Hero, nArmorType);
        else
            ToolsMgr.ShowTipsByKey("str_tip_armorempty");
    }

    public void OnClickOnekeyWear()
    {
        // Remembers whether any position changed, so that one sound is chosen after the loop
        // instead of one for each piece.
        var dressed = false;
        foreach (var position in GameDataMgr.ArmorPositions)
        {
            // Null means that nothing better is to be had for this position, and what the hero
            // wears there stays.
            if (Data.GetWarriorNewerArmor(HeroID, position) is not { } piece)
                continue;
            PlayArmorWearEff(position);
            Data.UseArmor(Hero, piece.mIndex);
            dressed = true;
        }
        GameSoundMgr.Instance.PlaySound(dressed ? "sound_ui_hero_Wearequip" : "sound_ui_click3");
        if (!dressed)
        {
            ToolsMgr.ShowTipsByKey("str_hero_wear_nothing");
            return;
        }
        // Must come after the pieces are on and before Dirty. The redraw stores the new power as
        // the one last drawn, and compared with that the gain would be zero.
        ShowFightValUp();
        Dirty(true);
    }

    public void OnClickOnekeyUnwear()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!WearsAny)
        {
            ToolsMgr.ShowTipsByKey("str_hero_wear_none");
            return;
        }
        // Runs over all the positions, including those with nothing on them; WearsAny has only
        // made sure that at least one is filled.
        foreach (var position in GameDataMgr.ArmorPositions)
            Data.UnuseArmor(Hero, position);
        Dirty(true);
    }

    /// <summary>
    /// Positions count from 1 and the list from 0, so position 1 is at index 0 and position 4 at
    /// index 3.
    /// </summary>
    SimpleItemSlot SlotAt(eArmorPosType position) => listArmorSlot[(int)position - 1];

    /// <summary>
    /// Asks the same question as OnClickOnekeyWear, so the button is grey exactly when a tap would
    /// find nothing to put on. Keep the two in step.
    /// </summary>
    bool HasBetterToWear =>
        GameDataMgr.ArmorPositions.Any(position => Data.GetWarriorNewerArmor(HeroID, position) is not null);

    bool WearsAny => GameDataMgr.ArmorPositions.Any(position => Data.getWarriorArmorByType(Hero, position) is not null);

    /// <summary>
    /// Answers the WARRIORINFO_PLAYARMORWEAREFF event. The gain is measured from the power last
    /// drawn, so the event has to arrive before the form redraws with the new armour.
    /// </summary>
    void OnArmorWorn(eArmorPosType position)
    {
        ShowFightValUp();
        PlayArmorWearEff(position);
    }

    void PlayArmorWearEff(eArmorPosType position)
    {
        var effect = wearArmorEffPool.GetPool(EffectSeconds);
        // A pooled effect may have stood at another slot before, so it gets its parent and its
        // position afresh each time.
        effect.SetParent(SlotAt(position).Node, false);
        effect.LocalPosition = Vector3.Zero;
    }

    void UpdateEquipAndArmor()
    {
        DrawWeapon();
        foreach (var position in GameDataMgr.ArmorPositions)
        {
            if (Data.getWarriorArmorByType(Hero, position) is { } worn)
                SlotAt(position).SetSlot(eRewardType.Armor, worn.mArmorID);
            else
                SlotAt(position).SetActive(false);
        }
        // Buttons that would change nothing look it; their taps say why.
        btnWearBest.Node.Get<Image>()?.setGray(!HasBetterToWear);
        btnTakeOff.Node.Get<Image>()?.setGray(!WearsAny);
        RedDotMgr.Instance.Notify(
            eRedDotType.Warrior_NewArmor_Head,
            eRedDotType.Warrior_NewArmor_Body,
            eRedDotType.Warrior_NewArmor_Foot,
            eRedDotType.Warrior_NewArmor_Leg
        );
    }

    void DrawWeapon()
    {
        // Set ahead of the lookups, so the frame follows the hero's equip index even when no
        // weapon or config row is found and the method returns early.
        mImgEquipQuality.SetActive(Hero.mEquipIndex != PlayerData.None);
        if (
            Data.getWarriorEquipData(HeroID) is not { } weapon
            || ConfigDataManager.getEquipConfigData(weapon.mEquipID) is not { } row
        )
            return;
        mImgEquipIcon.Sprite = mImgDefaultEquip.Sprite = ResourceMgr.Instance.GetSpriteResource(
            row.equipIcon,
            ResouceType.Icon
        );
        mImgEquipQuality.Sprite = ToolsMgr.getEquipItemQualityRes(row.equipQuality);
        mImgEquipType.Sprite = ToolsMgr.getEquipTypeRes(row.equipType);
        mTxtEquipLv.Value = $"Lv{weapon.mLvl}";
        mEquipStarGrid.starCount = weapon.mStar;
    }
}
