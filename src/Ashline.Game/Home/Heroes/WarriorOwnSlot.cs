/*
 * Draws a hero's card from a WarriorOwnData item. Each reset writes the fragment counter first,
 * then shows either the owned frame or the shadow, never both, and fills in the one shown. The
 * game data decides which, looked up by the row's warriorID.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A hero's card: level and power for one that is owned, a shadow and its fragments for one that is not.</summary>
public sealed partial class WarriorOwnSlot : UIItemSlot
{
    public required Text mTxtName;

    /// <summary>The frame. Everything that only an owned hero has stands under it.</summary>
    public required Image mImgQuality;
    public required Image mImgLvlBg;
    public required Node mInFightingFlag;
    public required Image mImgWarrior;
    public required Text mTxtLvl;
    public required Text mTxtSkillCost;
    public required Text mTxtFightingCapacity;
    public required Text txtUnlockFramentCount;
    public required Slider sliderFragment;
    public required Node goRedDotRoot;
    public required RedDotItem redDot;
    public required Node goFake;
    public Image? ImgAshIcon;

    protected override void OnReset()
    {
        if (nItemData is not WarriorOwnData { mConfig: var row } hero)
            return;
        DrawFragments(row);
        // Ownership comes from the game data and not from mInfo, which can hold an entry for a
        // hero that is not owned.
        var owned = GameDataMgr.Instance.getOwnWarriorDataByID(row.warriorID);
        goFake.SetActive(owned is null);
        mImgQuality.SetActive(owned is not null);
        if (owned is null)
            DrawShadow(row);
        else
            DrawOwned(row, hero.mInfo ?? owned);
    }

    static Sprite? PortraitOf(WarriorConfigData row) =>
        ResourceMgr.Instance.GetSpriteResource(row.cardIcon, ResouceType.Npc);

    void DrawFragments(WarriorConfigData row)
    {
        // Item counts are doubles; truncating keeps a part of a fragment from being rounded up to
        // a whole one, so 12.7 shows as 12.
        var held = Math.Truncate(GameDataMgr.Instance.getItemCount(row.fragmentID));
        var starCost = GameDataMgr.Instance.GetWarriorStarupFragCost(row.warriorID);
        // The star-up cost is the goal unless it is 0, when the unlock count takes over. With 30
        // held, a cost of 0 and an unlock count of 60, the text is 30/60 and the slider stands at
        // 0.5.
        var needed = starCost != 0 ? starCost : row.unlockFragCount;
        txtUnlockFramentCount.Value = $"{held}/{needed}";
        sliderFragment.Value = needed > 0 ? (float)held / needed : 0;
    }

    void DrawShadow(WarriorConfigData row)
    {
        // A card without the shadow image gets no name either, so its name text stays as it was.
        if (ImgAshIcon is null)
            return;
        mTxtName.Value = Localization.Get(row.title);
        mTxtName.Color = ToolsMgr.GetWarriorNameColor(row.warriorQuality);
        ImgAshIcon.Sprite = PortraitOf(row);
    }

    void DrawOwned(WarriorConfigData row, WarriorData hero)
    {
        // Places count from 0, so the first place is also seated.
        var seated = GameDataMgr.Instance.GetIndexOnBattleByWarriorID(row.warriorID) >= 0;
        mTxtLvl.Value = $"Lv{hero.mLvl}";
        mTxtSkillCost.Value = Numbers.Text(row.skillCostValue);
        mInFightingFlag.SetActive(seated);
        mTxtFightingCapacity.Value = ToolsMgr.CountToKorM(hero.FightingValue);
        mImgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(row.warriorQuality);
        mImgLvlBg.Sprite = ToolsMgr.getWarriorSlotLvlBg(row.warriorQuality);
        mImgWarrior.Sprite = PortraitOf(row);
        // The red dot appears only for heroes in the line-up, although its target is kept current
        // for the others too.
        goRedDotRoot.SetActive(seated);
        redDot.nTarget = row.warriorID;
        redDot.Refresh();
    }
}
