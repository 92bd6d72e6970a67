using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// The buttons around the map. Visible buttons are packed into the slots that the layout laid out, top first.
public sealed partial class FormMainGame
{
    const float ColumnSeconds = 0.1f;
    const float CollapsedHeight = 260;

    public required Node transRightPanel;
    public required Node transLeftPanel;
    public required Node transBtnMgrBg;
    public required Node transCanCollectBtnsRoot;
    public required Node transCollectBtn;
    public required Node btnFirstPay;
    public required Node btnLimitActivity;
    public required Node transWelfare;

    List<Node> arrAllRightBtns = [];
    List<Node> arrAllLeftBtns = [];
    List<Node> arrAllTopBtns = [];
    List<Vector3> arrAllRightBtnPos = [];
    List<Vector3> arrAllTopBtnPos = [];
    List<FuncUnlockAttachBtn> arrAllFuncAttackBtns = [];
    float fBtnMgrBgOutHeight;
    float designedHeight;
    bool bBtnsOut = true;

    /// <summary>Whether the right column is open.</summary>
    public bool IsColumnOpen => bBtnsOut;

    /// <summary>Opens the right column at once for one of its buttons, and brings a place on the map into view.</summary>
    public void Reveal(Node target)
    {
        if (!bBtnsOut && target.IsUnder(transCanCollectBtnsRoot))
            SetColumn(open: true, seconds: 0);
        if (target.IsUnder(scrollRect.Content))
            ScrollToObjectInMainScene(target);
    }

    public void OnAllBtnsMgrBtnClick() => SetColumn(!bBtnsOut, ColumnSeconds);

    void CollectButtons()
    {
        arrAllRightBtns = ButtonsUnder(transCanCollectBtnsRoot);
        arrAllLeftBtns = ButtonsUnder(transLeftPanel);
        arrAllTopBtns = ButtonsUnder(transCanCollectBtnsRoot.Parent!)
            .FindAll(button => !arrAllRightBtns.Contains(button));
        arrAllRightBtnPos = [.. arrAllRightBtns.Select(button => button.LocalPosition).OrderByDescending(p => p.Y)];
        arrAllTopBtnPos = [.. arrAllTopBtns.Select(button => button.LocalPosition).OrderByDescending(p => p.X)];
        arrAllFuncAttackBtns =
        [
            .. arrAllRightBtns
                .Concat(arrAllTopBtns)
                .Concat(arrAllLeftBtns)
                .Select(b => b.Get<FuncUnlockAttachBtn>())
                .OfType<FuncUnlockAttachBtn>(),
        ];
        fBtnMgrBgOutHeight = designedHeight = transBtnMgrBg.Rect.Height;
    }

    // A map button is a direct child that carries a feature gate.
    static List<Node> ButtonsUnder(Node root) =>
        [.. root.Children.Where(child => child.Get<FuncUnlockAttachBtn>() is not null)];

    void updateButtons()
    {
        arrAllFuncAttackBtns.ForEach(button => button.Refresh());
        btnFirstPay.SetActive(btnFirstPay.ActiveSelf && CanTakeFirstPay());
        btnLimitActivity.SetActive(
            SDKMgr.Activities.Any(Data.IsLimitActivityCanbuy) && Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Welfare)
        );
        Pack(arrAllTopBtns, arrAllTopBtnPos, 0);
        FitColumn(arrAllRightBtns.Count(button => button.ActiveSelf));
        if (bBtnsOut)
            Pack(arrAllRightBtns, arrAllRightBtnPos, 0);
        else
            arrAllRightBtns.ForEach(button => button.SetActive(false));
    }

    // The column's back is as long as the buttons that it holds, and goes with the toggle when it holds none.
    void FitColumn(int shown)
    {
        transBtnMgrBg.SetActive(shown > 0);
        transCollectBtn.SetActive(shown > 0);
        var pitch = arrAllRightBtnPos.Count > 1 ? arrAllRightBtnPos[0].Y - arrAllRightBtnPos[1].Y : 0;
        fBtnMgrBgOutHeight = designedHeight - (arrAllRightBtnPos.Count - shown) * pitch;
        if (bBtnsOut)
            SetBackHeight(fBtnMgrBgOutHeight);
    }

    void SetBackHeight(float height) => transBtnMgrBg.Rect.SizeDelta = transBtnMgrBg.Rect.SizeDelta with { Y = height };

    static bool CanTakeFirstPay() =>
        Data.GetAllFirstPayPackData().Any(pack => Data.CangetFirstPayPackByConfig(pack.nPackId));

    /// <summary>Moves the active buttons, in their order, into the first slots.</summary>
    static void Pack(List<Node> buttons, List<Vector3> slots, float seconds)
    {
        var slot = 0;
        foreach (var button in buttons)
        {
            if (!button.ActiveSelf || slot >= slots.Count)
                continue;
            button.KillTweens();
            if (seconds > 0)
                button.TweenLocalMove(slots[slot], seconds).Eased(Ease.OutBack);
            else
                button.LocalPosition = slots[slot];
            slot++;
        }
    }

    // Opening re-applies the unlocks, so that a feature opened while the column was shut shows, and a locked one does not.
    void SetColumn(bool open, float seconds)
    {
        bBtnsOut = open;
        transCollectBtn.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, open ? 0 : MathF.PI);
        if (open)
            Unfold(seconds);
        else
            Fold(seconds);
        var from = transBtnMgrBg.Rect.Height;
        SetBackHeight(from);
        transBtnMgrBg.KillTweens();
        Tween
            .To(
                transBtnMgrBg,
                () => transBtnMgrBg.Rect.Height,
                SetBackHeight,
                open ? fBtnMgrBgOutHeight : CollapsedHeight,
                seconds
            )
            .Eased(open ? Ease.OutBack : Ease.OutQuad);
    }

    void Unfold(float seconds)
    {
        var shut = transBtnMgrBg.Rect.Height;
        updateButtons();
        SetBackHeight(shut);
        if (seconds <= 0)
            return;
        // They come out from under the toggle, where they went when the column folded.
        foreach (var button in arrAllRightBtns)
            button.LocalPosition = Vector3.Zero;
        Pack(arrAllRightBtns, arrAllRightBtnPos, seconds);
    }

    void Fold(float seconds)
    {
        foreach (var button in arrAllRightBtns)
        {
            button.KillTweens();
            if (!button.ActiveSelf)
                continue;
            if (seconds <= 0)
                button.SetActive(false);
            else
                button.TweenLocalMove(Vector3.Zero, seconds).OnComplete(() => button.SetActive(false));
        }
    }
}
