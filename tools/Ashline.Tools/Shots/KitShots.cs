/*
 * Opens the widget gallery, photographs it and the popups behind three of its buttons, then a tip
 * and the lobby. Popup pops its form after the picture, so that the gallery is back on top for the
 * next tap.
 */
namespace Ashline.Tools;

/// <summary>The widget kit's gallery, the dialog and the floating tips.</summary>
static class KitShots
{
    [Shots]
    static void Gallery(Studio studio)
    {
        var game = studio.Game.LoadGameScene();
        var gallery = KitGallery.Open();
        studio.Shoot("kit-widgets");
        Popup(gallery.btnItems, "kit-grid");
        Popup(gallery.btnRows, "kit-lists");
        Popup(gallery.Node.Find("Body/Group/str_rewards")!.Get<Button>()!, "kit-pictures");

        gallery.OnClickClose();
        ToolsMgr.ShowResultTips(eResultType.Fail_Lack_Gold);
        studio.Shoot("dialog-and-tip");
        // Both pops come before the last picture, so that it shows what lay beneath.
        FormMgr.Instance.PopForm();
        FormMgr.Instance.PopForm();
        studio.Shoot("kit-lobby", settleSeconds: 1);

        void Popup(Button opener, string name)
        {
            game.Tap(opener);
            studio.Shoot(name, settleSeconds: 2);
            FormMgr.Instance.PopForm();
        }
    }
}
