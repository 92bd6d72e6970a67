/*
 * Draws the hero's figures, the player's holdings and the costs of growing. UpdateInfo is the way
 * in, called on a reset of the form and after purchases, and it reads the values afresh from the
 * game data. DrawValues also records the power it drew, from which the next gain is measured. A
 * hero below the level cap gets the level button and one at the cap gets the star button, never
 * both.
 */
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// The hero's values, what the player holds, and the price of the next level or star.
public sealed partial class FormWarriorInfo
{
    public required Text mTxtName;
    public required Text mTxtTitle;
    public required StarItemGrid mStarGrid;
    public required Text mTxtExpCount;
    public required Text mTxtFragmentCount;
    public required Text mTxtGoldCount;
    public required SimpleItemSlot mFragmentIconSlot;
    public required SimpleItemSlot mFragmentCostIconSlot;
    public required Image mImgExpIcon;
    public required Image mImgExpCostIcon;
    public required Text mTxtFightingCapacity;
    public required Text mTxtLvl;
    public required Text mTxtDamage;
    public required Text mTxtFireRate;
    public required Text mTxtCrit;
    public required Text mTxtHp;

    public required Node goUpgradePanel;
    public required Node goLvlup;
    public required Node goLvlup_Ad;
    public required Node goCantLvlupMask;
    public required Text mTxtLvlUpGoldCost;
    public required Text mTxtLvlupExpCost;
    public required Node goStarup;
    public required Node goStartupCost;
    public required Node goCantStarupMask;
    public required Image imgStarupBtn;
    public required Text mTxtStarupGoldCost;
    public required Text mTxtStarupFragCost;
    public required Color clrLvlupEnough;
    public required Color clrLvlupNotEnough;

    /// <summary>The dots of the two upgrades and the four armour positions.</summary>
    public required List<RedDotItem> listRedDot;

    /// <summary>The power as last drawn.</summary>
    double dbPreFightingVal;

    void UpdateInfo()
    {
        DrawValues();
        mTxtExpCount.Value = ToolsMgr.CountToKorM(Data.Exp);
        mTxtFragmentCount.Value = ToolsMgr.CountToKorM(Data.getItemCount(Row.fragmentID));
        mTxtGoldCount.Value = ToolsMgr.CountToKorM(Data.Gold);
        DrawLevelUp();
        DrawStarUp();
        // Spending or gaining can change whether the next level or star is within reach, so both
        // dots are told after the redraw.
        RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanStarup);
    }

    void DrawValues()
    {
        mTxtName.Value = Localization.Get(Row.warriorName);
        mTxtName.Color = ToolsMgr.GetQualityColor(Row.warriorQuality);
        mTxtTitle.Value = Localization.Get(Row.title);
        mStarGrid.starCount = Hero.mStar;
        // Moves the mark that ShowFightValUp measures from, so a gain that has not been shown by
        // now is lost.
        dbPreFightingVal = Hero.FightingValue;
        mTxtFightingCapacity.Value = ToolsMgr.CountToKorM(dbPreFightingVal);
        // The value includes the colour tag around the cap, and OnClickStarUp hands it to
        // FormBreakThrough just as it stands.
        mTxtLvl.Value = $"{Hero.mLvl}<color=#96b8d4>/{Data.GetWarriorLvlMax(HeroID)}</color>";
        // Rounded up before formatting, so a damage of 10.2 is passed on as 11.
        mTxtDamage.Value = ToolsMgr.CountToKorM(Math.Ceiling(Hero.Damage));
        mTxtFireRate.Value = $"{Hero.FireRate:F2}";
        // Crit is held as a fraction, so 0.125 reads 12.5%.
        mTxtCrit.Value = $"{Hero.Crit * 100:f1}%";
        mTxtHp.Value = ToolsMgr.CountToKorM(Hero.HP);
    }

    void DrawLevelUp()
    {
        var (gold, exp) = (Data.GetWarroirLvlupGoldCost(HeroID), Data.GetWarriorLvlupExpCost(HeroID));
        // Having exactly the price is enough: 100 gold for a cost of 100 is not lacking. Falling
        // short of either gold or experience both masks the button and brings out the one for the
        // video.
        var lacking = Data.Gold < gold || Data.Exp < exp;
        goCantLvlupMask.SetActive(lacking);
        goLvlup_Ad.SetActive(lacking);
        DrawGoldCost(mTxtLvlUpGoldCost, gold);
        mTxtLvlupExpCost.Value = ToolsMgr.CountToKorM(exp);
        mImgExpIcon.Sprite = mImgExpCostIcon.Sprite = ToolsMgr.GetItemIconByID(ItemIds.Exp);
        goLvlup.SetActive(!Data.IsWarriorLvlMax(HeroID));
    }

    void DrawStarUp()
    {
        var (gold, fragments) = (Data.GetWarroirStarupGoldCost(HeroID), Data.GetWarriorStarupFragCost(HeroID));
        goCantStarupMask.SetActive(Data.Gold < gold || Data.getItemCount(Row.fragmentID) < fragments);
        DrawGoldCost(mTxtStarupGoldCost, gold);
        mTxtStarupFragCost.Value = ToolsMgr.CountToKorM(fragments);
        mFragmentIconSlot.SetSlot(eRewardType.Item, Row.fragmentID);
        mFragmentCostIconSlot.SetSlot(eRewardType.Item, Row.fragmentID);

        var atCap = Data.IsWarriorLvlMax(HeroID);
        // Take a level cap of 30 and a star limit of 5. At level 29 the star button is hidden; at
        // level 30 with 3 stars it shows with its cost; at level 30 with 5 stars it stays but is
        // grey and has no cost.
        var fullyGrown = atCap && Hero.mStar >= Data.GetWarriorStarMax(HeroID);
        goStarup.SetActive(atCap);
        imgStarupBtn.setGray(fullyGrown);
        goStartupCost.SetActive(!fullyGrown);
    }

    /// <summary>
    /// Uses the same strict comparison as the masks, so the colour and the mask agree on gold. The
    /// other costs are not coloured, and a masked button may therefore show its gold price in the
    /// normal colour.
    /// </summary>
    void DrawGoldCost(Text label, double gold)
    {
        label.Value = ToolsMgr.CountToKorM(gold);
        label.Color = Data.Gold < gold ? clrLvlupNotEnough : clrLvlupEnough;
    }
}
