/*
 * Plays the presentation of a star the hero has already gained. OnShow fills both columns: the old
 * values arrive as ready texts, since the hero's record already holds the new ones. It then starts
 * two timers, one to light the new star and one to allow closing.
 */
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A hero before and after a new star. Opens with the hero and the old texts of power, level and damage.</summary>
public sealed class FormBreakThrough : Form
{
    const float SecondsUntilClosable = 2.5f;

    public required Text mTxtFightingCapacityOld;
    public required Text mTxtFightingCapacityNew;
    public required Text mTxtLvlOld;
    public required Text mTxtLvlNew;
    public required Text mTxtDamageOld;
    public required Text mTxtDamageNew;
    public required SimpleWarriorSlot heroSlot;
    public required StarItemGrid starGrid;
    public required Button btnClose;
    public required Node goCloseTxt;
    public required ClipPlayer anim;

    protected override void OnShow()
    {
        anim.Play();
        var hero = ParamAt<WarriorOwnData>(0).mInfo!;
        heroSlot.SetSlot(hero.mWarriorID);
        // Starts one star short so that LightStar can add the new one: at mStar 3, two stars are
        // lit now and the third after 0.6 seconds.
        starGrid.starCount = hero.mStar - 1;
        mTxtFightingCapacityOld.Value = ParamAt<string>(1);
        mTxtFightingCapacityNew.Value = ToolsMgr.CountToKorM(hero.FightingValue);
        mTxtLvlOld.Value = ParamAt<string>(2);
        mTxtLvlNew.Value = $"{hero.mLvl}/{GameDataMgr.Instance.GetWarriorLvlMax(hero.mWarriorID)}";
        mTxtDamageOld.Value = ParamAt<string>(3);
        mTxtDamageNew.Value = ToolsMgr.CountToKorM(Math.Ceiling(hero.Damage));

        AllowClosing(false);
        Timers.After(this, 0.6f, () => LightStar(hero.mStar));
        Timers.After(this, SecondsUntilClosable, () => AllowClosing(true));
    }

    void LightStar(int star)
    {
        starGrid.starCount = star;
        // Star numbers start at 1 and the lights at 0. A star with no light of its own is still
        // counted, but gets no animation.
        if (starGrid.goStarLights.ElementAtOrDefault(star - 1) is not { } light)
            return;
        light.LocalScale = new Vector3(3);
        light.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        starGrid.ShowStarupEff(star);
    }

    void AllowClosing(bool allowed)
    {
        btnClose.Enabled = allowed;
        goCloseTxt.SetActive(allowed);
    }
}
