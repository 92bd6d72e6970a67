/*
 * Photographs chosen lesson steps, and the tips and dialog by themselves. The two lesson methods
 * clear the lessons on record, start a chain by number and move on by tapping the node that the
 * guide points at, running the game in between so that the next step is up before it is used.
 * TipsAndDialog calls ToolsMgr directly and needs no lesson.
 */
namespace Ashline.Tools;

/// <summary>Lessons of the shipped table on a lived-in base, and the floating tips and the dialog on their own.</summary>
static class LessonShots
{
    [Shots]
    static void Lessons(Studio studio)
    {
        var game = studio.Game.LoadLivedIn().OpenMainFrame();
        GameDataMgr.Instance.playerData.mDicGuideData.Clear();
        ToolsMgr.ShowGuide(401);
        studio.Shoot("lesson-heroes-tab", 1.2);
        game.Tap(Canvas.ScreenCentre(FormMgr.Instance.Guide!.srcTran!));
        game.Run(1.5);
        studio.Shoot("lesson-hero-card", 1.2);
        game.Tap(Canvas.ScreenCentre(FormMgr.Instance.Guide!.srcTran!));
        game.Run(1.5);
        studio.Shoot("lesson-level-up", 1.2);
    }

    [Shots]
    static void LineUpLesson(Studio studio)
    {
        var game = studio.Game.LoadLivedIn().OpenMainFrame();
        FormMgr.Instance.GetFormFromStack<FormMain>()!.OnClickBottomBtn(0);
        game.Run(1);
        GameDataMgr.Instance.playerData.mDicGuideData.Clear();
        ToolsMgr.ShowGuide(8011);
        // The first step gets no picture, so this run gives it the time to appear before srcTran
        // is read.
        game.Run(1.2);
        game.Tap(Canvas.ScreenCentre(FormMgr.Instance.Guide!.srcTran!));
        game.Run(1.5);
        studio.Shoot("lesson-line-up-drag", 1.4);
    }

    [Shots]
    static void TipsAndDialog(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        ToolsMgr.ShowTipsByKey("str_bullet_not_enough");
        ToolsMgr.ShowTipsByKey("str_herotofrag");
        studio.Shoot("common-tips", 0.6);
        // Gives the two tips time to go before the dialog is photographed.
        studio.Game.Run(4);
        ToolsMgr.ShowDialog(Localization.Get("str_lesson_1003"), null, null);
        studio.Shoot("common-dialog", 0.8);
        FormMgr.Instance.PopForm();
        studio.Game.Run(1);

        // A player who keeps tapping a card that cannot be played yet.
        foreach (var key in (string[])["str_not_enough_2_get_skill", "str_not_enough_2_get_skill", "str_skill_not_ok"])
        {
            ToolsMgr.ShowTipsByKey(key);
            studio.Game.Run(0.1);
        }
        // The fourth tip within about 0.3 seconds, the first two having the same text. The
        // pictures follow some 0.9 and 1.5 seconds after it.
        ToolsMgr.ShowTipsByKey("str_sync_upload_Suc");
        studio.Shoot("common-tips-repeated", 0.9);
        studio.Shoot("common-tips-repeated-later", 0.6);
    }
}
