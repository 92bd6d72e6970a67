/*
 * Draws the hero that Present has just made the player's, and switches the quality effects. Config
 * rows give names and pictures, while the hero's own record feeds the model and the skill
 * description.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

public sealed partial class FormGetWarrior
{
    public required Image bgImg;
    public required Image warriorBg;
    public required Node transModleRoot;
    public required Text mTxtName;
    public required Text mTxtTitle;
    public required Text mTxtQualityName;
    public required Image mImgQuality;
    public required Text txtLv;
    public required Image skillImg;
    public required Text skillTxt;
    public required Text txtDescribe;

    /// <summary>By quality, from green on.</summary>
    public required Node[] goEff;

    /// <summary>Brings the card and the texts on.</summary>
    public required ClipPlayer anim;

    public Node? goCurWarrior { get; private set; }

    void Draw(WarriorConfigData row, WarriorData hero)
    {
        anim.Play();
        goCurWarrior = transModleRoot.ShowHero(hero);
        mTxtName.Value = Localization.Get(row.warriorName);
        mTxtTitle.Value = Localization.Get(row.title);
        // Upgrade writes a higher level into this text, so it is set back for each hero presented.
        txtLv.Value = "Lv1";
        ToolsMgr.GetQualityName(row.warriorQuality, eQualityNameType.Warrior, mTxtQualityName);
        mImgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(row.warriorQuality);
        warriorBg.Sprite = ToolsMgr.getWarriorModleBg(row.warriorQuality);
        bgImg.Sprite = ToolsMgr.getWarriorBg(row.warriorQuality);
        // Without a skill row the drawing ends here, so whatever every hero needs must be drawn
        // above.
        if (ConfigDataManager.getSkillConfigData(row.skillID) is not { } skill)
            return;
        skillImg.Sprite = ResourceMgr.Instance.GetSpriteResource(skill.skillRes, ResouceType.Icon);
        skillTxt.Value = Localization.Get(skill.skillName);
        txtDescribe.Value = ToolsMgr.getSkillDesc(hero, row.skillID);
    }

    /// <summary>
    /// Leaves at most one effect on: quality 1 lights index 0, quality 3 index 2. A value that
    /// matches no index turns them all off.
    /// </summary>
    void ShowEffect(eQuality quality)
    {
        foreach (var (index, effect) in goEff.Index())
            effect.SetActive(index == (int)quality - 1);
    }
}
