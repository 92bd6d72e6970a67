/*
 * Shows a hero's skill card and plays it when tapped. OnReset binds the card to a hero and fills
 * in what stays fixed, while updateSkillSlider has to be called again as energy and cool-downs
 * change. OnClickSkill tests both, takes the cost, starts the hero's skill and sends
 * USE_FIGHTING_SKILL, on which the HUD discards the card.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>A hero's skill card. It is grey while it cannot be paid for.</summary>
public sealed class FightingWarriorSlot : Component
{
    public required Image mGrayWarriorQuality;
    public required Image mGrayWarriorIcon;
    public required Image mImgWarriorQuality;
    public required Image mImgWarriorIcon;
    public required Image mImgSkillIcon;
    public required Text mTxtSkillCost;
    public required Slider mSliderSkillCD;

    /// <summary>The seconds of cool-down left, over the shade that sweeps away as they run out.</summary>
    public required Text mTxtSkillCD;

    /// <summary>The glow of a card that can be played now.</summary>
    public required Node goReady;

    /// <summary>The cell of the hand; -1 for the next card.</summary>
    public int mSlotIndex { get; private set; }
    public PlayerBehaviour? mPlayer { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public WarriorConfigData? getPlayerWarriorConfig() => mPlayer?.mWarriorConfig;

    /// <summary>
    /// Empties the card. The hand reads a null mPlayer as room for another hero, so hiding the node
    /// alone would not free it.
    /// </summary>
    public void Init()
    {
        mPlayer = null;
        Node.SetActive(false);
    }

    /// <summary>
    /// A null hero changes nothing; emptying a card is the work of Init.
    /// </summary>
    public void OnReset(int index, PlayerBehaviour? hero)
    {
        if (hero is null)
            return;
        Node.SetActive(true);
        (mSlotIndex, mPlayer) = (index, hero);
        if (hero.mWarriorConfig is not { } row)
            return;
        Portraits.ShowHero(mImgWarriorQuality, mImgWarriorIcon, row);
        Portraits.ShowHero(mGrayWarriorQuality, mGrayWarriorIcon, row);
        mTxtSkillCost.Value = row.skillCostValue.ToString("f0", CultureInfo.InvariantCulture);
        if (ConfigDataManager.getSkillConfigData(row.skillID) is not { } skill)
            return;
        mImgSkillIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(skill.skillRes, ResouceType.Icon);
        // The full cool-down goes in before updateSkillSlider writes the time left, so that the
        // shade is measured against this skill and not the card's last one.
        mSliderSkillCD.Max = skill.cdTime;
        updateSkillSlider();
    }

    public void updateSkillSlider()
    {
        if (getPlayerWarriorConfig() is not { } row)
            return;
        var affordable = Data.FightingSkillValue >= row.skillCostValue;
        mImgWarriorQuality.SetActive(affordable);
        mImgWarriorIcon.SetActive(affordable);
        mGrayWarriorQuality.SetActive(!affordable);
        mGrayWarriorIcon.SetActive(!affordable);
        var cooling = Data.getSkillCD(row.skillID);
        mSliderSkillCD.Value = cooling;
        mTxtSkillCD.SetActive(cooling > 0);
        // Rounded up, so 0.2 seconds left reads 1 and the text does not show 0 while the card is
        // still cooling.
        mTxtSkillCD.Value = MathF.Ceiling(cooling).ToString("f0", CultureInfo.InvariantCulture);
        goReady.SetActive(affordable && mSlotIndex >= 0 && cooling <= 0);
    }

    public void OnClickSkill()
    {
        if (mSlotIndex < 0)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (mPlayer?.mWarriorConfig is not { } row)
            return;
        // Energy is tested first, so a card that is both too dear and cooling shows the energy
        // tip. Energy equal to the cost is enough.
        if (Data.FightingSkillValue < row.skillCostValue)
            ToolsMgr.ShowTipsByKey("str_not_enough_2_get_skill");
        else if (Data.getSkillCD(row.skillID) > 0)
            ToolsMgr.ShowTipsByKey("str_skill_not_ok");
        else
        {
            Data.FightingSkillValue -= row.skillCostValue;
            mPlayer.doStartSkill();
            // Sent last, because the listener recycles this node and empties its cell.
            FormMgr.Instance.SendUIEvent(GameEvent.USE_FIGHTING_SKILL, mSlotIndex, Node);
        }
    }
}
