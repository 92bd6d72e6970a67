using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The offer of the season's pass, with a showcase of what it holds.</summary>
public sealed class FormBuyBattlepass : Form
{
    const int ShowcaseClipSeconds = 8;

    public required Text txtPrice;
    public required Text txtDetails;
    public required List<Image> ImgBattlepassIcon;
    public required List<ClipPlayer> anims;
    public required List<Text> txtBattlepassCount;
    public GlobalConfigData? globalConfigDatas;

    public void OnClickBuyBattlepass()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        GameDataMgr.Instance.BuyBattlePass(OnClickCloseBtn);
    }

    public void OnClickCloseBtn() => OnClickClose();

    /// <summary>Every way out tells the track screens, which redraw for a pass just bought.</summary>
    public override void OnClickClose()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BATTLEPASS);
        base.OnClickClose();
    }

    protected override void OnShow()
    {
        var global = globalConfigDatas = ConfigDataManager.GlobalData;
        foreach (var (i, icon) in ImgBattlepassIcon.Index())
        {
            icon.Sprite = ResourceMgr.Instance.GetSpriteResource(
                global.battlepassIcon.ElementAtOrDefault(i) ?? "",
                ResouceType.Icon
            );
            txtBattlepassCount[i].Value = "x" + global.battlepassCount.ElementAtOrDefault(i);
        }
        txtPrice.Value = ToolsMgr.GetPriceText(
            (int)ConfigDataManager.getAllBattlepassConfigData()[0].battlePassGoodsID
        );
        // Each prize sways on its own beat.
        foreach (var anim in anims)
        {
            anim.Play();
            anim.Position = Rng.Looks.Range(0, ShowcaseClipSeconds);
        }
    }

    // Worded on every redraw, so that a change of language reaches it.
    protected override void OnReset() =>
        txtDetails.Value = Localization.Format(
            "str_battlepass_rewardlist",
            [.. ConfigDataManager.GlobalData.battlepassCount.Cast<object>()]
        );
}
