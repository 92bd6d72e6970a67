/*
 * Switches between child screens by sliding the one panel that holds them, and lays out the tab
 * bar to match. A click passes through SwitchChildForm, which refuses shut features, starts the
 * slide, stores the new selection and only then redraws both bars, since they read it.
 * RecordTabLayout has to run before the first updateBottomPanel, which sizes the tabs from the
 * recorded values.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// The template is built with the base map selected, and shows how a selected tab differs from the others.
public sealed partial class FormMain
{
    const float SlideSeconds = 0.3f;
    const float IconJumpHeight = 20;
    const float IconJumpSeconds = 0.25f;
    const Ease nowEase = Ease.Linear;

    public required Node mFormPanel;
    public required Node mBottomPanel;
    public required Node mSelect;

    // One entry a tab: its background, button, icon frame, icon and caption.
    public required List<Node> mListBtn;
    public required List<Node> mListBottomBtn;
    public required List<Node> mListBottomBtnIcon;
    public required List<Node> mListBottomIcon;
    public required List<Node> mListBtnText;

    readonly List<Tween> tabTweens = [];
    Tween? tweenFormMove;
    Vector3 mSelectBtnScale;
    Vector3 mSelectBtnIconScale;
    Vector3 mBtnIconPos;
    Vector3 mSelectIconPos;

    public MainFormSwitchType mSelectFormType { get; private set; } = MainFormSwitchType.Fight;

    /// <summary>The feature that a tab needs, if any.</summary>
    public static eFuncUnlock? FeatureOf(MainFormSwitchType tab) =>
        tab switch
        {
            MainFormSwitchType.Warrior => eFuncUnlock.FuncUnlock_Warrior,
            MainFormSwitchType.ArmorEnhance => eFuncUnlock.FuncUnlock_ArmorCompound,
            MainFormSwitchType.Shop => eFuncUnlock.FuncUnlock_Shop,
            _ => null,
        };

    public void OnClickBottomBtn(int i)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        SwitchChildForm((MainFormSwitchType)i);
    }

    public void SwitchChildForm(MainFormSwitchType formType)
    {
        // Both refusals come before any state changes, so a click on the current tab or a shut one
        // disturbs no running animation.
        if (formType == mSelectFormType || (FeatureOf(formType) is { } feature && !Data.IsFuncUnlock(feature, true)))
            return;

        // The shop shows neither top bar, so there is none to drop in.
        if (formType != MainFormSwitchType.Shop)
            (formType == MainFormSwitchType.Fight ? tweenTopPanel_Main : tweenTopPanel).Restart();

        // The panel moves opposite to the child's own offset: a child at x = 2160 sends it to
        // -2160.
        var target = mListChildForm[(int)formType];
        // An older slide left running would also move the panel, and on completion would hide the
        // screen now being opened.
        tweenFormMove?.Kill();
        tweenFormMove = mFormPanel
            .TweenLocalMoveX(-target.Node.LocalPosition.X, SlideSeconds)
            .Eased(nowEase)
            .OnComplete(() => DeactivateAllBut(target));

        mSelectFormType = formType;
        updateBottomPanel(SlideSeconds);
        ShowAfresh(target);
        updateTopPanel();
    }

    static void ShowAfresh(Form child)
    {
        child.SetActive(false);
        child.Show(true);
    }

    /// <summary>
    /// Called when the slide ends, so the screen being left stays visible while it moves out.
    /// </summary>
    void DeactivateAllBut(Form target)
    {
        foreach (var child in mListChildForm)
            if (child != target)
                child.SetActive(false);
    }

    /// <summary>
    /// Tab 0 serves as the sample of an unselected tab, which holds because the template starts on
    /// Fight, index 2.
    /// </summary>
    void RecordTabLayout()
    {
        var selected = (int)mSelectFormType;
        mSelectBtnScale = mListBtn[selected].LocalScale;
        mSelectBtnIconScale = mListBottomBtnIcon[selected].LocalScale;
        mSelectIconPos = mListBottomBtn[selected].LocalPosition;
        mBtnIconPos = mListBottomBtn[0].LocalPosition;
    }

    void updateBottomPanel(float duration)
    {
        if (mListBtn.Count != mListBottomBtn.Count)
            return;

        tabTweens.ForEach(tween => tween.Kill());
        tabTweens.Clear();
        // Tabs are packed from the bar's left edge. With a bar 1000 wide, tabs of 180 and a
        // selected scale of 1.5, tab 2 selected starts at -140 and takes 270, so tab 3 starts at
        // 130.
        var x = -mBottomPanel.Rect.Width / 2;
        for (var i = 0; i < mListBtn.Count; i++)
            x += PlaceTab(i, x, duration);
    }

    /// <summary>Moves a tab's left edge to x and returns the width that it takes.</summary>
    float PlaceTab(int i, float x, float duration)
    {
        var (background, button) = (mListBtn[i], mListBottomBtn[i]);
        var selected = i == (int)mSelectFormType;
        var factor = selected ? mSelectBtnScale.X : 1;
        if (selected)
            Run(mSelect.TweenLocalMoveX(x, duration));
        Run(background.TweenLocalMoveX(x, duration));
        Run(button.TweenLocalMove(new Vector3(x, (selected ? mSelectIconPos : mBtnIconPos).Y, 0), duration));
        Widen(background, factor);
        Widen(button, factor);
        var framing = Widen(mListBottomBtnIcon[i], selected ? mSelectBtnIconScale.X : 1);
        // A duration of 0 places the tabs at once, without the hop.
        if (selected && duration > 0)
            framing.OnComplete(() => Hop(mListBottomIcon[i]));
        mListBtnText[i].SetActive(selected);
        // Uses the target factor, because the node's own scale is only starting to change.
        return factor * background.Rect.SizeDelta.X;

        Tween Widen(Node node, float scale) => Run(node.TweenScale(node.LocalScale with { X = scale }, duration));
    }

    static void Hop(Node icon) => icon.TweenLocalJump(icon.LocalPosition, IconJumpHeight, IconJumpSeconds);

    /// <summary>
    /// Records the tween so that the next layout can kill it before starting its own.
    /// </summary>
    Tween Run(Tween tween)
    {
        tabTweens.Add(tween);
        return tween.Eased(nowEase);
    }
}
