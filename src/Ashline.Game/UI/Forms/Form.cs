using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>A screen or popup: reads <see cref="param"/> in <see cref="OnShow"/>, draws in <c>OnReset</c>.</summary>
public partial class Form : DirtyNode
{
    public eFormOpenAnim animType;

    /// <summary>The panel that the open and close animations move.</summary>
    public Node? goPanelBg;

    /// <summary>Embedded forms, which hear events and are found by name along with this one.</summary>
    public List<Form> mListChildForm = [];

    /// <summary>Lists that go back to their top whenever the form is shown.</summary>
    public List<ScrollView> childScrollRects = [];

    /// <summary>The parameters of the latest opening.</summary>
    public object?[] param = [];

    Dictionary<GameEvent, Callback<object?[]>>? eventDic;

    public bool isPopForm { get; set; }

    /// <summary>A dark notice that holds the whole screen: a reward, an arrival, something newly open.</summary>
    public bool isNotice { get; set; }

    public Dictionary<GameEvent, Callback<object?[]>> CtorEvent() => eventDic ??= [];

    public bool IsShow() => Node.ActiveSelf;

    public void Show(bool show)
    {
        if (IsShow() == show)
            return;
        if (!show)
        {
            tweenClose?.Kill();
            OnClose();
            Node.SetActive(false);
            return;
        }
        OnShow();
        Node.SetActive(true);
        Dirty(true);
        ResetScroolRects();
        PlayOpen();
    }

    /// <summary>The close button's handler.</summary>
    public virtual void OnClickClose()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click1");
        PlayClose();
    }

    internal void Hear(GameEvent key, object?[] args) => eventDic?.GetValueOrDefault(key)?.Invoke(args);

    /// <summary>Runs before the form becomes visible.</summary>
    protected virtual void OnShow() { }

    /// <summary>Runs before the form is hidden, whether it is closed or only covered.</summary>
    protected virtual void OnClose() { }

    /// <summary>Sets the form's one handler for an event. Call it in <c>OnCreate</c>.</summary>
    protected void Listen(GameEvent key, Callback<object?[]> handler) => CtorEvent()[key] = handler;

    /// <inheritdoc cref="Listen(GameEvent, Callback{object[]})"/>
    protected void Listen(GameEvent key, Action handler) => Listen(key, _ => handler());

    /// <summary>An opening parameter; the type's default when it is null or was left out.</summary>
    protected T ParamAt<T>(int index) => index < param.Length && param[index] is { } value ? (T)value : default!;

    /// <summary>Closes at once, with no sound or animation.</summary>
    protected void CloseSelf()
    {
        if (isPopForm)
            FormMgr.Instance.PopForm(GetType());
        else
            FormMgr.Instance.PopForm();
    }

    protected void ResetScroolRects()
    {
        foreach (var scroll in childScrollRects)
            if (scroll.Exists() && scroll.Vertical)
                scroll.VerticalPosition = 1;
    }
}
