namespace Ashline.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    bool silent;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            if (!silent)
                Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        silent = true;
        IsOn = isOn;
        silent = false;
    }

    public override void Click()
    {
        if (Interactable)
            IsOn = !IsOn;
        base.Click();
    }

    protected override void OnEnable() => ShowState();

    void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
