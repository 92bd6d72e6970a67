namespace Ashline.Game.Home;

// Buying levels and stars. The rules only raise them; the price is taken here.
public sealed partial class FormWarriorInfo
{
    const float EffectSeconds = 2;

    public required PowerGainTip goFightValUpTip;
    public required Node goLvlupEff;
    public required Button btnLvlup;
    public required Button btnStarup;

    GameObjectPool lvlupEffPool = null!;

    public void OnClickLvlUp()
    {
        if (Data.IsWarroirCanLvlup(HeroID) is not eResultType.Success and var refusal)
        {
            ToolsMgr.ShowResultTips(refusal);
            return;
        }
        var (exp, gold) = (Data.GetWarriorLvlupExpCost(HeroID), Data.GetWarroirLvlupGoldCost(HeroID));
        if (!RaiseLevel(HeroID))
            return;
        Data.Exp -= exp;
        Data.Gold -= gold;
        UpdateInfo();
    }

    public void OnClickLvlUp_Ad()
    {
        // The reward is for the hero it was offered for, whoever is shown when it comes.
        var heroID = HeroID;
        if (Data.IsWarroirCanLvlup(heroID) == eResultType.Fail_LvlMax)
            ToolsMgr.ShowResultTips(eResultType.Fail_LvlMax);
        else
            ToolsMgr.ShowRewardVideo(Reward, SubEventId_AD.herolvlup, $"heroID_{heroID}");

        void Reward()
        {
            if (RaiseLevel(heroID))
                UpdateInfo();
        }
    }

    public void OnClickStarUp()
    {
        if (Data.IsWarroirCanStarup(HeroID) is (false, var reason))
        {
            ToolsMgr.ShowTips(StarRefusal(reason));
            return;
        }
        var (fragments, gold) = (Data.GetWarriorStarupFragCost(HeroID), Data.GetWarroirStarupGoldCost(HeroID));
        if (Data.AddWarriorStar(HeroID))
        {
            ShowFightValUp();
            GameSoundMgr.Instance.PlaySound("sound_ui_hero_breakthrough");
            Data.Statistics(StatisticsType.WarriorStarup, 1, false);

            // Gold first: changing an item lets research unlock itself with whatever gold there is.
            Data.Gold -= gold;
            Data.ModifyItem(Row.fragmentID, -fragments);

            // The labels still hold the values from before the star.
            FormMgr.Instance.pushPopForm<FormBreakThrough>(
                mWarriorOwnData,
                mTxtFightingCapacity.Value,
                mTxtLvl.Value,
                mTxtDamage.Value
            );
        }
        UpdateInfo();
    }

    static string StarRefusal(int reason) =>
        reason switch
        {
            GameDataMgr.StarupRefusedAtCap => Localization.Get("str_is_max_lvl"),
            GameDataMgr.StarupRefusedForGold => Localization.Get("str_bullet_not_enough"),
            GameDataMgr.StarupRefusedForFragments => Localization.Get("str_warriorfrag_notenough"),
            _ => "",
        };

    bool RaiseLevel(int heroID)
    {
        if (!Data.AddWarriorLvl(heroID))
            return false;
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_hero, $"heroID_{heroID}");
        ShowFightValUp();
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_upgrade");
        lvlupEffPool.GetPool(EffectSeconds);
        Data.Statistics(StatisticsType.WarriorLvlup, 1, false);
        return true;
    }

    void ShowFightValUp()
    {
        if (Hero.FightingValue - dbPreFightingVal is > 0 and var gain)
            goFightValUpTip.Show(dbPreFightingVal, gain);
    }
}
