namespace Ashline.Game.UI;

// The five overlays lie above every form and are never on the stack, so they hear no events.
public sealed partial class FormMgr
{
    FormGuide? mFormGuide;
    FormTipMsg? mFormTipsMsg;
    FormGetItemTips? mFormGetItemTips;
    FormLoading? mFormLoaing;
    FormSaveNotice? mFormSaveNotice;

    /// <summary>The tutorial overlay, once a chain has been started.</summary>
    public FormGuide? Guide => mFormGuide;

    /// <summary>Queues a floating tip.</summary>
    public void ShowTipsMsg(string msg, string colorHtml = "#FFFFFF") =>
        Overlay(ref mFormTipsMsg)?.ShowMsg(eTipsType.Normal, msg, colorHtml);

    /// <summary>Ends the floating tips, waiting or on screen, when what they spoke of is over.</summary>
    public void ClearTipsMsg() => mFormTipsMsg?.Clear();

    public void ShowItemTipsMsg(params object?[] param) => Reopen(Overlay(ref mFormGetItemTips), param);

    public void ShowFormGuide(params object?[] param) => Reopen(Overlay(ref mFormGuide), param);

    public void ShowFormLoading(params object?[] param) => Reopen(Overlay(ref mFormLoaing), param);

    /// <summary>Shows that the progress cannot be saved, and why, for as long as that is so.</summary>
    public void FollowSaveTrouble(Exception? trouble)
    {
        if (trouble is null && mFormSaveNotice is null)
            return;
        Overlay(ref mFormSaveNotice)?.Follow(trouble);
    }

    static void Reopen(Form? overlay, object?[] param)
    {
        if (overlay is null)
            return;
        overlay.Show(false);
        overlay.param = param;
        overlay.Show(true);
        overlay.Node.SetAsLastSibling();
    }

    T? Overlay<T>(ref T? overlay)
        where T : Form
    {
        if (overlay is not null)
            return overlay;
        FormRequested?.Invoke(typeof(T));
        overlay = GetFreeInCache(FormName(typeof(T).Name)) as T;

        // The preloader may have made it long before the forms that are open now.
        LiftOverlays();
        return overlay;
    }

    void LiftOverlays()
    {
        mFormGuide?.Node.SetAsLastSibling();
        mFormTipsMsg?.Node.SetAsLastSibling();
        mFormGetItemTips?.Node.SetAsLastSibling();
        mFormLoaing?.Node.SetAsLastSibling();
        mFormSaveNotice?.Node.SetAsLastSibling();
    }
}
