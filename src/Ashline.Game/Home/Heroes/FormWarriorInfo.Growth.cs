/*
 * Handles the buttons that raise a hero's level or star. Each handler asks the game data to make
 * the purchase and acts on the answer: a refusal becomes a tip, and a success plays its sound and
 * effects before UpdateInfo redraws the labels. That order matters, because ShowFightValUp
 * compares the hero's power with dbPreFightingVal, which UpdateInfo overwrites.
 */
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Buying levels and stars: the record's rules pay for them, and the screen shows what came of it.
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
        switch (Data.BuyWarriorLvl(HeroID))
        {
            case eResultType.Success:
                ShowLevel(HeroID);
                UpdateInfo();
                break;
            // A hero not owned is not shown here.
            case eResultType.Fail_LvlMax when Data.getOwnWarriorDataByID(HeroID) is null:
                break;
            case var refusal:
                ToolsMgr.ShowResultTips(refusal);
                break;
        }
    }

    public void OnClickLvlUp_Ad()
    {
        // The reward is for the hero it was offered for, whoever is shown when it comes.
        var heroID = HeroID;
        // Checked before the video is offered, so that nobody watches one for a level the hero
        // cannot take.
        if (Data.IsWarroirCanLvlup(heroID) == eResultType.Fail_LvlMax)
            ToolsMgr.ShowResultTips(eResultType.Fail_LvlMax);
        else
            ToolsMgr.ShowRewardVideo(Reward, SubEventId_AD.herolvlup, $"heroID_{heroID}");

        void Reward()
        {
            // Things may have changed while the video ran, so the grant can still be refused, and
            // then nothing is shown.
            if (!Data.GrantWarriorLvl(heroID))
                return;
            // The id passed here goes only into the logged event. The banner and the labels are
            // about the hero on screen.
            ShowLevel(heroID);
            UpdateInfo();
        }
    }

    public void OnClickStarUp()
    {
        // A reason other than 0 is a refusal and ends in a tip. Reason 0 without done is no
        // refusal, and only redraws.
        var (done, reason) = Data.BuyWarriorStar(HeroID);
        if (reason != 0)
        {
            ToolsMgr.ShowTips(StarRefusal(reason));
            return;
        }
        if (done)
        {
            ShowFightValUp();
            GameSoundMgr.Instance.PlaySound("sound_ui_hero_breakthrough");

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

    void ShowLevel(int heroID)
    {
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_hero, $"heroID_{heroID}");
        ShowFightValUp();
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_upgrade");
        lvlupEffPool.GetPool(EffectSeconds);
    }

    void ShowFightValUp()
    {
        // Binds gain only when it is above zero. With 1200 last drawn and 1350 now, the banner
        // gets 1200 and 150; an equal or lower power shows nothing.
        if (Hero.FightingValue - dbPreFightingVal is > 0 and var gain)
            goFightValUpTip.Show(dbPreFightingVal, gain);
    }
}
