/*
 * Shows a guide lesson in a running fight, with its target path ending in a node that cannot be
 * found, and checks that the pause it asked for does not stay.
 */
namespace Ashline.Tests.Game.Battle;

public sealed class FightGuideTests : FightFixture
{
    [Fact]
    public void ALessonWhoseTargetIsMissingLetsThePausedFightGoOn()
    {
        ConfigDataManager.ReplaceCsv<GuideConfigData>(
            "ID,nextGuideID,needMask,needTxt,strIndex,guideObjPath,guideObjPos\n1,0,1,1,str_lesson_402,FormFighting;Nowhere,0"
        );
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Rook);
        SceneMgr.GameSetting.bShowGuide = true;

        Assert.True(ToolsMgr.ShowGuide(1, isPauseFighting: true));
        game.Run(0.5);

        Assert.False(FormGuide.mIsInGuide);
        Assert.False(Fight.mFightingPause);
    }
}
