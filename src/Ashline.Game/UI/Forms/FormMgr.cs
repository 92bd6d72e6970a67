using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The stack of open forms and the event bus that runs along it.</summary>
public sealed partial class FormMgr : VantelSingleton<FormMgr>
{
    // Bottom first.
    readonly List<Form> mFormStack = [];

    /// <summary>Raised with the class and the parameters of every popup that is asked for, before it opens.</summary>
    public event Action<Type, object?[]>? PopupRequested;

    /// <summary>Raised with the class of every screen or popup that is asked for, before it is made or shown.</summary>
    public event Action<Type>? FormRequested;

    /// <summary>Opens a full screen over the others; null when it has no template.</summary>
    public T? pushForm<T>(params object?[] param)
        where T : Form
    {
        FormRequested?.Invoke(typeof(T));
        if (GetFormFromStack<T>() is not { } form)
        {
            if (GetFreeInCache(FormName(typeof(T).Name)) is not T fresh)
                return null;
            CoverTopForm();
            mFormStack.Add(form = fresh);
        }
        CloseFormsAbove<T>();
        form.Show(false);
        form.param = param;
        form.Node.SetAsLastSibling();
        form.Show(true);
        LiftOverlays();
        return form;
    }

    /// <summary>Opens a popup, which hides nothing; null when it has no template.</summary>
    public T? pushPopForm<T>(params object?[] param)
        where T : Form
    {
        FormRequested?.Invoke(typeof(T));
        PopupRequested?.Invoke(typeof(T), param);
        if (GetFormFromStack<T>() is not { } form)
        {
            if (GetFreeInCache(FormName(typeof(T).Name)) is not T fresh)
                return null;
            fresh.isPopForm = true;
            fresh.Node.LocalPosition = Vector3.Zero;
            mFormStack.Add(form = fresh);
        }
        form.Node.SetActive(false);
        form.param = param;
        form.Show(true);
        form.Node.SetAsLastSibling();
        LiftOverlays();
        ShadeOnce();
        return form;
    }

    /// <summary>Closes the top form and shows the one beneath again.</summary>
    public Form? PopForm()
    {
        if (mFormStack.Count == 0 || Remove(mFormStack.Count - 1) is not { } form)
            return null;
        GetTopForm()?.Show(true);
        OpenNextInTurn();
        return form;
    }

    /// <summary>Closes the topmost form whose name contains the class's name, and shows nothing again.</summary>
    public void PopForm(Type typeForm)
    {
        var index = mFormStack.FindLastIndex(form => form.Node.Name.Contains(typeForm.Name));
        if (index < 0)
            return;
        Remove(index);
        OpenNextInTurn();
    }

    public Form? GetTopForm() => mFormStack.Count > 0 ? mFormStack[^1] : null;

    /// <summary>Whether a form opened after this one, or after the form that it is part of, is showing over it.</summary>
    public bool IsCovered(Form form)
    {
        var index = mFormStack.FindIndex(open => open == form || open.mListChildForm.Contains(form));
        if (index < 0)
            return false;
        for (var above = index + 1; above < mFormStack.Count; above++)
            if (mFormStack[above].IsShow())
                return true;
        return false;
    }

    /// <summary>A substring test: with <c>FormMazeEnd</c> on top it holds for <c>FormMaze</c> too.</summary>
    public bool IsTopFormInStackByName<T>()
        where T : Form => GetTopForm()?.Node.Name.Contains(typeof(T).Name) == true;

    public T? GetFormFromStack<T>()
        where T : Form => GetFormFromStackByName(typeof(T).Name) as T;

    /// <summary>The stacked form, or child of one, with exactly this class name.</summary>
    public Form? GetFormFromStackByName(string strName)
    {
        for (var i = mFormStack.Count - 1; i >= 0; i--)
        {
            if (IsNamed(mFormStack[i], strName))
                return mFormStack[i];
            foreach (var child in mFormStack[i].mListChildForm)
                if (IsNamed(child, strName))
                    return child;
        }
        return null;
    }

    /// <summary>Tells every stacked form, hidden or not, from the bottom up and each before its children.</summary>
    public void SendUIEvent(GameEvent eventType, params object?[] param)
    {
        // By position, because handlers open and close forms.
        for (var i = 0; i < mFormStack.Count; i++)
        {
            var form = mFormStack[i];
            form.Hear(eventType, param);
            foreach (var child in form.mListChildForm)
                child.Hear(eventType, param);
        }
    }

    static bool IsNamed(Form form, string className) =>
        form.Node.Name.StartsWith(NamePrefix, StringComparison.Ordinal)
        && form.Node.Name.AsSpan(NamePrefix.Length).SequenceEqual(className);

    void CoverTopForm()
    {
        if (GetTopForm() is { isPopForm: true })
            PopForm();
        else
            GetTopForm()?.Show(false);
    }

    void CloseFormsAbove<T>()
        where T : Form
    {
        while (mFormStack.Count > 0 && !IsTopFormInStackByName<T>())
            Remove(mFormStack.Count - 1);
        if (mFormStack.Count == 0)
            Debuger.LogError("#=====ERROR:FormStack is empty!======");
    }

    Form? Remove(int index)
    {
        var form = mFormStack[index];
        mFormStack.RemoveAt(index);
        if (!form.Exists())
            return null;
        form.Show(false);
        if (mHeldShades.Remove(form, out var shade))
            form.Node.Get<Image>()!.Alpha = shade;
        return form;
    }
}
